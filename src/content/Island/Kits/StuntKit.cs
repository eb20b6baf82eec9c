using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Ramps, hoops and the stunt park's dressing.</summary>
internal sealed class StuntKit(Scenery scenery)
{
    private static readonly Surface steel = 0x46525C;
    private static readonly Surface flank = 0x2F7FC4;
    private static readonly Surface hazard = new(0xF8C432, Tile.Hazard, 0.15f);
    private static readonly Surface arrows = new(0xFFFFFF, Tile.RampDeck, 0.15f);
    private static readonly int[] paints = [0xF0553F, 0xFFF6E4, 0x1FB0A8, 0xF8BC3A];

    public void Ramp(Ramp ramp)
    {
        // The deck is drawn a little above the yard, but a wheel must meet no step at its foot.
        const float Lift = 0.02f, Border = 0.7f, RowLength = 1.5f, ArrowLength = 6;
        Pen pen = scenery.Pen(SceneryLayer.Structure, ramp.Placement);
        int rows = (int)Ceiling(ramp.Length / RowLength), columns = ramp.Shape == RampShape.Berm ? 6 : 1;
        float inner = 1 - 2 * Border / ramp.Width;
        Vector3 Deck(int row, float across) => ramp.Deck((float)row / rows, across);
        for (int row = 0; row < rows; row++)
        {
            float from = -row * RowLength / ArrowLength, to = from - RowLength / ArrowLength;
            Strip(row, -1, -inner, hazard, new(0, from * 2, 0.25f, to * 2));
            Strip(row, inner, 1, hazard, new(0, from * 2, 0.25f, to * 2));
            for (int column = 0; column < columns; column++)
            {
                float left = (float)column / columns, right = (column + 1f) / columns;
                Strip(row, Mix(-inner, inner, left), Mix(-inner, inner, right), arrows, new(left, from, right, to));
            }

            Side(Deck(row, 1), Deck(row + 1, 1), flank);
            Side(Deck(row + 1, -1), Deck(row, -1), flank);
        }

        Side(Deck(rows, 1), Deck(rows, -1), hazard);
        if (ramp.Hoop is { } hoop)
        {
            Hoop(ramp.Placement.Moved(new(0, 0, hoop.X)), hoop.Y);
        }

        void Strip(int row, float left, float right, Surface surface, Vector4 page)
        {
            Vector3 a = Deck(row, left), b = Deck(row, right), c = Deck(row + 1, right), d = Deck(row + 1, left);
            pen.Quad(a + Up(Lift), b + Up(Lift), c + Up(Lift), d + Up(Lift), surface, page);
            Solid(a, b, c, d);
        }

        void Side(Vector3 left, Vector3 right, Surface surface)
        {
            const float LowestWall = 0.3f;
            Vector3 a = left with { Y = -0.1f }, b = right with { Y = -0.1f };
            pen.Quad(a, b, right + Up(Lift), left + Up(Lift), surface, new(0, left.Y / 4, 2, 0), low: 0.6f);
            if (Max(left.Y, right.Y) > LowestWall)
            {
                Solid(a, b, right, left);
            }
        }

        void Solid(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => scenery.Solids.Quad(
            pen.Placement.Point(a), pen.Placement.Point(b), pen.Placement.Point(c), pen.Placement.Point(d));
    }

    /// <summary>An arch over the road, with its name toward -Z.</summary>
    public void Gate(Placement at, string name)
    {
        const float Half = 9, Clearance = 6;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        foreach (float x in (float[])[-Half, Half])
        {
            pen.Box(new(x, -0.3f, 0), new(1.4f, Clearance + 0.3f, 1.4f), hazard);
            scenery.Solids.Block(at, MapArea.Around(new(x, 0), 0.7f, 0.7f), Clearance);
        }

        pen.Box(Up(Clearance), new(2 * Half + 1.4f, 3.4f, 1.4f), new Surface(paints[0], glow: 0.3f), underside: true);
        pen.Notice(name, new(0, Clearance + 0.2f, -0.78f), 12);
    }

    /// <summary>Tiers of seats under a striped roof, looking toward -Z.</summary>
    public void Grandstand(Placement at)
    {
        const int Tiers = 6;
        const float Half = 18, Tread = 1.3f, Riser = 0.8f, Roof = 9;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float top = (tier + 2) * Riser, z = (tier + 0.5f) * Tread;
            pen.Box(new(0, -0.3f, z), new(2 * Half, top + 0.3f, Tread), new Surface(0xE9E4DA, Tile.Concrete));
            pen.Box(new(0, top, z + 0.3f), new(2 * Half - 1, 0.45f, 0.5f), paints[tier % paints.Length]);
        }

        const float Back = Tiers * Tread;
        for (float x = -Half; x <= Half; x += Half / 2)
        {
            pen.Tube([new(x, 0, Back), new(x, Roof, Back), new(x, Roof + 1, -1)], 0.2f, 0.12f, steel);
        }

        var canvas = new Surface(paints[0], Tile.Stripes, 0.1f);
        Vector3 a = new(-Half, Roof + 1.2f, -1), b = new(Half, Roof + 1.2f, -1);
        Vector3 c = new(Half, Roof + 0.2f, Back), d = new(-Half, Roof + 0.2f, Back);
        pen.Quad(a, b, c, d, canvas, new(0, 1, 6, 0));
        pen.Quad(d, c, b, a, canvas, new(0, 1, 6, 0));
        scenery.Solids.Block(at, new MapArea(-Half, 0, Half, Back), 5);
    }

    /// <summary>A tall pennant on a whip of a pole, which gives way to a car.</summary>
    public void Flag(Placement at, int index)
    {
        Pen pen = scenery.Pen(SceneryLayer.Trimmings, at);
        var cloth = new Surface(paints[index % 2 * 2], Tile.Banner, 0.15f);
        pen.Tube([Up(-0.3f), Up(6.2f)], 0.05f, 0.03f, 0xFFFFFF, 3);
        pen.Wall(new Edge(default, new(1.2f, 0)), 2.4f, 6, cloth);
        pen.Wall(new Edge(new(1.2f, 0), default), 2.4f, 6, cloth);
    }

    /// <summary>A painted circle, in alternating colours like a racing kerb.</summary>
    public void Ring(Vector3 centre, float radius, float width)
    {
        Pen pen = scenery.Pen(SceneryLayer.Paving, centre.Flat);
        Vector2[] outer = Outline.Circle(centre.Flat, radius, 8 + 2 * (int)radius), inner = outer.Grow(-width);
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            pen.Floor([outer[i], outer[next], inner[next], inner[i]], centre.Y, paints[i % 2]);
        }
    }

    private void Hoop(Placement at, float height)
    {
        const int Segments = 24;
        const float Radius = 6.5f;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector3 Rim(float i) => Up(height) + new Vector3(Heading(i * Tau / Segments) * Radius, 0);
        for (int i = 0; i < Segments; i++)
        {
            pen.Tube([Rim(i - 0.05f), Rim(i + 1.05f)], 0.5f, 0.5f,
                new Surface(i / 2 % 2 == 0 ? 0xF0553F : 0xFFF6E4, glow: 0.6f), 6);
        }
        foreach (float side in (float[])[-1, 1])
        {
            var foot = new Vector3(side * (Radius + 2), 0, 0);
            pen.Tube([foot, new(side * Radius, height, 0)], 0.3f, 0.22f, steel);
            scenery.Solids.Post(at.Point(foot), 0.3f);
        }
    }
}
