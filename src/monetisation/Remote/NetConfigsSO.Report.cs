/*
 * Lays out the settings asset as plain text, with helpers that keep missing, empty and very long
 * values readable. ReportAllInfo_Manual fills one template, sending the long configuration texts
 * through SafePreview and the core settings through FormatAdCore, which both rely on SafeDisplay.
 */
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Remote;

public sealed partial record NetConfigsSO
{
    private const string Rule = "═══════════════════════════════";
    private const int PreviewLength = 200;

    /// <summary>
    /// Tells null from empty, which would otherwise look the same in the report.
    /// </summary>
    public static string SafeDisplay(string? text) => text switch { null => "(null)", "" => "(empty)", _ => text };

    /// <summary>
    /// Cuts only what is longer than max: 250 characters become the first 200 followed by " …
    /// (len=250)", while exactly 200 are shown whole. A null text fails the comparison and so
    /// reaches SafeDisplay.
    /// </summary>
    public static string SafePreview(string? text, int max = PreviewLength) =>
        text?.Length > max ? $"{text[..max]} … (len={text.Length})" : SafeDisplay(text);

    /// <summary>
    /// The prefix is repeated on each line because the report's template doesn't indent the further
    /// lines of an inserted text. With "  " the first line reads "  - AdConfigCore0: (empty)" for
    /// an empty text. A null cfg, possible for the iOS settings, gives a single line. The values
    /// are not shortened here.
    /// </summary>
    public static string FormatAdCore(AdCoreConfigs? cfg, string indentPrefix) => cfg is null
        ? $"{indentPrefix}- (null AdCoreConfigs)"
        : $"""
           {indentPrefix}- AdConfigCore0: {SafeDisplay(cfg.AdConfigCore0)}
           {indentPrefix}- AdConfigCore1: {SafeDisplay(cfg.AdConfigCore1)}
           {indentPrefix}- AdConfigCore2: {SafeDisplay(cfg.AdConfigCore2)}
           {indentPrefix}- AdConfigCore3: {SafeDisplay(cfg.AdConfigCore3)}
           {indentPrefix}- AdmobNative: {SafeDisplay(cfg.AdmobNative)}
           """;

    /// <summary>Every setting, for the testers' menu.</summary>
    public string ReportAllInfo_Manual() => $"""
        {Rule}
        {"         NET CONFIGS REPORT    "}
        {Rule}

        >>> Meta
         - Asset Name: {AssetName}
         - Hide Flags: None

        >>> Adjust
         - Adjust Version: {adjustVersion}

        >>> General / Debug
         - Firebase Debuggable: {firebaseDebuggable}
         - Setup Ad Type: {SetupAdType}
         - Break Ads Ignore TimeScale: {breakAdsIgnoreTimeScale}
         - Use Collap By Default: {isUseCollapByDefault}

        >>> Mediation Flags
         - Is Mediation Manually: {IsMediationManually}
         - Is Init AO Manually: {IsInitAOManually}
         - Is Init AR Manually: {IsInitARManually}
         - Is Init FA Manually: {IsInitFAManually}
         - Is Init RW Manually: {IsInitRWManually}
         - Is Init BN Manually: {IsInitBNManually}
         - Is Init MREC Manually: {IsInitMRECManually}

        >>> Remote Configs (Raw Defaults)
         - Ads Configs (Android): {SafePreview(adsConfigsAndroid)}
         - Ads Configs (iOS): {SafePreview(adsConfigsIOS)}
         - Custom Configs (Android): {SafePreview(customConfigsAndroid)}
         - Custom Configs (iOS): {SafePreview(customConfigsIOS)}

        >>> AdCore Configs (Android)
        {FormatAdCore(adCoreConfigsAndroid, "  ")}

        >>> AdCore Configs (iOS)
        {FormatAdCore(adCoreConfigsIOS, "  ")}

        >>> Computed Properties (Cross-check)
         - AdsConfigsDefault (by platform): {SafePreview(AdsConfigsDefault)}
         - CustomConfigsDefault (by platform): {SafePreview(CustomConfigsDefault)}
         - AdCoreConfigsDefault (by platform):
        {FormatAdCore(AdCoreConfigsDefault, "    ")}

        {Rule}
        {"         END OF REPORT         "}
        {Rule}

        """;
}
