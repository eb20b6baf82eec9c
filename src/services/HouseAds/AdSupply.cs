using Sundrift.Services.Consent;
using Sundrift.Services.Hosting;

namespace Sundrift.Services.HouseAds;

/// <summary>
/// Where both advertising stand-ins get their advertisements. Its settings script them to behave as badly as a real
/// network can, and may be changed at any time.
/// </summary>
public sealed class AdSupply
{
    public const string SourceName = "Sundrift house";
    public const string Currency = "USD";

    /// <summary>A nominal price for an impression, in millionths, so that revenue reporting has work to do.</summary>
    public const long ImpressionValue = 1200;

    private static readonly AppLocal<AdSupply> current = new(() => new AdSupply());

    private double lastReport;
    private int creatives;

    public static AdSupply Current => current.Value;

    /// <summary>While off, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>While on, a loaded full-screen advertisement fails when it is shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>Seconds from a request to its answer.</summary>
    public float LoadTime { get; set; } = 0.25f;

    /// <summary>Seconds by which every report is late. Reports never overtake one another.</summary>
    public float ReportDelay { get; set; }

    /// <summary>The device is registered for testing, and its advertisements say so.</summary>
    internal bool IsTestDevice { get; set; }

    /// <summary>Answers on the main thread, with null or with the reason why there is no advertisement.</summary>
    internal void Load(Action<string?> onAnswer) => ServiceLoop.After(LoadTime, () => onAnswer(
        OutsideServices.Current.Consent.Status == ConsentStatus.Required ? "No consent."
        : HasFill ? null
        : "No fill."));

    /// <summary>Why a full-screen advertisement cannot be shown now, or null when it can.</summary>
    internal string? FindObstacle(AdScreen screen) =>
        FailsToShow ? "The advertisement could not be drawn."
        : screen.FullScreenShowing is not null ? "Another advertisement is on screen."
        : null;

    /// <summary>Tells the game something, from the services' thread.</summary>
    internal void Report(Action report)
    {
        lastReport = Math.Max(lastReport, ServiceLoop.Now + ReportDelay);
        ServiceLoop.At(lastReport, () => ServiceThread.Post(report));
    }

    internal int NextCreative() => creatives++;
}
