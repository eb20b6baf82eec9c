/*
 * Builds the slots of each format and starts the mobile-ads service behind a consent step.
 * InitMediation starts the service at once if consent already allows it, and gathers consent in
 * either case; the answer then starts the service if that has not happened yet. Each instance
 * guards its own InitMediation with isInit, while the latest instance and the two start-up flags
 * are static. The service's answer is moved to the main thread before it marks start-up complete
 * and runs onComplete.
 */
using System.Security.Cryptography;
using System.Text;
using Sundrift.Common.Root;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Native;
using Sundrift.Services;
using Sundrift.Services.Hosting;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>
/// The back-end for every format of the mobile-ads service. It starts the service once there is consent.
/// </summary>
public sealed partial class AdmobMediation : IFullScreenBackEnd
{
    private const string Tag = "[Admob Mediation]";

    private static readonly AppLocal<AdmobMediation?> latest = new();
    private static readonly AppLocal<bool> isInitComplete = new();
    private static readonly AppLocal<bool> isServiceStarted = new();

    private bool isInit;

    public AdmobMediation(
        IEnumerable<InterstitialInfo> faInfos, IEnumerable<ImmersiveInfo> immersiveInfos, string idRW, string idBN,
        string idAO, string idMrec)
    {
        Log.Info("Admob Mediation Init");
        latest.Value = this;
        listFA = [.. faInfos.Select(info => new InterstitialControl(info))];
        listImmersive = [.. immersiveInfos.Select(info => new ImmersiveControl(info))];
        rewarded = new FullScreenSlot(MobileAdFormat.Rewarded, idRW);
        // OnAppOpenEnded sets the flag that WaitOpenAdsClose waits for; without it game time would
        // stay at the 0 that ShowAppOpen sets.
        appOpen = new FullScreenSlot(MobileAdFormat.AppOpen, idAO) { Ended = OnAppOpenEnded };
        banner = new ViewSlot(MobileAdFormat.Banner, idBN);
        mrec = new ViewSlot(MobileAdFormat.Mrec, idMrec);
    }

    public static AdmobMediation? Ins => latest.Value;

    /// <summary>The service has reported the end of its start-up, successful or not.</summary>
    public static bool IsInitComplete => isInitComplete.Value;

    private static IMobileAds Service => OutsideServices.Current.MobileAds;

    /// <summary>What the services know this device by when it is used for testing.</summary>
    public static string GetDeviceId()
    {
        try
        {
            // MD5 gives 16 bytes, so the result is 32 upper-case hexadecimal digits. On the two
            // exception types caught below the caller gets a fixed text, not null.
            return Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(Device.Id)));
        }
        catch (Exception error) when (error is InvalidOperationException or CryptographicException)
        {
            Log.Error($"[AdMob] Failed to get device ID: {error.Message}");
            return "UNKNOWN";
        }
    }

    /// <param name="onComplete">Runs on the main thread once formats can be started, or consent is refused.</param>
    public void InitMediation(Action onComplete)
    {
        // A repeated call returns without running its onComplete.
        if (IsInitComplete || isInit)
        {
            return;
        }

        isInit = true;
        if (QX_SETUP.Ins?.UseAdmobTestID == true)
        {
            string device = GetDeviceId();
            Log.Info($"[AdMob] Your test device ID: {device}");
            // Comes before both start paths below, so that the test settings are in place when the
            // service starts.
            Service.SetRequestConfiguration(new RequestConfiguration(
                [device, "SIMULATOR"], ContentRating.Teen, IsChildDirected: null, IsUnderAgeOfConsent: false));
        }

        if (GoogleMobileAdsConsentController.CanRequestAds)
        {
            InitializeGoogleMobileAds(onComplete);
        }

        // Runs after an early start as well. While that start is pending or has succeeded,
        // isServiceStarted turns the second into a no-op, and onComplete is left to the first.
        InitializeGoogleMobileAdsConsent(onComplete);
    }

    private static void InitializeGoogleMobileAdsConsent(Action onComplete)
    {
        Log.Info($"{Tag} Google Mobile Ads gathering consent.");
        // Holds game time until consent is answered; the callback then sets it to 1, whatever it
        // was before.
        Time.Scale = 0;
        GoogleMobileAdsConsentController.GatherConsent(error =>
        {
            if (error is null)
            {
                Log.Info($"{Tag} Google Mobile Ads consent updated: {OutsideServices.Current.Consent.Status}");
            }
            else
            {
                Log.Error($"{Tag} Failed to gather consent with error: {error}");
            }

            Time.Scale = 1;
            // Checked even after an error, because the service may still allow requests. On a
            // refusal onComplete runs while IsInitComplete is still false, unless an early start
            // has completed.
            if (GoogleMobileAdsConsentController.CanRequestAds)
            {
                InitializeGoogleMobileAds(onComplete);
            }
            else
            {
                onComplete();
            }
        });
    }

    private static void InitializeGoogleMobileAds(Action onComplete)
    {
        if (isServiceStarted.Value)
        {
            return;
        }

        isServiceStarted.Value = true;
        Log.Info($"{Tag} Google Mobile Ads Initializing.");
        Service.Initialize(adapters => MainThreadDispatcher.EnqueueCallback(() =>
        {
            // Set first, so that onComplete already sees IsInitComplete as true, even after a
            // failure.
            isInitComplete.Value = true;
            onComplete();
            if (adapters is null)
            {
                Log.Error($"{Tag} Google Mobile Ads initialization failed.");
                // Lets a consent answer that is still to come start the service again;
                // InitMediation itself no longer gets past its IsInitComplete check.
                isServiceStarted.Value = false;
                return;
            }

            foreach ((string name, AdapterState state) in adapters)
            {
                Log.Info($"{Tag} Adapter {name} is {state}");
            }

            Log.Info($"{Tag} Google Mobile Ads initialization complete.");
        }));
    }
}
