using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Kits;

/// <summary>Long runs of rail wherever the ground falls away. Both ends of a run flare away from the road.</summary>
internal sealed class GuardRails(Scenery scenery, Terrain ground)
{
    private const float Spacing = 4.2f;
    private const float Gap = 1.2f;
    private const float Flare = 1.8f;
    private const int FlaredPosts = 4;
    private const int Overrun = 12;

    /// <param name="way">The road to guard.</param>
    /// <param name="side">1 for its right, -1 for its left.</param>
    /// <param name="isClear">Whether a spot so far from the road's edge may be built on.</param>
    public void Build(Carriageway way, float side, Func<Vector3, float, bool> isClear)
    {
        float[] stations = way.Line.Stations(Spacing);
        Vector3 Beside(int i, float gap) => way.Line.Beside(stations[i], side * (way.HalfWidth + gap));
        bool[] falls = [.. stations.Select((_, i) => FallsAway(Beside(i, 22)))];
        bool IsRailed(int i) => i < stations.Length && isClear(Beside(i, Gap), Gap)
            && falls.AsSpan()[Math.Max(0, i - Overrun)..Math.Min(falls.Length, i + Overrun)].Contains(true);

        for (int first = 0, end; first < stations.Length; first = end + 1)
        {
            end = first;
            while (IsRailed(end))
            {
                end++;
            }

            for (int i = first; i < end - 1 && end - first > 2 * FlaredPosts; i++)
            {
                Rail(Post(side > 0 ? i : i + 1), Post(side > 0 ? i + 1 : i));
            }

            Vector3 Post(int i)
            {
                float flare = InverseLerp(FlaredPosts, 0, Math.Min(i - first, end - 1 - i));
                return ground.OnGround(Beside(i, Gap + Flare * flare * flare).Flat);
            }
        }
    }

    private static void DrawPost(Pen pen)
    {
        pen.Tube([new(0.1f, -0.3f, 0), new(0.1f, 0.78f, 0)], 0.09f, 0.09f, 0x8D949B, 3);
        pen.Box(Up(0.8f), new(0.1f, 0.1f, 0.04f), new Surface(0xFF7A2E, glow: 1));
    }

    private bool FallsAway(Vector3 levelWithRoad) =>
        levelWithRoad.Y > Layout.TownLevel + 2 && ground.HeightAt(levelWithRoad.Flat) < levelWithRoad.Y - 3;

    /// <summary>A length of rail with the road on its left.</summary>
    private void Rail(Vector3 near, Vector3 far)
    {
        var steel = new Surface(0xE4E6E6, Tile.Ribs);
        var corrugation = new Vector4(0, 0, 0.25f, 0);
        var at = new Placement(near, (far - near).Flat.Normalised);

        // Leaning back, the beam catches the sky.
        Vector3 top = Up(0.8f), bottom = at.Direction(new(-0.13f, 0.47f, 0));
        Pen beam = scenery.Pen(SceneryLayer.Trimmings, near.Flat);
        beam.Quad(far + top, far + bottom, near + bottom, near + top, steel, corrugation);
        beam.Quad(near + top, near + bottom, far + bottom, far + top, steel, corrugation);
        scenery.Defer(SceneryLayer.Detail, at, reach: 0.3f, height: 1, DrawPost);
        scenery.Solids.Fence(near, far, 1.4f);
    }
}
