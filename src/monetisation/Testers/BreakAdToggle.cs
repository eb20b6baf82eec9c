using Sundrift.Common.Root;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Testers;

/// <summary>Shows the break timer, and pauses it or lets it run.</summary>
public sealed class BreakAdToggle : Component
{
    private const float RefreshTime = 0.5f;

    public required Label text { get; init; }

    private static BreakAdsInterstitial Timer => Published<BreakAdsInterstitial>.Required;

    public void Callback_OnClick()
    {
        Timer.IsPause = !Timer.IsPause;
        UpdatePause();
    }

    public void UpdatePause()
    {
        StopAllRoutines();
        if (Timer.IsPause)
        {
            text.Text = $"Break Ad Off: {Timer.Timer:0.0}s";
        }
        else
        {
            StartRoutine(DelayCallMaster.RepeatCall(RefreshTime, () => text.Text = $"Break Ad On: {Timer.Timer:0.0}s"));
        }
    }

    protected override void OnEnable() => UpdatePause();

    protected override void OnDisable() => StopAllRoutines();
}
