using static Sundrift.Content.Cars.Designs.Extras;

namespace Sundrift.Content.Cars.Designs;

/// <summary>The cars that were built for speed alone.</summary>
internal static class SportsCars
{
    /// <summary>The roadster.</summary>
    public static readonly CarDesign Lirelle = new()
    {
        Name = "Lirelle",
        Plate = "LIR 204",
        Wheelbase = 2.46f,
        Overhang = (.84f, .76f),
        Width = 1.82f,
        Track = 1.58f,
        Wheel = new(.325f, .24f, "030"),
        Clearance = .13f,
        Sweep = (.28f, .18f),
        CornerRadius = .28f,
        Waist = .045f,
        Belt = new((-1.99f, .79f), (-1.15f, .87f), (-.1f, .80f), (1.15f, .81f), (2.07f, .62f)),
        Crown = new((-2, .05f), (-1.1f, .02f), (.2f, .05f), (1.2f, .01f), (2.07f, .03f)),
        Side = Section.Barrel,
        Tail = Section.RoundTail,
        Cabin = new(.36f, -.18f, -.9f, -1.4f, 1.23f) { GlassEnd = (-.8f, -.7f), Doors = [-.68f] },
        Front = (HeadLamps.Teardrop, Grille.Oval),
        Rear = (TailLamps.Rings, RearBumper.Diffuser, Exhaust.Twin),
        Extras = OpenTop | Brightwork | FenderVent,
        Dashboard = DashboardStyle.Classic,
        Upholstery = 0xb9763c,
    };

    /// <summary>The rally car.</summary>
    public static readonly CarDesign Skarn = new()
    {
        Name = "Skarn Stage",
        Plate = "SKN 027",
        Wheelbase = 2.58f,
        Overhang = (.86f, .88f),
        Width = 1.82f,
        Track = 1.66f,
        Wheel = new(.335f, .245f, "040"),
        Clearance = .18f,
        ArchGap = .045f,
        Flare = .045f,
        Sweep = (.17f, .09f),
        CornerRadius = .2f,
        Belt = new((-2.17f, .97f), (-1.3f, .98f), (0, .93f), (1.3f, .89f), (2.15f, .76f)),
        Cabin = new(.76f, .1f, -.95f, -1.55f, 1.42f)
        {
            GlassEnd = (-1.2f, -.92f),
            Doors = [-.42f],
            RoofDrop = .045f,
            Lean = .38f,
        },
        Front = (HeadLamps.Quad, Grille.Rally),
        Rear = (TailLamps.Blocks, RearBumper.Diffuser, Exhaust.Single),
        Wing = Wing.Hoop,
        Extras = RallyKit | BonnetVents,
        Dashboard = DashboardStyle.Racing,
        Upholstery = 0x27479a,
    };

    /// <summary>The grand tourer: all bonnet, with the cabin over the rear axle.</summary>
    public static readonly CarDesign Tessaro = new()
    {
        Name = "Tessaro GT",
        Plate = "TES 612",
        Wheelbase = 2.78f,
        Overhang = (.98f, .86f),
        Width = 1.98f,
        Track = 1.7f,
        Wheel = new(.355f, .285f, "020"),
        Clearance = .12f,
        ArchGap = .025f,
        Flare = .014f,
        Sweep = (.27f, .2f),
        CornerRadius = .28f,
        Waist = .06f,
        BonnetBulge = .028f,
        Belt = new((-2.25f, .85f), (-1.35f, .93f), (-.2f, .85f), (1.35f, .85f), (2.37f, .65f)),
        Crown = new((-2.25f, .05f), (-1.3f, .02f), (.2f, .05f), (1.35f, .01f), (2.37f, .03f)),
        Side = Section.Barrel,
        Tail = Section.DuckTail,
        Cabin = new(.22f, -.44f, -1.08f, -2.02f, 1.27f)
        {
            GlassEnd = (-1.42f, -1.05f),
            Doors = [-.86f],
            Lean = .5f,
            Taper = .22f,
            RoofDrop = .05f,
            RearGlass = .7f,
        },
        Front = (HeadLamps.Hawk, Grille.Waterfall),
        Rear = (TailLamps.Claws, RearBumper.Diffuser, Exhaust.Quad),
        Extras = Splitter | Brightwork | FenderVent,
        Upholstery = 0x9c2a22,
    };

    /// <summary>The supercar.</summary>
    public static readonly CarDesign Vezzara = new()
    {
        Name = "Vezzara",
        Plate = "VEZ 812",
        Wheelbase = 2.66f,
        Overhang = (1.04f, .82f),
        Width = 2.0f,
        Track = 1.72f,
        Wheel = new(.35f, .295f, "010"),
        Clearance = .11f,
        Ramp = (0, .13f),
        ArchGap = .022f,
        Flare = .012f,
        Sweep = (.32f, .15f),
        Waist = .06f,
        BonnetBulge = -.015f,
        Belt = new((-2.15f, .86f), (-1.25f, .90f), (.2f, .795f), (1.3f, .80f), (2.37f, .52f)),
        Crown = new((-2.15f, .02f), (-1.2f, 0), (.3f, .03f), (1.3f, -.06f), (2.37f, .0f)),
        Nose = Section.WedgeNose,
        Tail = Section.DuckTail,
        Cabin = new(.92f, .08f, -.62f, -1.8f, 1.17f)
        {
            GlassEnd = (-.9f, -.6f),
            Doors = [-.42f],
            Lean = .55f,
            Taper = .26f,
            RoofDrop = .035f,
            RearGlass = .4f,
        },
        Front = (HeadLamps.Blade, Grille.Jaw),
        Rear = (TailLamps.Wings, RearBumper.Race, Exhaust.High),
        Wing = Wing.Lip,
        Extras = Splitter | SideIntake | EngineLouvres | BonnetVents,
        Dashboard = DashboardStyle.Racing,
        Upholstery = 0xc08a4a,
    };

    /// <summary>The hypercar: a racer's bubble canopy between high wings, with a fin down its long tail.</summary>
    public static readonly CarDesign Ixoria = new()
    {
        Name = "Ixoria Nox",
        Plate = "NOX 001",
        Wheelbase = 2.84f,
        Overhang = (1.02f, 1.12f),
        Width = 2.08f,
        Track = 1.78f,
        Wheel = new(.355f, .31f, "010"),
        Clearance = .1f,
        Ramp = (0, .16f),
        ArchGap = .02f,
        Flare = .012f,
        Sweep = (.16f, .06f),
        CornerRadius = .2f,
        Waist = .11f,
        Belt = new((-2.54f, .76f), (-1.42f, .87f), (.1f, .69f), (1.4f, .83f), (2.44f, .5f)),
        Crown = new((-2.54f, -.03f), (-1.4f, -.08f), (.2f, .07f), (1.4f, -.17f), (2.44f, -.07f)),
        Nose = Section.WedgeNose,
        Tail = Section.DuckTail,
        Cabin = new(1, .24f, -.42f, -1.85f, 1.1f)
        {
            GlassEnd = (-.62f, -.36f),
            Doors = [-.34f],
            Lean = .58f,
            Taper = .58f,
            RoofDrop = .03f,
            RearGlass = .3f,
        },
        Front = (HeadLamps.Fang, Grille.Race),
        Rear = (TailLamps.Arrow, RearBumper.Race, Exhaust.High),
        Wing = Wing.Race,
        Extras = Splitter | SideIntake | BlackRoof | BonnetVents | DorsalFin,
        Dashboard = DashboardStyle.Racing,
    };

    /// <summary>The open speedster of the first drive, which is not for sale.</summary>
    public static readonly CarDesign Solis = Vezzara with
    {
        Name = "Solis",
        Plate = "SUN 001",
        Wheel = new(.35f, .3f, "020"),
        Waist = .08f,
        Belt = new((-2.15f, .84f), (-1.3f, .89f), (.1f, .77f), (1.3f, .81f), (2.37f, .54f)),
        Cabin = new(.74f, .1f, -.62f, -1.4f, 1.16f) { GlassEnd = (-.6f, -.5f), Doors = [-.42f], Lean = .5f },
        Front = (HeadLamps.Hawk, Grille.Race),
        Rear = (TailLamps.Bar, RearBumper.Race, Exhaust.High),
        Wing = Wing.Hoop,
        Extras = Splitter | SideIntake | BonnetVents | OpenTop,
        Upholstery = 0xd9531e,
    };
}
