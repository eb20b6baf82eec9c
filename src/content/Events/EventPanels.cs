/*
 * Builds the HUD cards and the titles of an event, and hands their labels, buttons and animations
 * to the components that work them. Texts that depend on the event start empty, to be filled in by
 * those components. Offer, Clock and WrongWay hang their panels on the HUD's gameplay layer, while
 * Countdown puts its own on the canvas it is given. The popup, the clock and the cameras are
 * returned unattached, and the caller must add them to an object.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Engine.Inputs;
using Sundrift.World.Cinematics;
using Sundrift.World.Events;
using Sundrift.World.Missions;

namespace Sundrift.Content.Events;

/// <summary>What an event shows before and during its run.</summary>
internal static class EventPanels
{
    /// <summary>The stunt in progress moves this far down while an offer stands over it, to just below.</summary>
    private const float ScoreBelowOffer = -206;

    /// <summary>How far apart the parts of an offer come in after the card.</summary>
    private const float OfferStep = 0.06f;

    public static EventPopup Offer(DriveHud hud, MissionMileage mileage)
    {
        // The icon has no sprite and the labels no text yet, as one card serves for every offer.
        // The popup further down receives them all.
        Image card = Kit.AccentCard(Place.TopLeft(Metrics.Margin, 150, 500, 310)).Named("Event offer").With(
            Kit.Chequer(Place.TopRight(0, 5, 190, 86)),
            Kit.Picture(Place.TopLeft(28, 34, 44, 44), null, Palette.Sun).As(out Image icon),
            Kit.Text(Place.TopLeft(86, 26, 390, 60), "", TypeScale.Heading).Aligned(Alignment.Left).As(out Label title),
            Kit.Text(Place.TopLeft(30, 94, 440, 48), "", TypeScale.Action, Palette.Mint)
                .Aligned(Alignment.Left).As(out Label reward),
            Kit.Text(Place.TopLeft(30, 148, 440, 32), "", TypeScale.Label, Palette.Mist)
                .Aligned(Alignment.Left).As(out Label countDown),
            Kit.Button(Place.BottomLeft(28, 50, 232, 60), "ACCEPT", ButtonStyle.Primary)
                .KeysWithCap(Key.Enter, Key.PadA).As(out PlateButton accept),
            Kit.Button(Place.BottomRight(28, 50, 212, 60), "GIVE UP")
                .KeysWithCap(Key.G, Key.PadB).As(out PlateButton giveUp));
        hud.GamePlay.With(card);
        // The gift and the stunt panel both watch this card and make room for it, so it has to
        // exist before they are told.
        hud.GiftGivesWay.To(card.Element);
        hud.StuntPanel.Add(new GivesWay(shift: new Vector2(0, ScoreBelowOffer))).To(card.Element);
        // The parts come in from top to bottom: the icon and title at 2 steps, 0.12, and the
        // buttons last, at 0.30 and 0.36. Whoever adds a part should give it a step that keeps
        // this order.
        var popup = new EventPopup
        {
            MissionMileage = mileage,
            topParent = hud.FreeRoam.Add(new CanvasGroup()),
            _eventPopupAnim = card.Element.Cascade(
                (card.Element.Fade(), 0),
                (card.Element.Slide(-200, 0), 0),
                (icon.Element.Fade(), 2 * OfferStep),
                (title.Element.FadeAndSlide(-40, 0), 2 * OfferStep),
                (reward.Element.FadeAndSlide(-40, 0), 3 * OfferStep),
                (countDown.Element.FadeAndSlide(-40, 0), 4 * OfferStep),
                (accept.Element.FadeAndSlide(0, -24), 5 * OfferStep),
                (giveUp.Element.FadeAndSlide(0, -24), 6 * OfferStep)).FadedOut(),
            event_TitleLabel = title,
            event_CountDownText = countDown,
            event_RewardText = reward,
            event_Icon = icon,
        };
        // The handlers are the popup's own methods, so the buttons can be connected only once it
        // has been made.
        accept.OnClick(popup.Event_OnClickAccept);
        giveUp.OnClick(popup.Event_OnClickGiveUp);
        return popup;
    }

    public static EventUIManager Clock(DriveHud hud)
    {
        // The two plates are 410 and 240 wide in a block of 640, so they overlap by 10 in the
        // middle. The block is hidden until a run needs it.
        Element block = Kit.Group("Run", Place.Top(0, Metrics.HeaderTop, 640, 92)).Hidden().With(
            Kit.GlassPlate(Place.Left(0, 0, 410, 92)).With(
                Kit.Picture(Place.Left(36, 0, 44), Icons.Stopwatch, Palette.Sun),
                Kit.Text(Place.Inset(96, 0, 28, 0), "", TypeScale.Title.Running).As(out Label time)),
            Kit.GlassPlate(Place.Right(0, 0, 240, 92)).With(
                Kit.Picture(Place.Left(32, 0, 38), Icons.Flag),
                Kit.Text(Place.Inset(80, 0, 24, 0), "", TypeScale.Heading, Palette.Sun).As(out Label passed)));
        hud.GamePlay.With(block);
        // The jump's version is a copy made by "with", so both kinds of event write to the same
        // block and labels, and only the list of what to switch off differs.
        var trial = new EventRunUI(block, time, passed, [hud.FreeRoam]);

        // In the sky there is no road to put the car back on.
        return new EventUIManager
        {
            EventTimeTrialUI = trial,
            EventJumpUI = trial with { AllObjectDeActivate = [hud.FreeRoam, hud.PutBackButton.Object] },
        };
    }

    /// <summary>
    /// Returns the plate's scene object, not the element, since the manager takes an object for its
    /// WrongWayParent. It starts hidden.
    /// </summary>
    public static SceneObject WrongWay(DriveHud hud) => hud.GamePlay.Object.AddChild(
        Kit.Plate(Place.Top(0, 160, 440, Metrics.Button), Palette.Coral).Named("Wrong way").Hidden()
            .With(Kit.Caption(Place.Fill, Icons.Warning, "WRONG WAY", TypeScale.Heading))).Object;

    public static EventCameras Countdown(Canvas canvas, VideoCameraManager flights)
    {
        // Name and description are filled in for each event. The group slides in as a whole, so
        // the two plates keep their places relative to each other.
        Element card = Kit.Group("Title card", Place.Bottom(0, 110, 1000, 190)).Hidden().With(
            Kit.Plate(Place.Top(0, 0, 820, 120), Palette.Sunset).With(
                Kit.Text(Place.Inset(40, 0), "", TypeScale.Hero, Palette.Ink).As(out Label name)),
            Kit.GlassPlate(Place.Bottom(-20, 6, 820, Metrics.SmallButton)).With(
                Kit.Text(Place.Inset(32, 0), "", TypeScale.Action).As(out Label description)));
        // The array is in the order of the count, 3 first. It has to be a finished array, because
        // it is used twice, on the canvas and in the cameras: a lazy query would build a second
        // set of labels, and the animated ones would not be those on the canvas.
        TweenAnimationBase[] numbers =
            [.. new[] { "3", "2", "1" }.Select(number => Call(number, Palette.White).Hidden().Element.Pop())];
        Label go = Call("GO!", Palette.Sun).Flashing(1).Popping();
        canvas.With(card, go).With(numbers);
        return new EventCameras
        {
            _videoCameraManager = flights,
            _infoTweenAnimation = card.FadeAndSlide(-300, 0),
            _eventNameTxt = name,
            _eventDescriptionTxt = description,
            _cooldowns = numbers,
            _goAnimation = go.Object,
            CountSound = EventSounds.Count,
            GoSound = EventSounds.Go,
            ResultAcross = ResultPanel.ClearAcross,
        };

        // The three numbers and the go share this one spot, 250 above the centre, so two shown
        // together would cover each other. The font size is set afterwards to override that of the
        // type scale.
        static Label Call(string text, Color colour) =>
            Kit.Text(Place.Centre(0, 250, 700, 300), text, TypeScale.Hero, colour)
                .Shadowed().Set(label => label.FontSize = 260);
    }
}
