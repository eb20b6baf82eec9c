using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Shows which part of a list is in view, while there is more of it than fits.</summary>
internal sealed class ScrollThumb(ScrollView list, Image thumb) : UiComponent, ILayout
{
    private const float Shortest = 0.08f;

    public void Arrange()
    {
        Vector2 along = list.IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        float inView = Vector2.Dot(list.Element.Size, along) / Vector2.Dot(list.Content.Size, along);
        thumb.IsEnabled = inView < 1;
        if (thumb.IsEnabled)
        {
            Vector2 hidden = along * (1 - MathF.Max(inView, Shortest));
            Vector2 start = list.NormalisedPosition * hidden;
            thumb.Element.Place = Place.Between(start, start + Vector2.One - hidden);
        }
    }
}
