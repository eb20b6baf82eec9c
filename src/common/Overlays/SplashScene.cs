using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Overlays;

/// <summary>A curtain that stays across scene changes, so that one scene can close it and the next open it.</summary>
public sealed class SplashScene : Component
{
    public static SplashScene? Instance => Published<SplashScene>.Instance;

    public required CanvasGroup _canvasGroup { get; init; }

    public void Show(float duration) => Fade(isShown: true, duration);

    public void Disable(float duration) => Fade(isShown: false, duration);

    protected override void OnCreate()
    {
        Published<SplashScene>.Instance = this;
        Object.IsPersistent = true;
    }

    private void Fade(bool isShown, float duration) =>
        _canvasGroup.TweenAlpha(isShown ? 1 : 0, duration).OnComplete(() => _canvasGroup.BlocksPointers = isShown);
}
