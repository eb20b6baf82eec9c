/*
 * Draws the emblems and scenery as vector paths, mostly in white so that whoever shows them can
 * pick the colour, as Kit.Logo does for the sun. The fixed sprites are static properties made
 * once, while Ridge is made on request and named by its seed. Wordmark and Palm move the canvas
 * rather than the coordinates, so their Save and Restore pairs must stay balanced.
 */
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>The wordmark, the striped sun and the splash scenery.</summary>
public static class BrandSprites
{
    // Letters are 100 high: a centre line stroked 25 wide, plus filled parts.
    private static readonly (string Line, string Solid, float Advance)[] letters =
    [
        ("M92 12.5H31.25a18.75 18.75 0 0 0 0 37.5H62a18.75 18.75 0 0 1 0 37.5H0", "", 103),
        ("M12.5 0V62.5a25 25 0 0 0 25 25H56a25 25 0 0 0 25-25V0", "", 104),
        ("", "M0 100V0H25L71 58V0H96V100H71L25 42V100Z", 108),
        ("M12.5 12.5H54a29 29 0 0 1 29 29V58.5a29 29 0 0 1-29 29H12.5Z", "", 106),
        ("M12.5 100V12.5H58a22 22 0 0 1 0 44H12.5", "M36 60H68L97 100H65Z", 106),
        ("M12.5 0V100", "", 37),
        ("M12.5 100V12.5H82M12.5 56H72", "", 91),
        ("M0 12.5H92M46 12.5V100", "", 92),
    ];

    /// <summary>"SUNDRIFT": the first three letters carry the sun's colours.</summary>
    public static Sprite Wordmark { get; } = new(1155, 150, canvas =>
    {
        canvas.Scale(1.5f);
        // The skew pulls the foot of a letter, at y = 100, left by 100 * Lean. This shift makes up
        // for it, so the first letter's foot starts at 0.
        canvas.Translate(100 * Metrics.Lean, 0);
        canvas.Skew(-Metrics.Lean, 0);
        canvas.Save();
        foreach (var (line, solid, advance) in letters)
        {
            canvas.Stroke(line, Palette.White, 25);
            canvas.Fill(solid, Palette.White);
            canvas.Translate(advance, 0);
        }

        // Undoes the advances but keeps the scale and lean set before Save, so x = 0 is the first
        // letter again.
        canvas.Restore();
        // The third letter ends at 103 + 104 + 96 = 303 and the fourth starts at 315. The shade
        // ends between them, at 308, so changed advances need a new width.
        canvas.Shade(Rectangle(-2, -1, 310, 102), Palette.SunsetDown);
    });

    /// <summary>A white disc cut by slits that widen downwards.</summary>
    public static Sprite Sun { get; } = new(600, 600, canvas =>
    {
        canvas.Fill(Circle(300, 300, 299), Palette.White);
        for (int i = 0; i < 4; i++)
        {
            canvas.Erase(Rectangle(0, 270 + i * 78, 600, 14 + i * 7));
        }
    });

    /// <summary>The sun on a tile of night, for the window's title bar and the task bar.</summary>
    public static Sprite AppIcon { get; } = new(64, 64, canvas =>
    {
        canvas.Fill(Rectangle(0, 0, 64, 64), Palette.Panel, round: 14);
        canvas.Fill(Circle(32, 32, 25), Tint.Down(Palette.Sun, Palette.Coral));
        for (int i = 0; i < 3; i++)
        {
            // Painted in the tile's colour, not erased, so that the slits don't cut through the
            // tile.
            canvas.Fill(Rectangle(4, 30 + i * 8.5f, 56, 2 + i), Palette.Panel);
        }
    });

    public static Sprite Palm { get; } = new(300, 420, canvas =>
    {
        const string Frond = "M0 0C40-36 110-26 138 32L112 12L110 22L90 2L86 15L68-3L62 10L46-4L40 7Q20 0 0 6Z";
        canvas.Fill("M112 420Q116 230 147 100H155Q130 230 132 420Z", Palette.White);
        canvas.Translate(150, 100);
        foreach (int side in new[] { -1, 1 })
        {
            foreach (var (angle, length) in new[] { (-58, 0.72f), (-26, 0.95f), (6, 1f), (38, 0.8f) })
            {
                canvas.Save();
                // A negative x scale mirrors the frond for the left side, and the angles below
                // turn within that mirrored frame.
                canvas.Scale(side * length, length);
                // Adds 5 degrees on the right and takes 5 off on the left, so the two sides don't
                // match exactly.
                canvas.RotateDegrees(angle + 5 * side);
                canvas.Fill(Frond, Palette.White);
                canvas.Restore();
            }
        }
    });

    /// <summary>A white mountain range that sinks towards the middle, leaving room for the sun.</summary>
    public static Sprite Ridge(int seed) => SharedSprites.Named($"ridge {seed}", 1920, 300, canvas =>
    {
        var random = new Random(seed);
        List<(float, float)> points = [(1920, 300), (0, 300)];
        for (float x = 0; x <= 1920; x += 24)
        {
            // Zero within 240 of the middle, and 1 from 860 outwards. At x = 480 it is (480 - 240)
            // / 620, about 0.39.
            float rise = Math.Clamp((Math.Abs(x - 960) - 240) / 620, 0, 1);
            float waves = 0.22f * MathF.Sin(x / 105 + seed) + 0.1f * MathF.Sin(x / 41 + 2 * seed);
            // Stays between 0.30 and 1.00, as the waves add at most 0.32 either way, so no peak
            // leaves the 300 high canvas.
            float peaks = 0.62f + waves + 0.06f * random.NextSingle();
            points.Add((x, 300 - 300 * rise * peaks));
        }

        canvas.Fill(Polygon([.. points]), Palette.White);
    });
}
