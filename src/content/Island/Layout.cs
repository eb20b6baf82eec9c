/*
 * Holds the island's fixed measures and answers where a point lies: at which street junction, in
 * which region, how far from built-up land. The plan is read from a data file. Static properties
 * are filled in from top to bottom, so TownPaving must stay below Town, from which it grows.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using static System.MathF;

namespace Sundrift.Content.Island;

/// <summary>The island's fixed measures, and its plan.</summary>
public static class Layout
{
    public const float Size = 2560;
    public const float SeaLevel = 0;
    public const float TownLevel = 3;
    public const float KerbHeight = 0.12f;
    public const float PavementLevel = TownLevel + KerbHeight;
    public const float PavementWidth = 5;
    public const float PromenadeWidth = 12;
    /// <summary>
    /// Town's corners have to agree with this: 8 x 90 = 720 across and 5 x 90 = 450 deep.
    /// </summary>
    public const float BlockPitch = 90;
    public const int BlocksX = 8;
    public const int BlocksZ = 5;
    public const float StreetHalfWidth = 7;
    public const float JunctionHalfWidth = 11;

    public static IslandPlan Plan { get; } = DataFile.Read<IslandPlan>("island.json");

    /// <summary>The whole map, sea included.</summary>
    public static MapArea Map { get; } = MapArea.Around(Vector2.Zero, Size / 2, Size / 2);

    /// <summary>The street grid, between the centre lines of its outermost streets.</summary>
    public static MapArea Town { get; } = new(-360, -900, 360, -450);

    /// <summary>The town with the pavement that runs round it.</summary>
    public static MapArea TownPaving { get; } = Town.Grow(StreetHalfWidth + PromenadeWidth);

    /// <summary>
    /// Counts from the south-west corner, with both ends included: (0, 0) gives (-360, -900) and
    /// (8, 5) gives (360, -450).
    /// </summary>
    public static Vector2 TownJunction(int i, int j) => new(Town.West + i * BlockPitch, Town.South + j * BlockPitch);

    public static float DistanceToBuiltUp(Vector2 p) =>
        Min(Town.Grow(22).DistanceTo(p), Min(Plan.Port.DistanceTo(p), Plan.Airport.DistanceTo(p)));

    public static Region RegionAt(Vector2 p)
    {
        // The first area that contains the point wins, so the plan's order decides where areas
        // overlap.
        foreach (RegionPlan part in Plan.Regions)
        {
            if (part.Area.Contains(p))
            {
                return part.Region;
            }
        }

        return Region.Countryside;
    }
}
