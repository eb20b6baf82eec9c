namespace Sundrift.Content.Cars.Modelling;

/// <summary>The parts of a model that have a mesh and a material each.</summary>
internal enum Slot
{
    Paint,
    Trim,
    Grille,
    Plate,
    Badge,
    Glass,
    Interior,
    Driver,
    HeadLamp,
    TailLamp,
    ReversingLamp,
    Rim,
    Caliper,
    Disc,
    Tyre,
}
