using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Land;

// Shaping the natural land to what is built on it.
public sealed partial class Terrain
{
    /// <summary>The ground stays level this far beyond tarmac, so that no cell under its edge is tilted.</summary>
    private const float LevelVerge = 5.5f;
    private const float EmbankmentReach = 24;
    private const float CuttingReach = 30;

    /// <summary>Levels the ground for a yard.</summary>
    internal void Level(MapArea area, float level)
    {
        foreach ((int i, Vector2 p) in Samples(area.Grow(FarFromTarmac)))
        {
            Grade(i, area.SignedDistanceTo(p), level);
        }
    }

    /// <summary>Marks an area that is level already as paved, leaving the shore beside it as it is.</summary>
    internal void Cover(MapArea area, float level)
    {
        foreach ((int i, Vector2 p) in Samples(area.Grow(FarFromTarmac)))
        {
            Mark(i, area.SignedDistanceTo(p), level);
        }
    }

    /// <summary>
    /// Raises and lowers whole hillsides toward the roads that cross them. The land keeps its own lumps, and the
    /// cuttings that remain to be dug are shallow.
    /// </summary>
    internal void Ease(IEnumerable<Carriageway> ways)
    {
        const float Reach = 150, Spacing = 25, Stiffness = 0.3f;
        var shifts = new Vector2[heights.Length];
        foreach (Vector3 point in ways.SelectMany(way => way.Line.Stations(Spacing).Select(way.Line.PointAt)))
        {
            var shift = new Vector2(point.Y - HeightAt(point.Flat), 1);
            foreach ((int i, Vector2 p) in Samples(MapArea.Around(point.Flat, Reach, Reach)))
            {
                float weight = SmoothStep(Reach, 0, Vector2.Distance(p, point.Flat));
                shifts[i] += shift * weight * weight;
            }
        }

        for (int i = 0; i < heights.Length; i++)
        {
            // Beaches and whatever is built at the town's level stay where they are.
            float eased = heights[i] + shifts[i].X / (shifts[i].Y + Stiffness);
            float freedom = SmoothStep(Layout.TownLevel, Layout.TownLevel + 6, heights[i]);
            heights[i] = Mix(heights[i], Max(eased, Layout.TownLevel), freedom);
        }
    }

    /// <summary>
    /// Digs each road's bed. Where two meet the later one keeps its level, and the earlier twists to it.
    /// </summary>
    internal void Carve(IEnumerable<Carriageway> ways)
    {
        var nearest = new (float Distance, float Level)[heights.Length];
        Array.Fill(nearest, (float.MaxValue, 0));
        foreach (Carriageway way in ways)
        {
            float reach = way.HalfWidth + FarFromTarmac;
            foreach ((Vector3 from, Vector3 to) in way.Line.Points.Zip(way.Line.Points.Skip(1)))
            {
                foreach ((int i, Vector2 p) in Samples(MapArea.Around(from.Flat, reach, reach)))
                {
                    Vector3 closest = Polyline.Closest(from, to, p);
                    float distance = Vector2.Distance(closest.Flat, p);
                    nearest[i] = distance < nearest[i].Distance ? (distance, closest.Y) : nearest[i];
                }
            }

            foreach ((int i, _) in Samples(way.Line.Bounds.Grow(reach + CellSize)))
            {
                Grade(i, nearest[i].Distance - way.HalfWidth, nearest[i].Level);
                nearest[i].Distance = float.MaxValue;
            }
        }
    }

    /// <summary>Counts the flared corners of a side road's mouth as tarmac.</summary>
    internal void Cover(RoadEnd mouth)
    {
        const float Radius = RoadEnd.Flare;
        Vector2 centre = mouth.Position.Flat + mouth.Outward * (mouth.Trim - Radius * 0.8f);
        foreach ((int i, Vector2 p) in Samples(MapArea.Around(centre, 2 * Radius, 2 * Radius)))
        {
            Mark(i, Vector2.Distance(p, centre) - Radius, heights[i]);
        }
    }

    /// <summary>
    /// Fills every hollow until a car can climb out of it, and so reach tarmac or the sea from anywhere.
    /// </summary>
    internal void FillTraps()
    {
        const float Climbable = 0.25f * CellSize;
        bool[] hasWayOut = [.. heights.Select((height, i) => height < Layout.SeaLevel || clearances[i] < 0)];
        Queue<int> open = new(Enumerable.Range(0, heights.Length).Where(i => hasWayOut[i]));

        // What lies too far under its neighbour waits, lowest rim first, in case it has no gentler way out.
        PriorityQueue<int, float> walled = new();
        Spread();
        while (walled.TryDequeue(out int i, out float level))
        {
            if (!hasWayOut[i])
            {
                (heights[i], hasWayOut[i]) = (level, true);
                open.Enqueue(i);
                Spread();
            }
        }

        void Spread()
        {
            while (open.TryDequeue(out int exit))
            {
                foreach (int i in (ReadOnlySpan<int>)[exit - 1, exit + 1, exit - Stride, exit + Stride])
                {
                    if (i < 0 || i >= heights.Length || hasWayOut[i])
                    {
                        continue;
                    }

                    if (heights[i] < heights[exit] - Climbable)
                    {
                        walled.Enqueue(i, heights[exit] - Climbable);
                    }
                    else
                    {
                        hasWayOut[i] = true;
                        open.Enqueue(i);
                    }
                }
            }
        }
    }

    private static IEnumerable<(int Index, Vector2 Position)> Samples(MapArea area)
    {
        Vector2 first = Vector2.Max(ToGrid(new(area.West, area.South)), Vector2.Zero);
        Vector2 last = Vector2.Min(ToGrid(new(area.East, area.North)), new Vector2(Cells));
        for (int z = (int)first.Y; z <= last.Y; z++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                yield return (z * Stride + x, Position(x, z));
            }
        }
    }

    private void Grade(int i, float clearance, float level)
    {
        float reach = heights[i] < level ? EmbankmentReach : CuttingReach;
        if (clearance < reach)
        {
            heights[i] = Mix(level, heights[i], SmoothStep(LevelVerge, reach, clearance));
        }

        Mark(i, clearance, level);
    }

    private void Mark(int i, float clearance, float level)
    {
        if (clearance < clearances[i])
        {
            (clearances[i], pavedLevels[i]) = (clearance, level);
        }
    }
}
