/*
 * Makes the signs along a route: flat arrows at even steps, and a raised board at each sharp bend
 * found. Along cuts the stations into stretches and turns each into one mesh through Arrows, then
 * adds what Boards finds by comparing headings before and after a point. Both go through Show,
 * which sets the viewing distance and turns shadows off.
 */
using Sundrift.Content.Island.Roads;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Events;

/// <summary>What shows the way between two gates: arrows on the ground, and boards round the sharp bends.</summary>
internal static class RouteSigns
{
    private const float MetresBetweenArrows = 11;
    private const int ArrowsInAStretch = 12;
    private const float SeenWithin = 260;

    /// <summary>A bend is sharp if the way turns by this many degrees within <see cref="BendReach"/> of it.</summary>
    private const float SharpBend = 45;

    private const float BendReach = 18;

    private static readonly Mesh board = BuildBoard();

    /// <summary>
    /// Runs lazily and builds new objects on each pass, so go through the result once. The first
    /// station gets no arrow; the rest are grouped by 12, and the last stretch may be shorter.
    /// </summary>
    public static IEnumerable<SceneObject> Along(Polyline line) =>
        line.Stations(MetresBetweenArrows).Skip(1).Chunk(ArrowsInAStretch).Select(stretch => Arrows(line, stretch))
            .Concat(Boards(line));

    private static SceneObject Arrows(Polyline line, float[] stations)
    {
        const float Lift = 0.09f;
        const float HalfSpan = 2.2f;
        // The mesh is built relative to its first station and the object is placed there. Chunk
        // yields no empty stretch, so there is a first station.
        Vector3 origin = line.PointAt(stations[0]);
        MeshBuilder arrows = new MeshBuilder().Paint(Palette.Aqua, glow: 0.6f);
        foreach (float station in stations)
        {
            foreach (float tip in (float[])[-HalfSpan, HalfSpan])
            {
                // One arm of the arrow, 1.2 thick along the way. The other arm mirrors it, which
                // would flip its winding, so its corners are reversed to face the same way.
                Vector3[] wing = [At(0.8f, 0), At(2, 0), At(-0.6f, tip), At(-1.8f, tip)];
                Vector3[] corners = tip > 0 ? wing : [.. wing.Reverse()];
                arrows.Quad(corners[0], corners[1], corners[2], corners[3]);
            }

            Vector3 At(float ahead, float right) => line.Beside(station + ahead, right) + Lift * Vector3.UnitY - origin;
        }

        return Show("Arrows", arrows.Build(), origin);
    }

    /// <summary>Each stands straight ahead of a car that comes into its bend, and points the way out.</summary>
    private static IEnumerable<SceneObject> Boards(Polyline line)
    {
        const float Stride = 2;
        const float Beyond = 9;
        // Starting and stopping one reach from the ends keeps both headings on the line. A line of
        // 36 or less gets no boards.
        for (float along = BendReach; along < line.Length - BendReach; along += Stride)
        {
            float turn = TurnAt(along);
            // Waits for the turn to peak: with turns of 40, 52, 60 and 58 the board goes up at 60,
            // since 52 is still growing.
            if (MathF.Abs(turn) >= SharpBend && MathF.Abs(TurnAt(along + Stride)) <= MathF.Abs(turn))
            {
                // From 18 before the bend, straight on for 27, which puts the board 9 past it.
                Pose entry = line.PoseAt(along - BendReach);
                Vector3 place =
                    (entry.Position + entry.Forward * (BendReach + Beyond)) with { Y = line.PointAt(along).Y };
                yield return Show("Bend", board, place).Set(sign =>
                    sign.LocalEulerAngles = new Vector3(0, entry.Forward.Yaw + (turn > 0 ? 0 : 180), 0));
                // Together with the stride this moves 38 on, so that one bend doesn't get a second
                // board.
                along += 2 * BendReach;
            }
        }

        float TurnAt(float along) => Scalar.AngleBetween(
            line.PoseAt(along - BendReach).Forward.Yaw, line.PoseAt(along + BendReach).Forward.Yaw);
    }

    /// <summary>Hangs in the air, above the car's roof, and points along +X.</summary>
    private static Mesh BuildBoard()
    {
        const float Height = 3.6f;
        MeshBuilder sign = new MeshBuilder().Paint(Palette.Ink).Box(Height * Vector3.UnitY, new(12.4f, 3.4f, 0.1f))
            .Paint(Palette.Sun, glow: 0.7f);
        for (int place = -2; place <= 2; place++)
        {
            // Deeper than the board's 0.1, so the chevrons show on both faces, as they must when
            // the board is turned by 180 degrees.
            sign.At(new Vector3(2.3f * place, Height, 0), new Vector3(0, 0, -90)).Chevron(width: 2.7f, depth: 0.3f);
        }

        return sign.Build();
    }

    private static SceneObject Show(string name, Mesh mesh, Vector3 position) =>
        PropModels.Show(name, mesh, SeenWithin)
            .Set(sign => (sign.LocalPosition, sign.Require<MeshRenderer>().CastsShadows) = (position, false));
}
