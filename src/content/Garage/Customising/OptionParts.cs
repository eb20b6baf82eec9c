/*
 * Supplies the shared pieces for showing car options: headings, shelves, tiles, state marks and
 * swatches. Shelf and Tile both take their width from WidthOf, which keeps a list's steps in line
 * with its tiles, and Tile draws its picture or colour through Swatch. The class holds no changing
 * state, and its methods build new elements for the caller to own.
 */
using Sundrift.Garage.Customising;
using Sundrift.Garage.LineUp;
using Sundrift.State.Cars;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Content.Garage.Customising;

/// <summary>How options are shown, on the customise screen and in the workshop alike.</summary>
internal static class OptionParts
{
    private const float Gap = 16;
    private const float SwatchSize = 108;

    /// <summary>
    /// Also the solid end of the fade in TabShade; using one colour for both hides the seam between
    /// the two blocks.
    /// </summary>
    private static readonly Color Shade = Palette.Ink.Fade(0.85f);

    // True black would be a hole in the tile.
    private static readonly Color PaintBlack = Color.Hex(0x141414);
    /// <summary>
    /// Lighter than PaintBlack, so that black glass and black paint can be told apart.
    /// </summary>
    private static readonly Color GlassBlack = Color.Hex(0x303030);

    public static Place Foot => Place.AlongBottom(12, 32, margin: 10);

    public static Place Corner => Place.BottomRight(12, 54);

    /// <summary>
    /// Types without an arm of their own are shown as calipers, so a new type needs its own arm
    /// here.
    /// </summary>
    public static (string Title, Sprite Icon) Heading(EOptionType type) => type switch
    {
        EOptionType.MainColor => ("PAINT", Icons.Paint),
        EOptionType.Rim => ("RIMS", Icons.Rim),
        EOptionType.RimColor => ("RIM COLOUR", Icons.Colours),
        EOptionType.WindowColor => ("WINDOWS", Icons.Window),
        EOptionType.Skin => ("LIVERY", Icons.Spray),
        _ => ("CALIPERS", Icons.Caliper),
    };

    /// <summary>Keeps the showroom's lamps from glaring between the tabs.</summary>
    public static Image TabShade() =>
        Kit.Block(Place.AlongLeft(0, 300), Shade)
            .With(Kit.Block(Place.AlongLeft(300, 280), Tint.Across(Shade, Shade.Fade(0))));

    /// <summary>A list for options of one type, and over it the name of the one picked out.</summary>
    public static Element Shelf(EOptionType type, Action<int> step, out SnapScroll list, out OptionCaption caption)
    {
        // The heading is looked up once and given to the caption together with the two labels,
        // which start empty. The shelf comes back hidden, and the caller must show it.
        string kind = Heading(type).Title;
        Element shelf = Kit.Group($"{type} options").With(
            Kit.Text(Place.BottomLeft(Metrics.Margin, 324), "", TypeScale.Label, Palette.Sun)
                .Shadowed().As(out Label position),
            Kit.Text(Place.BottomLeft(Metrics.Margin, 266), "", TypeScale.Heading).Shadowed().As(out Label title),
            SnapLists.Build("option", WidthOf(type), Gap, step).As(out list));
        caption = new OptionCaption(kind, position, title);
        return shelf.Hidden();
    }

    /// <summary>
    /// Hands the swatch back, so that a caller can change it later without searching the tile.
    /// </summary>
    public static KitButton Tile(CustomizeStats option, out Image swatch) =>
        Kit.TileButton(Place.Sized(WidthOf(option.OptionType), SnapLists.Height)).Named(option.Title)
            .With(Swatch(option).As(out swatch));

    public static Element Owned() => Kit.Group("Owned").With(Kit.Text(Foot, "OWNED", TypeScale.Label, Palette.Mist));

    public static Element Locked(int price) =>
        Kit.Group("Locked").With(Kit.LockMark(Corner), Kit.Text(Foot, Prices.Cash(price), TypeScale.Item));

    /// <summary>Says "NEW" while there are options, of one type or of any, that were never pressed.</summary>
    public static NotiCustomizeToggle Badge(Place place, EOptionType? type = null)
    {
        // The canvas group is added to the tag first, because the toggle needs it from the start.
        // A null type stands for any type.
        Element tag = Kit.Tag(place).Element;
        return tag.Add(new NotiCustomizeToggle { _canvasGroup = tag.Add(new CanvasGroup()), _optionType = type });
    }

    /// <summary>
    /// A livery tile is as wide as two others and the gap between them: 150 + 16 + 150 = 316.
    /// </summary>
    private static float WidthOf(EOptionType type) => type == EOptionType.Skin ? 316 : 150;

    private static Image Swatch(CustomizeStats option)
    {
        Place place = Place.Top(0, 28, SwatchSize, SwatchSize);
        // An exact match, so colours that are merely close to black are drawn as they are.
        bool isBlack = option.Color == Color.Black;
        // Rims and liveries have pictures and the other types show a ball of colour. Window
        // colours lie over a pale disc, which shows through wherever the colour is partly
        // transparent.
        return option.OptionType switch
        {
            EOptionType.Rim => Kit.Picture(Place.Top(0, 22, 120, 120), option.RimIcon),
            EOptionType.Skin => Kit.Picture(Place.Top(0, 14, 280, 140), option.SkinIcon),
            EOptionType.WindowColor => Kit.Disc(place, SwatchSize, Tint.Down(Palette.White, Palette.Mist))
                .With(Kit.PaintBall(Place.Fill, isBlack ? GlassBlack : option.Color)),
            _ => Kit.PaintBall(place, isBlack ? PaintBlack : option.Color),
        };
    }
}
