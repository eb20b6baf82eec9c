using Sundrift.Common.Util;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Monetisation.Launch;

/// <summary>A panel that blinks shut and open again, to hide a change that is made in between.</summary>
public sealed class FadeUI : Component
{
    public required CanvasGroup cvg { get; init; }

    public float fadeDuration { get; init; } = 0.15f;

    /// <param name="onFadeComplete">Runs while the panel is opaque.</param>
    public void Fade(Action? onFadeComplete)
    {
        cvg.Object.IsActive = true;
        Tweens.Sequence()
            .Append(cvg.TweenAlpha(1, fadeDuration))
            .AppendCallback(onFadeComplete)
            .Append(cvg.TweenAlpha(0, fadeDuration))
            .AppendCallback(() => CommonHelper.HideObject(cvg));
    }
}
