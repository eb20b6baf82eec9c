/*
 * Builds the drive's screen as one object tree and connects its widgets to the components that run
 * them. Property initialisers make the free-standing parts first; the constructor then makes those
 * that depend on one another, nests them in Canvas and passes the same instances to Controller.
 * The widgets live under Canvas, while the scoring, camera, nitro and driving-aid components sit
 * beside it on Object. One DriveStatistics and one StuntScore are shared between these, so a
 * second instance of either would split the figures.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Island.Pictures;
using Sundrift.Engine.Inputs;
using Sundrift.World.Controls;
using Sundrift.World.Guidance;
using Sundrift.World.Hud;
using Sundrift.World.Scores;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Hud;

/// <summary>
/// The display over the drive, with the places that missions, events and panels attach to. It must wake after the
/// player's car has been built.
/// </summary>
public sealed class DriveHud
{
    /// <summary>
    /// Distance from the left edge of one switch to that of the next. The row is seven of these
    /// wide, 7 * 72 = 504.
    /// </summary>
    private const float SwitchPitch = 72;

    public DriveHud()
    {
        var statistics = new DriveStatistics();
        // The nitro component and its button come as a pair: the button goes into the controls,
        // and the component waits for the list on Object.
        NOS nitro = ControlsPanel.ChargedNitro(out NitroButton nitroButton);
        DrivingControls controls = ControlsPanel.Build().With(nitroButton);
        // Floating hides this label, then lets it rise by 50 over 1.2 seconds when replayed. It
        // sits on the dial but is driven by StuntScore, so it has to exist before ScorePanel.Build
        // is called.
        Speedometer = Instruments.Speedometer().With(
            Kit.Text(Place.Centre(0, 170, 160, 44), "", TypeScale.Heading, Palette.Aqua)
                .Shadowed().Floating(50, 1.2f).As(out Label extraNitro));
        StuntScore scores = ScorePanel.Build(statistics, extraNitro, out Element scorePanel);
        StuntPanel = scorePanel;
        GiftGivesWay = ((Element)Offer.Object).Add(new GivesWay());
        Element switches = Switches(
            out CarViews views, out CarSwitches aids, out PlateButton repair, out PlateButton back);
        (RepairButton, PutBackButton) = (repair, back);

        GamePlay.AllowsFocus = false;
        // The three challenge groups start empty and leave this class only through Controller's
        // dashboard fields, whereas FreeRoam is also a property.
        GamePlay.With(
            Waypoints,
            FreeRoam,
            Kit.Group("TimeTrial").As(out Element timeTrial),
            Kit.Group("Parkour").As(out Element parkour),
            Kit.Group("DriftExtreme").As(out Element drift),
            PauseButton,
            Wallet,
            Minimap,
            scorePanel,
            Speedometer.With(GearButtons().As(out Element gears)),
            switches,
            controls,
            Offer);
        // The messages and both fades are siblings of GamePlay, not children, so hiding GamePlay
        // leaves them showing. The leaving fade also blocks pointers, so that nothing beneath it
        // can be pressed while it covers the screen.
        Canvas.With(
            GamePlay,
            Instruments.Messages(),
            Kit.Block(Place.Fill, Palette.Ink).Has(new StartAlphaFaderUpdate { duration = 0.4f }).As(out Image start),
            Kit.Block(Place.Fill, Palette.Ink).Set(fade => fade.BlocksPointers = true)
                .FadingIn(0.3f).As(out Image leaving));

        // These must be the very objects placed on the canvas above, since the controller shows
        // and hides them by reference.
        Controller = new MenuController
        {
            Controls = controls,
            Views = views,
            Scores = scores,
            Statistics = statistics,
            nosTankRates = Speedometer.Tanks,
            gamePlayParent = GamePlay.Object,
            allGamePlayButtons = [controls.Object, switches, gears, PauseButton.Object],
            freeroamParent = FreeRoam,
            timeTrialDashboardParent = timeTrial,
            parkourDashboardParent = parkour,
            driftExtremeDashboardParent = drift,
            sceneLoadFade = leaving.Object,
            faderstart = start.Object,
        };

        // The logic rides on an object that is never hidden.
        Object = new SceneObject("Hud")
        {
            Components =
            [
                Controller, views, aids, nitro, statistics, scores, scores.Bonus, new StuntDetector { Score = scores },
            ],
            Children = [Canvas.Object, CoinEffect.Build(Wallet.Cash.Icon.Object)],
        };
    }

    /// <summary>
    /// Sends the minimap's texture ahead of its first use. The setting is read when the action
    /// runs, not when the list is made, and without a window the action does nothing.
    /// </summary>
    public static IReadOnlyList<Action> Preparations { get; } =
        [() => (Application.Current.Settings.HasWindow ? IslandMap.Picture.Texture : null)?.SendAhead()];

    public SceneObject Object { get; }

    public MenuController Controller { get; }

    public Canvas Canvas { get; } = Kit.Canvas("Hud");

    /// <summary>Everything that a cinematic hides.</summary>
    public CanvasGroup GamePlay { get; } = Kit.Fading("GamePlay");

    /// <summary>What is shown only while no challenge runs.</summary>
    public Element FreeRoam { get; } = Kit.Group("FreeRoam");

    public Element Waypoints { get; } = WaypointArea();

    public PlateButton PauseButton { get; } = Kit
        .IconButton(
            Place.TopLeft(Metrics.Margin, Metrics.HeaderTop, 80, Metrics.SmallButton), Icons.Pause, ButtonStyle.Glass)
        .Named("Pause").KeysWithCap(Key.Escape, Key.PadStart);

    /// <summary>
    /// Starts 80 past the margin because the pause button to its left is 80 wide; the two numbers
    /// have to change together.
    /// </summary>
    public Wallet Wallet { get; } = Kit.Wallet(Place.TopLeft(Metrics.Margin + 80, Metrics.HeaderTop)).Counting();

    public Minimap Minimap { get; } = Instruments.Minimap();

    public RewardedOffer Offer { get; } = OfferPanel.Build();

    /// <summary>The stunt in progress, down the left.</summary>
    public Element StuntPanel { get; }

    /// <summary>The kiosk's gift stands where a challenge is offered, and shares the key that accepts offers.</summary>
    internal GivesWay GiftGivesWay { get; }

    public Speedometer Speedometer { get; }

    /// <summary>
    /// Switches gives this and PutBackButton their keys but, unlike the camera and lights, no click
    /// handler.
    /// </summary>
    public PlateButton RepairButton { get; }

    public PlateButton PutBackButton { get; }

    /// <summary>
    /// Targets count as in sight well inside the edges. The others wait on an arch over the car, inside the panels
    /// that open at the sides, above the controls and below the bars across the top.
    /// </summary>
    private static Element WaypointArea()
    {
        // The bubbles in Guides read the screen rectangle of this Waiting group to decide which
        // way to lean, so moving or resizing it shifts them too.
        Element area = Kit.Group("Waypoints", Place.Inset(360, 190, 360, 230));
        return area.With(Kit.Group("Waiting", Place.AlongTop(40, 290, 260)).As(out Element waiting))
            .Has(new WaypointLayer { Waiting = waiting });
    }

    private static Element Switches(
        out CarViews views, out CarSwitches aids, out PlateButton repair, out PlateButton putBack)
    {
        // Arguments are evaluated left to right, so each Switch call takes the next slot: Camera
        // at 0, Lights at 72, and so on to PutBack at 6 * 72 = 432. An eighth switch needs a wider
        // row.
        int count = 0;
        Element row = Kit.Group("Switches", Place.Bottom(-8, 74, 7 * SwitchPitch, 48)).With(
            Switch("Camera", Icons.Camera, Key.C, Key.PadY).As(out PlateButton camera),
            Switch("Lights", Icons.Headlight, Key.L, Key.PadUp).As(out PlateButton lights),
            Switch("ABS", null, Key.Digit1).As(out PlateButton abs),
            Switch("ESP", null, Key.Digit2).As(out PlateButton esp),
            Switch("Drift", Icons.Skid, Key.Digit3).As(out PlateButton drift),
            Switch("Repair", Icons.Repair, Key.F).As(out repair),
            Switch("PutBack", Icons.PutBack, Key.R, Key.PadDown).As(out putBack));
        // The components come after the row because they need its buttons. They are on no object
        // yet; the constructor attaches them.
        views = new CarViews { headlightsOnObject = lights.Selection };
        aids = Instruments.Aids(abs, esp, drift);
        camera.OnClick(views.ChangeCamera);
        lights.OnClick(views.HeadLightsButton);
        return row;

        // A switch without an icon shows its name as a caption, as ABS and ESP do; the others get
        // an empty caption.
        PlateButton Switch(string name, Sprite? icon, params Key[] keys) =>
            Kit.HudSwitch(Place.Left(count++ * SwitchPitch, 0), icon, icon is null ? name : "", keys).Named(name);
    }

    private static Element GearButtons() => Kit.Group("Gears").With(
        Gear(-62, Icons.Minus, Key.Q).Named("GearDown").OnClick(CarSwitches.GearDown),
        Gear(62, Icons.Plus, Key.E).Named("GearUp").OnClick(CarSwitches.GearUp));

    /// <summary>
    /// The offset is from the dial's centre. At -62 and 62, with a width of 52, the buttons span
    /// -88 to -36 and 36 to 88, which leaves 72 free between them.
    /// </summary>
    private static Engine.Ui.Controls.Button Gear(float x, Sprite icon, Key key) =>
        Kit.Touchable(Place.Centre(x, 86, 52, 44)).Keys(key)
            .With(Kit.Picture(Place.Centre(0, 0, 20), icon, Palette.Mist));
}
