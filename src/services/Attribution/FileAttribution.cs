using System.Text.Json.Nodes;
using Sundrift.Services.Analytics;
using Sundrift.Services.Hosting;

namespace Sundrift.Services.Attribution;

/// <summary>Answers with a fixed install source, and keeps revenue in the data folder.</summary>
public sealed class FileAttribution : IAttribution
{
    private readonly JsonLinesFile revenues = JsonLinesFile.Revenue;

    public InstallAttribution Source { get; init; } = new("Organic") { TrackerName = "Organic" };

    /// <summary>Seconds that it takes to find the source.</summary>
    public float AnswerTime { get; init; } = 0.1f;

    public void AskIsEnabled(Action<bool> onAnswer) => ServiceLoop.Post(() => onAnswer(true));

    public void AskAttribution(Action<InstallAttribution> onAnswer) =>
        ServiceLoop.After(AnswerTime, () => onAnswer(Source));

    public void TrackAdRevenue(AdRevenue revenue) => revenues.Append(new JsonObject
    {
        ["source"] = revenue.Source,
        ["amount"] = revenue.Amount,
        ["currency"] = revenue.Currency,
        ["network"] = revenue.Network,
        ["unit"] = revenue.Unit,
        ["placement"] = revenue.Placement,
    });
}
