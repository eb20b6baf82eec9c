/*
 * Supplies the rasteriser with a function that colours one point of a car picture. Of fixes the
 * slot, tint and decal, and the function it returns mixes in the decal, lights the result through
 * Lit and compresses it for display. Colours are worked on in linear light, with squares and
 * square roots standing for the display curve.
 */
using Sundrift.Content.Cars.Modelling;
using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Thumbnails;

/// <summary>A simpler cousin of the car shader, bright enough to read at the size of a button.</summary>
internal static class PictureShading
{
    /// <summary>
    /// Points towards the light. The view looks along positive Z, so the negative Z puts the light
    /// on the viewer's side.
    /// </summary>
    private static readonly Vector3 Key = Vector3.Normalize(new Vector3(-0.3f, 0.75f, -0.6f));

    public static Rasteriser.Shading Of(Slot slot, Color tint, Texture? decal = null)
    {
        Vector3 linearTint = Linear(tint);
        return (in point) =>
        {
            Vector3 colour = point.Colour * linearTint;
            if (decal is not null)
            {
                Vector4 texel = Sample(decal, point.Uv);
                // The painted pixels are premultiplied, so the decal's colour is added without
                // another factor of alpha. At alpha 0 the paint is left as it was.
                colour = colour * (1 - texel.W) + texel.AsVector3() * texel.AsVector3();
            }

            // Lamps skip the lighting and so seem to glow.
            Vector3 light = slot is Slot.HeadLamp or Slot.TailLamp ? colour : Lit(colour, point.Normal, point.Data);
            // Dividing rolls off highlights: a light of 1 becomes 0.87, and 0.93 after the root.
            return Color.From(new Vector4(Vector3.SquareRoot(light / (Vector3.One + light * 0.15f)), 1));
        };
    }

    private static Vector3 Lit(Vector3 colour, Vector3 normal, Vector4 surface)
    {
        (float gloss, float open) = (surface.X, surface.Z);
        Vector3 mirrored = Vector3.Reflect(Vector3.UnitZ, normal);
        float grazing = 1 - Abs(normal.Z);
        // The reflected sky cuts off just below the horizon, then fades from about 1.1 there to
        // 0.6 overhead.
        float sky = SmoothStep(-0.06f, 0.02f, mirrored.Y) * (1.1f - 0.5f * mirrored.Y);
        float glint = SmoothStep(0.86f, 0.98f, Vector3.Dot(mirrored, Key));
        float diffuse = 0.32f + 0.14f * normal.Y + 0.6f * Max(Vector3.Dot(normal, Key), 0) + 0.42f * sky * gloss;
        // The coat is added untinted and grows towards the silhouette, where grazing nears 1.
        float coat = gloss * (sky * (0.008f + 0.16f * Pow(grazing, 3)) + glint * 0.14f);
        return (colour * diffuse + new Vector3(coat)) * open;
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Takes the nearest texel and wraps round: 1.25 across a width of 256 gives 320, which
        // becomes 64.
        int x = Scalar.Wrap((int)(uv.X * texture.Width), texture.Width);
        int y = Scalar.Wrap((int)(uv.Y * texture.Height), texture.Height);
        ReadOnlySpan<byte> texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / byte.MaxValue;
    }
}
