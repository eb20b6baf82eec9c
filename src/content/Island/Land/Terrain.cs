using Sundrift.Vehicles;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Land;

/// <summary>
/// The surface that cars drive on, as heights on a 5 m grid. Roads and yards are part of it, so there is no seam
/// anywhere to catch a wheel.
/// </summary>
public sealed partial class Terrain
{
    public const int Cells = 512;
    public const float CellSize = Layout.Size / Cells;

    /// <summary>The land is drawn this far under whatever is paved, which keeps the two from flickering.</summary>
    public const float Sink = 0.08f;

    public const float FarFromTarmac = 40;

    private const int Stride = Cells + 1;
    private const float SandLevel = 2.6f;

    private readonly float[] heights = new float[Stride * Stride];
    private readonly float[] clearances = new float[Stride * Stride];
    private readonly float[] pavedLevels = new float[Stride * Stride];

    internal Terrain(IslandShape shape)
    {
        Array.Fill(clearances, FarFromTarmac);
        Parallel.For(0, Stride, z =>
        {
            for (int x = 0; x < Stride; x++)
            {
                heights[Index(x, z)] = shape.Height(Position(x, z));
            }
        });
    }

    /// <summary>Row by row, from the south-west corner of the map.</summary>
    internal float[] Heights => heights;

    public static Vector2 Position(int x, int z) => new Vector2(x, z) * CellSize - new Vector2(Layout.Size / 2);

    /// <summary>The land alone: pavements, ramps, the quay and the pier stand on it.</summary>
    public float HeightAt(Vector2 p) => Sample(heights, p);

    /// <summary>Metres to the edge of the nearest tarmac, up to <see cref="FarFromTarmac"/>; negative on it.</summary>
    public float ClearanceAt(Vector2 p) => Sample(clearances, p);

    public Vector3 OnGround(Vector2 p) => p.AtHeight(HeightAt(p));

    public SurfaceKind SurfaceAt(Vector2 p)
    {
        const float Shoulder = 1.5f;
        return ClearanceAt(p) < Shoulder ? SurfaceKind.Road
            : HeightAt(p) < SandLevel ? SurfaceKind.Sand
            : SurfaceKind.Grass;
    }

    public Vector3 NormalAt(Vector2 p)
    {
        Vector2 dx = new(CellSize, 0), dz = new(0, CellSize);
        float west = HeightAt(p - dx) - HeightAt(p + dx), south = HeightAt(p - dz) - HeightAt(p + dz);
        return new Vector3(west, 2 * CellSize, south).Normalised;
    }

    /// <summary>
    /// The height for a mesh of every step-th sample, held down near tarmac so that it cannot cover it.
    /// </summary>
    internal float MeshHeight(int x, int z, int step)
    {
        const float DropEachStep = 0.18f;
        int i = Index(x, z);
        return step > 1 && clearances[i] < step * CellSize
            ? Min(heights[i], pavedLevels[i] - DropEachStep * step)
            : heights[i] - Sink * SmoothStep(2 * CellSize, CellSize, clearances[i]);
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
}
