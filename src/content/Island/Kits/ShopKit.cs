/*
 * Dresses the ground floors of buildings and hangs blade signs on walls. Frontage divides a wall
 * into shops, gives each a trade and a window, and passes those that are wide enough to Dress,
 * which adds the sign, a pilaster, light and sometimes an Awning. Trades follow on from one
 * Frontage call to the next through nextTrade, so the order of calls affects the names. Local -Z
 * points out from the wall.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Content.Island.Layout;

namespace Sundrift.Content.Island.Kits;

/// <summary>Ground floors: windows, awnings and signs.</summary>
internal sealed class ShopKit(Scenery scenery, Dice dice)
{
    public const float Height = 4.6f;
    private const float WindowTop = PavementLevel + 3.3f;
    private static readonly int[] canvasColours =
        [0xE0483C, 0x1F9E96, 0xF2B134, 0x2F6DB5, 0x3E9B57, 0xE86A92, 0xF07F35];
    private static readonly int[] bladeColours = [0xFF5A8C, 0x35D6E6, 0xFFB43C, 0x7CF0A0];
    private int nextTrade;

    public void Frontage(Pen pen, Edge edge, Surface wall)
    {
        // Shops are about 7 wide and stretch to fill the wall: a length of 24 gives 3 of 8. A
        // short wall would round to 0, so at least one is kept, which also avoids dividing by
        // zero.
        int shops = Math.Max(1, (int)Round(edge.Length / 7));
        float width = edge.Length / shops;
        pen.Wall(edge, WindowTop, PavementLevel + Height, wall, low: 0.75f, high: 0.7f);
        for (int i = 0; i < shops; i++)
        {
            // Dealt in turn, so that no name shows twice in one street.
            int trade = nextTrade = (nextTrade + 1 + dice.Below(2)) % Signs.Shops.Count;
            var window = new Surface(0xFFFFFF, Tile.Shop + Signs.Shops[trade].Window, 0.5f);
            var span = new Edge(edge.Point(i * width), edge.Point((i + 1) * width));
            // A shop narrower than 4 shows about a quarter of the window page, since the whole
            // page would look squeezed.
            pen.Wall(span, PavementLevel, WindowTop, window, width < 4 ? new(0.06f, 1, 0.33f, 0) : null, 0.8f, 0.8f);
            // The sign is 3.8 wide, so a narrower shop gets its window alone.
            if (width > 4.5f)
            {
                Dress(edge.Frame((i + 0.5f) * width, PavementLevel), width, wall, trade);
            }
        }
    }

    public void BladeSign(Placement onWall)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, onWall);
        int which = dice.Below(4);
        var face = new Surface(0xFFFFFF, Tile.Blades, 1);
        // The page holds four signs side by side, and the same index picks the colour of the edge
        // and the glow: 2 shows the span from 0.5 to 0.75. The colour list must keep the page's
        // order.
        var page = new Vector4(which / 4f, 1, (which + 1) / 4f, 0);
        pen.Wall(new Edge(new(-0.12f, -0.4f), new(-0.12f, -1.7f)), 0, 5, face, page);
        pen.Wall(new Edge(new(0.12f, -1.7f), new(0.12f, -0.4f)), 0, 5, face, page);
        pen.Panel(new(0, 0, -1.7f), 0.24f, 5, bladeColours[which]);
        scenery.Halo(onWall.Point(new(0, 2.5f, -1.4f)), 5, Rgb(bladeColours[which]) * 0.55f);
        // The sign hangs up on the wall, so the pool's height is replaced by the street's to light
        // the ground.
        scenery.Lights.Add(new LightPool(onWall.Point(new(0, 0, -3)) with { Y = TownLevel }, 11,
            Rgb(bladeColours[which]) * 0.85f));
    }

    private void Dress(Placement at, float width, Surface wall, int sign)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        pen.ShopSign(sign, new(0, 3.42f, -0.12f), 3.8f);
        // A shop gets a pilaster at one end only; its neighbour's closes the other.
        pen.Pilaster(-width / 2 + 0.25f, 0.55f, 0.2f, 4.4f, wall);
        scenery.Lights.Add(new LightPool(at.Point(new(0, 0, -1.8f)), 5.5f, Rgb(0xFFC27A) * 0.45f));
        if (dice.Chance(0.7f))
        {
            Awning(pen, width / 2 - 0.6f);
        }
    }

    private void Awning(Pen pen, float half)
    {
        // The stripes page is a wall/trim mask, so one page gives every colour of canvas.
        var canvas = new Surface(dice.Pick(canvasColours), dice.Chance(0.6f) ? Tile.Stripes : Tile.Plain, 0.08f);
        // Repeats are rounded to half pages so that the stripes stay about the same width on any
        // awning: a half-width of 3.4 gives 8 / 2 = 4.
        var page = new Vector4(0, 1, Round(half * 2.4f) / 2, 0);
        Vector3 a = new(-half, 2.65f, -1.7f), b = new(half, 2.65f, -1.7f), c = new(half, 3.38f, 0);
        Vector3 d = new(-half, 3.38f, 0);
        pen.Quad(a, b, c, d, canvas, page);
        // The same corners in reverse order give the canvas an underside, seen from the pavement.
        pen.Quad(d, c, b, a, canvas, page);
        pen.Quad(a - Up(0.28f), b - Up(0.28f), b, a, canvas, page);
        var cheek = new Surface(canvas.Colour);
        pen.Quad(new(-half, 2.37f, 0), a - Up(0.28f), a, d, cheek);
        pen.Quad(b - Up(0.28f), new(half, 2.37f, 0), c, b, cheek);
    }
}
