/*
 * Opens each named screen in a running host and checks that its parts arrive in turn and come to
 * rest with the place and scale they had before. The theory starts the garage or the drive,
 * whichever holds the screen, and Find returns the screen's sequence with an action that opens it.
 * PartsOf lists the elements the sequence switches on, so that their built state can be recorded
 * before the action runs. A new screen needs both a name in Screens and a case in Find, where an
 * unknown name ends up at the workshop.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Workshop;
using Sundrift.World.Events;
using Sundrift.World.Missions;
using Sundrift.World.Pause;
using Sundrift.World.Settings;
using Sundrift.World.Widgets;

namespace Sundrift.Tests.Content;

/// <summary>The screens whose parts come in one after another, and how they look once they are all in.</summary>
public sealed class ScreenEntranceTests
{
    public static TheoryData<string> Screens =>
        ["pause", "drive settings", "event offer", "mileage reward", "message", "cash offer", "workshop paint"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_brings_its_parts_in_one_after_another_and_settles_as_it_was_built(string screen)
    {
        using HeadlessHost host = screen is "cash offer" or "workshop paint" ? Garages.Start() : Drives.Start();
        host.RunSeconds(1);
        (TweenAnimationBase sequence, Action open) = Find(host, screen);
        // The list is fixed and measured before opening, since the entrance itself moves and
        // scales the parts.
        Element[] parts = [.. PartsOf(sequence)];
        (Vector2 Place, Vector3 Scale)[] built = [.. parts.Select(part => (part.AnchoredPosition, part.LocalScale))];

        open();
        host.RunFrames(2);
        // The first part must be active together with all its parents. For the last, its own flag
        // is read, because an inactive parent would otherwise pass for waiting. In a
        // TweenSequenceAnimation with a base, the last part is that base.
        Assert.True(parts[0].IsActiveInScene, "The first part is in at once.");
        Assert.False(parts[^1].IsActive, "The last part waits for its turn.");

        // Every entrance has to be over within this second; a longer one fails below.
        host.RunSeconds(1);
        foreach ((Element part, (Vector2 place, Vector3 scale)) in parts.Zip(built))
        {
            Assert.True(part.IsActive, $"{part.Path} is in.");
            Assert.Equal(place, part.AnchoredPosition);
            Assert.Equal(scale, part.LocalScale);
            // A part without a CanvasGroup cannot be faded and counts as fully visible.
            Assert.Equal(1, part.Get<CanvasGroup>()?.Alpha ?? 1);
        }
    }

    /// <summary>
    /// Find hands back the opening as an action instead of performing it, because the caller still
    /// has to record the parts.
    /// </summary>
    private static (TweenAnimationBase Sequence, Action Open) Find(HeadlessHost host, string screen)
    {
        switch (screen)
        {
            case "pause":
                GamePause pause = Stage.Find<GamePause>()!;
                return (pause._parent, pause.OpenPauseNoAds);
            case "drive settings":
                GameSettings settings = Stage.Find<GameSettings>()!;
                return (settings.SettingParent, settings.OpenSetting);
            case "event offer":
                EventPopup offer = Stage.Find<EventPopup>()!;
                GameEventBase time = Stage.Find<GameEventManager>()!.AllEventIngames[0];
                return (offer._eventPopupAnim, () => offer.ActivateEventTriggerParent(time, isAutomatic: false));
            case "mileage reward":
                TweenAnimationBase card = Stage.Find<MissionMileage>()!.Card.Panel;
                return (card, () => card.Show());
            case "message":
                var board = Stage.Find<MessageBoard>()!;
                return (board._animation, () => MessageBoard.ShowMessage("TEN KILOMETRES TO GO", 5));
            case "cash offer":
                return (Stage.Find<SpecialOfferParent>()!.popup, SpecialOfferParent.ShowPanel);
            default:
                // The paint panel lies inside the workshop, so the workshop is opened first and
                // given a second to come in. The action then chooses mode 2, the same index from
                // which the panel is taken.
                CustomizeCar.OpenCustomize();
                host.RunSeconds(1);
                CustomizeCar workshop = Stage.Find<CustomizeCar>()!;
                TweenAnimationBase paint = workshop.customModeManagers[2].Object.Get<TweenAnimationBase>()!;
                return (paint, () => workshop.Callback_OnClickModeBtn(2));
        }
    }

    // Whatever the sequence switches on, in the order in which it does.
    private static IEnumerable<Element> PartsOf(TweenAnimationBase sequence) => sequence switch
    {
        TweenSequenceCustom custom => custom._showAnimation.Select(entry => (Element)entry.tweenAnimation.Object),
        TweenSequenceAnimation turns => turns._showOption.Sequences
            .Select(entry => (Element)entry.tweenAnimation.Object)
            .Concat(turns.Base is Element main ? [main] : []),
        _ => throw new InvalidOperationException($"{sequence} is no sequence."),
    };
}
