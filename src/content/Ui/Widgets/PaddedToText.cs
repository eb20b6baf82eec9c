using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Keeps a plate as wide as its text and some padding, and never narrower than it is high.</summary>
internal sealed class PaddedToText(Label label, float padding) : UiComponent, ILayout
{
    public void Arrange() => Element.Width = MathF.Max(label.PreferredWidth + 2 * padding, Element.Height);
}
