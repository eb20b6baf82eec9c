/*
 * Shows samples of the interface kit in fixed states, grouped under headings in two columns. Build
 * places each Part by hand and fills it from one private method per group. Sheet, Part and Small
 * are also used by IconSheet, so a change to them moves both pages. Most samples are only for
 * looking at, and Frozen pins the buttons to a given look.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.ProvingGround;

/// <summary>The visual language on one sheet, at its real size.</summary>
internal static class KitSheet
{
    /// <summary>
    /// The right column runs from 720 to 720 + 1152 = 1872, in canvas units.
    /// </summary>
    private const float RightColumn = 720;
    private const float LeftWidth = 616;
    private const float RightWidth = 1152;

    /// <summary>
    /// Nothing flows from one part to the next: the tops are fixed numbers, with 676 and 800 shared
    /// by both columns. BARS, for example, has 124 units before PRIZES begins, so a part that grows
    /// taller means moving those below it.
    /// </summary>
    public static Image Build() => Sheet(
        Part(Metrics.Margin, 160, LeftWidth, "TYPE").With(Type()),
        Part(Metrics.Margin, 676, LeftWidth, "BADGES AND MARKERS").With(Badges()),
        Part(Metrics.Margin, 800, LeftWidth, "READ-OUTS").With(ReadOuts()),
        Part(RightColumn, 160, RightWidth, "BUTTONS: 56, 80, 104 OR 128 HIGH").With(Buttons()),
        Part(RightColumn, 476, RightWidth, "PANELS AND THE LOCKED CAR'S PRICE BUTTON").With(Panels()),
        Part(RightColumn, 676, RightWidth, "BARS").With(Bars()),
        Part(RightColumn, 800, RightWidth, "PRIZES AND WAYS ON").With(Prizes()))
        .Echoing(Place.Top(0, 108));

    /// <summary>A backdrop that hides the yard, with a whole canvas in its middle.</summary>
    public static Image Sheet(params ISceneMember[] parts) =>
        Kit.Block(Place.Fill, Palette.Ink.Mix(Palette.Panel, 0.4f))
            .With(Kit.Group("Sheet", Place.Sized(Metrics.CanvasWidth, Metrics.CanvasHeight)).With(parts));

    /// <summary>
    /// The samples are attached to the heading itself and placed from its corner, which is why most
    /// groups start some way down, often at 48, to clear the text.
    /// </summary>
    public static Label Part(float x, float y, float width, string heading) =>
        Kit.Section(Place.TopLeft(x, y, width), heading);

    public static Label Small(Place place, string text) => Kit.Text(place, text, TypeScale.Key, Palette.Mist);

    private static Column Type()
    {
        (string Name, TextStyle Style, string Sample)[] styles =
        [
            ("HERO", TypeScale.Hero, "164"), ("TITLE", TypeScale.Title, "GARAGE"),
            ("HEADING", TypeScale.Heading, "AWESOME DRIFT!"), ("ACTION", TypeScale.Action, "WATCH AD (1/3)"),
            ("ITEM", TypeScale.Item, "CHALLENGES: 3/14"), ("BODY", TypeScale.Body, "Initializing game assets..."),
            ("LABEL", TypeScale.Label, "STEERING SENSITIVITY"), ("KEY", TypeScale.Key, "SPACE"),
        ];
        // Each row is only as tall as its style's capitals, so the gap of 26 is measured between
        // letters and not between line boxes. Samples start at 162 to line up past the captions.
        return Kit.Column(Place.AlongTop(48, 0), spacing: 26).With(styles.Select(type =>
            Kit.Group(type.Name, Place.Sized(0, type.Style.CapHeight)).With(
                Small(Place.Left(0, 0), $"{type.Name} {type.Style.Size}"),
                Kit.Text(Place.Left(162, 0), type.Sample, type.Style))));
    }

    private static Row Badges() => Kit.Row(Place.TopLeft(0, 48), spacing: 14).With(
        Kit.CountBadge(Place.Auto),
        Kit.Tag(Place.Auto),
        Kit.CheckMark(Place.Auto),
        Kit.LockMark(Place.Auto),
        Kit.Stars(Place.Auto, earned: 3),
        Kit.KeyCap(Place.Auto, Key.LeftShift),
        Kit.MapMarker(Place.Auto, Icons.Stopwatch, Palette.Sun),
        Kit.MapMarker(Place.Auto, Icons.Cash, Palette.Mint));

    private static ISceneMember[] ReadOuts() =>
    [
        Kit.Wallet(Place.TopLeft(0, 48), leadsToShop: true).Set(wallet => wallet.Cash.Amount.Text = "12,450"),
        Kit.Spinner(Place.TopRight(24, 44)),
        Kit.Row(Place.TopLeft(0, 124), spacing: 0).With(
            Kit.Chip(Place.Auto, Icons.Car, "CARS: 3/10"),
            Kit.Chip(Place.Auto, Icons.Road, "12.4 KM")),
        Kit.Prompts(Place.TopLeft(0, 200), (Key.Enter, "SELECT"), (Key.Escape, "BACK")),
    ];

    /// <summary>
    /// Focus is a flag beside the state, not a state of its own, so the last look pairs Normal with
    /// true. Five columns of 214 and four gaps of 18 take 1142 of the part's 1152, which leaves no
    /// room for a sixth.
    /// </summary>
    private static Row Buttons()
    {
        (string Name, ControlState State, bool IsFocused)[] states =
        [
            ("NORMAL", ControlState.Normal, false), ("HOVER", ControlState.Hover, false),
            ("PRESSED", ControlState.Pressed, false), ("DISABLED", ControlState.Disabled, false),
            ("KEYBOARD FOCUS", ControlState.Normal, true),
        ];
        Place size = Place.Sized(214, Metrics.SmallButton);
        return Kit.Row(Place.TopLeft(0, 36), spacing: 18).With(states.Select(look =>
            Kit.Column(Place.Auto, spacing: 20).With(
                Small(Place.Auto, look.Name),
                Frozen(Kit.Button(size, "DRIVE", ButtonStyle.Primary, Icons.Play), look.State, look.IsFocused),
                Frozen(Kit.Button(size, "GARAGE", icon: Icons.Garage), look.State, look.IsFocused),
                Frozen(Kit.AdvertButton(size, "CLAIM X2"), look.State, look.IsFocused))));
    }

    /// <summary>Keeps one look, whatever is done to it.</summary>
    private static PlateButton Frozen(PlateButton button, ControlState state, bool isFocused)
    {
        // The order matters: the look is painted first, then the skin is switched off so that it
        // stays. Interactability changes only after that, when the skin should no longer answer to
        // it. Leaving focus navigation keeps the keyboard from stopping on a sample.
        ControlSkin skin = button.Object.Require<ControlSkin>();
        skin.Show(state, isFocused);
        skin.IsEnabled = false;
        button.IsInteractable = state != ControlState.Disabled;
        return button.Unfocusable();
    }

    /// <summary>
    /// Three panels of 168, tabs of 208, a price button of 356 and four gaps of 20 come to 1148 of
    /// the 1152 available. The tabs are live: OneOf joins them into one choice and is given
    /// Log.Info to report with.
    /// </summary>
    private static Row Panels()
    {
        (Place panel, Place tab) = (Place.Sized(168, 128), Place.Sized(208, Metrics.SmallButton));
        return Kit.Row(Place.TopLeft(0, 46), spacing: 20).With(
            Kit.Card(panel).With(Small(Place.Fill, "CARD")),
            Kit.Tile(panel).With(Small(Place.Fill, "TILE")),
            Kit.Tile(panel).With(Kit.Selection(), Small(Place.Fill, "SELECTED")),
            Kit.Column(Place.Auto).With(
                ControlsPage.OneOf(Log.Info, [Kit.Tab(tab, "FIRST TAB"), Kit.Tab(tab, "SECOND TAB")])),
            Kit.PriceButton(Place.Sized(356, 0), Prices.Cash(18000)));
    }

    /// <summary>
    /// The second set of cells previews an upgrade: five of eight are filled, and the image handed
    /// out as upgrade is then filled to six, one cell further. The f keeps the division from being
    /// done in integers, where 5 / 8 is 0. In the set of three, 0.53 comes to 1.59 cells.
    /// </summary>
    private static ISceneMember[] Bars() =>
    [
        Kit.Bar(Place.TopLeft(0, 50), 0.68f),
        Kit.Cells(Place.TopLeft(0, 82, 142, 14), count: 3, 0.53f, Palette.Aqua),
        Kit.Bar(Place.TopLeft(158, 82, 142), 1, Palette.Mint),
        Kit.Cells(Place.TopLeft(340, 64, 216), count: 8, out Image upgrade, 5 / 8f)
            .Set(_ => upgrade.FillAmount = 6 / 8f),
        Kit.TitledSlider(Place.TopLeft(600, 29, 280), "MUSIC", 0.45f),
        Kit.Switch(Place.TopRight(116, 52), isOn: true),
        Kit.Switch(Place.TopRight(0, 52)),
    ];

    /// <summary>
    /// The cars follow the enum, so a new silhouette joins the row unasked and pushes it leftwards
    /// from the right edge. The pictures on the left take 362 with their gaps, and four cars take 4
    /// * 180 + 3 * 12 = 756, which fits in 1152; a fifth would overlap the pictures.
    /// </summary>
    private static ISceneMember[] Prizes() =>
    [
        Kit.Row(Place.TopLeft(0, 28), spacing: 24).With(
            Kit.Picture(Place.Sized(72, 0), RewardSprites.Cash),
            Kit.Picture(Place.Sized(60, 0), RewardSprites.Diamond),
            Kit.Picture(Place.Sized(62, 0), RewardSprites.Gift),
            Kit.Picture(Place.Sized(96, 0), RewardSprites.CashPile(3))),
        Kit.Row(Place.TopRight(0, 42), spacing: 12).With(
            Enum.GetValues<CarSilhouette>().Select(shape => Kit.Car(Place.Sized(180, 0), shape, Palette.Mist))),
        Kit.DestinationButton(Place.TopLeft(0, 124), "DAILY REWARDS", Icons.Calendar)
            .With(Kit.CountBadge(Place.TopRight(-8, -18))),
        Kit.Radiance(Place.TopLeft(304, 113, 150, 150), Palette.Aqua).With(Kit.DiamondPile(Place.Auto)),
        Kit.Button(Place.TopRight(0, 124, 560, Metrics.HeroButton), "DRIVE", ButtonStyle.Primary, Icons.Play),
    ];
}
