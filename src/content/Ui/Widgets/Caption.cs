using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Sets an icon and a text as one line. Either may be missing, and a text that is too long shrinks.</summary>
public sealed class Caption : UiComponent, ILayout
{
    private const float Gap = 0.32f;

    public required Image Icon { get; init; }

    public required Label Label { get; init; }

    /// <summary>Where the line lies when there is room to spare: 0 is left, 0.5 the middle and 1 right.</summary>
    public float Side { get; set; }

    /// <summary>Room kept clear at each side.</summary>
    public float Padding { get; set; }

    public bool FitsWidth { get; init; }

    /// <summary>The icon is a picture in colours of its own, such as a banknote, which a button does not tint.</summary>
    public bool IsIconPainted { get; set; }

    public float PreferredWidth => Indent + Label.PreferredWidth;

    private float IconSize => Icon.Sprite is null ? 0 : Label.FontSize;

    private float Indent => IconSize * (Label.Text.Length > 0 ? 1 + Gap : 1);

    public void Arrange()
    {
        float width = PreferredWidth;
        if (FitsWidth)
        {
            Element.Width = width + 2 * Padding;
        }

        float room = Element.Width - 2 * Padding;
        width = MathF.Max(MathF.Min(width, room), Indent);
        float left = Padding + (room - width) * Side;
        Icon.IsEnabled = Icon.Sprite is not null;
        Icon.Element.Place = Place.Left(left, 0, IconSize, IconSize);
        Label.Element.Place = Place.AlongLeft(left + Indent, width - Indent);
    }
}
