/*
 * Hashes whole grid points to fixed values, blends between them, and sums finer layers of the
 * result. It keeps no state but the seed, so the order of calls does not matter.
 */
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Seeded value noise in 0..1, optionally tiling.</summary>
public readonly struct Noise(int seed)
{
    public float Cell(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        h = (h ^ h >> 13) * 1274126177u;
        return ((h ^ h >> 16) & 0xFFFF) / 65535f;
    }

    /// <param name="period">Repeat distance; a power of two, or 0 for none.</param>
    public float Value(Vector2 p, int period = 0)
    {
        int x = (int)Floor(p.X), y = (int)Floor(p.Y), mask = period - 1;
        float u = SmoothStep(0, 1, p.X - x), v = SmoothStep(0, 1, p.Y - y);
        // Period 8 gives mask 7, so cell 7 blends into cell 0 and -1 becomes 7. Period 0 gives a
        // mask of all ones, which changes nothing.
        int x0 = x & mask, x1 = (x + 1) & mask, y0 = y & mask, y1 = (y + 1) & mask;
        return Mix(Mix(Cell(x0, y0), Cell(x1, y0), u), Mix(Cell(x0, y1), Cell(x1, y1), u), v);
    }

    public float Fractal(Vector2 p, int octaves, int period = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < octaves; i++)
        {
            // The period doubles along with the coordinates, so every octave repeats over the same
            // original distance. Dividing by the total weight keeps the sum in 0..1, and needs at
            // least one octave.
            sum += Value(p, period << i) * weight;
            total += weight;
            weight *= 0.5f;
            p = p * 2 + new Vector2(17.3f, 5.7f);
        }

        return sum / total;
    }
}
