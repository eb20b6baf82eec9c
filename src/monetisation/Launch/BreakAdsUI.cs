/*
 * Shows a shrinking fill and a seconds label before a break interstitial. Between OnCreate and
 * OnDestroy it listens to BreakAdsInterstitial: the coming and resume notices start the countdown
 * through DisplayTime, the start and pause notices hide it through StopDisplay.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Launch;

/// <summary>Counts down to a break interstitial. The break timer only runs while one of these exists.</summary>
public sealed class BreakAdsUI : Component
{
    private Routine? countdown;

    public required SceneObject content { get; init; }

    public required Image _fillCountDown { get; init; }

    public required Label _timeTxt { get; init; }

    public void DisplayTime(float time)
    {
        // Left running, the older routine would keep writing the label and hide content at its own
        // end.
        countdown?.Stop();
        countdown = StartRoutine(IERunCountDown(time));
    }

    public void StopDisplay()
    {
        // A stopped routine never reaches its final hide, so content is hidden here.
        countdown?.Stop();
        CommonHelper.HideObject(content);
    }

    protected override void OnCreate()
    {
        BreakAdsInterstitial.Ins?.IsPause = false;
        BreakAdsInterstitial.OnBreakAdsFAComing += OnBreakAdsFAComing;
        BreakAdsInterstitial.OnStartCountdown += OnBreakAdsReset;
        BreakAdsInterstitial.OnPause += OnBreakAdsReset;
        BreakAdsInterstitial.OnResume += OnBreakAdsResume;
    }

    protected override void OnDestroy()
    {
        // Mirrors OnCreate; a handler left behind would be called on a destroyed component.
        BreakAdsInterstitial.OnBreakAdsFAComing -= OnBreakAdsFAComing;
        BreakAdsInterstitial.OnStartCountdown -= OnBreakAdsReset;
        BreakAdsInterstitial.OnPause -= OnBreakAdsReset;
        BreakAdsInterstitial.OnResume -= OnBreakAdsResume;
        BreakAdsInterstitial.Ins?.IsPause = true;
    }

    private void OnBreakAdsFAComing(int seconds) => DisplayTime(seconds);

    private void OnBreakAdsReset() => StopDisplay();

    private void OnBreakAdsResume(bool isResume, float time)
    {
        if (isResume)
        {
            DisplayTime(time);
        }
    }

    private IEnumerator<Wait> IERunCountDown(float time)
    {
        CommonHelper.ShowObject(content);
        float end = Time.RealNow + time;
        // Starting at -1 makes the first pass write the label. With time 3 and 2.4 seconds left,
        // the fill is 0.8 and the label 2. A time of zero skips the loop, and with it the
        // division.
        for (int shown = -1; end - Time.RealNow is > 0 and var left;)
        {
            _fillCountDown.FillAmount = left / time;
            if ((int)left != shown)
            {
                shown = (int)left;
                _timeTxt.Text = $"{shown}";
            }

            yield return Wait.Frame;
        }

        CommonHelper.HideObject(content);
    }
}
