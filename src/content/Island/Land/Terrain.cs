using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Land;

/// <summary>Ground heights on a 5 m grid, with the distance to the nearest rural road.</summary>
public sealed class Terrain
{
    public const int Cells = 512;
    public const float CellSize = Layout.Size / Cells;

    /// <summary>The ground lies this far under paved surfaces, which rules out z-fighting.</summary>
    public const float Sink = 0.18f;

    private const int Stride = Cells + 1;
    private const float CarveReach = 45;
    private readonly float[] heights = new float[Stride * Stride];
    private readonly float[] roadDistances = new float[Stride * Stride];
    private readonly float[] roadLevels = new float[Stride * Stride];

    public Terrain(int seed)
    {
        var shape = new IslandShape(seed);
        Array.Fill(roadDistances, CarveReach);
        Parallel.For(0, Stride, z =>
        {
            for (int x = 0; x < Stride; x++)
            {
                heights[Index(x, z)] = shape.Height(Position(x, z));
            }
        });
    }

    public static Vector2 Position(int x, int z) => new Vector2(x, z) * CellSize - new Vector2(Layout.Size / 2);

    public float HeightAt(Vector2 p) => Sample(heights, p);

    public float RoadDistanceAt(Vector2 p) => Sample(roadDistances, p);

    public Vector3 OnGround(Vector2 p) => p.AtHeight(HeightAt(p));

    public Vector3 NormalAt(Vector2 p)
    {
        Vector2 dx = new(CellSize, 0), dz = new(0, CellSize);
        return new Vector3(HeightAt(p - dx) - HeightAt(p + dx), 2 * CellSize, HeightAt(p - dz) - HeightAt(p + dz)).Normalised;
    }

    /// <summary>Height for a mesh using every step-th sample; held down near roads so it cannot cover them.</summary>
    public float MeshHeight(int x, int z, int step)
    {
        int i = Index(x, z);
        bool nearRoad = step > 1 && roadDistances[i] < 5 + step * CellSize;
        return nearRoad ? Min(heights[i], roadLevels[i] - Sink * step) : heights[i];
    }

    /// <summary>Flattens the ground under the roads and blends it into cuttings and embankments.</summary>
    public void Carve(IEnumerable<Road> roads)
    {
        foreach (Road road in roads)
        {
            for (int i = 1; i < road.Points.Length; i++)
            {
                Stamp(road.Points[i - 1], road.Points[i]);
            }
        }
        for (int i = 0; i < heights.Length; i++)
        {
            float reach = heights[i] < roadLevels[i] ? 22 : 32;
            heights[i] = Mix(roadLevels[i] - Sink, heights[i], SmoothStep(10, reach, roadDistances[i]));
        }
    }

    private static int Index(int x, int z) => Math.Clamp(z, 0, Cells) * Stride + Math.Clamp(x, 0, Cells);

    private static Vector2 ToGrid(Vector2 p) => (p + new Vector2(Layout.Size / 2)) / CellSize;

    private static float Sample(float[] grid, Vector2 p)
    {
        Vector2 g = ToGrid(p);
        int x = (int)g.X, z = (int)g.Y;
        float south = Mix(grid[Index(x, z)], grid[Index(x + 1, z)], g.X - x);
        float north = Mix(grid[Index(x, z + 1)], grid[Index(x + 1, z + 1)], g.X - x);
        return Mix(south, north, g.Y - z);
    }

    private void Stamp(Vector3 a, Vector3 b)
    {
        const int Reach = (int)(CarveReach / CellSize) + 2;
        Vector2 centre = ToGrid(a.Flat);
        for (int z = (int)centre.Y - Reach; z <= centre.Y + Reach; z++)
        {
            for (int x = (int)centre.X - Reach; x <= centre.X + Reach; x++)
            {
                Vector3 closest = Road.Closest(a, b, Position(x, z));
                float distance = Vector2.Distance(closest.Flat, Position(x, z));
                if (distance < roadDistances[Index(x, z)])
                {
                    roadDistances[Index(x, z)] = distance;
                    roadLevels[Index(x, z)] = closest.Y;
                }
            }
        }
    }
}
