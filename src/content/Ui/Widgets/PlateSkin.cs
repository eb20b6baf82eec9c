using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Colours a leaning button by its style.</summary>
internal sealed class PlateSkin(PlateButton button) : ControlSkin(button)
{
    private ButtonColours colours;

    public required Image Glow { get; init; }

    public required Image Face { get; init; }

    public required Image Edge { get; init; }

    public required Image Stripes { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        // Game code often disables the chosen tab so that it cannot be chosen again. It still looks chosen.
        ButtonStyle style = button.IsSelected ? button.Style.Selected : button.Style;
        bool isGreyed = state == ControlState.Disabled;
        colours = ButtonColours.Lerp(colours, isGreyed && button.IsSelected ? style.AtRest : style.In(state), share);

        (Face.Tint, Edge.Tint, Glow.Tint) = (colours.Face, colours.Edge, colours.Glow);
        button.Label.Tint = colours.Content;
        button.Caption.Icon.Tint = button.Caption.IsIconPainted ? Color.White.WithAlpha(colours.Content.A) : colours.Content;
        Glow.IsEnabled = colours.Glow.A > 0.01f;
        Stripes.IsEnabled = style.IsStriped && !isGreyed && Element.Height >= Metrics.Tab;
    }
}
