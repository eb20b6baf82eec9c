using static Sundrift.Content.Cars.Designs.Extras;

namespace Sundrift.Content.Cars.Designs;

/// <summary>The everyday half of the catalogue.</summary>
internal static class RoadCars
{
    /// <summary>The hot hatch.</summary>
    public static readonly CarDesign Zimlet = new()
    {
        Name = "Zimlet R",
        Plate = "ZIM 118",
        Wheelbase = 2.48f,
        Overhang = (.78f, .62f),
        Width = 1.82f,
        Track = 1.62f,
        Wheel = new(.335f, .245f, "020"),
        Belt = new((-1.86f, .95f), (-1.2f, .96f), (0, .90f), (1.2f, .84f), (2.02f, .68f)),
        Flare = .028f,
        Cabin = new(.86f, .12f, -1.26f, -1.66f, 1.39f)
        {
            GlassEnd = (-1.16f, -.92f),
            Doors = [-.5f],
            RoofDrop = .07f,
            Taper = .05f,
        },
        Front = (HeadLamps.Swept, Grille.TwoTier),
        Rear = (TailLamps.Hook, RearBumper.Diffuser, Exhaust.Twin),
        Wing = Wing.Roof,
        Extras = Splitter | RoofFin,
    };

    /// <summary>The pickup.</summary>
    public static readonly CarDesign Drovik = new()
    {
        Name = "Drovik",
        Plate = "DRV 905",
        Wheelbase = 3.24f,
        Overhang = (.86f, 1.1f),
        Width = 2.0f,
        Track = 1.79f,
        Wheel = new(.43f, .31f, "050"),
        Clearance = .38f,
        Ramp = (.06f, .1f),
        ArchGap = .075f,
        Flare = .045f,
        Sweep = (.12f, .02f),
        CornerRadius = .14f,
        Waist = .015f,
        Belt = new((-2.72f, 1.28f), (0, 1.26f), (1.6f, 1.24f), (2.48f, 1.17f)),
        Crown = new((-1, .02f), (1, .05f)),
        BonnetBulge = .03f,
        Side = Section.Slab,
        Nose = Section.BluntNose,
        Tail = Section.GateTail,
        Cabin = new(1.02f, .45f, -.74f, -.9f, 1.83f)
        {
            GlassEnd = (-.68f, -.6f),
            Doors = [-.1f, -.74f],
            Lean = .26f,
            Taper = 0,
            RoofDrop = .025f,
            RearGlass = .8f,
        },
        Front = (HeadLamps.Block, Grille.Upright),
        Rear = (TailLamps.Upright, RearBumper.Skid, Exhaust.Single),
        Extras = Cladding | CargoBed,
        Upholstery = 0x6b5a48,
    };

    /// <summary>The SUV.</summary>
    public static readonly CarDesign Halmor = new()
    {
        Name = "Halmor",
        Plate = "HAL 661",
        Wheelbase = 2.84f,
        Overhang = (.84f, .88f),
        Width = 1.98f,
        Track = 1.74f,
        Wheel = new(.405f, .28f, "030"),
        Clearance = .27f,
        Ramp = (.06f, .14f),
        ArchGap = .045f,
        Flare = .025f,
        Sweep = (.17f, .09f),
        CornerRadius = .2f,
        Waist = .02f,
        Belt = new((-2.3f, 1.19f), (0, 1.14f), (1.4f, 1.1f), (2.26f, 1.0f)),
        Side = Section.Slab,
        Nose = Section.BluntNose,
        Cabin = new(.82f, .2f, -1.8f, -2.1f, 1.69f)
        {
            GlassEnd = (-1.82f, -1.6f),
            Doors = [-.22f, -1.12f],
            Lean = .3f,
            Taper = .04f,
        },
        Front = (HeadLamps.Brow, Grille.Shield),
        Rear = (TailLamps.Corner, RearBumper.Skid, Exhaust.Twin),
        Wing = Wing.Roof,
        Extras = Cladding | RoofRails | BlackRoof,
        Upholstery = 0xbfa27a,
    };

    /// <summary>The classic muscle.</summary>
    public static readonly CarDesign Gravok = new()
    {
        Name = "Gravok 70",
        Plate = "GRV 070",
        Wheelbase = 2.8f,
        Overhang = (.88f, 1.06f),
        Width = 1.92f,
        Track = 1.68f,
        Wheel = new(.35f, .28f, "040"),
        Clearance = .19f,
        Ramp = (.1f, .2f),
        Sweep = (.1f, .05f),
        CornerRadius = .12f,
        Waist = .04f,
        Belt = new((-2.46f, .89f), (-1.3f, .94f), (-.3f, .875f), (1.1f, .875f), (2.28f, .79f)),
        Side = Section.Chined,
        Nose = Section.SharkNose,
        Tail = Section.DuckTail,
        Cabin = new(.5f, -.04f, -.92f, -1.95f, 1.3f)
        {
            GlassEnd = (-1.18f, -.82f),
            Doors = [-.72f],
            RoofDrop = .05f,
            RearGlass = .68f,
            Taper = .1f,
        },
        Front = (HeadLamps.TwinRound, Grille.FullWidth),
        Rear = (TailLamps.Louvred, RearBumper.Chrome, Exhaust.Twin),
        Wing = Wing.Lip,
        Extras = Brightwork | BonnetScoop,
        Dashboard = DashboardStyle.Classic,
        Upholstery = 0xcfc4ab,
    };

    /// <summary>The sports saloon.</summary>
    public static readonly CarDesign Orvane = new()
    {
        Name = "Orvane S",
        Plate = "ORV 530",
        Wheelbase = 2.88f,
        Overhang = (.82f, .98f),
        Width = 1.9f,
        Track = 1.66f,
        Wheel = new(.35f, .26f, "020"),
        Belt = new((-2.42f, .95f), (-1.5f, .97f), (0, .92f), (1.4f, .86f), (2.26f, .70f)),
        Cabin = new(.78f, .02f, -1.05f, -1.85f, 1.38f) { GlassEnd = (-1.42f, -1.1f), Doors = [-.28f, -1.17f] },
        Front = (HeadLamps.Slit, Grille.Crest),
        Rear = (TailLamps.Bar, RearBumper.Diffuser, Exhaust.Quad),
        Wing = Wing.Lip,
        Extras = Splitter | Brightwork | RoofFin,
        Upholstery = 0xa8703f,
    };
}
