using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Gives an image the sprite that was painted for its size, for shapes that stretching would spoil.</summary>
internal sealed class Shaped(Image image, Func<Vector2, Sprite> shapeFor) : UiComponent, ILayout
{
    private Vector2 size;

    public void Arrange()
    {
        Vector2 wanted = Vector2.Max(Vector2.Round(Element.Size), Vector2.One);
        if (wanted != size)
        {
            size = wanted;
            image.Sprite = shapeFor(size);
        }
    }
}
