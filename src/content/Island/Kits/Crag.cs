using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>A slab of rock that breaks out of a steep slope, giving a cliff real edges and shadows.</summary>
internal sealed class Crag(Vector3 centre, Vector2 downhill, float radius, Noise noise)
{
    private const int Sides = 6;

    public void Draw(Pen pen)
    {
        pen = pen with { Placement = new Placement(centre, downhill) };
        var stone = new Surface(Mix(Rgb(0xAE9A84), Rgb(0xCDB394), noise.Cell(0, 0)));
        Surface cap = noise.Cell(0, 1) < 0.4f ? 0x7FA548 : stone;
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            pen.Triangle(Corner(i, 0), Corner(next, 0), Corner(i, 1), stone, 0.7f);
            pen.Triangle(Corner(next, 0), Corner(next, 1), Corner(i, 1), stone, 0.85f);
            pen.Triangle(Corner(i, 1), Corner(next, 1), new(0, radius * 0.5f, -radius * 0.2f), cap);
        }
    }

    /// <summary>Of the buried ring, 0, or the top one, 1. A crag is wider along the slope than down it.</summary>
    private Vector3 Corner(int i, int ring)
    {
        Vector2 round = Heading((i + ring * 0.5f) * Tau / Sides) * Mix(0.7f, 1.1f, noise.Cell(i, ring + 2));
        float height = Mix(-1.2f, 0.25f, ring) + (noise.Cell(i, ring + 4) - 0.5f) * 0.35f;
        return (round * new Vector2(1.25f, 0.7f) * Mix(1, 0.8f, ring)).AtHeight(height) * radius;
    }
}
