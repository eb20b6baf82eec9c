/*
 * Covers a scene change with a panel that StartLoad shows at once and EndLoad fades out;
 * BeforeLoad is inherited, so the load begins without waiting.
 */
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Demos;

/// <summary>The least that a loading animation can be: a panel with the scene's name, which fades away.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    private const float LingerSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup panelCanvas { get; init; }

    public required Label sceneText { get; init; }

    public override void StartLoad(string sceneName)
    {
        panelCanvas.Object.IsActive = true;
        sceneText.Text = sceneName;
        // The last EndLoad faded the panel to 0, so a reused panel would stay invisible without
        // this.
        panelCanvas.Alpha = 1;
    }

    public override void EndLoad(string sceneName, Action? onComplete) => TweenManager.Ins
        .TweenChangeAlphaCanvasGroup(panelCanvas, 1, 0, FadeSeconds)
        .WithDelay(LingerSeconds)
        .OnComplete(() => panelCanvas.Object.IsActive = false)
        .OnComplete(onComplete);
}
