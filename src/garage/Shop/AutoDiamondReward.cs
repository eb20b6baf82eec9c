/*
 * Runs a repeating offer of diamonds for a rewarded advertisement. SetOff puts the element in its
 * hidden resting state and schedules Show; Show draws an amount, slides the element in, drains the
 * fill as a countdown, slides it out and ends in SetOff again. Claiming the reward also goes
 * through SetOff, so both endings restart the same cycle.
 */
using Sundrift.Common.Overlays;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Shop;

/// <summary>Now and then slides in for a moment, to offer a few diamonds for an advertisement.</summary>
public sealed class AutoDiamondReward : Component
{
    private const float SecondsBetween = 30;
    private const float SlideSeconds = 0.5f;
    private const float OpenSeconds = 5;
    private const float PulseScale = 1.15f;
    private const int MostDiamonds = 4;

    /// <summary>
    /// Drawn by Show and paid out by the claim, so the label and the reward agree.
    /// </summary>
    private int value;

    public required Element parent { get; init; }

    /// <summary>The part that pulses.</summary>
    public required SceneObject Lure { get; init; }

    public required Label text { get; init; }

    public required Image fillImg { get; init; }

    /// <summary>Where it waits, off the screen. It slides to an X of 0.</summary>
    public required Vector2 hidePos { get; init; }

    public void Show()
    {
        value = GameRandom.Range(1, MostDiamonds + 1);
        text.Text = $"CLAIM <color=yellow>X{value}</color>";
        parent.IsActive = true;
        // The delay equals the slide's length, so the pulse starts as the element arrives. It
        // loops forever and ends only when SetOff kills it.
        Lure.TweenScale(PulseScale, SlideSeconds).WithDelay(SlideSeconds)
            .WithLoops(Tween.Forever, LoopType.Yoyo).For(this);
        // The steps take 0.5 + 5 + 0.5 = 6 seconds, and SetOff then waits 30, so an unclaimed
        // offer returns about every 36 seconds.
        Tweens.Sequence()
            .Append(parent.TweenAnchoredPosition(hidePos with { X = 0 }, SlideSeconds))
            .Append(fillImg.TweenFill(0, OpenSeconds).WithEase(Ease.Linear))
            .Append(parent.TweenAnchoredPosition(hidePos, SlideSeconds))
            .OnComplete(SetOff)
            .For(this);
    }

    public void SetOff()
    {
        // Stops the pulse and the sequence, both tied to this component, before the resets below;
        // a tween left running would overwrite them.
        Tweens.Kill(this);
        (parent.IsActive, parent.AnchoredPosition) = (false, hidePos);
        (Lure.LocalScale, fillImg.FillAmount) = (Vector3.One, 1);
        // Drops a Show that is already pending, so repeated calls leave one scheduled.
        StopAllRoutines();
        Schedule(SecondsBetween, Show);
    }

    public void Callback_OnClick() => AdsManager.ShowRewardVideo("auto_diamond", () =>
    {
        // SetOff does not touch value, so the amount is still there to pay out on the next line.
        SetOff();
        UserInventory.ChangeCurrency(CurrencyType.Diamond, value);
        MagnetCoinControl.Ins.Play();
    });

    protected override void OnFirstFrame() => SetOff();
}
