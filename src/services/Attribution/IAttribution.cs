namespace Sundrift.Services.Attribution;

/// <summary>An install-attribution service: it knows where the player came from, and what they earn us.</summary>
public interface IAttribution
{
    void AskIsEnabled(Action<bool> onAnswer);

    void AskAttribution(Action<InstallAttribution> onAnswer);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>What brought the player to this installation.</summary>
public sealed record InstallAttribution(string Network)
{
    public string? TrackerToken { get; init; }

    public string? TrackerName { get; init; }

    public string? Campaign { get; init; }

    public string? AdGroup { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }

    public string? CostType { get; init; }

    public double? CostAmount { get; init; }

    public string? CostCurrency { get; init; }

    public string? InstallReferrer { get; init; }
}

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string Network, string Unit, string? Placement);
