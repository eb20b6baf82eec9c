/*
 * Drives the loading screen in two calls, StartLoad and then EndLoad, which relies on the start
 * time that the first one stores. The bar creeps towards 80% while the load runs; EndLoad waits
 * out the minimum time and any preparing by the renderer, fills the bar, fades the panel and
 * reports back. RunBar makes both bar movements and keeps the percentage text in step.
 */
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Loading;

/// <summary>The game's loading screen: a bar that runs most of the way during the load and fills at its end.</summary>
public sealed class AnimLoadScene : AnimLoadSceneBase
{
    /// <summary>The least number of seconds for which the screen stays up.</summary>
    public const int minTime = 2;

    private const float WaitingFill = 0.8f;
    private const float WaitingSeconds = 3;
    private const float FinishSeconds = 0.3f;
    private const float FadeSeconds = 0.35f;
    private const float PreparingCheckSeconds = 0.1f;
    private const bool RealTime = true;

    private float timer;
    /// <summary>
    /// No real percentage is -1, so the first ShowPercent writes the text even at 0.
    /// </summary>
    private int shownPercent = -1;

    public required CanvasGroup panelCanvas { get; init; }

    public required Image loadingBar { get; init; }

    public required Label loadingText { get; init; }

    public override void StartLoad(string sceneName)
    {
        Time.Scale = 1;
        timer = Time.Now;
        panelCanvas.Object.IsActive = true;
        panelCanvas.Alpha = 1;
        TheManager.GetCurrentCarValues(TheManager.currentCarID);
        loadingBar.FillAmount = 0;
        ShowPercent();
        RunBar(WaitingFill, WaitingSeconds);
    }

    public override void EndLoad(string sceneName, Action? onComplete)
    {
        // What remains of the minimum: a load that ends after 1.5 seconds leaves 0.5 to wait, and
        // one that ends after 3 gives -1 and finishes at once.
        float timeLeft = timer + minTime - Time.Now;
        if (timeLeft < 0)
        {
            Finish();
        }
        else
        {
            TweenManager.Ins.TweenDelay(timeLeft, Finish, RealTime);
        }

        void Finish()
        {
            // The renderer may still be compiling what the scene needs, out of sight.
            if (Screen.IsPreparing)
            {
                // Finish schedules itself again every 0.1 seconds until the renderer is ready, and
                // the bar stays short of full meanwhile.
                TweenManager.Ins.TweenDelay(PreparingCheckSeconds, Finish, RealTime);
                return;
            }

            // The caller's onComplete is tied to the fade, not to the bar, so it waits for both,
            // about 0.65 seconds in all.
            RunBar(1, FinishSeconds).OnComplete(() => TweenManager.Ins
                .TweenChangeAlphaCanvasGroup(panelCanvas, 1, 0, FadeSeconds, RealTime)
                .OnComplete(() => panelCanvas.Object.IsActive = false)
                .OnComplete(onComplete));
        }
    }

    private Tween RunBar(float to, float seconds)
    {
        // A waiting run may still be under way when the finishing one starts; left alive, both
        // would write the same fill.
        Tweens.Kill(loadingBar);
        return TweenManager.Ins.TweenFillImageTime(loadingBar, to, seconds, RealTime).OnUpdate(ShowPercent);
    }

    private void ShowPercent()
    {
        int percent = (int)(loadingBar.FillAmount * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            loadingText.Text = $"{percent}%";
        }
    }
}
