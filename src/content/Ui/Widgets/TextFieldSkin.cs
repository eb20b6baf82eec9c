using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Outlines a text field in sun while it is being typed in.</summary>
internal sealed class TextFieldSkin(TextField field) : ControlSkin(field)
{
    public required Image Edge { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        Color colour = field.IsEditing ? Palette.Sun : state == ControlState.Hover ? Palette.Mist : Palette.Line;
        Edge.Color = Color.Lerp(Edge.Color, colour, share);
    }
}
