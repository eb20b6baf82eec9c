/*
 * Tracks which units have loaded or failed, and turns the supply's answers into listener calls.
 * Load asks the supply, whose answer goes to OnLoaded or OnFailed; these update the two
 * collections and then report. The showing methods take their units from the front of the loaded
 * list, so its order decides what is shown first.
 */
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.NativeAds;

/// <summary>One instance of the house's native-ad library: its units, and which of them have loaded.</summary>
internal sealed partial class NativeInstance(AdScreen screen, string[] units)
{
    private const int ExactPrecision = 3;

    private readonly List<string> loaded = [];
    private readonly HashSet<string> failed = [];
    /// <summary>
    /// Set by Clear, so that an answer to a load still under way is dropped and cannot fill the
    /// list again.
    /// </summary>
    private bool isCleared;

    public IAdCallbackListener? Listener { get; set; }

    public bool IsReady => loaded.Count > 0;

    /// <summary>
    /// The IsReady test matters when there are no units, for which All alone would be true.
    /// </summary>
    public bool IsReadyAll => IsReady && units.All(loaded.Contains);

    private static AdSupply Supply => AdSupply.Current;

    public void LoadAll() => Array.ForEach(units, Load);

    public void Load(string unit) => Supply.Load(problem =>
    {
        if (isCleared)
        {
            return;
        }

        if (problem is null)
        {
            OnLoaded(unit);
        }
        else
        {
            OnFailed(unit, problem);
        }
    });

    /// <summary>A full-screen advertisement stays until the player closes it; anything else goes now.</summary>
    public void Clear()
    {
        isCleared = true;
        loaded.Clear();
        Hide();
    }

    public override string ToString() => string.Join(", ", units.Select(unit =>
        $"{unit} ({(loaded.Contains(unit) ? "ready" : failed.Contains(unit) ? "failed" : "empty")})"));

    private void OnLoaded(string unit)
    {
        // Read before the list changes: onAdDisplayable marks the step from nothing loaded to
        // something loaded, not each load.
        bool wasReady = IsReady;
        failed.Remove(unit);
        // Removing first keeps a reloaded unit from being listed twice, and moves it to the end of
        // the queue.
        loaded.Remove(unit);
        loaded.Add(unit);
        Report(listener => listener.onAdLoaded(unit));
        if (!wasReady)
        {
            Report(listener => listener.onAdDisplayable());
        }

        if (IsReadyAll)
        {
            Report(listener => listener.onAllAdsSuccess());
        }
    }

    private void OnFailed(string unit, string problem)
    {
        failed.Add(unit);
        Report(listener => listener.onAdFailedToLoad(unit, problem));
        // A success takes its unit out of the set, so this is true when the latest answer for each
        // unit was a failure.
        if (failed.IsSupersetOf(units))
        {
            Report(listener => listener.onAllAdsFailed());
        }
    }

    private void ReportImpressions(params string[] shown)
    {
        PaidImpression[] payments = Array.ConvertAll(shown, unit =>
            new PaidImpression(unit, AdSupply.ImpressionValue, AdSupply.Currency, ExactPrecision, AdSupply.SourceName));
        Report(listener =>
        {
            foreach (PaidImpression payment in payments)
            {
                listener.onAdOpened(payment.adUnit);
                listener.onAdDisplayed(payment.adUnit);
                listener.onPaidAdImpressionEvent(payment);
            }

            // The summary call is for pages with several units; a single unit has been fully
            // reported by the loop.
            if (payments.Length > 1)
            {
                listener.onAllPaidAdImpressionEvent(payments);
            }
        });
    }

    private void Report(Action<IAdCallbackListener> report)
    {
        // The listener is captured now, so one that is set later does not receive this report.
        // Without a listener the report is dropped.
        if (Listener is { } listener)
        {
            Supply.Report(() => report(listener));
        }
    }
}
