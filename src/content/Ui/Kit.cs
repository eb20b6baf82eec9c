using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui;

/// <summary>Builds the widgets that every screen is made of; <see cref="Composing"/> puts them together.</summary>
/// <remarks>
/// A builder takes the widget's place first. Where the place has no width or height, the widget has its natural one.
/// It returns the component that game code works with, which is always on the widget's outermost element.
/// </remarks>
/// <example>
/// <code>
/// Kit.Canvas("Pause").With(
///     Kit.Scrim(),
///     Kit.Text(Place.TopLeft(60, 230), "PAUSED", TypeScale.Hero).As(out Label title),
///     Kit.Button(Place.TopLeft(48, 384, 468, 104), "RESUME", ButtonStyle.Primary, Icons.Play).FocusedFirst());
/// </code>
/// </example>
public static partial class Kit
{
    /// <summary>The root of a screen. At least 1920 by 1080 of it is always in view.</summary>
    public static Canvas Canvas(string name, int sortOrder = 0) =>
        On(name, Place.Fill, new Canvas { SortOrder = sortOrder });

    /// <summary>An element that only holds others. Without a place it fills its parent.</summary>
    public static Element Group(string name, Place? place = null) => new(name, place ?? Place.Fill);

    /// <summary>A group that fades, or is disabled, as one.</summary>
    public static CanvasGroup Fading(string name, Place? place = null) =>
        On(name, place ?? Place.Fill, new CanvasGroup());

    /// <summary>Sets its children side by side. Leaning plates meet neatly with no spacing.</summary>
    public static Row Row(Place place, float spacing = 16) => Arranging(place, new Row { Spacing = spacing });

    /// <summary>Sets its children one under another. If it has a width, they take it.</summary>
    public static Column Column(Place place, float spacing = 16) =>
        Arranging(place, new Column { Spacing = spacing, Stretches = place.HasWidth });

    public static Grid Grid(Place place, float cellWidth, float cellHeight, int? columns = null, float spacing = 16) =>
        Arranging(place, new Grid { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), Columns = columns });

    /// <summary>A list that scrolls sideways.</summary>
    public static ScrollView ScrollRow(Place place, float spacing = 16) =>
        Scrolling(place, Row(Place.AlongLeft(0, 0), spacing), isHorizontal: true);

    /// <summary>A list that scrolls up and down, with entries as wide as itself.</summary>
    public static ScrollView ScrollColumn(Place place, float spacing = 16) =>
        Scrolling(place, Column(Place.AlongTop(0, 0), spacing), isHorizontal: false);

    public static ScrollView ScrollGrid(Place place, float cellWidth, float cellHeight, float spacing = 16) =>
        Scrolling(place, Grid(Place.AlongTop(0, 0), cellWidth, cellHeight, spacing: spacing), isHorizontal: false);

    /// <summary>Puts a component on an element of its own.</summary>
    public static T On<T>(string name, Place place, T component)
        where T : Component => new Element(name, place).Add(component);

    private static T Arranging<T>(Place place, T layout)
        where T : LayoutGroup
    {
        (layout.FitsWidth, layout.FitsHeight) = (!place.HasWidth, !place.HasHeight);
        layout.Alignment = layout is Row ? SideOf(place) : AlignmentOf(place);
        return On(typeof(T).Name, place, layout);
    }

    private static ScrollView Scrolling(Place place, LayoutGroup entries, bool isHorizontal)
    {
        // The glow of a chosen entry may spill over the list's long sides, but entries are cut off at its ends.
        const float AtEnds = 10;
        Vector2 overhang = isHorizontal ? new(AtEnds, ShapeSprites.GlowReach) : new(ShapeSprites.GlowReach, AtEnds);
        var list = new ScrollView { Content = entries.Element, IsHorizontal = isHorizontal, Overhang = overhang };
        On("List", place, list).Object.AddChild(entries.Named("Content"));

        Place groove = isHorizontal ? Place.AlongBottom(-16, 4) : Place.AlongRight(-16, 4);
        Image thumb = Rounded(Place.Fill, Palette.Mist.Fade(0.5f), radius: 2);
        list.Object.AddChild(On("ScrollBar", groove, new ScrollThumb(list, thumb)).With(thumb));
        return list;
    }

    /// <summary>Content keeps to the edges that its place is measured from.</summary>
    private static Alignment AlignmentOf(Place place) =>
        (Alignment)(int)(MathF.Round(place.Pivot.X * 2) + 3 * MathF.Round(place.Pivot.Y * 2));

    /// <summary>A line keeps to the side that its place is measured from, halfway up.</summary>
    private static Alignment SideOf(Place place) => AlignmentOf(place with { Pivot = place.Pivot with { Y = 0.5f } });
}
