/*
 * Builds ramps as drawn surfaces with matching solids, and paints the lane that leads up to them.
 * Build samples ramp.Deck in rows; its local functions Strip and Side draw the top and the walls
 * and pass their corners on to Solid. If the ramp has a hoop, Hoop builds it in a placement moved
 * along the ramp. RunUp is independent of Build and adds paint without solids.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Ramps, with their painted run-ups and their hoops.</summary>
internal sealed class RampKit(Scenery scenery)
{
    private static readonly Surface steel = 0x46525C;
    private static readonly Surface flank = new(0x2F7FC4, Tile.Ribs);
    private static readonly Surface hazard = new(0xF8C432, Tile.Hazard, 0.15f);
    private static readonly Surface arrows = new(0xFFFFFF, Tile.RampDeck, 0.15f);

    public void Build(Ramp ramp)
    {
        // The deck is drawn a little above the yard, but a wheel must meet no step at its foot.
        const float Lift = 0.02f, Border = 0.7f, RowLength = 1.5f, ArrowLength = 6;
        Pen pen = scenery.Pen(SceneryLayer.Structure, ramp.Placement);
        // Rows round up, so none is longer than RowLength: a length of 10 gives 7 rows of about
        // 1.43. A Berm is cut into six columns to follow Deck across its width; other shapes touch
        // Deck just at the strip's two sides.
        int rows = (int)Ceiling(ramp.Length / RowLength), columns = ramp.Shape == RampShape.Berm ? 6 : 1;
        // Deck takes across from -1 to 1, so the border is converted to half-widths. With a width
        // of 7, inner is 0.8, and the remaining 0.2 of 3.5 is the 0.7 border.
        float inner = 1 - 2 * Border / ramp.Width;
        Vector3 Deck(int row, float across) => ramp.Deck((float)row / rows, across);
        for (int row = 0; row < rows; row++)
        {
            // The page advances a quarter per row, so the arrows repeat after four rows. The range
            // carries on from row to row, which keeps the pattern unbroken, and the hazard stripes
            // run at twice the rate.
            float from = -row * RowLength / ArrowLength, to = from - RowLength / ArrowLength;
            Strip(row, -1, -inner, hazard, new(0, from * 2, 0.25f, to * 2));
            Strip(row, inner, 1, hazard, new(0, from * 2, 0.25f, to * 2));
            for (int column = 0; column < columns; column++)
            {
                float left = (float)column / columns, right = (column + 1f) / columns;
                Strip(row, Mix(-inner, inner, left), Mix(-inner, inner, right), arrows, new(left, from, right, to));
            }

            // The ends are passed in opposite order for the two flanks, so that both walls face
            // outward.
            Side(Deck(row, 1), Deck(row + 1, 1), flank);
            Side(Deck(row + 1, -1), Deck(row, -1), flank);
        }

        Side(Deck(rows, 1), Deck(rows, -1), hazard);
        if (ramp.Hoop is { } hoop)
        {
            // The hoop's X is its distance along the ramp's local Z, and its Y the height of the
            // ring's centre.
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
            pen.Quad(a, b, right + Up(Lift), left + Up(Lift), surface,
                new(0, left.Y / 4, Vector3.Distance(a, b) / 4, 0), low: 0.6f);
            // Near the foot the wall is drawn but not solid, so that a wheel does not catch on a
            // low edge. One end above the limit is enough: a stretch from 0.2 to 0.5 is solid.
            if (Max(left.Y, right.Y) > LowestWall)
            {
                Solid(a, b, right, left);
            }
        }

        // Deck corners are local to the ramp, as the pen expects, but the solids take placed
        // points, so each corner is converted here.
        void Solid(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => scenery.Solids.Quad(
            pen.Placement.Point(a), pen.Placement.Point(b), pen.Placement.Point(c), pen.Placement.Point(d));
    }

    /// <summary>A lane painted up to a ramp's foot, which shows from afar which way it is taken.</summary>
    public void RunUp(Ramp ramp, float length, int colour)
    {
        const float Pitch = 9, Stroke = 1.6f;
        Pen pen = scenery.Pen(SceneryLayer.Paving, ramp.Placement);
        float half = Min(ramp.Width / 2, 6), tip = half * 0.6f;
        pen.Floor(new MapArea(-half, -length, half, 0).Outline(), -0.01f, new Surface(colour, Tile.Concrete), 12);
        // Chevrons point at the ramp, and the loop stops while their points are still short of its
        // foot at z = 0. A width of 10 and a length of 40 give a tip of 3 and chevrons at -38,
        // -29, -20 and -11; -2 fails the test against -4.6.
        for (float z = 2 - length; z < -tip - Stroke; z += Pitch)
        {
            // A chevron is concave, so it is laid as two convex halves that meet at x = 0. They
            // lie 0.02 above the lane so that the two surfaces do not flicker.
            pen.Floor([new(-tip, z), new(0, z + tip), new(0, z + tip + Stroke), new(-tip, z + Stroke)], 0.01f,
                0xFFF6E4);
            pen.Floor([new(0, z + tip), new(tip, z), new(tip, z + Stroke), new(0, z + tip + Stroke)], 0.01f, 0xFFF6E4);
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
            // Tubes overrun their segment by 0.05 at both ends to close the joints. Colours change
            // after two segments, and the ring closes without a break because 24 is a multiple of
            // 4.
            pen.Tube([Rim(i - 0.05f), Rim(i + 1.05f)], 0.5f, 0.5f,
                new Surface(i / 2 % 2 == 0 ? 0xF0553F : 0xFFF6E4, glow: 0.6f), 6);
        }

        foreach (float side in (float[])[-1, 1])
        {
            var foot = new Vector3(side * (Radius + 2), 0, 0);
            pen.Tube([foot, new(side * Radius, height, 0)], 0.3f, 0.22f, steel);
            // The feet are solid but the ring is not, so its drawn tube does not stop a car.
            scenery.Solids.Post(at.Point(foot), 0.3f);
        }
    }
}
