using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Overlays;

/// <summary>An overlay that fades a plain cover in and out, in real time.</summary>
public sealed class LoadingSplash : LoadingAnimationBase
{
    private int showCount;

    public float duration { get; init; } = 0.25f;

    /// <summary>Covers the screen and stops pointers.</summary>
    public required Image _blockImage { get; init; }

    public override void ShowLoading(Action? onShowComplete)
    {
        showCount++;
        Object.IsActive = true;
        FadeTo(1).OnComplete(onShowComplete);
    }

    public override void HideLoading(Action? onHideComplete)
    {
        // A show that begins before this hide has ended, or from its callback, keeps the overlay up.
        int showsSoFar = showCount;
        FadeTo(0).OnComplete(onHideComplete).OnComplete(() => Object.IsActive = showCount != showsSoFar);
    }

    private Tween FadeTo(float alpha) => _blockImage.TweenAlpha(alpha, duration).InRealTime();
}
