namespace Sundrift.Content.Cars.Designs;

// The parts bin: a design picks one of each, and any of them fits any body.

internal enum HeadLamps { Swept, Slit, TwinRound, Teardrop, Block, Quad, Brow, Blade, Fang, Hawk }

internal enum Grille { Crest, TwoTier, FullWidth, Oval, Upright, Shield, Rally, Jaw, Race, Waterfall }

internal enum TailLamps { Bar, Hook, Rings, Louvred, Blocks, Corner, Upright, Wings, Arrow, Claws }

internal enum RearBumper { Diffuser, Race, Chrome, Skid }

internal enum Exhaust { Twin, Quad, High, Single }

internal enum Wing { None, Lip, Roof, Hoop, Race }

/// <summary>How the cabin is fitted out: a screen and a slim rim, wood and chrome, or bare carbon.</summary>
internal enum DashboardStyle { Modern, Classic, Racing }

[Flags]
internal enum Extras
{
    None = 0,
    Splitter = 1 << 0,
    Cladding = 1 << 1,
    RoofRails = 1 << 2,
    BonnetScoop = 1 << 3,
    BonnetVents = 1 << 4,
    SideIntake = 1 << 5,
    FenderVent = 1 << 6,
    EngineLouvres = 1 << 7,
    CargoBed = 1 << 8,
    RallyKit = 1 << 9,
    Brightwork = 1 << 10,
    BlackRoof = 1 << 11,
    OpenTop = 1 << 12,
    RoofFin = 1 << 13,
    DorsalFin = 1 << 14,
    TaxiSign = 1 << 15,
}
