/*
 * Binds each button to a call of AdsManager when the first frame comes. Interstitial and rewarded
 * buttons go through BindPlacement, which reads the placement from a text field at the moment of
 * the click; banner and MREC buttons go through Bind, which needs none. Results and callbacks are
 * written to the log with the [Demo] mark.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Testers;

/// <summary>
/// A test screen that works the facade by hand and logs what comes of it. Any control may be left out.
/// </summary>
public sealed class AdsDemoUI : Component
{
    public TextField? interstitialPosInput { get; init; }

    public Button? requestInterstitialBtn { get; init; }

    public Button? checkInterstitialBtn { get; init; }

    public Button? showInterstitialBtn { get; init; }

    public TextField? rewardPosInput { get; init; }

    public Button? showRewardBtn { get; init; }

    public Button? showBannerBtn { get; init; }

    public Button? hideBannerBtn { get; init; }

    public Button? destroyBannerBtn { get; init; }

    public SceneObject? mrecTargetObject { get; init; }

    public Button? showMrecBtn { get; init; }

    public Button? hideMrecBtn { get; init; }

    public Button? destroyMrecBtn { get; init; }

    public Button? checkAppOpenReadyBtn { get; init; }

    protected override void OnFirstFrame()
    {
        BindInterstitial(requestInterstitialBtn, AdsManager.InitInterstitialManually);
        // Readiness is asked inside the lambda, so the log gives the state at the click and not at
        // binding.
        BindInterstitial(
            checkInterstitialBtn, pos => Say($"Interstitial ready: {AdsManager.IsInterstitialReady(pos)}"));
        BindInterstitial(
            showInterstitialBtn, pos => AdsManager.ShowInterstitial(pos, () => Say("Interstitial ad finished.")));
        BindPlacement(
            showRewardBtn, rewardPosInput, "Rewarded",
            pos => AdsManager.ShowRewardVideo(pos, () => Say("Reward granted.")));
        Bind(showBannerBtn, AdsManager.ShowBanner, "ShowBanner");
        Bind(hideBannerBtn, AdsManager.HideBanner, "HideBanner");
        Bind(destroyBannerBtn, AdsManager.DestroyBanner, "DestroyBanner");
        // Without a target object the show button gets no handler and a click does nothing. Hiding
        // and destroying need no target, so they are bound regardless.
        if (mrecTargetObject is { } target)
        {
            Bind(showMrecBtn, () => AdsManager.ShowMrec(target), "ShowMrec");
        }

        Bind(hideMrecBtn, AdsManager.HideMrec, "HideMrec");
        Bind(destroyMrecBtn, AdsManager.DestroyMrec, "DestroyMrec");
        // Both answers are asked for afresh on each click.
        checkAppOpenReadyBtn?.Clicked += () => Say(
            $"IsLaunchReady: {AdsManager.IsLaunchAppOpenReady()}, IsResumeReady: {AdsManager.IsResumeAppOpenReady()}");
    }

    private static void Say(string line) => Log.Info($"[Demo] {line}");

    /// <summary>
    /// For a missing button the null-conditional subscription does nothing. The line is logged
    /// after the call returns, so it says that the call was made, not that an advertisement
    /// appeared.
    /// </summary>
    private static void Bind(Button? button, Action call, string name) => button?.Clicked += () =>
    {
        call();
        Say($"{name} called");
    };

    /// <summary>
    /// Three cases arise on a click: a field with text passes it to the call, an empty field logs a
    /// warning, and a missing field does nothing at all. The format is used only to word the
    /// warning.
    /// </summary>
    private static void BindPlacement(Button? button, TextField? input, string format, Action<string> call) =>
        button?.Clicked += () =>
        {
            if (input?.Text is { Length: > 0 } placement)
            {
                call(placement);
            }
            else if (input is not null)
            {
                Log.Warning($"[Demo] {format} pos is empty.");
            }
        };

    /// <summary>
    /// The three interstitial buttons share one input field, so a placement typed once serves to
    /// request, check and show.
    /// </summary>
    private void BindInterstitial(Button? button, Action<string> call) =>
        BindPlacement(button, interstitialPosInput, "Interstitial", call);
}
