using Sundrift.Common.Tweening;
using Sundrift.Common.Util;

namespace Sundrift.Monetisation.Launch;

/// <summary>Asks before it plays a rewarded video. It stays open until the reward is earned or turned down.</summary>
public sealed class ConfirmRewardPopup : Component
{
    private Action? completeCallback;
    private SceneObject? currentContent;

    /// <summary>One panel for each kind of reward.</summary>
    public required IReadOnlyList<SceneObject> content { get; init; }

    public void Show(int id, Action? callback)
    {
        CommonHelper.ShowObject(this);
        currentContent = content[id];
        CommonHelper.ShowObject(currentContent);
        AnimationCommon.ScaleInPopup(currentContent);
        completeCallback = callback;
    }

    public void Confirm() => CallAdsManager.ShowRewardVideo("", () =>
    {
        Action? reward = completeCallback;
        Cancel();
        reward?.Invoke();
    });

    public void Cancel()
    {
        CommonHelper.HideObject(currentContent);
        (completeCallback, currentContent) = (null, null);
        CommonHelper.HideObject(this);
    }
}
