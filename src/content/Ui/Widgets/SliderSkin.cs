/*
 * Eases the knob from its present colour towards the one for the slider's state, by the share that
 * ControlSkin passes in.
 */
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Warms a slider's knob while it is under the mouse or held.</summary>
internal sealed class SliderSkin(Slider slider) : ControlSkin(slider)
{
    public required Image Knob { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        // A share of 1, as on a press, lands on this colour in one frame.
        Color colour = state switch
        {
            ControlState.Hover => Palette.Sun.Mix(Palette.White, 0.6f),
            ControlState.Pressed => Palette.Sun,
            ControlState.Disabled => Palette.Line,
            _ => Palette.White,
        };
        Knob.Color = Color.Lerp(Knob.Color, colour, share);
    }
}
