/*
 * Builds the pause panel of a drive and wires it to a GamePause component. Build first lays out a
 * hidden panel and catches the parts it needs through out variables, then hands them to a new
 * GamePause, and only then connects the buttons, because their handlers are methods of that
 * object. The small builders at the end make the repeated pieces: menu buttons, figure cards and
 * mission rows. One DriveFreeze is shared by the component, the finer settings page and the
 * canvas.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Layout;
using Sundrift.State.Catalogue;
using Sundrift.World.Pause;

namespace Sundrift.Content.Pause;

/// <summary>What the pause button opens, with the two pages of settings behind it.</summary>
public static class PausePanel
{
    private const int SortOrder = 20;
    /// <summary>
    /// Sizes both a mission row and the column that holds the rows: 4 * 96 = 384, room for four in
    /// the rewards card.
    /// </summary>
    private const float RowHeight = 96;

    /// <summary>How far apart the parts of the panel come in, in real seconds, since the drive stands still.</summary>
    private const float Step = 0.05f;

    public static GamePause Build(DriveHud hud)
    {
        // GamePause and the finer settings must get this same instance, or they would each work on
        // a freeze of their own.
        var freeze = new DriveFreeze { Layers = [hud.GamePlay] };
        // FreeRoam and Challenge both use places 1 and 2, so their buttons cover each other unless
        // one group is hidden. The Progress group is 1184 by 650 with gaps of 24: the figures end
        // at 328, 680 and 1184, the lower cards line up beneath them (680 + 24 + 480 = 1184), and
        // the heights add up too (134 + 24 + 492 = 650).
        Element panel = Kit.Group("Pause").Hidden().With(
            Kit.Dim(0.86f),
            Kit.Wedge(foot: 420),
            Kit.Logo(Place.TopLeft(Metrics.Margin, 44), height: 40),
            Kit.Text(Place.Left(60, 250), "PAUSED", TypeScale.Hero).As(out Label title),
            Kit.Button(
                Place.Left(Metrics.Margin, 110, 468, Metrics.LargeButton), "RESUME", ButtonStyle.Primary, Icons.Play)
                .FocusedFirst().Keys(Key.Escape, Key.PadB, Key.PadStart).As(out PlateButton resume),
            Choice(0, "SETTINGS", Icons.Settings).As(out PlateButton settings),
            Kit.Group("FreeRoam").As(out Element freeRoam).With(
                Choice(1, "GARAGE", Icons.Garage).As(out PlateButton garage),
                Choice(2, "RESTART", Icons.Retry).As(out PlateButton restart)),
            Kit.Group("Challenge").As(out Element challenge).With(
                Choice(1, "RETRY", Icons.Retry).As(out PlateButton retry),
                Choice(2, "LEAVE", Icons.Close).As(out PlateButton leave)),
            Kit.Prompts(Place.BottomLeft(Metrics.Margin, Metrics.Margin), (Key.Enter, "SELECT"), (Key.Escape, "BACK")),
            Kit.Wallet(Place.TopRight(Metrics.Margin, Metrics.HeaderTop)).Counting(),
            Kit.Group("Progress", Place.Right(Metrics.Margin, 0, 1184, 650)).With(
                Figure(0, 328, Icons.Trophy, Palette.Sun, "CHALLENGES", out Label challenges).As(out Image events),
                Figure(352, 328, Icons.Road, Palette.Mist, "DISTANCE", out Label distance).As(out Image driven),
                Figure(704, 480, RewardSprites.Cash, Palette.White, "CASH PICKUPS", out Label pickups)
                    .As(out Image collected),
                Kit.Card(Place.BottomLeft(0, 0, 680, 492)).As(out Image rewards).With(
                    Kit.Text(Place.TopLeft(Metrics.Padding, 24), "MILEAGE REWARDS", TypeScale.Action),
                    Kit.Column(Place.AlongTop(80, 4 * RowHeight, Metrics.Padding), spacing: 0).As(out Column missions)),
                Kit.Card(Place.BottomRight(0, 0, 480, 492)).With(
                    Kit.Note(Place.Top(0, 30), "ADVERTISEMENT"),
                    Kit.Block(Place.Bottom(0, 36, 450, 375), Palette.Ink).Pivoted().As(out Image well))));

        // GARAGE and RETRY share a delay, as do RESTART and LEAVE, because they stand in the same
        // places; the last parts start at 5 * 0.05 = 0.25 seconds. The two row builders are passed
        // as methods, so each call makes a new row. Tabs also sets back and more, which the wiring
        // below needs.
        var pause = new GamePause
        {
            Freeze = freeze,
            _parent = panel.Cascade(
                (panel.Fade(), 0),
                (title.Element.FadeAndSlide(-60, 0), Step),
                (resume.Element.FadeAndSlide(-80, 0), 2 * Step),
                (settings.Element.FadeAndSlide(-80, 0), 3 * Step),
                (garage.Element.FadeAndSlide(-80, 0), 4 * Step),
                (retry.Element.FadeAndSlide(-80, 0), 4 * Step),
                (restart.Element.FadeAndSlide(-80, 0), 5 * Step),
                (leave.Element.FadeAndSlide(-80, 0), 5 * Step),
                (events.Element.FadeAndSlide(0, -40), 2 * Step),
                (driven.Element.FadeAndSlide(0, -40), 3 * Step),
                (collected.Element.FadeAndSlide(0, -40), 4 * Step),
                (rewards.Element.FadeAndSlide(0, -40), 5 * Step)),
            _defaultParent = freeRoam,
            _challengeParent = challenge,
            _missionParent = missions.Object,
            _gameSettings = DriveSettings.Tabs(out Header back, out PlateButton more),
            MoreSettings = DriveSettings.Finer(freeze),
            _missionElementPrefab = ProgressRow,
            _missionClaimElementPrefab = ClaimRow,
            _challengeCountTxt = challenges,
            _distanceTxt = distance,
            _cashCollectTxt = pickups,
            mrecPos = well.Object,
        };
        hud.PauseButton.OnClick(pause.OpenGamePause);
        resume.OnClick(pause.CloseGamePause);
        settings.OnClick(pause.OpenSetting);
        garage.OnClick(pause.BackToGaraSetting);
        restart.OnClick(pause.Restart);
        retry.OnClick(pause.RetryChallenge);
        leave.OnClick(pause.LeaveChallenge);
        back.Back.OnClick(pause.BackToPause);
        more.OnClick(pause.OpenMoreSettings);
        // The settings pages are siblings of the panel, so hiding the panel does not hide them.
        // The component sits on the canvas rather than on the panel, which starts hidden.
        return Kit.Canvas("Panels", SortOrder).With(panel, pause._gameSettings, pause.MoreSettings).Has(freeze)
            .Object.Add(pause);
    }

    /// <summary>
    /// Each place further down is 96 lower and 20 narrower: index 0 is at -4 and 440 wide, index 2
    /// at -196 and 400 wide.
    /// </summary>
    private static PlateButton Choice(int index, string text, Sprite icon) =>
        Kit.Button(Place.Left(Metrics.Margin, -4 - index * 96, 440 - index * 20, Metrics.Button), text, icon: icon);

    /// <summary>
    /// The value starts empty and is filled later through the label handed out. Its width leaves
    /// 120 for the icon side and 16 at the right, so a card of 328 gives it 192.
    /// </summary>
    private static Image Figure(float x, float width, Sprite icon, Color colour, string title, out Label value) =>
        Kit.Card(Place.TopLeft(x, 0, width, 134)).With(
            Kit.Picture(Place.Left(32, 0, 64, 56), icon, colour),
            Kit.Note(Place.TopLeft(120, 28), title),
            Kit.Text(Place.TopLeft(120, 58, width - 136, 52), "", TypeScale.Heading).Aligned(Alignment.Left)
                .As(out value));

    /// <summary>
    /// Row sets the title, With sets the other two parts, and Add must come last because it reads
    /// all three. Text and bar both end at 406, short of the cash plate, which starts at 608 - 180
    /// = 428.
    /// </summary>
    private static MissionElement ProgressRow(MissionMileageData mission) => Row(mission, out Label title).With(
            Kit.Text(Place.TopLeft(250, 18, 156, 32), "", TypeScale.Label, Palette.Sun)
                .Aligned(Alignment.Right).As(out Label driven),
            Kit.Bar(Place.BottomLeft(0, 20, 406, 14)).As(out Image bar))
        .Add(new MissionElement { _titleText = title, _distanceText = driven, _fillImage = bar });

    private static MissionClaimElement ClaimRow(MissionMileageData mission) => Row(mission, out Label title)
        .With(Kit.Button(Place.Left(250, 0, 170, Metrics.SmallButton), "CLAIM", ButtonStyle.Primary)
            .As(out PlateButton claim))
        .Add(new MissionClaimElement { _titleText = title, _claimBtn = claim });

    /// <summary>
    /// A car mission must have its CarReward set, since it is read without a check. Otherwise the
    /// reward is cash: a missing one shows as 0, and the cast cuts off any fraction.
    /// </summary>
    private static Element Row(MissionMileageData mission, out Label title) =>
        Kit.Group("Mission", Place.Sized(608, RowHeight)).With(
            Kit.Rule(Place.AlongTop(0, 2)),
            Kit.Text(Place.TopLeft(0, 16, 240, 36), "", TypeScale.Item).Aligned(Alignment.Left).As(out title),
            mission.IsCarReward
                ? Kit.Picture(Place.Right(0, 0, 172, 86), GameStats.Ins[mission.CarReward.CarId].avaCar)
                : Kit.Plate(Place.Right(0, 0, 180, Metrics.SmallButton), Palette.Raised).With(
                    Kit.Text(
                        Place.Inset(16, 0), Prices.Cash((int)(mission.CashReward?.Value ?? 0)), TypeScale.Action)));
}
