/*
 * Paints white pictograms by laying down solid shapes and erasing details out of them, which
 * leaves see-through gaps. Each property passes its painter to Pictogram, which sets up the canvas
 * so that the painters can all work in one small square centred on 32, 32. Strokes, fills and
 * erasures act on what is already there, so their order matters.
 */
using SkiaSharp;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

// The icons that the font lacks, drawn to match its weight.
public static partial class Icons
{
    public static Sprite Advert { get; } = Pictogram(canvas =>
    {
        canvas.Fill(Rectangle(0, 6, 64, 52), Palette.White, round: 7);
        canvas.Erase("M23 18L45 32L23 46Z", round: 2);
        for (int i = 0; i < 6; i++)
        {
            // Two columns of three holes. Whole-number division gives the row, so i = 3 lands at x
            // = 5 + 47 = 52 and y = 13 + 15 = 28.
            canvas.Erase(Rectangle(5 + i % 2 * 47, 13 + i / 2 * 15, 7, 8));
        }
    });

    public static Sprite Headlight { get; } = Pictogram(canvas =>
    {
        canvas.Fill("M30 10C74 8 74 56 30 54Q25 32 30 10Z", Palette.White);
        canvas.Stroke("M3 19L19 15M3 35L18 31M3 51L19 47", Palette.White, 6.5f, cap: SKStrokeCap.Round);
    });

    public static Sprite Arrows { get; } = Pictogram(canvas =>
    {
        canvas.Fill("M-2 32L27 11V53ZM66 32L37 11V53Z", Palette.White, round: 6);
    });

    public static Sprite Tilt { get; } = Pictogram(canvas =>
    {
        // Comes first, so that all that follows leans 18 degrees anticlockwise about the middle.
        canvas.RotateDegrees(-18, 32, 32);
        canvas.Fill(Rectangle(4, 17, 56, 30), Palette.White, round: 7);
        canvas.Erase(Rectangle(12, 22, 40, 20), round: 2);
        canvas.Stroke("M20 9Q32 2 44 9M20 55Q32 62 44 55", Palette.White, 4, cap: SKStrokeCap.Round);
    });

    public static Sprite Handbrake { get; } = Pictogram(canvas =>
    {
        canvas.Stroke(Circle(32, 32, 19), Palette.White, 4.5f);
        canvas.Stroke("M11 14Q-3 32 11 50M53 14Q67 32 53 50", Palette.White, 4, cap: SKStrokeCap.Round);
        canvas.Stroke("M27 43V23H34a5.5 5.5 0 0 1 0 12H27", Palette.White, 4.5f);
    });

    public static Sprite Wheel { get; } = Pictogram(canvas =>
    {
        canvas.Stroke(Circle(32, 32, 27), Palette.White, 8);
        canvas.Fill("M6 27Q32 20 58 27V35Q40 36 37 45V58H27V45Q24 36 6 35Z", Palette.White);
        // Comes last, to cut the hub's hole through the spokes.
        canvas.Erase(Circle(32, 33, 4));
    });

    public static Sprite Skid { get; } = Pictogram(canvas =>
    {
        canvas.Fill("M10 34V17L17 2H47L54 17V34H45V29H19V34Z", Palette.White, round: 3);
        canvas.Erase("M21 7H43L47 16H17Z");
        canvas.Stroke("M20 41C2 48 30 53 11 60M51 41C33 48 61 53 42 60", Palette.White, 6, cap: SKStrokeCap.Round);
    });

    public static Sprite Rim { get; } = Pictogram(canvas =>
    {
        canvas.Stroke(Circle(32, 32, 28), Palette.White, 6);
        // The spokes reach 27 from the middle and the ring starts at 25, so they join without a
        // gap. The hub then covers their inner ends.
        canvas.Around(32, 32, 5, () => canvas.Fill("M27 32L28.5 5H35.5L37 32Z", Palette.White));
        canvas.Fill(Circle(32, 32, 10), Palette.White);
        canvas.Erase(Circle(32, 32, 4));
    });

    public static Sprite Window { get; } = Pictogram(canvas =>
    {
        canvas.Fill("M0 52L26 12H58L63 52Z", Palette.White, round: 7);
        canvas.Erase("M22 44L37 20H43L28 44ZM35 44L50 20H53L38 44Z");
    });

    public static Sprite Caliper { get; } = Pictogram(canvas =>
    {
        canvas.Fill(Circle(29, 35, 27), Palette.White);
        canvas.Erase(Circle(29, 35, 7));
        canvas.Around(29, 35, 8, () => canvas.Erase(Circle(29, 17, 2.5f)));
        // Clears a corner of the disc for the caliper. The stroke has to follow, or it would be
        // erased too.
        canvas.Erase("M24 0H64V40H42Q42 22 24 22Z", round: 4);
        canvas.Stroke("M34 10A26 26 0 0 1 54 30", Palette.White, 14, cap: SKStrokeCap.Round);
    });

    /// <summary>
    /// Puts the middle of the drawing square on the middle of the frame and enlarges by a tenth
    /// about that point. The last Translate acts on the painter's coordinates first.
    /// </summary>
    private static Sprite Pictogram(Action<SKCanvas> paint) => new(Frame, Frame, canvas =>
    {
        canvas.Translate(Frame / 2, Frame / 2);
        canvas.Scale(1.1f);
        canvas.Translate(-Em / 2, -Em / 2);
        paint(canvas);
    });
}
