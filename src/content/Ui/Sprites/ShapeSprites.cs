using SkiaSharp;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>The white shapes that every widget is tinted from. A stroke of zero means filled.</summary>
public static class ShapeSprites
{
    /// <summary>How far a glow reaches beyond the shape that it surrounds.</summary>
    public const float GlowReach = 40;

    private const float GlowBlur = 13;
    private const float Stretch = 4;

    public static Sprite CardGlow { get; } = new(164, 164, canvas =>
        canvas.Fill(Rectangle(GlowReach, GlowReach, 84, 84), Palette.White, round: 20, GlowBlur))
    {
        Border = new Vector2(80),
    };

    /// <summary>A soft spot: light when tinted with an accent, shade when tinted with ink.</summary>
    public static Sprite Spot { get; } =
        new(256, 256, canvas => canvas.Fill(Circle(128, 128, 68), Palette.White, blur: 22));

    /// <summary>Three leaning stripes, thinning to the left: the game's ornament.</summary>
    public static Sprite Stripes { get; } = new(84, 128, canvas =>
    {
        foreach ((float x, float width) in new[] { (0f, 6f), (14f, 12f), (34f, 22f) })
        {
            canvas.Fill(SlantOutline(x, 0, width + 128 * Metrics.Lean, 128), Palette.White);
        }
    });

    /// <summary>A leaning chequered flag, twelve squares by six.</summary>
    public static Sprite Chequer { get; } = new(532, 240, canvas =>
    {
        canvas.Translate(240 * Metrics.Lean, 0);
        canvas.Skew(-Metrics.Lean, 0);
        for (int row = 0; row < 6; row++)
        {
            for (int column = row % 2; column < 12; column += 2)
            {
                canvas.Fill(Rectangle(column * 40, row * 40, 40, 40), Palette.White);
            }
        }
    });

    /// <summary>Rays that fade outwards, shown behind a reward.</summary>
    public static Sprite Rays { get; } = new(400, 400, canvas => canvas.Around(
        200, 200, 14, () => canvas.Fill("M200 200L177 0H223Z", Tint.Down(Palette.White.Fade(0), Palette.White))));

    /// <summary>A leaning plate, painted for each height and stretched only sideways so that the angle holds.</summary>
    public static Sprite Slant(float height, float stroke = 0)
    {
        float cap = MathF.Ceiling(height * Metrics.Lean + Math.Min(8, height / 4));
        float width = 2 * cap + Stretch;
        return SharedSprites.Named($"slant {height} {stroke}", width, height, Paint, new Vector2(cap, 0));

        void Paint(SKCanvas canvas) => Trace(
            canvas, SlantOutline(stroke / 2, stroke / 2, width - stroke, height - stroke), stroke, RoundingFor(height));
    }

    /// <param name="height">That of the glow, which is twice its reach more than the plate's.</param>
    public static Sprite SlantGlow(float height)
    {
        float plate = height - 2 * GlowReach;
        float cap = MathF.Ceiling(plate * Metrics.Lean) + 2 * GlowReach;
        float width = 2 * cap + Stretch;
        return SharedSprites.Named($"slant glow {height}", width, height, Paint, new Vector2(cap, 0));

        void Paint(SKCanvas canvas) => canvas.Fill(
            SlantOutline(GlowReach, GlowReach, width - 2 * GlowReach, plate), Palette.White, blur: GlowBlur);
    }

    /// <summary>A row of leaning cells. A fill that cuts it at a whole cell passes cleanly between two.</summary>
    public static Sprite Cells(Vector2 size, int count) =>
        SharedSprites.Named($"cells {size} {count}", size.X, size.Y, canvas =>
        {
            float pitch = size.X / count;
            for (int i = 0; i < count; i++)
            {
                canvas.Fill(SlantOutline(i * pitch + 1, 0, pitch - 2, size.Y), Palette.White, RoundingFor(size.Y));
            }
        });

    /// <summary>An upright card with its lower right corner cut.</summary>
    public static Sprite Card(float stroke = 0)
    {
        return SharedSprites.Named($"card {stroke}", 72, 72, Paint, new Vector2(32));

        void Paint(SKCanvas canvas)
        {
            (float near, float far) = (stroke / 2, 72 - stroke / 2);
            float cut = far - Metrics.CornerCut;
            string outline = Polygon((near, near), (far, near), (far, cut), (cut, far), (near, far));
            Trace(canvas, outline, stroke, Metrics.CornerRadius);
        }
    }

    public static Sprite Rounded(float radius, float stroke = 0)
    {
        float size = 2 * radius + Stretch;
        return SharedSprites.Named($"rounded {radius} {stroke}", size, size, Paint, new Vector2(radius + 1));

        void Paint(SKCanvas canvas) =>
            Trace(canvas, Rectangle(stroke / 2, stroke / 2, size - stroke, size - stroke), stroke, radius);
    }

    public static Sprite Disc(float diameter, float stroke = 0) =>
        SharedSprites.Named($"disc {diameter} {stroke}", diameter, diameter, canvas =>
            Trace(canvas, Circle(diameter / 2, diameter / 2, (diameter - stroke) / 2), stroke, round: 0));

    private static float RoundingFor(float height) => Math.Min(Metrics.CornerRadius, height / 8);

    private static string SlantOutline(float x, float y, float width, float height)
    {
        float lean = height * Metrics.Lean;
        return Polygon((x + lean, y), (x + width, y), (x + width - lean, y + height), (x, y + height));
    }

    private static void Trace(SKCanvas canvas, string outline, float stroke, float round)
    {
        if (stroke > 0)
        {
            canvas.Stroke(outline, Palette.White, stroke, round);
        }
        else
        {
            canvas.Fill(outline, Palette.White, round);
        }
    }
}
