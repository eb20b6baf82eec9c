/*
 * Paints the currencies and prizes as layered vector drawings, where later shapes cover earlier
 * ones, so the order of the calls is part of each picture. Cash, Diamond and Gift are made once
 * with the type. Piles of cash are built on demand for each number of bundles and kept by name in
 * SharedSprites, with PaintBundle drawing one bundle at whatever place the canvas has been moved
 * to.
 */
using SkiaSharp;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>Full-colour currencies and prizes; drawn untinted.</summary>
public static class RewardSprites
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the sprites whose
    /// painters read them.
    /// </summary>
    private static readonly Color noteLight = Color.Hex(0xC4FFD8);
    private static readonly Color noteShade = Color.Hex(0x1FA862);
    private static readonly Color noteDark = Color.Hex(0x0B5E3A);

    public static Sprite Cash { get; } = new(80, 64, canvas =>
    {
        canvas.RotateDegrees(-10, 40, 32);
        canvas.Fill("M4 11H76V55H4Z", noteDark, round: 7);
        // Reaches 5 units lower than the face painted next, and that strip shows as the note's
        // thickness.
        canvas.Fill("M7 20H73V52H7Z", noteShade, round: 5);
        canvas.Fill("M7 14H73V47H7Z", Tint.Down(Palette.Mint.Mix(noteLight, 0.4f), Palette.Mint), round: 5);
        string print = Circle(40, 30.5f, 11) + Circle(18, 30.5f, 3.5f) + Circle(62, 30.5f, 3.5f);
        canvas.Fill(print, noteDark.Mix(noteShade, 0.4f));
        canvas.Fill("M40 23L46 30.5L40 38L34 30.5Z", noteLight);
    });

    public static Sprite Diamond { get; } = new(128, 112, canvas =>
    {
        Color deep = Color.Hex(0x1466DB);
        // The whole silhouette comes first, because Shade paints only on opaque pixels. That also
        // trims the sharp facets to the rounded corners. Triangles without a facet, such as the
        // lower middle one, keep this plain Aqua.
        canvas.Fill("M30 8H98L126 43L64 110L2 43Z", Palette.Aqua, round: 5);
        canvas.Shade("M30 8L40 43H2Z", Palette.Aqua.Mix(Palette.White, 0.55f));
        canvas.Shade("M64 8L88 43H40Z", Palette.Aqua.Mix(Palette.White, 0.85f));
        canvas.Shade("M64 8H98L88 43Z", Palette.Aqua.Mix(Palette.White, 0.3f));
        canvas.Shade("M2 43H40L64 110Z", Palette.Aqua.Mix(deep, 0.45f));
        canvas.Shade("M88 43H126L64 110Z", deep);
    });

    public static Sprite Gift { get; } = new(96, 96, canvas =>
    {
        const string Bow = "M48 28C36 0 12 10 24 23Q30 28 48 28C60 0 84 10 72 23Q66 28 48 28";
        // Painted before the lid, which starts at 29 and hides the lower edge of the knot.
        canvas.Stroke(Bow, Palette.Sun, 7, cap: SKStrokeCap.Round);
        canvas.Fill("M14 44H82V92H14Z", Tint.Down(Palette.Coral.Mix(Palette.Ink, 0.35f), Palette.Coral), round: 6);
        canvas.Fill("M7 29H89V49H7Z", Palette.Coral.Mix(Palette.White, 0.15f), round: 5);
        canvas.Fill("M39 29H57V92H39Z", Palette.SunsetDown);
    });

    /// <summary>One to six bundles of notes: the larger the prize, the taller the pile.</summary>
    public static Sprite CashPile(int bundles) => SharedSprites.Named($"cash pile {bundles}", 220, 200, canvas =>
    {
        int columns = bundles > 2 ? 2 : 1;
        // Rounds up, so the first column takes the odd bundle: 5 bundles make 2 columns and 3
        // rows, piled 3 and 2 high. Zero bundles leave the sprite blank.
        int rows = (bundles + columns - 1) / columns;
        for (int column = 0; column < columns; column++)
        {
            int height = column == 0 ? rows : bundles - rows;
            for (int level = 0; level < height; level++)
            {
                canvas.Save();
                // The second column sits lower and is painted later, so it stands in front; each
                // level rises by 27 over the one below. Six bundles span 11 to 192 of the 200
                // units of height, while a seventh would start at -3 and be cut off.
                canvas.Translate(
                    columns == 1 ? 35 : 6 + column * 58,
                    34 + rows * 13 - (columns - 1) * 8 + column * 29 - level * 27);
                PaintBundle(canvas);
                canvas.Restore();
            }
        }
    });

    private static void PaintBundle(SKCanvas canvas)
    {
        // Painted first so that the faces cover the inner half of the line and leave a rim of 1.5.
        canvas.Stroke("M0 48L96 0L150 27V50L54 98L0 71Z", noteDark, 3, round: 2);
        canvas.Fill("M0 48L54 75V98L0 71Z", noteShade);
        canvas.Fill("M54 75L150 27V50L54 98Z", noteShade.Mix(noteDark, 0.45f));
        canvas.Stroke("M0 56L54 83L150 35M0 64L54 91L150 43", noteDark.Fade(0.7f), 1.5f);
        canvas.Fill("M0 48L96 0L150 27L54 75Z", Tint.Across(Palette.Mint.Mix(noteLight, 0.5f), Palette.Mint));
        canvas.Stroke("M15 48L96 7.5L135 27L54 67.5Z", noteShade, 2.5f, round: 5);
        canvas.Fill("M37 29.5L59 18.5L113 45.5L91 56.5Z", Palette.Sun.Mix(Palette.White, 0.6f));
        // Carries the paper band over the front edge: it shares the top strip's corners at (91,
        // 56.5) and (113, 45.5), then drops the bundle's full 23 units.
        canvas.Fill("M91 56.5L113 45.5V68.5L91 79.5Z", Palette.Sun.Mix(Palette.Ember, 0.3f));
    }
}
