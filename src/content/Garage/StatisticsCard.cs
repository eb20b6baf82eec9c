/*
 * Builds the card that shows a car's name, stars, picture and four upgradable figures. Each row is
 * a CarUpgradeElement with its own labels, bar and upgrade button, and the CarUpgrade on the card
 * holds all four. The texts start empty or as placeholders, and are reached later through the
 * fields set here.
 */
using Sundrift.Garage.Upgrades;
using Sundrift.State.Catalogue;

namespace Sundrift.Content.Garage;

/// <summary>The card with the figures of the car on show.</summary>
internal static class StatisticsCard
{
    /// <summary>
    /// With a pitch of 118 the four rows start at 168, 286, 404 and 522, and the last ends at 640,
    /// just inside the card's height of 660. A fifth row would need a taller card.
    /// </summary>
    private const float RowsTop = 168;
    private const float RowHeight = 118;
    private const float BarWidth = 240;

    public static CarUpgrade Build()
    {
        // The index only places a row; which upgrade it stands for comes from its type. The same
        // array is both laid out and given to CarUpgrade, so the two cannot differ.
        CarUpgradeElement[] rows =
        [
            Row(0, UpgradeType.TOP_SEEED, "TOP SPEED", Icons.Speed),
            Row(1, UpgradeType.ENGINE, "ENGINE", Icons.Engine),
            Row(2, UpgradeType.NITRO, "NITRO", Icons.Nitro),
            Row(3, UpgradeType.HANDLING, "HANDLING", Icons.Wheel),
        ];
        return Kit.AccentCard(Place.TopLeft(Metrics.Margin, Metrics.BodyTop, 480, 660)).Named("Statistics")
            .Set(card => card.BlocksPointers = true)
            .With(
                Kit.Text(Place.AlongTop(26, 76, margin: 30), "", TypeScale.Title).Aligned(Alignment.Left)
                    .As(out Label name),
                GarageParts.StarRow(Place.TopLeft(30, 114), 30).As(out StarGroup stars),
                Kit.Picture(Place.TopRight(24, 96, 132, 66), null).As(out Image icon))
            .With(rows)
            .Element.Add(new CarUpgrade
            {
                _starGroup = stars,
                _carNameText = name,
                _carIcon = icon,
                _carUpgradeElements = rows,
            });
    }

    private static CarUpgradeElement Row(int index, UpgradeType type, string title, Sprite icon)
    {
        Place place = Place.AlongTop(RowsTop + index * RowHeight, RowHeight, margin: 28);
        // Kit.Cells yields two fills for one bar of ten cells: the one it returns is the current
        // value, the one from its out parameter the new value. Swapping them would swap what the
        // row's component writes to each.
        CarUpgradeElement row = Kit.Group(title, place).With(
                Kit.Rule(Place.AlongTop(0, 2)),
                Kit.Picture(Place.TopLeft(0, 14, 24, 24), icon, Palette.Mist),
                Kit.Note(Place.TopLeft(34, 14), title),
                Kit.Note(Place.TopRight(8, 14, 80, 26), "").As(out Label level),
                Kit.Text(Place.TopLeft(-8, 42, BarWidth + 8, 42), "", TypeScale.Action).Aligned(Alignment.Left)
                    .As(out Label value),
                Kit.Cells(Place.TopLeft(0, 88, BarWidth, 16), 10, out Image next).As(out Image current),
                Kit.Button(Place.BottomRight(0, 14, 170, Metrics.SmallButton), "0", icon: Icons.Upgrade)
                    .Named("Upgrade").As(out PlateButton button))
            .Add(new CarUpgradeElement
            {
                _upgradeType = type,
                _value = value,
                _level = level,
                _currentValueFill = current,
                _newValueFill = next,
                _upgradeCost = button.Label,
                _btnUpgrade = button,
                UpgradeSound = GarageSounds.Upgrade,
            });
        // The handler is a method of the row's component, which itself holds the button, so the
        // click is tied only once both exist.
        button.OnClick(row.OnClickUpgrade);
        return row;
    }
}
