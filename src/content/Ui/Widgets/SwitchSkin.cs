/*
 * Keeps one eased position, 0 for off and 1 for on, and derives the knob's place, its base colour
 * and the words' opacity from it, so they move in step.
 */
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Slides a switch's knob to its side, uncovering the word for its state.</summary>
internal sealed class SwitchSkin(Toggle toggle) : ControlSkin(toggle)
{
    private const float Throw = 28;

    private float position;

    public required Image Knob { get; init; }

    public required Label On { get; init; }

    public required Label Off { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        position = float.Lerp(position, toggle.IsOn ? 1 : 0, share);
        Color colour = Color.Lerp(Palette.Line, Palette.Sun, position);
        Knob.Color = state switch
        {
            ControlState.Normal => colour,
            ControlState.Disabled => colour.Fade(0.35f),
            _ => colour.Mix(Palette.White, 0.25f),
        };
        // Halfway, at 0.5, the knob is at x = 0. The word for the old state goes at once, while
        // the new one fades in with position.
        Knob.Element.AnchoredPosition = new Vector2(float.Lerp(-Throw, Throw, position), 0);
        (On.Alpha, Off.Alpha) = (position, 1 - position);
        (On.IsEnabled, Off.IsEnabled) = (toggle.IsOn, !toggle.IsOn);
    }
}
