/*
 * Adds the fixed instruments and trim to the cabin model, mostly as flat plaques that face the
 * driver along -Z. Build chooses the dial colour by style, then adds the binnacle, both dials, a
 * screen or a panel of gauges, four vents and the mirror. A higher plaque layer lies nearer the
 * driver, so overlapping artwork needs rising layer numbers. The parts differ from left to right,
 * so the caller must switch mirroring off first. DialSweep is shared with CockpitRig, which keeps
 * the needles in step with the marks.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>What the cockpit camera looks at and that stands still: dials, screen, vents and mirror.</summary>
internal static class Dashboard
{
    /// <summary>Degrees that a needle turns to either side of straight up.</summary>
    public const float DialSweep = 130;

    /// <summary>
    /// Ten steps make eleven marks, 26 degrees apart over the full 260 degrees.
    /// </summary>
    private const int DialMarks = 10;

    public static void Build(Model model, CockpitLayout layout, DashboardStyle style, Vector3 mirror)
    {
        Vector3 dash = layout.Dash;
        AddBinnacle(model, dash);
        Finish scale = style switch
        {
            DashboardStyle.Classic => CockpitFinishes.Metal,
            DashboardStyle.Racing => CockpitFinishes.Marking,
            _ => CockpitFinishes.Backlight,
        };
        AddDial(model, layout.Dial(-1), scale, redMarks: 0);
        AddDial(model, layout.Dial(1), scale, redMarks: 2);
        // The middle of the car rather than of the driver, and 45 mm nearer the seats than the
        // dashboard's edge.
        Vector3 centre = dash with { X = 0, Z = dash.Z - 0.045f };
        if (style == DashboardStyle.Modern)
        {
            AddScreen(model, centre);
        }
        else
        {
            AddGauges(model, centre, style == DashboardStyle.Classic ? CockpitFinishes.Wood : CockpitFinishes.Black);
        }

        foreach (float x in (float[])[-0.61f, -0.065f, 0.065f, 0.61f])
        {
            Vector3 vent = new(x, dash.Y - 0.112f, dash.Z - 0.024f);
            Plaque(model, CockpitFinishes.Metal, vent, Outline.Rectangle(-.055f, -.022f, .055f, .022f), 0);
            // The two black slots stop 2 mm either side of the middle, so a 4 mm bar of the metal
            // behind shows between them.
            Plaque(model, CockpitFinishes.Black, vent, Outline.Rectangle(-.05f, -.018f, .05f, -.002f), 1);
            Plaque(model, CockpitFinishes.Black, vent, Outline.Rectangle(-.05f, .002f, .05f, .018f), 1);
        }

        AddMirror(model, mirror);
    }

    // Flat artwork facing the driver; layers keep it from fighting for depth.
    private static void Plaque(Model model, Finish finish, Vector3 centre, Vector2[] outline, int layer) =>
        model.Flat(finish, -Vector3.UnitZ, [.. outline.Select(p => centre + new Vector3(p, layer * -0.0015f))]);

    private static void AddBinnacle(Model model, Vector3 dash)
    {
        Vector2[] hood = Outline.Of(
            (-.17f, -.07f), (-.155f, .02f), (-.09f, .05f), (.09f, .05f), (.155f, .02f), (.17f, -.07f));
        // The hood runs 0.26 m forward from its face, shrinking to 80% of its width and dropping 5
        // cm, so it slopes away from the driver.
        model.Loft(
            Finish.Cabin.Darker(0.5f),
            smooth: true,
            [.. hood.Select(p => dash + new Vector3(p, -0.04f))],
            [.. hood.Select(p => dash + new Vector3(p.X * 0.8f, p.Y - 0.05f, 0.22f))]);
        // Shares its plane with the dial centres and takes layer 1, which is why the dial artwork
        // starts at layer 2. The 8 mm inset leaves the hood's edge showing as a rim.
        Plaque(model, CockpitFinishes.Black, dash - Vector3.UnitZ * 0.04f, hood.Inset(0.008f), 1);
    }

    private static void AddDial(Model model, Vector3 centre, Finish scale, int redMarks)
    {
        // Runs one past the last arc, because the scale needs a mark at both ends.
        for (int i = 0; i <= DialMarks; i++)
        {
            // A quarter turn of the mark's direction, 2 mm long; added and subtracted, it makes
            // the tick 4 mm wide at its outer end.
            Vector2 at = Mark(i), next = Mark(i + 1), side = new Vector2(-at.Y, at.X) * .002f;
            Plaque(model, CockpitFinishes.Marking, centre, [at * .031f, at * .041f + side, at * .041f - side], 2);
            if (i < DialMarks)
            {
                // With two red marks, arcs 8 and 9 of 0 to 9 turn red; with none, the test is
                // never true.
                Finish arc = i >= DialMarks - redMarks ? CockpitFinishes.Needle : scale;
                Plaque(model, arc, centre, [at * .044f, at * .047f, next * .047f, next * .044f], 2);
            }
        }

        // Mark 0 is at 220 degrees, mark 5 at 90 (straight up) and mark 10 at -40, which matches
        // how CockpitRig turns the needles.
        static Vector2 Mark(int i) =>
            Polar(float.DegreesToRadians(90 + DialSweep * (1 - 2f * i / DialMarks)));
    }

    private static void AddGauges(Model model, Vector3 centre, Finish panel)
    {
        model.Prism(
            panel, -.14f, .14f, Outline.Rectangle(centre.Z, centre.Y - .078f, centre.Z + .05f, centre.Y - .004f));
        foreach (float x in (float[])[-.085f, 0, .085f])
        {
            Vector3 gauge = centre + new Vector3(x, -.041f, 0);
            // Fixed needles, each at its own angle: about 0.92, 1.6 and 2.28 radians from left to
            // right.
            Vector2 needle = Polar(1.6f + x * 8), across = new(-needle.Y, needle.X);
            Plaque(model, CockpitFinishes.Metal, gauge, Outline.Circle(default, .03f, 16), 1);
            Plaque(model, CockpitFinishes.Black, gauge, Outline.Circle(default, .026f, 16), 2);
            Plaque(model, CockpitFinishes.Needle, gauge, [across * .003f, needle * .023f, across * -.003f], 3);
        }
    }

    private static void AddScreen(Model model, Vector3 centre)
    {
        Finish light = CockpitFinishes.Backlight;
        model.Prism(
            CockpitFinishes.Black, -.11f, .11f,
            Outline.Rectangle(centre.Z, centre.Y - .075f, centre.Z + .02f, centre.Y + .035f));
        Plaque(model, light.Darker(.06f), centre, Outline.Rectangle(-.102f, -.068f, .102f, .028f), 1);
        Vector2[] crossRoad = Outline.Of((-.102f, -.03f), (.102f, -.008f), (.102f, -.003f), (-.102f, -.025f));
        Plaque(model, light.Darker(.4f), centre, crossRoad, 2);
        // Narrows from 10 mm to 5 mm towards the top, so the road seems to run into the distance.
        Plaque(model, light, centre, Outline.Of((-.005f, -.068f), (.005f, -.068f), (.014f, .028f), (.009f, .028f)), 3);
        Plaque(
            model, CockpitFinishes.Needle, centre, Outline.Of((-.011f, -.054f), (.014f, -.054f), (.003f, -.032f)), 4);
    }

    // The glass is chrome, so it shows the sky and the horizon behind the car.
    private static void AddMirror(Model model, Vector3 centre)
    {
        Vector2[] frame = Outline.Rectangle(-.065f, .008f, .065f, .042f).Rounded(.012f);
        Plaque(model, CockpitFinishes.Black, centre, frame, 0);
        // The stem overlaps the frame by 2 mm and ends 3 mm under the roof point from which
        // Interior hangs the mirror.
        Plaque(model, CockpitFinishes.Black, centre, Outline.Rectangle(-.005f, .04f, .005f, .075f), 0);
        // The normals are bent across the glass to give a curved reflection. Their Y passes zero
        // near mid-height, from about -0.09 at the bottom to 0.07 at the top, and their X stays
        // negative throughout.
        model.Polygon(Finish.MirrorGlass with { Slot = Slot.Interior },
        [
            .. frame.Inset(0.004f).Select(p => new Point(
                centre + new Vector3(p, -0.0015f), new Vector3(p.X * 2 - 0.3f, p.Y * 6 - 0.16f, -1))),
        ]);
    }
}
