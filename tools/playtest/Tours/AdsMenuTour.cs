/*
 * Photographs the tabs of the ads menu in two games, one started on altered remote settings and
 * one on the defaults. Open starts each game and leaves it with the menu showing, which the visits
 * after it rely on.
 */
using System.Text.Json.Nodes;
using Sundrift.Content;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>Every page of the testers' advertising menu.</summary>
internal sealed class AdsMenuTour : Tour
{
    protected override void Walk()
    {
        // These three changed values set this game's settings apart from plain AllFormats, and
        // only the validator is photographed with them.
        Open(RemoteDocuments.AllFormats.With("ads_config.banner.isAutoShow", "false")
            .With("ad_core_config_0.admob_idAO", "\"\"").With("ads_config.interstitial.breakAd.breakTime", "30"));
        Visit("VALIDATOR", "validator-with-findings");

        Open(RemoteDocuments.Default);
        Host.Press("Show rewarded");
        Host.WatchAd();
        Host.Press("Show interstitial");
        Visit("FORMATS", "formats");
        Visit("REMOTE", "remote");
        Visit("VALIDATOR", "validator");
        Visit("SOURCE", "source", "google");
        Visit("ADS TEST", "ads-test", "Show rectangle");
        Host.Press("Destroy rectangle");
        Visit("NATIVE TEST", "native-test", "RELOAD AD");
        Visit("NATIVE TEST", "inspector", "INSPECTOR");
    }

    private void Open(JsonObject remote)
    {
        Start(() => SundriftGame.Start(
            new LaunchOptions { Scene = "ProvingGround", Testers = true, RemoteConfig = remote.Save() }));
        Host.AllowAds();
        Host.WaitForRewardedAd();
        Host.Press("Open ads menu");
        Host.RunFrames(2);
    }

    /// <summary>
    /// Calls with two or three strings choose this method over the inherited Visit, so the first
    /// argument is the tab and the second the stop, the other way round from the base class.
    /// </summary>
    private void Visit(string tab, string stop, string? button = null)
    {
        Host.Press(tab);
        if (button is not null)
        {
            Host.PressWhenReady(button);
        }

        Host.RunSeconds(1);
        Stop(stop);
    }
}
