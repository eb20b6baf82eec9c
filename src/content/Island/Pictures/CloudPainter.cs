/*
 * Bakes 40 clouds of 70 soft puffs each into two arrays, cover and light, then adds thin cirrus
 * and packs both into a texture. Puffs are blended one over another, so they are drawn in
 * sequence, and packing starts only once all are in. Puff wraps across the width, so clouds carry
 * on over the panorama's seam.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Pictures;

/// <summary>
/// A panorama of cumulus, baked once: red is sunlit share, alpha is cover. V is the sine of elevation.
/// </summary>
internal static class CloudPainter
{
    private const int Width = 3072, Height = 320;

    public static Texture Paint(int seed)
    {
        var dice = new Dice(seed + 7);
        var noise = new Noise(seed);
        var cover = new float[Width * Height];
        var light = new float[Width * Height];
        for (int cloud = 0; cloud < 40; cloud++)
        {
            // Low clouds are far away, so they are small and painted first.
            float nearness = Pow(cloud / 39f, 4), baseline = 9 + nearness * 190;
            float size = Mix(62, 120, nearness) * dice.Range(0.45f, 1.35f);
            // Steps of 0.618 of the width spread the clouds out: before the random shift, cloud 1
            // lands near column 1898 and cloud 2 near 725.
            float middle = cloud * 0.618f % 1 * Width + dice.Spread(50);
            for (int puff = 0; puff < 70; puff++)
            {
                float x = (puff * 0.618f % 1 * 2 - 1) * 0.9f;
                float bulk = (1 - x * x) * (0.3f + noise.Value(new(x * 3, cloud)));
                float radius = size * dice.Range(0.08f, 0.2f) * (0.55f + bulk * 0.45f);
                // Early puffs pile up highest in the middle. From puff 60 on this lift is zero, so
                // the last ones cover the base.
                var centre = new Vector2(middle + x * size,
                    baseline + radius * 0.3f + Max(0, 1 - puff / 60f) * bulk * size * 0.36f);
                Puff(centre, radius, baseline, size);
            }
        }

        byte[] pixels = Pixels.Compute(Width, Height, uv =>
        {
            int i = (int)(uv.Y * Height) * Width + (int)(uv.X * Width);
            float streaks = noise.Fractal(new(uv.X * 16, uv.Y * 9 + Sin(uv.X * Tau * 3) * 1.5f), 5, 16);
            // Scaling by 1 - cover lets cirrus show only where clouds leave room, and keeps the
            // summed cover within 1.
            float cirrus = SmoothStep(0.52f, 0.85f, streaks) * SmoothStep(1, 0.6f, uv.Y) * 0.42f * (1 - cover[i]);
            return Pixels.Pack(new Vector3(light[i] + cirrus), cover[i] + cirrus);
        });
        return new Texture(Width, Height, pixels) { Repeats = true, IsCompressed = true };

        void Puff(Vector2 centre, float radius, float baseline, float size)
        {
            for (int y = Math.Max(0, (int)(centre.Y - radius * 1.3f)); y < Min(Height, centre.Y + radius * 1.3f); y++)
            {
                for (int x = (int)(centre.X - radius * 1.6f); x < centre.X + radius * 1.6f; x++)
                {
                    Vector2 p = new(x, y), offset = (p - centre) / new Vector2(radius * 1.25f, radius);
                    float edge = offset.Length() + (noise.Fractal(p / new Vector2(9, 6), 2) - 0.5f) * 0.42f;
                    float alpha = SmoothStep(1.1f, 0.62f, edge) * SmoothStep(baseline - 4, baseline + 5, y);
                    float lit = Saturate(0.25f + (offset.Y - offset.X * 0.5f) * 0.3f + (y - baseline) / (size * 0.5f));
                    // Adding Width keeps the remainder from going negative for columns left of
                    // zero: -5 becomes 3067.
                    int i = y * Width + (x + Width) % Width;
                    // Light starts at 0 and takes the same alpha as cover, so it ends up already
                    // multiplied by cover: lit 0.8 at alpha 0.5 gives light 0.4 and cover 0.5.
                    light[i] = Mix(light[i], lit, alpha);
                    cover[i] = Mix(cover[i], 1, alpha);
                }
            }
        }
    }
}
