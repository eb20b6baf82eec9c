namespace Sundrift.Services.Consent;

/// <summary>Gathers the player's consent to advertising. It answers on its own thread, with an error or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>The player must be offered a way to change their answer.</summary>
    bool ArePrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);

    void ShowPrivacyOptionsForm(Action<string?> onDone);

    void Reset();
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where a test device pretends to be.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
}

public sealed record ConsentRequest(
    bool IsUnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceIds);
