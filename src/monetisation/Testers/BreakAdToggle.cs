/*
 * Switches the published break timer between paused and running, and shows its time. While it
 * runs, a routine rewrites the label every half second; while it is paused, the label is written
 * once. OnEnable takes the state from the timer, and OnDisable stops the routine.
 */
using Sundrift.Common.Root;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Testers;

/// <summary>Shows the break timer, and pauses it or lets it run.</summary>
public sealed class BreakAdToggle : Component
{
    private const float RefreshTime = 0.5f;

    private bool isPause;
    private Routine? updateTextCoroutine;

    public required Label text { get; init; }

    private static BreakAdsInterstitial Timer => Published<BreakAdsInterstitial>.Required;

    public void Callback_OnClick()
    {
        Timer.IsPause = !Timer.IsPause;
        // Read back from the timer, so the label follows the state that the timer really holds.
        isPause = Timer.IsPause;
        UpdatePause();
    }

    public void UpdatePause()
    {
        if (isPause)
        {
            updateTextCoroutine?.Stop();
            text.Text = $"Break Ad Off: {Timer.Timer:0.0}s";
        }
        else if (updateTextCoroutine is not { IsDone: false })
        {
            updateTextCoroutine = StartRoutine(UpdateTextRoutine());
        }
    }

    protected override void OnEnable()
    {
        isPause = Timer.IsPause;
        UpdatePause();
    }

    protected override void OnDisable() => updateTextCoroutine?.Stop();

    private IEnumerator<Wait> UpdateTextRoutine() =>
        DelayCallMaster.RepeatCall(RefreshTime, () => text.Text = $"Break Ad On: {Timer.Timer:0.0}s");
}
