/*
 * Builds badges, tags, marks, star ratings and key caps by layering text or pictures on a disc or
 * plate. Each method returns the part a caller is likely to change, such as the label or the
 * rating, rather than the bare element. Sizes the caller leaves out are supplied here, and a tag
 * or key cap without a width follows its text.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui;

// Small marks. None needs a size.
public static partial class Kit
{
    /// <summary>
    /// Held also uses half of this, 14, to offset the cap at the bottom of a driving control, so a
    /// change here moves those caps too.
    /// </summary>
    internal const float KeyCapHeight = 28;

    /// <summary>A number on a disc, coral unless told otherwise.</summary>
    public static Label CountBadge(Place place, string text = "1", Color? colour = null)
    {
        Element badge = Disc(place, 44, colour ?? Palette.Coral).Named("Badge").Element;
        badge.Add(new Image { Sprite = ShapeSprites.Disc(44, 3), Color = Palette.Ink });
        // The caller's colour is passed on as it came, so a badge left at the default coral gets
        // white text.
        return badge.Add(new Label { Text = text, Style = TypeScale.Item, Color = InkOrWhiteOn(colour) });
    }

    /// <summary>A word on a small plate, coral unless told otherwise: "NEW", "AD", "BEST VALUE".</summary>
    public static Label Tag(Place place, string text = "NEW", Color? colour = null)
    {
        Element tag = Plate(place.OrSized(0, 30), colour ?? Palette.Coral).Named("Tag").Element;
        Label label = tag.Add(new Label { Text = text, Style = TypeScale.Key, Color = InkOrWhiteOn(colour) });
        // This tests the caller's own place, not the sized copy given to the plate, so a chosen
        // width is kept and only a missing one is fitted to the text.
        return place.HasWidth ? label : label.Has(new PaddedToText(label, 16));
    }

    public static Image CheckMark(Place place, Color? colour = null, float size = 36) =>
        Disc(place, size, colour ?? Palette.Mint).Named("Check")
            .With(Picture(Place.Inset(size * 0.15f), Icons.Check, Palette.Ink));

    public static Image LockMark(Place place, float size = 36) =>
        Disc(place, size, Palette.Ink, Palette.Line).Named("Lock")
            .With(Picture(Place.Inset(size * 0.2f), Icons.Lock, Palette.Mist));

    /// <summary>
    /// Lays a full row of lit stars over a full row of faint ones, so the faint star shows wherever
    /// a lit one does not. At size 22 the pitch is 27.5, and five stars take 137.5 across.
    /// </summary>
    public static StarRating Stars(Place place, int earned, float size = 22, int count = 5)
    {
        float pitch = size * 1.25f;
        // Each call makes new images, so the two rows share none.
        Image[] Star(Color colour) =>
            [.. Enumerable.Range(0, count).Select(i => Picture(Place.Left(i * pitch, 0, pitch), Icons.Star, colour))];

        var stars = new StarRating(Star(Palette.Sun)) { Earned = earned };
        return On("Stars", place.OrSized(count * pitch, pitch), stars)
            .With([.. Star(Palette.White.Fade(0.22f)), .. stars.Lit]);
    }

    /// <summary>
    /// The digit arm turns Digit7 into "7", where the enum name would read "DIGIT7". Keys without
    /// an arm show their name in capitals.
    /// </summary>
    public static Label KeyCap(Place place, Key key) => KeyCap(place, key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Escape => "ESC",
        Key.LeftShift => "SHIFT",
        Key.LeftControl => "CTRL",
        _ => key.ToString().ToUpperInvariant(),
    });

    /// <summary>The small dark cap that names a control's key.</summary>
    public static Label KeyCap(Place place, string key)
    {
        Element cap = Rounded(place.OrSized(0, KeyCapHeight), Palette.Ink.Fade(0.85f), edge: Palette.White.Fade(0.3f))
            .Named("KeyCap").Element;
        Label label = cap.Add(new Label { Text = key, Style = TypeScale.Key, Color = Palette.White.Fade(0.85f) });
        return place.HasWidth ? label : label.Has(new PaddedToText(label, 8));
    }

    /// <summary>A row of key caps, each followed by what it does.</summary>
    public static Row Prompts(Place place, params (Key Key, string Action)[] prompts) =>
        Row(place, 36).Named("Prompts").With(prompts.Select(prompt =>
            Row(Place.Auto, 12).With(KeyCap(Place.Auto, prompt.Key), Note(Place.Auto, prompt.Action))));

    /// <summary>An icon on a coloured disc, for the minimap or the edge of the view.</summary>
    public static Image MapMarker(Place place, Sprite icon, Color colour, float size = 40) =>
        Disc(place, size, colour).Named("Marker").With(
            Stretched(Place.Inset(-1), ShapeSprites.Disc(size, size / 10), Palette.Ink),
            Picture(Place.Inset(size * 0.2f), icon, Palette.Ink));

    /// <summary>
    /// Judges brightness by the green channel alone: above 0.6 the text is ink, and at 0.6 or below
    /// it is white. Null means the default coral and gives white without a test.
    /// </summary>
    private static Color InkOrWhiteOn(Color? accent) =>
        accent is { } colour && colour.G > 0.6f ? Palette.Ink : Palette.White;
}
