/*
 * Lays out the panels for the two kinds of mission and ties their controls to the components that
 * run them. Mileage adds a progress strip, a completion banner and a reward card to the free roam
 * display. Progression adds a panel for a sight that has been reached, with a button to go on.
 * Both follow one order: build the controls, give them to a new component, then point the button
 * at that component.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Events;
using Sundrift.Content.Hud;
using Sundrift.Engine.Inputs;
using Sundrift.World.Cinematics;
using Sundrift.World.Missions;

namespace Sundrift.Content.Missions;

/// <summary>What the two kinds of mission show. The components that are returned are on no object yet.</summary>
internal static class MissionPanels
{
    private const float KilometresToFirstSight = 1;
    private const float KilometresBetweenSights = 1;
    /// <summary>
    /// The reward card itself starts at 0, and the title, description and claim button follow at
    /// 0.08, 0.16 and 0.24.
    /// </summary>
    private const float RewardStep = 0.08f;
    private const float PanelStartScale = 0.86f;

    public static MissionMileage Mileage(DriveHud hud)
    {
        // On the reward card the car's picture spans 12 to 222 from the left and the cash 24 to
        // 210, so they overlap and only one should show at a time. The labels start empty, for the
        // component to fill.
        hud.FreeRoam.With(
            Kit.GlassPlate(Place.Top(0, Metrics.HeaderTop, 620, Metrics.SmallButton)).As(out Image strip).With(
                Kit.Picture(Place.Left(28, 0, 32), Icons.Road),
                Kit.Text(Place.Left(70, 0, 210, 44), "", TypeScale.Action.Running)
                    .Aligned(Alignment.Left).As(out Label kilometres),
                Kit.Bar(Place.Left(290, 0, 240, 14)).As(out Image bar),
                Kit.Picture(Place.Right(26, 1, 46), RewardSprites.Gift),
                Kit.CountBadge(Place.TopRight(-4, -12)).As(out Label waiting)),
            Kit.Plate(Place.Top(0, Metrics.HeaderTop, 620, Metrics.Button), Palette.Sunset)
                .Named("Milestone").As(out Image banner)
                .With(Kit.Text(Place.Inset(32, 0), "MISSION COMPLETE!", TypeScale.Heading, Palette.Ink)),
            Kit.AccentCard(Place.Top(0, 28, 780, 150)).Named("Mileage reward").As(out Image card).With(
                Kit.Picture(Place.Left(12, 0, 210, 105), null).As(out Image car),
                Kit.Text(Place.Left(24, 0, 186, 60), "", TypeScale.Heading, Palette.Mint).As(out Label cash),
                Kit.Text(Place.TopLeft(232, 20, 320, 44), "", TypeScale.Action)
                    .Aligned(Alignment.Left).As(out Label title),
                Kit.Paragraph(Place.TopLeft(232, 68, 320, 70), "").Aligned(Alignment.TopLeft).As(out Label description),
                Kit.Button(Place.Right(28, 12, 190, 64), "CLAIM", ButtonStyle.Primary)
                    .Named("Claim mileage").KeysWithCap(Key.Enter, Key.PadA).As(out PlateButton claim)));
        // The strip and the card wrap the controls caught above. The banner and the card are both
        // passed with their entrances already faded out, so neither is seen before its animation
        // plays.
        var mileage = new MissionMileage
        {
            Strip = new MileageStrip(strip.Object, kilometres, bar, waiting),
            Card = new MileageCard(RewardEntrance(card, title, description, claim), title, description, car, cash),
            _missionCompleteParent = banner.Element.FadeAndPop().FadedOut(),
            _performanceParent = hud.StuntPanel,
            CompleteSound = EventSounds.Won,
        };
        // Attached last because the handler needs the finished component. The argument marks the
        // claim as one the player made by pressing.
        claim.OnClick(() => mileage.ClaimReward(tap: true));
        return mileage;
    }

    public static MissionProgression Progression(Canvas canvas, VideoCameraManager flights)
    {
        Place corner = Place.BottomRight(Metrics.Margin, Metrics.Margin, 400);
        // The button is hidden in its own right, inside a panel that is hidden too, so showing the
        // panel does not bring it up. The component receives the two separately and can reveal the
        // button later.
        Element panel = canvas.Object.AddChild(Kit.Group("Sight").Hidden()).With(
            Kit.GlassPlate(Place.Top(20, 56, 360, 48))
                .With(Kit.Text(Place.Fill, "YOU FOUND", TypeScale.Item, Palette.Sun)),
            Kit.Plate(Place.Top(0, 108, 960, 120), Palette.Sunset).With(
                Kit.Text(Place.Inset(48, 0), "", TypeScale.Hero, Palette.Ink).As(out Label title)),
            Kit.GlassPlate(Place.Top(-20, 232, 860, Metrics.SmallButton)).With(
                Kit.Text(Place.Inset(32, 0), "", TypeScale.Body).As(out Label line)),
            Kit.Button(corner, "CONTINUE", ButtonStyle.Primary, Icons.Play)
                .FocusedFirst().GoesBack().Hidden().As(out PlateButton onward));
        // Both distances are 1, but they are separate settings: one for the way to the first
        // sight, one for the way between later ones.
        var progression = new MissionProgression
        {
            _videoCameraManager = flights,
            _tweenAnimationGroup = panel.Fade(),
            _continueBtn = onward.Object,
            _titleText = title,
            _descriptionText = line,
            CompleteSound = EventSounds.Won,
            _requireStartMisison = KilometresToFirstSight,
            _requireMisison = KilometresBetweenSights,
        };
        // Continue ends the flight through the component rather than hiding the panel itself, so
        // that closing up stays in one place.
        onward.OnClick(progression.StopVideo);
        return progression;
    }

    // The card, then what the reward is, and last the button that takes it. The car or the cash on the card comes
    // with the card, for which of them shows is the mission's choice.
    private static TweenSequenceCustom RewardEntrance(Image card, Label title, Label description, PlateButton claim) =>
        card.Element.Cascade(
            (card.Element.Fade(), 0),
            (card.Element.Pop(from: PanelStartScale), 0),
            (title.Element.FadeAndSlide(-40, 0), RewardStep),
            (description.Element.FadeAndSlide(-40, 0), 2 * RewardStep),
            (claim.Element.FadeAndSlide(0, -24), 3 * RewardStep)).FadedOut();
}
