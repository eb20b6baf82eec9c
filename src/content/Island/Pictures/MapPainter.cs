/*
 * Computes ground colours, sea depth and lamp light for the whole island, and a grain that tiles.
 * GroundColours and SeaDepth sample the terrain at each pixel, which ToWorld turns into a world
 * position. LampLight instead goes through the lamps and adds each pool to the pixels around it,
 * one after another, because pools may overlap.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Pictures;

/// <summary>Top-down maps of the whole island, and the tiling noise that breaks them up at close range.</summary>
internal static class MapPainter
{
    private const int MapSize = 1024;
    private const int SeaSize = Terrain.Cells;
    private const int GrainSize = 256;
    private static readonly int[] crops =
        [0xD6B655, 0x90B046, 0xC69E4A, 0x649A42, 0xA97E55, 0xA8B852, 0x9482BE, 0x7AA845, 0xD9C470];

    /// <summary>Alpha marks ploughed fields.</summary>
    public static Texture GroundColours(int seed, Terrain ground, LandUse landUse)
    {
        var noise = new Noise(seed + 5);
        byte[] pixels = Pixels.Compute(MapSize, MapSize, uv =>
        {
            Vector2 p = ToWorld(uv);
            float height = ground.HeightAt(p), furrows = 0;
            if (height < 0)
            {
                return Pixels.Pack(Rgb(0x9DB850), 0);
            }

            Vector3 colour =
                Mix(Rgb(0x679C45), Rgb(0xA5AC55), SmoothStep(0.3f, 0.8f, noise.Fractal(p / 70, 3) + height / 900));
            (float crop, float hedge) = landUse.Field(p);
            if (crop >= 0)
            {
                // A product, so any one factor at 0 stops the ploughing: a hedge too near, too
                // little clearance or a slope steeper than about 31 degrees. The result is both
                // the blend towards the crop's colour and the alpha.
                furrows = SmoothStep(1.5f, 4, hedge) * SmoothStep(8, 12, ground.ClearanceAt(p))
                    * SmoothStep(0.86f, 0.92f, ground.NormalAt(p).Y);
                // The 0.999 keeps a crop of 1 inside the list: 0.999 x 9 = 8.99, which is index 8.
                colour = Mix(colour * Mix(0.72f, 1, SmoothStep(1, 4, hedge)),
                    Rgb(crops[(int)(crop * 0.999f * crops.Length)]),
                    furrows);
            }
            else
            {
                colour = Mix(colour, Rgb(0x437A42),
                    landUse.Woodland(p) * SmoothStep(0, 30, Layout.DistanceToBuiltUp(p)) * 0.8f);
            }

            float around = (ground.HeightAt(p + new Vector2(22, 0)) + ground.HeightAt(p - new Vector2(22, 0))
                + ground.HeightAt(p + new Vector2(0, 22)) + ground.HeightAt(p - new Vector2(0, 22))) / 4;
            // Compares the point with the mean of four others 22 away. Lying 3 below it gives 0.5,
            // and 6 or more gives the full bluish shade.
            float hollow = SmoothStep(0, 6, around - height);
            return Pixels.Pack(colour * Mix(Vector3.One, new(0.62f, 0.76f, 0.85f), hollow), furrows);
        });
        return new Texture(MapSize, MapSize, pixels) { HasMipmaps = true, IsCompressed = true };
    }

    /// <summary>Red is the square root of depth / 16 m, which spends the precision on the shoreline.</summary>
    public static Texture SeaDepth(Terrain ground) => new(SeaSize, SeaSize, Pixels.Compute(SeaSize, SeaSize, uv =>
    {
        Vector2 p = ToWorld(uv);
        // Blends to the full 16 between 70 and 5 units from the map's border, so the sea has one
        // even depth where the map ends.
        float depth = Mix(-ground.HeightAt(p), 16,
            SmoothStep(Layout.Size / 2 - 70, Layout.Size / 2 - 5, Max(Abs(p.X), Abs(p.Y))));
        // Land has a negative depth, so Saturate must come before the root. A depth of 1 gives
        // 0.25 and 4 gives 0.5.
        return Pixels.Pack(new Vector3(Sqrt(Saturate(depth / 16))), 1);
    }));

    /// <summary>
    /// Every lamp summed into one map, so any number costs one lookup. Alpha is ground height in metres.
    /// </summary>
    public static Texture LampLight(IEnumerable<LightPool> pools)
    {
        const int Size = 1280;
        const float Scale = Size / Layout.Size;
        var bytes = new byte[Size * Size * Pixels.BytesEach];
        Span<uint> pixels = Pixels.Of(bytes);
        foreach (LightPool pool in pools)
        {
            // The half pixel makes whole numbers stand for pixel centres: a lamp at the origin
            // falls at 639.5, between pixels 639 and 640.
            Vector2 centre = (pool.Centre.Flat + new Vector2(Layout.Size / 2)) * Scale - new Vector2(0.5f);
            float radius = pool.Radius * Scale;
            for (int y = (int)(centre.Y - radius); y <= centre.Y + radius; y++)
            {
                for (int x = (int)(centre.X - radius); x <= centre.X + radius; x++)
                {
                    float falloff = SmoothStep(radius, 0, Vector2.Distance(new(x, y), centre));
                    uint old = pixels[y * Size + x];
                    Vector3 sum = new Vector3(old & 255, old >> 8 & 255, old >> 16 & 255) / 255;
                    // Adds to what earlier pools left, with falloff squared: halfway out it is
                    // 0.5, so a quarter of the light remains. Height is not summed; the latest
                    // pool's value stands.
                    pixels[y * Size + x] = Pixels.Pack(sum + pool.Colour * pool.Colour * falloff * falloff * 0.7f,
                        pool.Centre.Y / 255);
                }
            }
        }

        return new Texture(Size, Size, bytes);
    }

    /// <summary>Red: fine grain. Green: broad blotches. Blue and alpha: wave slopes.</summary>
    public static Texture Grain()
    {
        var noise = new Noise(3);
        // The last argument equals the span of the noise, 16 across the page, so that the waves
        // meet at its edges.
        float Wave(Vector2 uv) => noise.Fractal(uv * 16, 3, 16);
        byte[] pixels = Pixels.Compute(GrainSize, GrainSize, uv =>
        {
            // A step of 0.004 is about one pixel of 256. The differences are stored around 0.5, so
            // that slopes of both signs fit.
            Vector2 slope = new Vector2(Wave(uv + new Vector2(0.004f, 0)),
                Wave(uv + new Vector2(0, 0.004f))) - new Vector2(Wave(uv));
            return Pixels.Pack(new(noise.Fractal(uv * 128, 2, 128), noise.Fractal(uv * 4, 5, 4), 0.5f + slope.X * 4),
                0.5f + slope.Y * 4);
        });
        return new Texture(GrainSize, GrainSize, pixels) { HasMipmaps = true, Repeats = true };
    }

    /// <summary>
    /// The middle of the map is the world's origin and 0 becomes -1280. The result's Y is the
    /// world's Z.
    /// </summary>
    private static Vector2 ToWorld(Vector2 uv) => (uv - new Vector2(0.5f)) * Layout.Size;
}
