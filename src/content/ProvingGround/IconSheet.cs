/*
 * Lays out two reference charts, one of colours and one of icons, by reading the members of
 * Palette and Icons through reflection. A colour or icon added there therefore turns up here
 * without an edit. KitSheet supplies the backdrop, headings and small captions.
 */
using System.Reflection;

namespace Sundrift.Content.ProvingGround;

/// <summary>Every colour and every icon, under the name that the code knows it by.</summary>
internal static class IconSheet
{
    private const float Width = Metrics.CanvasWidth - 2 * Metrics.Margin;

    /// <summary>
    /// Null is passed because static fields have no instance, and the cast needs each public static
    /// field of Palette to hold a Color.
    /// </summary>
    public static IEnumerable<(string Name, Color Colour)> Colours => typeof(Palette)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(entry => (entry.Name, (Color)entry.GetValue(null)!));

    public static Image Build() => KitSheet.Sheet(
        KitSheet.Part(Metrics.Margin, 160, Width, "PALETTE").With(
            Kit.Row(Place.TopLeft(0, 48), spacing: 0).With(Colours.Select(Swatch))),
        KitSheet.Part(Metrics.Margin, 348, Width, "ICONS").With(
            Kit.ScrollGrid(Place.AlongTop(48, 636), cellWidth: Width / 14, cellHeight: 88, spacing: 0).With(
                typeof(Icons).GetProperties().OrderBy(icon => icon.Name).Select(icon => Kit.Group(icon.Name).With(
                    Kit.Picture(Place.Top(0, 4, 44), (Sprite)icon.GetValue(null)!),
                    KitSheet.Small(Place.Top(0, 52), icon.Name))))));

    /// <summary>
    /// Swatches split the row evenly, so each one narrows as colours are added.
    /// </summary>
    private static Image Swatch((string Name, Color Colour) entry) =>
        Kit.Plate(Place.Sized(Width / Colours.Count(), Metrics.SmallButton), entry.Colour, Palette.Hairline).With(
            Kit.Text(Place.Top(-6, 66), entry.Name, TypeScale.Key),
            KitSheet.Small(Place.Top(-6, 90), entry.Colour.ToString()[..^2]));
}
