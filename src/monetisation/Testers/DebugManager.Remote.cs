/*
 * Shows testers the remote configuration texts beside the defaults held by the configuration
 * asset. The start-up code calls FollowRemoteConfiguration once, which writes placeholders and
 * subscribes to the events. ShowFetchedTexts then fills the labels when all JSON texts are
 * complete, and ShowFinalTexts fills the rest when the fetch is. Both hand pairs of texts to
 * CheckRemoteConfig, which decides a label's colour and content.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Testers;

public sealed partial class DebugManager
{
    private static readonly Color green = new(0, 1, 0, 1);

    private static readonly JsonSerializerOptions indented =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public required Label firebaseText { get; init; }

    /// <summary>The base text's label, and then one for each install source in order.</summary>
    public required IReadOnlyList<Label> adsConfigTexts { get; init; }

    /// <inheritdoc cref="adsConfigTexts"/>
    public required IReadOnlyList<Label> customConfigTexts { get; init; }

    /// <summary>By core number.</summary>
    public required IReadOnlyList<Label> adCoreTexts { get; init; }

    public required Label admobNativeText { get; init; }

    /// <summary>The validator's report.</summary>
    public required Label adCoreDebug { get; init; }

    public required Label configsSOText { get; init; }

    /// <summary>Shows a remote text indented, and green if it is the built-in one.</summary>
    public static void CheckRemoteConfig(string? remoteSt, string? defaultSt, Label displayText)
    {
        // The raw texts are compared, so a mere difference in spacing shows white. Null counts as
        // empty: if both texts are missing, the warning below appears in green.
        displayText.Color = (remoteSt ?? "") == (defaultSt ?? "") ? green : Color.White;
        try
        {
            displayText.Text = string.IsNullOrWhiteSpace(remoteSt)
                ? "⚠️ No remote config available"
                : JsonSerializer.Serialize(JsonElement.Parse(remoteSt), indented);
        }
        catch (JsonException)
        {
            // Text that is not valid JSON is shown as it arrived, so a tester can see what is
            // malformed.
            displayText.Text = remoteSt ?? "";
        }
    }

    /// <summary>
    /// Compares structure, not text: {"a":1,"b":2} equals {"b":2,"a":1}, but the order within
    /// arrays counts. Malformed input throws a JsonException.
    /// </summary>
    public static bool CompareJsonStrings(string json1, string json2) =>
        JsonNode.DeepEquals(JsonNode.Parse(json1), JsonNode.Parse(json2));

    private void FollowRemoteConfiguration()
    {
        foreach (Label text in adsConfigTexts.Concat(customConfigTexts).Concat(adCoreTexts).Append(admobNativeText))
        {
            text.Text = "LOADING ...";
        }

        adCoreDebug.Text = "CHECKING ...";
        configsSOText.Text = NetConfigsSO.Ins.ReportAllInfo_Manual();
        QX_Event.FB_UpdateStatus += UpdateFirebaseText;
        RemoteConfig.OnAllJsonsComplete += ShowFetchedTexts;
        RemoteConfig.OnFetchComplete += ShowFinalTexts;
    }

    private void UpdateFirebaseText(string st) => firebaseText.Text = $"REMOTE STT: {st}";

    private void ShowFetchedTexts()
    {
        (RemoteConfig remote, NetConfigsSO asset) = (RemoteConfig.Ins, NetConfigsSO.Ins);
        // The empty suffix put in front makes index 0 the base text and index 1 the first source.
        // Both label lists therefore need one entry more than there are suffixes, or the indexing
        // throws.
        foreach ((int index, string suffix) in RemoteKeys.SourceSuffixes.Prepend("").Index())
        {
            CheckRemoteConfig(
                remote.TextOf(RemoteKeys.AdsConfig + suffix), asset.AdsConfigsDefault, adsConfigTexts[index]);
            CheckRemoteConfig(
                remote.TextOf(RemoteKeys.CustomConfig + suffix), asset.CustomConfigsDefault, customConfigTexts[index]);
        }

        foreach ((int number, Label text) in adCoreTexts.Index())
        {
            // A label's position is cast straight to the enum, so the list must follow the numeric
            // values of AdCoreType.
            var type = (AdCoreType)number;
            CheckRemoteConfig(remote.GetAdCoreValueByType(type), asset.AdCoreConfigsDefault.TextOf(type), text);
        }

        CheckRemoteConfig(remote.ad_core_configs.AdmobNative, asset.AdCoreConfigsDefault.AdmobNative, admobNativeText);
    }

    private void ShowFinalTexts()
    {
        CheckRemoteConfig(RemoteConfig.Ins.ads_config, NetConfigsSO.Ins.AdsConfigsDefault, adjustAdsConfig);
        CheckRemoteConfig(RemoteConfig.Ins.custom_config, NetConfigsSO.Ins.CustomConfigsDefault, adjustCustomConfig);
        // Without an attribution manager, or without a network name, the label is emptied.
        adjustSourceNormalNetwork.Text = AdjustManager.Ins?.NetworkName ?? "";

        // The report's headings are marked up for pasting into a chat; a label would show the asterisks.
        adCoreDebug.Text = ConfigValidator.RecheckOverviewWithMediation().Replace("**", "");
    }
}
