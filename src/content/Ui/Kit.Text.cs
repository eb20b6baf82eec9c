using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.Ui;

// Words.
public static partial class Kit
{
    /// <summary>
    /// Text, white unless told otherwise, aligned to the side that its place is measured from. It shrinks to keep
    /// within a width if it has one, and otherwise makes its element as wide as itself.
    /// </summary>
    public static Label Text(Place place, string text, TextStyle style, Tint? colour = null)
    {
        var label = new Label
        {
            Text = text,
            Style = style,
            Alignment = SideOf(place),
            FitsWidth = !place.HasWidth,
            FitsHeight = !place.HasHeight,
        };
        return On("Text", place, label.Coloured(colour ?? Palette.White));
    }

    /// <summary>The small grey capitals that say what a value or a control is.</summary>
    public static Label Note(Place place, string text) => Text(place, text, TypeScale.Label, Palette.Mist);

    /// <summary>Sentences, wrapped to the width of the place.</summary>
    public static Label Paragraph(Place place, string text) =>
        Text(place, text, TypeScale.Body, Palette.Mist).Wrapped().Aligned(AlignmentOf(place));

    /// <summary>An icon and a text, set as one line in one colour.</summary>
    public static Caption Caption(Place place, Sprite? icon, string text, TextStyle style, Color? colour = null)
    {
        var caption = new Caption
        {
            Icon = Picture(Place.Left(0, 0, style.Size, style.Size), icon, colour).Named("Icon"),
            Label = Text(Place.AlongLeft(0, 1), text, style, colour),
            Side = place.Pivot.X,
            FitsWidth = !place.HasWidth,
        };
        return On("Caption", place.OrSized(0, style.Size), caption).With(caption.Icon, caption.Label);
    }

    /// <summary>A heading in sun capitals, with a rule running on to the end of its place.</summary>
    public static Label Section(Place place, string heading)
    {
        Label label = Text(place.OrSized(400, 28), heading, TypeScale.Label, Palette.Sun).Aligned(Alignment.Left);
        float indent = label.PreferredWidth + 16;
        return label.With(Rule(Place.AlongMiddle(0, 0, margin: indent / 2).MovedBy(indent / 2, 0)));
    }

    /// <summary>A message on a white plate that is as wide as the message.</summary>
    public static Label Toast(Place place, string message)
    {
        Element plate = Group("Toast", place.OrSized(0, 44));
        Slanted(plate, Palette.White);
        Label label = plate.Add(new Label { Text = message, Style = TypeScale.Body, Color = Palette.Ink });
        return place.HasWidth ? label : label.Has(new PaddedToText(label, 32));
    }

    /// <summary>
    /// A line that the drive's screen says in passing. It stands over the sky, where a white plate would fade into
    /// the clouds, so it is set as the read-outs are: bold white on dark glass.
    /// </summary>
    public static Label Notice(Place place, string message)
    {
        Element plate = Group("Notice", place.OrSized(0, Metrics.NoticeHeight));
        Slanted(plate, Palette.Glass, Palette.Hairline);
        Label label = plate.Add(new Label { Text = message, Style = TypeScale.Item, Color = Palette.White });
        return place.HasWidth ? label : label.Has(new PaddedToText(label, 40));
    }

    /// <summary>A read-out on glass, as wide as what it says: "CARS: 3/10".</summary>
    public static Caption Chip(Place place, Sprite icon, string text)
    {
        Caption chip = Caption(place.OrSized(0, 48), icon, text, TypeScale.Item).Named("Chip");
        (chip.Padding, chip.Side, chip.Icon.Color) = (24, 0.5f, Palette.Sun);
        Slanted(chip.Element, Palette.Glass, Palette.Hairline);
        return chip;
    }
}
