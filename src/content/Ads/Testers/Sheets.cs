using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.Ads.Testers;

/// <summary>What the pages of the testers' menu are made of.</summary>
internal static class Sheets
{
    public static TextStyle Small { get; } = TypeScale.Body with { Size = 20, LineSpacing = 1.3f };

    /// <summary>The part of a page between two shares of its width.</summary>
    public static Place Band(float from, float to, float top = 0) =>
        Place.Between(new(from, 0), new(to, 1), new(from > 0 ? 12 : 0, 0), new(to < 1 ? -12 : 0, -top));

    /// <summary>A card with a list that scrolls.</summary>
    public static Image List(Place place, params IEnumerable<ISceneMember> entries) =>
        Kit.Card(place).With(Kit.ScrollColumn(Place.Inset(28, 24, 36, 24), spacing: 12).With(entries));

    /// <summary>A text of any length for a list, shown exactly as it is.</summary>
    public static Label Report(TextStyle? style = null) => Kit.Text(Place.TopLeft(0, 0, 400), "", style ?? Small)
        .Wrapped().Aligned(Alignment.TopLeft).Set(text => (text.ReadsTags, text.ShrinksToFit) = (false, false));

    public static Label Heading(string title) => Kit.Section(Place.Sized(400, 36), title);

    /// <summary>One line of a list: what a value is, and the value.</summary>
    public static Element Entry(string title, Label value) => Kit.Group(title, Place.Sized(400, 30))
        .With(Kit.Text(Place.Left(0, 0), title, Small, Palette.Mist), value);

    public static Label Value() => Kit.Text(Place.Inset(180, 0, 0, 0), "", Small).Aligned(Alignment.Left);

    public static PlateButton Button(string text, ButtonStyle? style = null) =>
        Kit.Button(Place.Sized(0, Metrics.SmallButton), text, style);

    /// <summary>One line of a list, with controls from its left.</summary>
    public static Row Line(params IEnumerable<ISceneMember> controls) =>
        Kit.Row(Place.Left(0, 0, 400, Metrics.SmallButton), spacing: 8).With(controls);
}
