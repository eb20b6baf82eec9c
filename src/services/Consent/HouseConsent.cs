using Sundrift.Engine.Storage;
using Sundrift.Services.Hosting;
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.Consent;

/// <summary>
/// Asks with a real form, but only where the test geography calls for one. A yes is kept in the profile; after a no
/// there are no advertisements, and the next launch asks again.
/// </summary>
public sealed class HouseConsent : IConsentService
{
    private const string ConsentKey = "AdConsent";

    private bool? isRequired;

    public ConsentStatus Status => isRequired switch
    {
        false => ConsentStatus.NotRequired,
        _ when Preferences.GetInt(ConsentKey) != 0 => ConsentStatus.Obtained,
        true => ConsentStatus.Required,
        null => ConsentStatus.Unknown,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool ArePrivacyOptionsRequired => isRequired == true;

    public void Update(ConsentRequest request, Action<string?> onDone) => ServiceLoop.Post(() =>
    {
        isRequired = request.DebugGeography == DebugGeography.EEA;
        ServiceThread.Post(() => onDone(null));
    });

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        if (Status == ConsentStatus.Required)
        {
            ShowPrivacyOptionsForm(onDone);
        }
        else
        {
            ServiceThread.Post(() => onDone(null));
        }
    }

    public void ShowPrivacyOptionsForm(Action<string?> onDone) => AdScreen.Instance.OpenDialog(
        (looks, close) => looks.ConsentForm(hasAgreed =>
        {
            close();
            Preferences.SetInt(ConsentKey, hasAgreed ? 1 : 0);
            Preferences.Save();
            ServiceThread.Post(() => onDone(null));
        }));

    public void Reset()
    {
        Preferences.DeleteKey(ConsentKey);
        isRequired = null;
    }
}
