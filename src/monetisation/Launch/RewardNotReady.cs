/*
 * Opens a popup whenever CallAdsManager raises rewardNotReadyAction, a static hook that outlives
 * this component, so the subscription made in OnCreate has to be undone in OnDestroy or Show would
 * run on a destroyed popup.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;

namespace Sundrift.Monetisation.Launch;

/// <summary>Tells the player that there is no rewarded video to be had just now.</summary>
public sealed class RewardNotReady : Component
{
    public required SceneObject parent { get; init; }

    public required SceneObject content { get; init; }

    public void Show()
    {
        CommonHelper.ShowObject(parent);
        AnimationCommon.ScaleInPopup(content);
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        CommonHelper.HideObject(parent);
    }

    protected override void OnCreate() => CallAdsManager.rewardNotReadyAction += Show;

    protected override void OnDestroy() => CallAdsManager.rewardNotReadyAction -= Show;
}
