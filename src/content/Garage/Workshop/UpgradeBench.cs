/*
 * Builds the workshop's upgrade mode: a row of six tiles, and above it a card with three
 * performance bars. Build makes the tiles, gives them to an UpgradeCar together with the bars, and
 * then makes a click on a tile select it by its position. Each tile carries a mark for every level
 * up to UpgradeCar.MaxLevel, which its component holds for later changes.
 */
using Sundrift.Garage.Workshop;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Garage.Workshop;

/// <summary>A tile for each kind of upgrade, under the three bars that they raise.</summary>
internal static class UpgradeBench
{
    private const float TileWidth = 290;
    private const float MarkPitch = 48;
    private const float BarPitch = 300;

    public static UpgradeCar Build()
    {
        // The order is a contract: a tile's position is both its place in upgradeElements and the
        // number given to SetSelect. Moving a tile changes which number it stands for.
        UpgradeCarElementUI[] tiles =
        [
            Tile("ENGINE", Icons.Engine, "More pull in every gear"),
            Tile("TURBO", Icons.Fire, "A kick at high revs"),
            Tile("TYRES", Icons.Skid, "More grip in bends"),
            Tile("GEARBOX", Icons.Settings, "Quicker shifts"),
            Tile("SUSPENSION", Icons.Jump, "Faster off the road"),
            Tile("NITRO", Icons.Nitro, "Longer burns"),
        ];
        // The card is 3 * 300 + 24 = 924 wide, enough for three bars at the common pitch.
        // PerformanceBars has no object of its own and sits on the first bar, whose title is SPEED
        // though it serves as accelerationBar.
        UpgradeCar mode = WorkshopScreen.Bench(
                "Upgrades",
                Kit.Row(Place.BottomLeft(Metrics.Margin, Metrics.Margin)).With(tiles),
                Kit.Card(Place.BottomLeft(Metrics.Margin, CarsScreen.ActionsY, 3 * BarPitch + 24, Metrics.Button)).With(
                    Bar(0, "SPEED").As(out Image acceleration),
                    Bar(1, "HANDLING").As(out Image handling),
                    Bar(2, "OFF-ROAD").As(out Image offroad)))
            .Add(new UpgradeCar
            {
                performanceBarControl = acceleration.Element.Add(new PerformanceBars
                {
                    accelerationBar = acceleration,
                    handlingBar = handling,
                    offroadBar = offroad,
                }),
                upgradeElements = tiles,
                upgradeClip = GarageSounds.Upgrade,
            });
        foreach ((int order, UpgradeCarElementUI tile) in tiles.Index())
        {
            // Tile returns the component and not the button, but it adds the component to the
            // button's own object, so the button can be looked up there. Require depends on that
            // staying so.
            tile.Object.Require<KitButton>().OnClick(() => mode.SetSelect(order));
        }

        return mode;
    }

    /// <summary>
    /// Bars start at 24, 324 and 624 and are 272 wide, so the last ends at 896, inside the card.
    /// The title is a child of the bar, 22 above its foot, and moves with it.
    /// </summary>
    private static Image Bar(int column, string title) =>
        Kit.Bar(Place.BottomLeft(24 + column * BarPitch, 16, BarPitch - 28, 14))
            .With(Kit.Note(Place.BottomLeft(0, 22), title));

    private static UpgradeCarElementUI Tile(string name, Sprite icon, string effect)
    {
        // Marks are spread about the tile's middle. The halving is in whole numbers: with a
        // MaxLevel of 5 it gives 2, and the offsets are -96, -48, 0, 48 and 96. Their total width
        // grows with MaxLevel, and has to stay within TileWidth.
        Image[] marks =
        [
            .. Enumerable.Range(0, UpgradeCar.MaxLevel).Select(level => Kit.Plate(
                Place.Bottom((level - UpgradeCar.MaxLevel / 2) * MarkPitch, 18, MarkPitch - 2, 16),
                Palette.White,
                Palette.Line)),
        ];
        // The border, band, title and marks are handed to the component because they can change
        // with the tile's state; the picture and the line on its effect are not, and stay as
        // built.
        return Kit.TileButton(Place.Sized(TileWidth, SnapLists.Height)).Named(name)
            .With(
                Kit.Stretched(Place.Fill, ShapeSprites.Card(2)).As(out Image border),
                Kit.Block(Place.AlongTop(2, 42, margin: 2), Palette.White).As(out Image band)
                    .With(Kit.Text(Place.Fill, name, TypeScale.Item).As(out Label title)),
                Kit.Picture(Place.Top(0, 58, 0, 58), icon),
                Kit.Text(Place.AlongBottom(44, 30, margin: 12), effect, TypeScale.Key, Palette.Mist))
            .With(marks).Element
            .Add(new UpgradeCarElementUI { LevelMarks = marks, border = border, titleBg = band, title = title });
    }
}
