using System.Text.Json.Nodes;
using Sundrift.Content;
using Sundrift.Content.Ads;
using Sundrift.Content.Cars;
using Sundrift.Content.Common;
using Sundrift.Content.Profile;
using Sundrift.Engine.Diagnostics;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;

namespace Sundrift.Tests.Monetisation;

/// <summary>Starts the game's services over an empty scene.</summary>
internal static class BareGame
{
    /// <summary>
    /// Every launch stops the retries of the launch group, which only a native group can do. The shipped document's
    /// group is not one, and the native back-end says so.
    /// </summary>
    public const string LaunchGroupIsNotNative =
        "[FSNA Android] StopReloadFS: No interstitial found for position 'launch'";

    private const string Scene = "Empty";

    /// <summary>The default document with no frequency cap, so that every placement can show at any time.</summary>
    public static JsonObject Uncapped => RemoteDocuments.Default
        .With("ads_config.interstitial.minTimeInterstitialShow", "0")
        .With("ads_config.interstitial.posInfos.1.timeShow", "0");

    /// <summary>Runs until every format that is switched on has loaded.</summary>
    public static HeadlessHost Ready(JsonObject remote)
    {
        var host = new HeadlessHost(() => Launch(remote.Save()));
        host.RunSeconds(1);
        return host;
    }

    public static void Launch(string? remote, InitNetType mode = InitNetType.RemoteConfigs, bool testers = false)
    {
        CommonContent.AddResources();
        AdsContent.AddResources(mode);
        ProfileContent.AddResources();
        CarContent.AddResources();
        CommonContent.StartServices(testers);
        AdsContent.StartServices(new LaunchOptions { Scene = Scene, RemoteConfig = remote, Testers = testers });
        SceneLoader.Register(new SceneDefinition(Scene, () => []));
        SceneLoader.Load(Scene);
    }

    extension(HeadlessHost host)
    {
        /// <summary>The warnings and errors, but for the one that every launch writes.</summary>
        public string[] Complaints =>
        [
            .. host.Log.Where(entry => entry.Level != LogLevel.Info && entry.Message != LaunchGroupIsNotNative)
                .Select(entry => entry.Message),
        ];

        /// <summary>The lines of one of the analytics files.</summary>
        public JsonObject[] Recorded(JsonLinesFile file) =>
            [.. File.ReadLines(file.FilePath).Select(line => JsonNode.Parse(line)!.AsObject())];

        public string[] EventNames => [.. host.Recorded(JsonLinesFile.Events).Select(line => $"{line["name"]}")];

        public void LeaveAndComeBack()
        {
            host.Application.SetInBackground(true);
            host.Application.SetInBackground(false);
            host.RunSeconds(0.5f);
        }
    }
}
