/*
 * Runs one group from loading to closing, as the type given at construction. Show, clear and close
 * requests pass through Attempt, which logs them and gives the instance, or null to refuse. The
 * library's display and close reports are queued for the main thread, where the first sets
 * wasDisplayed and the second reads it to tell a seen ending from an unseen one. Once a
 * full-screen show has been announced as open, EndSeen or EndUnseen must follow, because these are
 * what call AdsManager.EndFullScreen.
 */
using Sundrift.Common.Util;
using Sundrift.Monetisation.Ads;
using static Sundrift.Monetisation.Native.AndroidMediationEvent;
using static Sundrift.Monetisation.Native.MainThreadDispatcher;

namespace Sundrift.Monetisation.Native;

public sealed partial class AndroidMediation
{
    /// <summary>One group of native advertisements: full-screen, rewarded or overlay.</summary>
    public sealed class FSNAControl(FSNAInfo info, FSNAControl.AdType adShowType)
        : NativeControl(info.GroupName, new AndroidNAConfig(info.Ids), $"{adShowType}"), IAdGroup
    {
        /// <summary>
        /// Whether the current full-screen advertisement was reported as displayed. Overlays set it
        /// too, but their closing does not depend on it.
        /// </summary>
        private bool wasDisplayed;

        public enum AdType
        {
            Interstitial,
            Rewarded,
            Overlay,
        }

        public FSNAInfo Info => info;

        public string GroupName => info.GroupName;

        public IReadOnlyList<string> Pos => info.Pos;

        protected override Hub Hub => IsOverlay ? OverlayNative : FullScreenNative;

        /// <summary>
        /// The full-screen hub even for an overlay group, unlike Hub above.
        /// </summary>
        protected override Hub TroubleHub => FullScreenNative;

        protected override string AnalyticsFormat => $"NATIVE_ANDROID_{adShowType}";

        private bool IsOverlay => adShowType == AdType.Overlay;

        /// <summary>
        /// False as well when there is no instance yet.
        /// </summary>
        private bool IsOnScreen => Instance?.IsOverlayOrBannerShowing == true;

        private string State => $"\nGroup: {GroupName} | Isready: {Instance?.IsReady == true} | IsInit: {IsInit}";

        public void InitializeAd()
        {
            // Both the units and the positions must pass. EndUnseen relies on there being a first
            // unit.
            bool isValid = Master.IsValidStringArray(info.Ids) && Master.IsValidStringArray([.. Pos]);
            Initialize(isValid, isValid
                ? $"Initialize Group: {GroupName}"
                : $"Initialize Failed Group: {GroupName}. Reason: IDs or Pos");
        }

        public override void LoadAd()
        {
            base.LoadAd();
            Log.Info($"[FSNA Android] Requesting Ad: {GroupName}");
        }

        /// <summary>Has no effect on a group that has never loaded.</summary>
        public override void StopReloadOnFail()
        {
            if (Instance is not null)
            {
                base.StopReloadOnFail();
            }
        }

        public void ShowAdFS()
        {
            // An overlay group is turned away even when ready, because its closing never calls
            // EndFullScreen. Leaving here comes before FS_OnOpen, so no ending is owed.
            if (Attempt("Show", IsReady, $":{State}") is not { } instance || IsOverlay)
            {
                return;
            }

            // Cleared before the library is called, so that the display of an earlier
            // advertisement does not count for this one.
            wasDisplayed = false;
            QX_Event.Common.FS_OnOpen?.Invoke();
            // False means that the library was not called and no close will be reported, so the
            // show is ended here. This happens with an empty AdTimes, or with a layout such as
            // "fs_45" that names no full-screen form.
            if (!instance.ShowAdFS(info.Layout, info.AdTimes))
            {
                EndUnseen("The group has no durations, or its layout matches no full-screen form.");
            }
        }

        /// <summary>
        /// The arguments are evaluated only if Attempt gives an instance; AdTimes must then have a
        /// first entry.
        /// </summary>
        public void ShowAdOverlay(float x, float y) =>
            Attempt("Show", IsReady)?.ShowOverlayByPos(info.Layout, info.AdTimes[0], x, y);

        /// <summary>
        /// The number in the layout, 45 or 35, selects the form; the coordinates version goes by
        /// "auto" or "manual" instead.
        /// </summary>
        public void ShowAdOverlayCollapsible() =>
            Attempt("Show", IsReady)?.ShowOverlayCollapse(info.Layout, info.AdTimes[0]);

        public void ShowAdOverlayReloadByTime() => Attempt("Show", IsReady)
            ?.ShowOverlay(info.Layout, info.AdTimes[0], info.TimeReload, info.EnableReload, info.TimeClickToReload);

        public void ClearAdOverlay() => Attempt("Clear", IsReady && IsOnScreen)?.Clear();

        public void CloseAdOverlay() =>
            Attempt("Close", IsReady && IsOnScreen, $":{State} | IsOverlayOrBannerShowing: {IsOnScreen}")
                ?.CloseOverlay(info.Layout);

        /// <summary>
        /// Full-screen and overlay reports share two handlers, which tell them apart by IsOverlay.
        /// A display must be handled before its close, or the close is taken for an unseen one.
        /// </summary>
        protected override void Subscribe(AdsBridgeInstance instance)
        {
            instance.OnAdFullScreenDisplayed += () => EnqueueCallback(OnAdInsDisplay);
            instance.OnAdFullScreenClosed += () => EnqueueCallback(OnAdInsClosed);
            instance.OnAdOverlayDisplayed += () => EnqueueCallback(OnAdInsDisplay);
            instance.OnAdOverlayClosed += () => EnqueueCallback(OnAdInsClosed);
        }

        protected override void RaiseOpened(string unit) =>
            (IsOverlay ? OverlayNative.OnAdContentOpened : FullScreenNative.OnAdFullScreenContentOpened)?.Invoke(unit);

        /// <summary>Logs an operation or its refusal, and gives the instance to do it on if it can be done.</summary>
        private AdsBridgeInstance? Attempt(string operation, bool isPossible, string details = "")
        {
            // The details appear only in the line for a refusal.
            Note(isPossible ? $"{operation} Ad: {GroupName} | {info.Layout}" : $"{operation} fail{details}");
            return isPossible ? Instance : null;
        }

        private void OnAdInsDisplay()
        {
            wasDisplayed = true;
            Note($"Displayed Ad: {GroupName}");
        }

        private void OnAdInsClosed()
        {
            Note($"Ad Closed: {GroupName}");
            // The next load is requested before the close is announced, so listeners to the
            // closing find it already under way.
            if (info.ReloadAfterShow)
            {
                LoadAd();
            }

            if (IsOverlay)
            {
                OverlayNative.OnAdContentClosed?.Invoke(GroupName);
            }
            else if (wasDisplayed)
            {
                EndSeen();
            }
            else
            {
                EndUnseen("The library closed the advertisement without displaying it.");
            }
        }

        // The library has no callback for an earned reward: a rewarded layout cannot be closed early.
        private void EndSeen()
        {
            // The close event is handed to EndFullScreen as an action rather than raised here. A
            // rewarded advertisement also passes endsInterstitial as true.
            AdsManager.EndFullScreen(
                endsInterstitial: true, () => FullScreenNative.OnAdFullScreenContentClosed?.Invoke(GroupName));
            if (adShowType == AdType.Rewarded)
            {
                // Set before the event, so that its handlers already find the reward granted.
                AdsManager.Ins.isGetReward = true;
                FullScreenNative.OnPlayerReceivedReward?.Invoke();
            }
        }

        private void EndUnseen(string reason)
        {
            Log.Error($"[{adShowType} Android] {GroupName} could not be shown. {reason}");
            // The failure event carries the first unit and the reason, whereas the close event
            // carries the group's name; handlers cannot treat the two strings alike. No reward is
            // given on this path.
            AdsManager.EndFullScreen(
                endsInterstitial: true,
                () => FullScreenNative.OnAdFullScreenContentFailed?.Invoke(info.Ids[0], reason));
        }
    }
}
