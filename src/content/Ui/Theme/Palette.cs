namespace Sundrift.Content.Ui.Theme;

/// <summary>Every interface colour. Each accent has one meaning.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0A0D1C);
    public static readonly Color Panel = Color.Hex(0x141A33);
    public static readonly Color Raised = Color.Hex(0x242C4F);
    public static readonly Color Line = Color.Hex(0x46517F);
    public static readonly Color Mist = Color.Hex(0xAAB4D6);
    public static readonly Color White = Color.Hex(0xFFFFFF);

    /// <summary>The main action, the selection and progress; shades into <see cref="Ember"/>.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC933);
    public static readonly Color Ember = Color.Hex(0xFF7A1A);

    /// <summary>The evening glow at the foot of a selected tile.</summary>
    public static readonly Color Dusk = Color.Hex(0x6B2A5E);

    /// <summary>Things that are new, urgent or damaged.</summary>
    public static readonly Color Coral = Color.Hex(0xF5305A);

    /// <summary>Cash, health and finished tasks.</summary>
    public static readonly Color Mint = Color.Hex(0x4DE58F);

    /// <summary>Diamonds and nitro.</summary>
    public static readonly Color Aqua = Color.Hex(0x38D5FF);

    /// <summary>Anything that plays an advertisement.</summary>
    public static readonly Color Violet = Color.Hex(0x7C4DFF);

    public static Tint Sunset => Tint.Across(Sun, Ember);

    public static Tint SunsetDown => Tint.Down(Sun, Ember);

    /// <summary>The backing of anything that floats over the 3D view.</summary>
    public static Color Glass => Ink.Fade(0.86f);

    public static Color Hairline => White.Fade(0.16f);

    /// <summary>The empty part of a bar.</summary>
    public static Color Track => White.Fade(0.18f);

    /// <summary>The full part of a bar.</summary>
    public static Tint Progress => Tint.Across(Ember, Sun);

    public static Color Fade(this Color colour, float opacity) => colour.WithAlpha(colour.A * opacity);

    /// <summary>Moves a colour towards another, keeping its own opacity.</summary>
    public static Color Mix(this Color colour, Color other, float share) =>
        Color.Lerp(colour, other.WithAlpha(colour.A), share);
}
