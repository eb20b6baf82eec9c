using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Brightens a tile with a sheen while it is under the mouse or pressed.</summary>
internal sealed class TileSkin(KitButton button) : Skin(button)
{
    public required Image Sheen { get; init; }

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
    }
}
