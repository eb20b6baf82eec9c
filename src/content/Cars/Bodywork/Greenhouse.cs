/*
 * Models the cabin as a grid of cross-sections strung along a side-view rail that runs from the
 * cowl, over the roof, down to the tail. The constructor computes the rail and its running
 * distances, which also serve as the lengthwise coordinate of the Roof stencil. Build turns the
 * rail into sections, the sections into skin faces, and then cuts the glass and the deck beneath
 * it. RoofPoint reads the finished surface, so it belongs after Build.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Pillars, roof and glass, lofted along the roof rail and stood on the deck.</summary>
internal sealed partial class Greenhouse
{
    /// <summary>
    /// Chart width given to the rail edge of the roof at any distance along it, however wide the
    /// car really is there. Screens therefore narrow with the roof.
    /// </summary>
    private const float ChartWidth = 0.65f;

    private readonly Workshop shop;
    private readonly CarDesign car;
    private readonly Cabin cabin;
    /// <summary>
    /// Side view as (z, height), ordered from cowl to tail.
    /// </summary>
    private readonly Vector2[] rail;
    private readonly float[] distance;
    /// <summary>
    /// Rail indices of the windscreen top and the roof's rear end. They must match the point counts
    /// in Rail: 4 screen points put the brow at 4, and 4 roof points more put the nape at 9.
    /// </summary>
    private readonly int header;
    private readonly int roofEnd;

    public Greenhouse(Workshop shop)
    {
        this.shop = shop;
        car = shop.Car;
        cabin = car.Cabin;
        rail = Rail();
        (header, roofEnd) = shop.Coarse ? (1, 3) : (4, 9);
        distance = new float[rail.Length];
        for (int i = 1; i < rail.Length; i++)
        {
            distance[i] = distance[i - 1] + Vector2.Distance(rail[i], rail[i - 1]);
        }

        // The last function gives the direction in which overlays lift. It fans out from a line at
        // ground level 0.5 behind the header, so it tilts forwards on the windscreen and backwards
        // on the rear window.
        Roof = shop.Stencil(
            Panel.Roof,
            p => new Vector2(p.Chart.X, p.Chart.Y),
            p => Unit(p with { X = 0, Z = p.Z - cabin.Header + 0.5f }));
    }

    /// <summary>Drawn in (across, distance along the rail from the cowl).</summary>
    public Stencil Roof { get; }

    public float HeaderDistance => distance[header];

    public float RoofEndDistance => distance[roofEnd];

    public float EndDistance => distance[^1];

    /// <summary>A point on the top: <paramref name="across"/> is 0 on the centre line and 1 at the rail.</summary>
    public Vector3 RoofPoint(float across, float along) =>
        Roof.PointAt(new Vector2(across * ChartWidth, along)).Position;

    /// <summary>Half width where the glass meets the deck.</summary>
    public float BaseWidth(float z) => shop.Shell.DeckEdge(z) - 0.012f
        - cabin.Taper * Pow(Saturate((cabin.Header - z) / (cabin.Header - cabin.Base)), 2)
        - 0.03f * SmoothStep(cabin.Header, cabin.Cowl + 0.3f, z);

    /// <summary>
    /// Faces must enter the skin before the glass, which is drawn on their panels. In the grid, the
    /// first index follows the rail and the second climbs from the belt to the centre line.
    /// </summary>
    public void Build()
    {
        Vector3[][] grid = [.. rail.Select((_, i) => CrossSection(i))];
        AddFaces(grid);
        AddScreens();
        // An open car has no side glass. Its frame tube climbs the fillet column of the screen,
        // then follows the header row to the centre.
        if (!car.Has(Extras.OpenTop))
        {
            AddSideGlass();
        }
        else if (!shop.Coarse)
        {
            // With no roof to hide its edge, the screen frame needs real thickness.
            shop.Model.Tube(
                Finish.Paint, 0.024f, 6, [.. grid[..header].Select(section => section[3]), .. grid[header][4..]]);
        }

        if (!shop.Coarse)
        {
            // The deck under the glass becomes dashboard top and parcel shelf.
            Vector2[] front =
                [.. grid[0][4..].Reverse().Select(p => new Vector2(p.X == 0 ? -0.01f : p.X, p.Z - 0.01f))];
            float end = car.Has(Extras.OpenTop) ? cabin.RoofEnd : cabin.Base;
            Vector2[] side = [.. ((float[])[0.1f, 0.4f, 0.7f, 0.97f]).Select(t => float.Lerp(cabin.Cowl, end, t))
                .Select(z => new Vector2(BaseWidth(z) - 0.025f, z))];
            // Closes the outline just past the centre line, as the front edge does by swapping X 0
            // for -0.01, so that the cut leaves no sliver in the middle.
            Vector2 back = new(-0.01f, car.Has(Extras.OpenTop) ? end : grid[^1][^1].Z + 0.03f);
            shop.Top.Cut([.. front, .. side, back], Finish.Cabin.Darker(0.6f));
        }
    }

    private Vector2[] Rail()
    {
        float top = cabin.Height - 0.045f;
        Vector2 cowl = OnDeck(cabin.Cowl), tail = OnDeck(cabin.Base);
        Vector2 front = new(cabin.Header, top - 0.03f), rear = new(cabin.RoofEnd, top - cabin.RoofDrop);
        // Height of the roof's bulge, growing with its drop: a drop of 0.05 gives 0.045.
        float arch = 0.012f + cabin.RoofDrop * 0.42f + 0.012f;
        if (shop.Coarse)
        {
            return [cowl, front, Arc(front, rear, 0.5f, arch), rear, tail];
        }

        // Fillet lengths in metres become fractions of their run: 0.12 on a screen 0.8 long is
        // 0.15, so its last sample is at 0.85. The samples stay in order only while these remain
        // below 0.42, 0.38 and 0.45; beyond that the rail would double back.
        float frontFillet = 0.12f / Vector2.Distance(cowl, front), roofFillet = 0.14f / Vector2.Distance(front, rear);
        float rearFillet = 0.09f / Vector2.Distance(rear, tail);
        Vector2[] screen = [.. ((float[])[0, 0.3f, 0.58f, 1 - frontFillet]).Select(t => Arc(cowl, front, t, 0.022f))];
        Vector2[] roof =
            [.. ((float[])[roofFillet, 0.38f, 0.62f, 1 - roofFillet]).Select(t => Arc(front, rear, t, arch))];
        Vector2[] back = [.. ((float[])[rearFillet, 0.45f, 0.72f, 1]).Select(t => Arc(rear, tail, t, 0.018f))];
        // The midpoint of a quadratic curve with the sharp corner as its control point, which
        // rounds the corner off.
        Vector2 brow = (screen[^1] + 2 * front + roof[0]) / 4, nape = (roof[^1] + 2 * rear + back[0]) / 4;
        return [.. screen, brow, .. roof, nape, .. back];

        Vector2 OnDeck(float z) => new(z, shop.Shell.DeckHeight(BaseWidth(z), z) - 0.004f);

        // A chord with a parabolic bulge: nothing at either end and the full amount at t 0.5.
        // Going rearwards, the normal points up and out. The ends must differ, or Normalize yields
        // NaN.
        static Vector2 Arc(Vector2 a, Vector2 b, float t, float bulge) =>
            Vector2.Lerp(a, b, t) + Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * bulge * 4 * t * (1 - t);
    }

    private Vector3 SidePoint(Vector2 at)
    {
        // The side leans in faster as it rises. At 0.4 above the belt the bracket is 1, so the
        // inward shift is 0.4 of Lean; at the belt it is zero.
        float rise = at.Y - car.Belt[at.X];
        return new Vector3(BaseWidth(at.X) - cabin.Lean * rise * (0.72f + 0.7f * rise), at.Y, at.X);
    }

    // From the belt up the side glass, round the rail and across to the centre line.
    private Vector3[] CrossSection(int i)
    {
        Vector2 below = Outline.Offset(rail, 0.035f, closed: false)[i];
        // The foot stays at least 0.035 under the belt, so the side reaches down into the body and
        // leaves no gap.
        Vector2 foot = below with { Y = Min(below.Y - 0.01f, car.Belt[below.X] - 0.035f) };
        Vector3 corner = SidePoint(rail[i]), lower = SidePoint(below);
        float toCowl = Saturate(1 - distance[i] / HeaderDistance);
        float toBase = Saturate((distance[i] - RoofEndDistance) / (EndDistance - RoofEndDistance));
        float onRoof = Saturate((distance[i] - HeaderDistance) / (RoofEndDistance - HeaderDistance));
        float rearBow = Min(0.16f, (cabin.RoofEnd - cabin.Base) * 0.2f);
        // How far the centre line runs ahead of the rail: 0.27 at the cowl, 0.12 at the header,
        // then negative, down to -rearBow at the tail. The two end values are repeated in the
        // Landing calls and must change together.
        float bow = float.Lerp(0.12f, -rearBow * 0.6f, onRoof) + toCowl * 0.15f - toBase * rearBow * 0.4f;
        float edge = corner.X - 0.05f;
        if (shop.Coarse)
        {
            return [SidePoint(foot with { X = corner.Z }), corner, Top(0)];
        }

        Vector3 fillet = (lower + 2 * corner + Top(1)) / 4;
        return [SidePoint(foot), SidePoint((foot + below) / 2), lower, fillet, Top(1), Top(0.7f), Top(0.36f), Top(0)];

        Vector3 Top(float across)
        {
            float dome = 1 - across * across;
            float y = corner.Y + 0.008f + 0.04f * dome;
            // Landing is the deck height less the untouched height at that end, so at the cowl and
            // tail the edge ends 0.004 under the deck, as OnDeck has it. The correction fades to
            // nothing at the roof.
            y += toCowl * Landing(rail[0], 0.27f) + toBase * Landing(rail[^1], -rearBow);
            return new Vector3(edge * across, y, corner.Z + bow * dome);

            // Bends the screen so that its lower edge lands on the deck.
            float Landing(Vector2 end, float endBow) =>
                shop.Shell.DeckHeight(
                    (BaseWidth(end.X) - 0.05f) * across, end.X + endBow * dome) - (end.Y + 0.012f + 0.04f * dome);
        }
    }

    private void AddFaces(Vector3[][] grid)
    {
        // Detailed sections have 8 points: columns 0 and 1 start side faces, 2 and 3 rail, 4 and
        // up roof. Coarse ones have 3 points and no rail band.
        int columns = grid[0].Length, firstRail = shop.Coarse ? 1 : 2, firstRoof = shop.Coarse ? 1 : 4;
        bool open = car.Has(Extras.OpenTop);
        Finish finish = car.Has(Extras.BlackRoof) || open ? Finish.Piano : Finish.Paint;
        // An open car keeps only the rows up to the header and skips the side columns, which
        // leaves the windscreen.
        for (int i = 0; i < (open ? header : grid.Length - 1); i++)
        {
            for (int j = open ? firstRail : 0; j + 1 < columns; j++)
            {
                Panel panel = j >= firstRoof ? Panel.Roof : j >= firstRail ? Panel.Rail : Panel.CabinSide;
                shop.Skin.Add(new Face([At(i, j), At(i, j + 1), At(i + 1, j + 1), At(i + 1, j)], panel, finish));
            }
        }

        Point At(int i, int j)
        {
            Vector3 p = grid[i][j];
            Vector3 along = grid[Math.Min(i + 1, grid.Length - 1)][j] - grid[Math.Max(i - 1, 0)][j];
            // At the centre line a purely sideways step gives a normal with no X, so the surface
            // shows no crease where the two halves meet.
            Vector3 across = j == columns - 1 ? -Vector3.UnitX : grid[i][j + 1] - grid[i][Math.Max(j - 1, 0)];
            Vector3 normal = Unit(Vector3.Cross(along, across));
            if (j <= firstRail && !shop.Coarse)
            {
                // The side collapses to a point at each end, so its normal comes from the surface itself.
                Vector2 at = new(p.Z, p.Y);
                normal = Unit(
                    Vector3.Cross(
                        SidePoint(at + new Vector2(0, 0.02f)) - p, SidePoint(at + new Vector2(0.02f, 0)) - p));
            }

            return new Point(p, normal, new Vector3(p.X / grid[i][firstRoof].X * ChartWidth, distance[i], 0));
        }
    }
}
