/*
 * Eases the tints of a button's face, edge and marks towards the set chosen by its state, by the
 * share that ControlSkin passes to Approach.
 */
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Lights a driving control while it is held or selected.</summary>
internal sealed class HeldSkin(KitButton button) : ControlSkin(button)
{
    public required Image Face { get; init; }

    public required Image Edge { get; init; }

    public required Graphic[] Marks { get; init; }

    protected override void Approach(ControlState state, float share)
    {
        // Being selected outranks the state, so a selected button that is disabled keeps its sun
        // marks and never takes the 0.35 fade.
        bool isLit = state == ControlState.Pressed || button.IsSelected;
        Color edge = isLit ? Palette.Sun : Palette.White.Fade(state == ControlState.Hover ? 0.8f : 0.4f);
        Color mark = isLit ? Palette.Sun : Palette.White.Fade(state == ControlState.Disabled ? 0.35f : 0.9f);
        Face.Tint = Tint.Lerp(Face.Tint, Palette.Ink.Fade(isLit ? 0.7f : 0.52f), share);
        Edge.Tint = Tint.Lerp(Edge.Tint, edge, share);
        foreach (Graphic graphic in Marks)
        {
            graphic.Tint = Tint.Lerp(graphic.Tint, mark, share);
        }
    }
}
