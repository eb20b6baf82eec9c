/*
 * Paints side views of cars facing right, each as two sprites of the same size. Body is white and
 * grey, to be coloured by the image that shows it, and Trim holds what must keep its own colours:
 * glass, lamp and wheels. Kit.Car lays the trim over the body, so both must use the same
 * coordinates. The two painters take their paths from Outlines, and each sprite's name carries the
 * choices that its painting depends on.
 */
using SkiaSharp;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

public enum CarSilhouette
{
    Hatchback,
    Coupe,
    OffRoader,
    Supercar,
}

/// <summary>Cars from the side, in two layers: a body to tint and untinted trim.</summary>
public static class CarSprites
{
    private const float Width = 404;
    private const float Height = 136;
    /// <summary>
    /// Wheel centres for every silhouette, so a new outline has to sit well over wheels at 90 and
    /// 312.
    /// </summary>
    private static readonly float[] axles = [90, 312];

    public static Sprite Body(CarSilhouette shape, bool livery = false) =>
        SharedSprites.Named($"car {shape} {livery}", Width, Height, canvas => PaintBody(canvas, shape, livery));

    public static Sprite Trim(CarSilhouette shape) =>
        SharedSprites.Named($"car trim {shape}", Width, Height, canvas => PaintTrim(canvas, shape));

    private static void PaintBody(SKCanvas canvas, CarSilhouette shape, bool livery)
    {
        canvas.Fill(Outlines(shape).Body, Tint.Down(Palette.White, Color.Hex(0xB4B4BE)));
        canvas.Shade("M0 60L404 72V80L0 66Z", Palette.White.Fade(0.6f), blur: 2);
        canvas.Shade("M120 92L290 84L404 100V120H0V90Z", Palette.Ink.Fade(0.28f), blur: 2);
        if (livery)
        {
            // Three leaning stripes that narrow towards the nose: 40, 18 and 8 wide.
            const string Stripes =
                "M126 112L160 54H200L166 112ZM176 112L210 54H228L194 112ZM204 112L238 54H246L212 112Z";
            canvas.Shade(Stripes, Palette.Ink);
        }
    }

    private static void PaintTrim(SKCanvas canvas, CarSilhouette shape)
    {
        canvas.Fill(Outlines(shape).Glass, Tint.Down(Palette.Ink, Palette.Raised), round: 3);
        canvas.Fill(Outlines(shape).Lamp, Palette.White);
        foreach (float x in axles)
        {
            // The wheel arch. It ends at y = 129 like the tyre below, but its top is at 63 against
            // 69, so a dark gap shows above the tyre.
            canvas.Fill(Circle(x, 96, 33), Palette.Ink);
            canvas.Fill(Circle(x, 99, 30), Color.Hex(0x12141E));
            canvas.Stroke(Circle(x, 99, 20), Palette.Mist, 3);
            // One spoke from the hub up to the rim, repeated five times, 72 degrees apart.
            canvas.Around(x, 99, 5, () => canvas.Fill(Rectangle(x - 2.5f, 79, 5, 20), Palette.Mist));
        }
    }

    /// <summary>
    /// Supercar has no arm of its own and takes the last one. A new silhouette without an arm would
    /// also be drawn as a supercar, with no error.
    /// </summary>
    private static (string Body, string Glass, string Lamp) Outlines(CarSilhouette shape) => shape switch
    {
        CarSilhouette.Hatchback => (
            "M36 102L32 72L42 50L68 22L60 14L120 11C190 9 215 12 232 20L284 50"
                + "C325 54 356 60 370 72Q380 82 378 96L376 112H50Z",
            "M82 46L102 22L156 19L152 49ZM160 49L163 19C200 18 214 21 226 27L264 53Z",
            "M344 65L366 73L370 81L350 76Z"),
        CarSilhouette.Coupe => (
            "M16 100L10 78Q10 64 18 54L14 46L52 47C92 36 120 19 176 18C212 17 234 25 272 49"
                + "C325 52 365 58 386 71Q395 78 394 90L391 105L397 112H44Z",
            "M100 47C120 35 134 29 152 27L150 49ZM157 49L159 26C206 22 222 30 252 52Z",
            "M356 66L383 74L387 81L362 76Z"),
        CarSilhouette.OffRoader => (
            "M22 96L18 52L32 8Q34 2 46 2H225Q238 2 246 10L276 41L368 48Q386 51 388 66L390 94L376 106H38Z",
            "M38 40L47 12H104V40ZM113 40V12H174V41ZM183 41V12H230L259 43Z",
            "M360 56L384 59L386 69L362 67Z"),
        _ => (
            "M14 100L8 62L28 56L24 44L4 41V35L54 39V44H38L42 54C100 48 140 29 196 29C232 29 254 40 288 57"
                + "C335 58 372 72 398 92L394 104L402 112H40Z",
            "M138 52C160 40 178 36 200 36C228 36 244 44 268 60Z",
            "M356 73L384 87L380 90L356 81Z"),
    };
}
