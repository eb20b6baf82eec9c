/*
 * Gathers consent in up to two steps: GatherConsent updates the consent information, then asks for
 * the form only if the update succeeded and requests are still not allowed. Answer wraps each
 * service callback, queuing it for the main thread and logging the privacy state before the next
 * step. Complete ends each path by telling the caller and then logging the error, if there is one.
 */
using Sundrift.Common.Root;
using Sundrift.Monetisation.Native;
using Sundrift.Services;
using Sundrift.Services.Consent;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>
/// Gathers consent to advertising. Completions run on the main thread, with an error's message or null.
/// </summary>
public static class GoogleMobileAdsConsentController
{
    public static bool CanRequestAds => Service.CanRequestAds;

    private static IConsentService Service => OutsideServices.Current.Consent;

    public static void GatherConsent(Action<string?>? onComplete)
    {
        Log.Info("Gathering consent.");
        // A missing QX_SETUP counts as the test switch being off.
        DebugGeography geography = QX_SETUP.Ins?.UseAdmobTestID == true ? DebugGeography.EEA : DebugGeography.Disabled;
        var request = new ConsentRequest(IsUnderAgeOfConsent: false, geography, [AdmobMediation.GetDeviceId()]);
        Service.Update(request, Answer(error =>
        {
            // An error ends the gathering without a form and goes to onComplete. CanRequestAds is
            // read only once the update has answered, as the update can change it.
            if (error is not null || CanRequestAds)
            {
                Complete(onComplete, error);
            }
            else
            {
                Service.ShowFormIfRequired(Answer(formError => Complete(onComplete, formError)));
            }
        }));
    }

    public static void ShowPrivacyOptionsForm(Action<string?>? onComplete)
    {
        Log.Info("Showing privacy options form.");
        Service.ShowPrivacyOptionsForm(Answer(error => Complete(onComplete, error)));
    }

    public static void ResetConsentInformation()
    {
        Service.Reset();
        UpdatePrivacyButton();
    }

    public static void UpdatePrivacyButton() =>
        Log.Info($"[Admob UMP] Update Privacy Button: {Service.ArePrivacyOptionsRequired}");

    public static void UpdateErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            Log.Error($"[Admob UMP] Error with message: {message}");
        }
    }

    private static Action<string?> Answer(Action<string?> next) => error => MainThreadDispatcher.EnqueueCallback(() =>
    {
        UpdatePrivacyButton();
        next(error);
    });

    /// <summary>
    /// The caller may pass null for onComplete; an error is logged all the same.
    /// </summary>
    private static void Complete(Action<string?>? onComplete, string? error)
    {
        onComplete?.Invoke(error);
        UpdateErrorPopup(error);
    }
}
