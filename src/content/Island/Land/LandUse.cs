using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Land;

/// <summary>Where woods and fields lie. Shared by the ground painter and the tree planter, so they agree.</summary>
public sealed class LandUse(int seed, Terrain ground)
{
    private static readonly Vector2 fieldSize = new(92, 64);
    private static readonly Vector2 fieldAxis = Heading(0.45f);
    private readonly Noise noise = new(seed + 11);

    public float Woodland(Vector2 p) => SmoothStep(0.5f, 0.58f, noise.Fractal(p / 210, 3));

    /// <summary>The field at p: its crop (0..1, negative for wild land) and the distance to its hedge.</summary>
    public (float Crop, float HedgeDistance) Field(Vector2 p)
    {
        Vector2 grid = new Vector2(Vector2.Dot(p, fieldAxis), Vector2.Dot(p, fieldAxis.RightOf)) / fieldSize;
        int row = (int)Floor(grid.Y);
        float shift = noise.Cell(row, 99);
        int column = (int)Floor(grid.X + shift);
        Vector2 centre = new(column + 0.5f - shift, row + 0.5f);
        Vector2 toHedge = (new Vector2(0.5f) - Vector2.Abs(grid - centre)) * fieldSize;
        Vector2 middle = fieldAxis * centre.X * fieldSize.X + fieldAxis.RightOf * centre.Y * fieldSize.Y;
        bool farmed = ground.HeightAt(middle) is > 3.2f and < 105 && Layout.DistanceToBuiltUp(middle) > 60
            && noise.Value(middle / 210) < 0.6f && ground.NormalAt(middle).Y > 0.955f;
        return (farmed ? noise.Cell(column, row) : -1, Min(toHedge.X, toHedge.Y));
    }
}
