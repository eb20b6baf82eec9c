namespace Sundrift.Content.Cars.Modelling;

/// <summary>The regions of a body that a stencil can be laid on.</summary>
[Flags]
internal enum Panel
{
    Fascia = 1,
    Flank = 2,
    Deck = 4,
    Roof = 8,
    Rail = 16,
    CabinSide = 32,
    Flare = 64,
    Wall = Fascia | Flank,
}
