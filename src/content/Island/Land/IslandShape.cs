/*
 * Computes the natural height of the land at a point from its signed distance to the coast road.
 * Height gets that distance and a blended road level from MeasureFromRoad, then Hills builds up
 * the inland side or Shore shapes the seaward one. Both return to the road's level at the loop, so
 * they join without a step wherever the road is no lower than the town. No field is written after
 * construction, which matters because Terrain calls Height from parallel threads.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Content.Island.Layout;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Land;

/// <summary>The natural landform. It is grown outward from the coast road, which guarantees sea views.</summary>
internal sealed class IslandShape(int seed)
{
    private readonly Noise noise = new(seed);
    private readonly Vector3[] loop = [.. Spline.Through(Layout.Plan.CoastRoad, spacing: 56)];

    public float Height(Vector2 p)
    {
        (float inland, float roadLevel) = MeasureFromRoad(p);
        float cliffs = SmoothStep(5, 17, roadLevel);
        float height = inland > 0 ? roadLevel + Hills(p, inland, cliffs) : Shore(p, -inland, roadLevel, cliffs);

        float paved = TownLevel;
        if (height > paved)
        {
            height = Mix(paved, height, SmoothStep(0, 420, DistanceToBuiltUp(p)));
        }

        // From here on each step can only raise the land, so their order does not matter.
        height = Max(height,
            paved - Max(0, Layout.Plan.Airport.DistanceTo(p) - 14) * (0.03f + 0.07f * noise.Value(p / 110)));
        height = Max(height, paved - Layout.Plan.Port.Grow(-12).DistanceTo(p) * 1.2f);
        height = Max(height, paved - Town.Grow(20).DistanceTo(p) * 0.2f);
        foreach (Vector3 islet in Layout.Plan.Islets)
        {
            // Y serves as both radius and scale of height: at 20 the middle stands near 24 m,
            // noise aside, and the islet adds nothing at 1.15 radii.
            float rim = Vector2.Distance(p, islet.Flat) / islet.Y + (noise.Fractal(p / 22, 2) - 0.5f) * 0.7f;
            height = Max(height, islet.Y * 0.8f * SmoothStep(1.1f, 0.3f, rim) + (1.15f - rim) * 7);
        }

        return Max(height, -16);
    }

    private float Hills(Vector2 p, float inland, float cliffs)
    {
        float ridges = 1 - Abs(2 * noise.Fractal(p / 260, 4) - 1);
        float mountain =
            Exp(-Vector2.DistanceSquared(p, Layout.Plan.Summit) / (330 * 330)) * (110 + 150 * ridges * ridges);
        float gullies = Abs(2 * noise.Value(p / 85) - 1) + 0.45f * Abs(2 * noise.Value(p / 37) - 1);
        mountain = mountain * 0.88f + (0.6f - gullies) * 24 * SmoothStep(25, 110, mountain);
        float rolling = 95 * SmoothStep(0.15f, 0.95f, noise.Fractal(p / 380, 3));
        float bank = cliffs * SmoothStep(8, 75, inland) * 44 * SmoothStep(0.25f, 0.8f, noise.Fractal(p / 120, 3));
        return bank + (rolling + mountain) * SmoothStep(10, 330, inland);
    }

    private float Shore(Vector2 p, float seaward, float roadLevel, float cliffs)
    {
        float headland = Exp(-Vector2.DistanceSquared(p, Layout.Plan.Headland) / (70 * 70));
        float width =
            Mix(58, 24, cliffs) + Mix(25, 55, cliffs) * SmoothStep(0.35f, 0.9f, noise.Value(p / 150)) + 190 * headland;
        float beach = TownLevel * (width - seaward) / width - Max(0, seaward - width - 50) * 0.04f;
        float crags = (noise.Fractal(p / 24, 3) - 0.5f) * 30;
        // At a width of 58 the road's level holds for 24 m and is gone by 56. Crags fade in from 8
        // m out, so they cannot disturb the road.
        float plateau = SmoothStep(width - 2, Max(8, width - 34), seaward + crags * SmoothStep(8, 24, seaward));
        return beach + Max(0, roadLevel - TownLevel) * plateau;
    }

    /// <summary>Signed distance to the road loop, and its level spread smoothly over the map.</summary>
    private (float Inland, float Level) MeasureFromRoad(Vector2 p)
    {
        float nearest = float.MaxValue, levels = 0, weights = 0;
        bool inside = false;
        Vector3 a = loop[^1];
        foreach (Vector3 b in loop)
        {
            Vector3 closest = Polyline.Closest(a, b, p);
            // The 50 keeps the weight finite on the road itself. A segment 10 m away counts a
            // ninth as much as one at zero distance.
            float squared = Vector2.DistanceSquared(closest.Flat, p), weight = 1 / ((squared + 50) * (squared + 50));
            nearest = squared < nearest ? squared : nearest;
            levels += closest.Y * weight;
            weights += weight;
            // Each crossing to one side of p flips the result. The first test also guarantees that
            // a.Z and b.Z differ before the division.
            inside ^= a.Z > p.Y != b.Z > p.Y && p.X < Mix(a.X, b.X, (p.Y - a.Z) / (b.Z - a.Z));
            a = b;
        }

        return (inside ? Sqrt(nearest) : -Sqrt(nearest), levels / weights);
    }
}
