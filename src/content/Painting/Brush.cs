/*
 * Draws filled shapes, lines, gradients and text on a canvas that the caller supplies. Shapes
 * share one paint, which Ink recolours just before each draw.
 */
using SkiaSharp;

namespace Sundrift.Content.Painting;

/// <summary>Paints simple shapes on a canvas, with Y down and colours as <c>0xRRGGBB</c>.</summary>
public sealed class Brush(SKCanvas canvas) : IDisposable
{
    /// <summary>
    /// Whatever is set here lasts into the next draw, so a method that changes more than the colour
    /// must mind what it leaves behind.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Multiplying by 0x010101 copies one byte into all three channels: 0.5 gives 127, or 0x7F, and
    /// so 0x7F7F7F.
    /// </summary>
    public static int Grey(float value) => (int)(Scalar.Saturate(value) * 255) * 0x010101;

    public void Fill(int colour) => canvas.Clear(ToColour(colour, 1));

    public void Rect(float x, float y, float width, float height, int colour, float alpha = 1, float round = 0) =>
        canvas.DrawRoundRect(x, y, width, height, round, round, Ink(colour, alpha));

    public void Oval(float x, float y, float radiusX, float radiusY, int colour, float alpha = 1) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Ink(colour, alpha));

    public void Line(Vector2 from, Vector2 to, float width, int colour, float alpha = 1)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Ink(colour, alpha));
    }

    /// <summary>A slim oval from one point to another: a leaf or a blade of grass.</summary>
    public void Leaf(Vector2 from, Vector2 to, float width, int colour)
    {
        // Moves the origin to the midpoint and turns X along the leaf, so a plain oval will do.
        // From (0, 0) to (6, 8) it is centred on (3, 4) with a half length of 5. Restore keeps the
        // turn from later shapes.
        canvas.Save();
        canvas.Translate((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        Oval(0, 0, Vector2.Distance(from, to) / 2, width / 2, colour);
        canvas.Restore();
    }

    public void Gradient(float x, float y, float width, float height, int top, int bottom)
    {
        using SKShader shader = SKShader.CreateLinearGradient(
            new(x, y), new(x, y + height), [ToColour(top, 1), ToColour(bottom, 1)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Rect(x, y, width, height, 0xFFFFFF);
        // The shader is disposed on return, and would otherwise colour the next shape too.
        paint.Shader = null;
    }

    public void Text(string text, float centreX, float centreY, float height, float maxWidth, int colour) =>
        canvas.Label(text, centreX, centreY + height / 2, height, ToColour(colour, 1), align: 0.5f, maxWidth);

    /// <summary>Squeezes X, for pages that are stretched over a wide quad.</summary>
    public void Widen(float aspect) => canvas.Scale(1 / aspect, 1);

    /// <summary>
    /// Releases the paint alone; the canvas remains the caller's.
    /// </summary>
    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Alpha runs from 0 to 1, and 0.5 becomes 127. It replaces the colour's top byte, which is 0
    /// in 0xRRGGBB.
    /// </summary>
    private static SKColor ToColour(int colour, float alpha) =>
        new SKColor((uint)colour).WithAlpha((byte)(alpha * 255));

    private SKPaint Ink(int colour, float alpha)
    {
        paint.Color = ToColour(colour, alpha);
        return paint;
    }
}
