using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Gives a tile a sheen under the mouse or a press, and fades it while it is disabled.</summary>
internal sealed class TileSkin(KitButton button) : ControlSkin(button)
{
    private const float DisabledAlpha = 0.35f;

    public required Image Sheen { get; init; }

    /// <summary>None for a control that is never disabled.</summary>
    public CanvasGroup? Face { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        float opacity = state switch
        {
            ControlState.Hover => 0.1f,
            ControlState.Pressed => 0.2f,
            _ => 0,
        };
        Sheen.Alpha = float.Lerp(Sheen.Alpha, opacity, share);
        Sheen.IsEnabled = Sheen.Alpha > 0.005f;
        Face?.Alpha = float.Lerp(Face.Alpha, state == ControlState.Disabled ? DisabledAlpha : 1, share);
    }
}
