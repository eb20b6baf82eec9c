/*
 * Builds the on-screen boards for the time trial, parkour and drift challenges, and the run object
 * that drives each one. The three public methods follow one path: fill that challenge's parent on
 * the HUD controller with widgets, catch the live ones through out parameters, store them in a new
 * run, then point the buttons at the run's methods. The board must come first, because the run's
 * initialiser uses the caught widgets and adds the buff button to that same board. Plate, Reading,
 * Clock and Buff hold the pieces that the boards share.
 */
using Sundrift.Content.Hud;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui.Animations;
using Sundrift.World.Challenges;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Challenges;

/// <summary>What each kind of challenge shows while it runs.</summary>
internal static class Dashboards
{
    /// <summary>
    /// The buff button stands here in all three challenges. The parkour's way back is placed by an
    /// offset from it, so moving this moves both.
    /// </summary>
    private static readonly Place BuffPlace = Place.TopLeft(Metrics.Margin, 610, 380, Metrics.Tab);

    /// <summary>Where the double drift's panel comes to rest, a little below its button.</summary>
    private static readonly Place DoublePlace = Place.BottomLeft(Metrics.Margin, 324, 380, Metrics.Tab);

    /// <summary>Three beats of the way back, played when the car falls.</summary>
    private static ScaleTween FallPulse => new()
    {
        From = Vector3.One,
        To = new Vector3(1.12f),
        Duration = 0.3f,
        Loops = 6,
        LoopType = LoopType.Yoyo,
        IsEnabled = false,
    };

    public static TimeTrialRun TimeTrial(DriveHud hud)
    {
        // The out variables are filled while this expression runs, so the labels and the timer
        // exist by the time the run is made.
        SceneObject board = hud.Controller.timeTrialDashboardParent.With(Plate(700).With(
            Reading(-240, "LAP", out Label lap),
            Clock(hud, out TimerObject timer),
            Reading(240, "CHECKPOINT", out Label passed)));
        var run = new TimeTrialRun
        {
            Timer = timer,
            currentLapLabel = lap,
            CheckpointLabel = passed,
            Buff = Buff(board, "EXTRA TIME", "gameplay_time_buff", out PlateButton extra),
        };
        // The button appears only while the run's initialiser runs, and its handler belongs to the
        // finished run, so the click can't be connected any earlier.
        extra.OnClick(run.ExtraTime);
        return run;
    }

    public static ParkourRun Parkour(DriveHud hud)
    {
        // The way back and the advice both start hidden. The run receives their objects rather
        // than the widgets, so it can switch them on and off whole.
        SceneObject board = hud.Controller.parkourDashboardParent.With(
            Plate(300).With(Reading(0, "CHECKPOINT", out Label passed)),
            Kit.Button(BuffPlace.MovedBy(0, -116), "LAST CHECKPOINT", ButtonStyle.Glass, Icons.PutBack)
                .KeysWithCap(Key.R, Key.PadDown).Hidden().Pivoted().Has(FallPulse).As(out PlateButton back),
            Kit.Notice(Place.Top(0, 300), "You fell! Press R to go back to the last checkpoint").Hidden()
                .As(out Label advice));
        var run = new ParkourRun
        {
            restartCarButton = hud.PutBackButton.Object,
            returnParkourButton = back.Object,
            returnParkourAdvisorParent = advice.Object,
            CheckpointLabel = passed,
            Buff = Buff(board, "SKIP AHEAD", "gameplay_parkour_buff", out PlateButton skip),
        };
        back.OnClick(run.ReturnParkour);
        skip.OnClick(run.NextParkourCheckpoint);
        return run;
    }

    public static DriftRun Drift(DriveHud hud)
    {
        // The clock and the passed label are both centred on the plate and overlap, so text in
        // both at once would be drawn on top of each other. The passed label starts empty.
        SceneObject board = hud.Controller.driftExtremeDashboardParent.With(
            Plate(700).With(
                Reading(-240, "POINTS", out Label points),
                Clock(hud, out TimerObject timer),
                Kit.Text(Place.Centre(0, 0, 280, 80), "", TypeScale.Title, Palette.Sun).As(out Label passed),
                Reading(240, "TARGET", out Label target)),
            Kit.GlassPlate(Place.Top(15, 140, 688, 36)).With(
                Kit.Bar(Place.Left(28, 0, 540, 14)).As(out Image bar),
                Kit.Text(Place.Right(20, 0, 90, 34), "", TypeScale.Item).As(out Label percent)),
            Kit.Plate(Place.Top(0, 280, 440, 84), Palette.Coral).Hidden().As(out Image wrongWay)
                .With(Kit.Caption(Place.Fill, Icons.Warning, "WRONG WAY", TypeScale.Heading)),
            Kit.Group("Double drift").Hidden().As(out Element doubled).With(
                Kit.Fading("Panel", DoublePlace).With(Kit.GlassPlate(Place.Fill).With(
                    Kit.Text(Place.AlongTop(6, 44), "DOUBLE DRIFT", TypeScale.Action, Palette.Sun),
                    Kit.Bar(Place.Bottom(-4, 10, 320, 8)).As(out Image left)))));
        // The double drift's countdown is added to the group that holds its panel, not to the bar
        // it drains, so it goes on and off with that group.
        var run = new DriftRun
        {
            Timer = timer,
            CheckpointLabel = passed,
            driftExtremeCurrentPointsLabel = points,
            driftExtremeRequiredPointsLabel = target,
            driftExtremePercentLabel = percent,
            driftExtremeSlider = bar,
            wrongWayParent = wrongWay.Object,
            doubleDriftParent = doubled,
            doubleDriftSliderDecrease = doubled.Add(new SliderDecreaseValueOverTime { slider = left, time = 1 }),
            Buff = Buff(board, "DOUBLE DRIFT", "gameplay_drift_buff", out PlateButton doubling),
        };
        doubling.OnClick(run.DoubleDrift);
        return run;
    }

    /// <summary>
    /// Width has to suit the readings placed on it. At 700 the half width is 350, and a reading
    /// centred at 240 and 170 wide ends at 325, which leaves 25 at each side.
    /// </summary>
    private static Image Plate(float width) => Kit.GlassPlate(Place.Top(30, Metrics.HeaderTop, width, 96));

    /// <summary>
    /// The name is both the element's name and the caption drawn above the value. The value starts
    /// empty. With x at 240 the box begins at 155, just clear of the clock, which ends at 145.
    /// </summary>
    private static Element Reading(float x, string name, out Label value) =>
        Kit.Group(name, Place.Centre(x, 0, 170, 96)).With(
            Kit.Note(Place.AlongTop(8, 28), name),
            Kit.Text(Place.AlongBottom(8, 52), "", TypeScale.Heading, Palette.Sun).As(out value));

    /// <summary>
    /// The timer is created inside the argument to Has, which attaches it to the label and fills
    /// the out parameter in one step.
    /// </summary>
    private static Label Clock(DriveHud hud, out TimerObject timer) =>
        Kit.Text(Place.Centre(0, 0, 290, 80), "", TypeScale.Title.Running)
            .Has(timer = new TimerObject { mc = hud.Controller });

    private static BuffButton Buff(SceneObject board, string name, string rewardKey, out PlateButton button)
    {
        // The price and the advert icon are both placed 28 from the button's right edge, so they
        // are meant as alternatives and BuffButton gets both objects. The banner is a child of the
        // board, so it doesn't vanish when the button is hidden.
        board.With(
            Kit.Button(BuffPlace, name, ButtonStyle.Glass).KeysWithCap(Key.B, Key.PadRight).Hidden()
                .As(out button)
                .Set(self => (self.Caption.Side, self.Caption.Padding) = (0, 32))
                .With(
                    Kit.Text(Place.Right(28, 0), Prices.Diamonds(BuffButton.Price), TypeScale.Action)
                        .As(out Label price),
                    Kit.Picture(Place.Right(28, 0, 44), Icons.Advert).As(out Image advert)),
            Kit.Text(Place.Centre(0, 200, 1100, 80), "", TypeScale.Title, Palette.Sun).Shadowed().Floating(80, 2)
                .As(out Label banner));
        return button.Object.Add(new BuffButton
        {
            RewardKey = rewardKey,
            DiamondPrice = price.Object,
            AdvertIcon = advert.Object,
            extraTimeLabel = banner,
        });
    }
}
