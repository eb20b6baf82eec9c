/*
 * Paints one livery onto a canvas laid out as LiveryAtlas maps it to the car. Paint goes through
 * the top and then the two flanks, and View gives each its clip and a scale in metres before the
 * pattern is drawn. The patterns themselves are in Top and Side, which share the ink, the fixed
 * colours and the Flame and Fill helpers. What they leave unpainted stays transparent, so the
 * car's own colour shows there.
 */
using SkiaSharp;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Textures;

/// <summary>Paints a livery in metres, (z, x) on top and (z, y) on the sides, so each pattern fits any car.</summary>
internal sealed partial class LiveryPainter(SKCanvas canvas, CarDesign car, Livery livery)
{
    /// <summary>
    /// The atlas is laid out in this many units each way. A smaller picture has to scale the canvas
    /// before calling Paint.
    /// </summary>
    public const int Size = 1024;

    private const uint Black = 0xff14161c;
    private const uint Gold = 0xffffc233;

    // Keeps one side's pattern from bleeding into the other's when the picture is filtered.
    private const int Gutter = 4;

    /// <summary>
    /// The three-part colour is opaque, so any transparency in the livery's ink is dropped.
    /// </summary>
    private readonly SKColor ink = (SKColor)new SKColorF(livery.Ink.R, livery.Ink.G, livery.Ink.B);

    public void Paint()
    {
        View(new SKRect(0, 0, Size, Size / 2), p => LiveryAtlas.Top(car, new Vector3(p.Y, 0, p.X)), Top);
        foreach (int side in (int[])[1, -1])
        {
            // A flank is 256 units high for 2 m, or 128 to the metre, so the gutter costs only the
            // lowest 3 cm above the ground.
            SKRect area = SKRect.Create(0, Size * (side > 0 ? 0.5f : 0.75f), Size, Size / 4 - Gutter);
            View(area, p => LiveryAtlas.Side(car, new Vector3(side, p.Y, p.X)), () => Side(side));
        }
    }

    private void View(SKRect area, Func<Vector2, Vector2> toAtlas, Action draw)
    {
        // The mapping is linear and keeps the axes apart, so two points are enough to find its
        // offset and scale. On the flanks unit.Y is negative, as height grows upwards and the
        // canvas downwards.
        Vector2 origin = toAtlas(Vector2.Zero) * Size, unit = toAtlas(Vector2.One) * Size - origin;
        canvas.Save();
        // The area is in atlas units, so it must be clipped before the canvas is changed to
        // metres.
        canvas.ClipRect(area);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(unit.X, unit.Y);
        draw();
        canvas.Restore();
    }

    private void Top()
    {
        float cowl = car.Cabin.Cowl, nose = car.NoseZ;
        foreach (int s in (int[])[1, -1])
        {
            // Sunset and Surf have no case, so they leave the top in the car's paint.
            switch (livery.Pattern)
            {
                case LiveryPattern.Stripes:
                    // Three metres each way overshoots the car, and the clip trims the ends.
                    canvas.Fill(ink, Outline.Rectangle(-3, s * .03f, 3, s * .23f));
                    canvas.Fill(ink, Outline.Rectangle(-3, s * .255f, 3, s * .275f));
                    break;
                case LiveryPattern.Works:
                    Fill(ink, (cowl, s * .62f), (nose - .3f, s * .3f), (nose - .3f, s * .2f), (cowl, s * .42f));
                    canvas.Fill(ink, Outline.Rectangle(car.Cabin.RoofEnd, 0, car.Cabin.Header + .1f, s * .42f));
                    break;
                case LiveryPattern.Shards:
                    Fill(ink, (cowl, s * .07f), (nose, s * .02f), (nose, -s * .02f), (cowl, -s * .07f));
                    break;
                case LiveryPattern.Chequer:
                    canvas.Fill(ink, Outline.Rectangle(-3, -.48f, 3, -.28f));
                    break;
                case LiveryPattern.Flames:
                    for (int i = 0; i < 3; i++)
                    {
                        Flame(new Vector2(nose - .25f, s * (.09f + i * .2f)), nose - cowl - .4f - i * .15f, .12f, s);
                    }

                    break;
            }
        }
    }

    private void Fill(SKColor colour, params (float X, float Y)[] corners) => canvas.Fill(colour, Outline.Of(corners));

    // A tongue of fire that licks backwards from its root, with a hot core.
    private void Flame(Vector2 root, float length, float halfWidth, float curl)
    {
        Tongue(ink, length, halfWidth);
        Tongue(Gold, length * .66f, halfWidth * .5f);

        void Tongue(SKColor colour, float reach, float width)
        {
            const int Steps = 20;
            // One edge runs from root to tip and the other back again, so the outline closes
            // without crossing itself.
            canvas.Fill(colour, [.. Edge(1), .. Edge(-1).Reverse()]);

            IEnumerable<Vector2> Edge(int side) => Enumerable.Range(0, Steps + 1).Select(i =>
            {
                float t = (float)i / Steps, wave = Sin(t * reach * 7) * .04f * t * curl;
                // The factor 1 - t brings both edges together at the tip. The smooth step starts
                // the root at about 0.43 of the width, and the tongue swells until t = 0.12.
                return root + new Vector2(-t * reach, wave + side * width * (1 - t) * SmoothStep(-.1f, .12f, t));
            });
        }
    }
}
