namespace Sundrift.Services.RemoteValues;

/// <summary>A remote-configuration service: texts by key. It answers on the main thread.</summary>
public interface IRemoteValues
{
    void CheckDependencies(Action<DependencyStatus> onAnswer);

    /// <summary>Values for the keys that no activated fetch has.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches afresh. The values only count once they are activated.</summary>
    void Fetch(Action<FetchInfo> onAnswer);

    void Activate(Action onActivated);

    /// <summary>Empty for a key without a value.</summary>
    string GetValue(string key);
}

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Cancelled,
}

/// <param name="Status">How the fetch ended.</param>
/// <param name="Time">When it ended or, for a throttled one, when the next may be made.</param>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset Time);
