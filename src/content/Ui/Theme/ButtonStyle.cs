using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Theme;

/// <summary>The colours of a button at one moment.</summary>
public readonly record struct ButtonColours(Tint Face, Color Content, Color Edge, Color Glow = default)
{
    public static ButtonColours Lerp(ButtonColours from, ButtonColours to, float share) => new(
        Tint.Lerp(from.Face, to.Face, share),
        Color.Lerp(from.Content, to.Content, share),
        Color.Lerp(from.Edge, to.Edge, share),
        Color.Lerp(from.Glow, to.Glow, share));
}

/// <summary>A kind of button. Its face moves towards Light under the mouse, and towards Dark when pressed.</summary>
public sealed record ButtonStyle(ButtonColours AtRest, Color Light, Color Dark)
{
    private static readonly Color edge = Palette.White.Fade(0.32f);

    private static readonly ButtonColours disabled =
        new(Palette.Raised.Fade(0.6f), Palette.Mist.Fade(0.55f), Edge: Palette.White.Fade(0));

    private static readonly ButtonStyle chosen =
        new(new(Palette.White, Palette.Ink, Palette.Hairline), Light: Palette.White, Dark: Palette.Mist);

    /// <summary>The main action: one on a screen.</summary>
    public static ButtonStyle Primary { get; } = new(
        new(Palette.Sunset, Palette.Ink, edge, Glow: Palette.Ember.Fade(0.4f)),
        Light: Palette.Sun.Mix(Palette.White, 0.6f),
        Dark: Palette.Ember.Mix(Palette.Coral, 0.3f).Mix(Palette.Ink, 0.25f))
    {
        IsStriped = true,
    };

    public static ButtonStyle Secondary { get; } = new(
        new(
            Tint.Down(Palette.Raised.Mix(Palette.Line, 0.3f), Palette.Raised.Mix(Palette.Panel, 0.4f)),
            Palette.White,
            edge,
            Glow: Palette.Ink.Fade(0.35f)),
        Light: Palette.Line.Mix(Palette.Mist, 0.45f),
        Dark: Palette.Ink);

    /// <summary>Plays an advertisement.</summary>
    public static ButtonStyle Advert { get; } = Accented(Palette.Violet);

    /// <summary>Gives something up, or throws it away.</summary>
    public static ButtonStyle Danger { get; } = Accented(Palette.Coral);

    /// <summary>One choice of several. The chosen one is white, so that sun stays with the main action.</summary>
    public static ButtonStyle Tab { get; } = Secondary with
    {
        AtRest = new(Palette.Raised.Fade(0.9f), Palette.Mist, Palette.Hairline),
    };

    /// <summary>Floats over the drive, and lights up while it is on.</summary>
    public static ButtonStyle Glass { get; } = Secondary with
    {
        AtRest = new(Palette.Glass, Palette.White.Fade(0.9f), Palette.Hairline),
        Selected = Secondary with { AtRest = new(Palette.Glass, Palette.Sun, Palette.Hairline) },
    };

    /// <summary>Carries the game's stripes at its right end, if it is large enough.</summary>
    public bool IsStriped { get; init; }

    public ButtonStyle Selected
    {
        get => field ?? chosen;
        init;
    }

    public ButtonColours In(ControlState state) => state switch
    {
        ControlState.Hover => new(
            AtRest.Face.Mix(Light, 0.4f), AtRest.Content, Palette.White.Fade(0.7f), AtRest.Glow.Fade(1.85f)),
        ControlState.Pressed => new(
            AtRest.Face.Mix(Dark, 0.45f), AtRest.Content, Palette.Hairline, AtRest.Glow.Fade(0)),
        ControlState.Disabled => disabled with { Glow = AtRest.Glow.Fade(0) },
        _ => AtRest,
    };

    private static ButtonStyle Accented(Color accent) => new(
        new(Tint.Across(accent, accent.Mix(Palette.Ink, 0.22f)), Palette.White, edge, Glow: accent.Fade(0.4f)),
        Light: accent.Mix(Palette.White, 0.45f),
        Dark: Palette.Panel)
    {
        IsStriped = true,
    };
}
