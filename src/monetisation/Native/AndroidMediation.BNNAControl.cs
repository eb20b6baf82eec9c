/*
 * Supplies NativeControl with the banner's unit, event hub and log texts, and adds the operations
 * that only a banner has. Showing and expanding go through InstanceIf, which logs a refusal and
 * gives null, so the call that follows is skipped. The library's collapse report is queued for the
 * main thread before the hub hears of it.
 */
namespace Sundrift.Monetisation.Native;

public sealed partial class AndroidMediation
{
    /// <summary>The native banner, which is loaded once and can then be shown, expanded and hidden at will.</summary>
    public sealed class BNNAControl(BNNAInfo info) : NativeControl(info.Id, new AndroidNAConfig([info.Id]), "BNNA")
    {
        public BNNAInfo Info => info;

        protected override AndroidMediationEvent.BannerHub Hub => AndroidMediationEvent.BannerNative;

        protected override string AnalyticsFormat => "NATIVE_ANDROID_BANNER";

        /// <summary>
        /// Only an empty id is refused; the flag and the message rest on the same test and so
        /// agree.
        /// </summary>
        public void InitializeAd() =>
            Initialize(info.Id != "", info.Id != "" ? "Initialized" : "Initialize Failed. Reason: ID");

        public override void LoadAd()
        {
            base.LoadAd();
            Note($"Requesting Ad: {info.Id}");
        }

        /// <summary>
        /// Comparing with false also refuses a missing instance, since null is not equal to false.
        /// A banner already on screen is not shown again, and the refusal is logged.
        /// </summary>
        public void ShowAd() => InstanceIf(IsReady && Instance?.IsOverlayOrBannerShowing == false)
            ?.ShowBanner(info.Layout, info.ReloadTime);

        public void ExpandAd() => InstanceIf(IsReady)?.ExpandBanner(info.CloseableTime);

        /// <summary>
        /// Needs no readiness check: without an instance there is nothing to hide.
        /// </summary>
        public void HideAd() => Instance?.HideBanner();

        public void ClearAd() => Instance?.Clear();

        /// <summary>
        /// Without an instance the answer is false, and InstanceIf logs a line as well.
        /// </summary>
        public bool IsShowing() => InstanceIf(Instance is not null)?.IsOverlayOrBannerShowing == true;

        protected override void Subscribe(AdsBridgeInstance instance) =>
            instance.OnBannerCollapsed += () => MainThreadDispatcher.EnqueueCallback(() =>
            {
                Hub.OnBannerCollapsed?.Invoke();
                Note("Ad Collapse");
            });

        protected override void RaiseOpened(string unit) => Hub.OnAdFullScreenContentDisplayed?.Invoke(unit);

        protected override void NoteLoaded(string unit) => Note($"Loaded Ad: {unit}");

        protected override void NoteFailure(string details) =>
            Log.Info($"[[BNNA Android] Failed to load: {info.Id}{details}");

        private AdsBridgeInstance? InstanceIf(bool isPossible)
        {
            if (!isPossible)
            {
                Note($"Show fail: {info.Id}");
            }

            return isPossible ? Instance : null;
        }
    }
}
