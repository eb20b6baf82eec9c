/*
 * Builds the panels shown around a challenge and connects them to the components that run them.
 * Each layout catches its changing labels through out variables, empty at first, and hands them to
 * a component. Offer and Result attach that component to their own panel, while Countdown returns
 * one that is attached to nothing and Fader returns just the overlay's object.
 * ChallengeContent.Fit calls all four and gives the results to CheckpointChallenges, which the
 * result's buttons call back.
 */
using Sundrift.Content.Events;
using Sundrift.Content.Hud;
using Sundrift.Content.World;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Animations;
using Sundrift.World.Challenges;

namespace Sundrift.Content.Challenges;

/// <summary>What comes before and after a checkpoint challenge: the offer, the countdown and the result.</summary>
internal static class ChallengePanels
{
    /// <summary>
    /// Shared by the wedge that Side draws and the view that CarAcross asks for, so that the car
    /// stays clear of the wedge when its size changes.
    /// </summary>
    private const float WedgeFoot = 620;

    /// <summary>
    /// Rises to 1, holds, and returns to 0. Over the fader's 1.1 seconds the screen is covered from
    /// about 0.42 to 0.68, which leaves that long for a change behind it.
    /// </summary>
    private static readonly Curve blink = new((0, 0), (0.38f, 1), (0.62f, 1), (1, 0));

    public static ChallengeOffer Offer(DriveHud hud)
    {
        Element card = Kit.Group("Challenge offer", Place.TopRight(Metrics.Margin, 340, 500, 290));
        card.Pivoted().Popping().With(
            Kit.AccentCard(Place.Fill),
            Kit.Note(Place.TopLeft(28, 22), "").As(out Label level),
            Kit.Text(Place.TopLeft(28, 48, 444, 56), "", TypeScale.Heading).As(out Label title),
            Kit.Text(Place.TopLeft(28, 108, 444, 36), "", TypeScale.Body, Palette.Mist).As(out Label goal),
            Kit.Text(Place.BottomLeft(28, 48, 190, 72), "", TypeScale.Heading, Palette.Mint).As(out Label prize),
            Kit.Button(Place.BottomRight(28, 48, 240, Metrics.Tab), "START", ButtonStyle.Primary)
                .KeysWithCap(Key.Enter, Key.PadA).As(out PlateButton start));
        hud.GamePlay.With(card);
        hud.GiftGivesWay.To(card);
        ChallengeOffer offer =
            card.Add(new ChallengeOffer { Title = title, Goal = goal, Prize = prize, Level = level });
        // Bound last, because the handler belongs to a component that needs the labels from the
        // finished layout.
        start.OnClick(offer.Accept);
        return offer;
    }

    /// <summary>
    /// Winning and losing are separate groups under one parent, so ChallengeResult can show either
    /// alone. Each side has one button focused first and one that answers to going back: CONTINUE
    /// is both, but after a loss going back means LEAVE, not RETRY.
    /// </summary>
    public static ChallengeResult Result(DriveHud hud)
    {
        Element panels = Kit.Group("Challenge result").With(
            Side("CHALLENGE WON", Palette.Sun, out Label feat).As(out CanvasGroup won).With(
                Kit.Radiance(Place.Left(70, -10, 260, 260), Palette.Mint)
                    .With(Kit.Picture(Place.Sized(150, 150), RewardSprites.CashPile(4))),
                Kit.Text(Place.Left(330, -10), "", TypeScale.Hero, Palette.Mint).As(out Label prize),
                Choice(-220, "CONTINUE", ButtonStyle.Primary, challenges => challenges.FinishedContinue())
                    .FocusedFirst().GoesBack()),
            Side("CHALLENGE LOST", Palette.Coral, out Label reason).As(out CanvasGroup lost).With(
                Choice(-20, "RETRY", ButtonStyle.Primary, challenges => challenges.RetryEvent()).FocusedFirst(),
                Choice(-144, "LEAVE", ButtonStyle.Secondary, challenges => challenges.CancelEvent()).GoesBack()));
        hud.Canvas.With(panels);
        return panels.Add(new ChallengeResult
        {
            Won = won.Object,
            Feat = feat,
            Prize = prize,
            Lost = lost.Object,
            Reason = reason,
            WinSound = WorldSounds.Treasure,
            LossSound = WorldSounds.Drop,
            CarAcross = () => Kit.ClearOfWedge(WedgeFoot),
        });
    }

    /// <summary>
    /// The label joins the HUD as soon as this runs, so a second call would leave a second label
    /// there.
    /// </summary>
    public static ChallengeCountdown Countdown(DriveHud hud) => new()
    {
        starterWaitLabel = hud.GamePlay.Object.AddChild(
            Kit.Text(Place.Centre(0, 200, 600, 260), "", TypeScale.Hero with { Size = 230 }, Palette.Sun)
                .Shadowed().Flashing(1).Popping()),
        oneSound = EventSounds.Count,
        twoSound = EventSounds.CountTwo,
        threeSound = EventSounds.CountOne,
        goSound = EventSounds.Go,
    };

    /// <summary>
    /// Starts hidden, and the tween's curve ends at 0, so the overlay is clear again when it
    /// finishes although To is 1.
    /// </summary>
    public static SceneObject Fader(DriveHud hud) => hud.Canvas.Object.AddChild(
        Kit.Block(Place.Fill, Palette.Ink).Hidden().Has(
            new AlphaTween { From = 0, To = 1, Duration = 1.1f, Shape = blink })).Object;

    /// <summary>
    /// The title also names the group. The line under it is handed back through detail, to hold the
    /// feat or the reason.
    /// </summary>
    private static CanvasGroup Side(string title, Color colour, out Label detail) =>
        Kit.Fading(title).FadingIn(0.4f).With(
            Kit.Wedge(WedgeFoot),
            Kit.Text(Place.Left(96, 250, 640, 90), title, TypeScale.Title, colour),
            Kit.Text(Place.Left(96, 170, 600, 56), "", TypeScale.Heading).As(out detail));

    /// <summary>
    /// Ins is read when the button is clicked, not here: Fit builds these panels while it is still
    /// filling in the CheckpointChallenges, before adding it to the HUD.
    /// </summary>
    private static PlateButton Choice(float y, string text, ButtonStyle style, Action<CheckpointChallenges> act) =>
        Kit.Button(Place.Left(90, y, 460, Metrics.LargeButton), text, style)
            .OnClick(() => act(CheckpointChallenges.Ins));
}
