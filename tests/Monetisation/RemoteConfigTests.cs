/*
 * Checks how a launch takes in its remote document, from a file or a loopback server, and what
 * stays in force when that document is bad, empty or tied to an install source. Most tests launch
 * a bare game in a `HeadlessHost`, run it for a while, then read the static state that the launch
 * fills: `RemoteConfig.Ins`, `CommonRemoteConfig.instance`, `AdsManager`. Nothing is fetched until
 * the host runs, so handlers and services can be put in place after the host is built. The last
 * test launches no game and checks the size of the analytics files.
 */
using System.Text.Json.Nodes;
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Remote;
using Sundrift.Services;
using Sundrift.Services.Analytics;
using Sundrift.Services.Attribution;

namespace Sundrift.Tests.Monetisation;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Differs from the default document where the tests look: a recognisable `custom_config`, two
    /// common values, and rewarded advertisements switched off, so that a rewarded one being ready
    /// betrays that the built-in text was used.
    /// </summary>
    private static JsonObject Tuned => RemoteDocuments.Default
        .With("custom_config", """{"defaultCash":7}""")
        .With("common_config", """{"splashTime":8,"testSegment":2}""")
        .With("ads_config.rewarded.isEnable", "false");

    [Theory]
    [InlineData(InitNetType.Awake, false)]
    [InlineData(InitNetType.Awake, true)]
    [InlineData(InitNetType.RemoteConfigs, false)]
    [InlineData(InitNetType.RemoteConfigs, true)]
    [InlineData(InitNetType.MMP, false)]
    [InlineData(InitNetType.MMP, true)]
    public void A_document_takes_effect_in_every_mode_from_a_file_or_a_server(InitNetType mode, bool isServed)
    {
        using var server = new LoopbackServer(Tuned.ToJsonString());
        using var host = new HeadlessHost(() => BareGame.Launch(isServed ? $"{server.Address}" : Tuned.Save(), mode));
        List<string> announced = [];
        // Subscribed after the host has started the launch, so this relies on the fetch not
        // completing before `RunSeconds`.
        RemoteConfig.OnFetchComplete += () => announced.Add(RemoteConfig.Ins.custom_config);

        host.RunSeconds(2);

        // Comparing the whole list proves two things: the event came exactly once, and the new
        // text was already in place when it did.
        Assert.Equal(["""{"defaultCash":7}"""], announced);
        CommonConfig common = CommonRemoteConfig.instance.commonConfig;
        // The document sets only the first two, 8 and 2; the 1 is what the third holds when the
        // text leaves it out.
        Assert.Equal((8, 2, 1), (common.splashTime, common.testSegment, common.interstitialsBeforeMRECCount));
        Assert.Empty(host.Complaints);

        // Advertisements that start with the facade have had the built-in text by then.
        Assert.Equal(mode == InitNetType.Awake, AdsManager.IsRewardedReady);
    }

    [Theory]
    [InlineData("missing", "not used")]
    [InlineData("refused", "not used")]
    [InlineData("slow", "more than 3 s")]
    [InlineData("server error", "500")]
    [InlineData("huge", "larger than 1 MB")]
    [InlineData("<html>", "not JSON")]
    [InlineData("[1, 2]", "not a JSON object")]
    [InlineData("""{"custom_config": {}, "ads_config": 5}""", "\"ads_config\" is neither")]
    public void A_bad_document_costs_one_line_and_leaves_the_cached_values(string fault, string line)
    {
        // A null body makes the server too slow to answer. The huge body is 1,048,576 letters plus
        // 8 characters of JSON around them, just past the limit. Other faults are served as the
        // body itself, with status 500 for the server error alone.
        using var server = new LoopbackServer(
            fault switch { "slow" => null, "huge" => $$"""{"a":"{{new string('x', 1 << 20)}}"}""", _ => fault },
            fault == "server error" ? 500 : 200);
        // Read again at each launch: null gives the first one the good document, whose values are
        // cached, and the restart points the second one at the fault.
        string? location = null;
        using var host = new HeadlessHost(() => BareGame.Launch(location ?? Tuned.Save()));
        host.RunSeconds(1);

        host.Restart(() => location = fault switch
        {
            "missing" => Path.Combine(host.DataFolder, "absent.json"),
            "refused" => $"{LoopbackServer.ClosedAddress()}",
            _ => $"{server.Address}?token=secret",
        });
        host.RunSeconds(1);

        string complaint = Assert.Single(host.Complaints);
        Assert.Contains(line, complaint);
        // The served address ends in a query with a token, so a complaint that quoted the address
        // in full would fail here.
        Assert.DoesNotContain("secret", complaint);
        Assert.Equal("""{"defaultCash":7}""", RemoteConfig.Ins.custom_config);
        // The launch must go on after a failed fetch, or whatever waits for these two flags would
        // wait for good.
        Assert.True(CommonRemoteConfig.instance.fetchComplete && AdmobMediation.IsInitComplete);
    }

    [Theory]
    [InlineData("\"\"", 0)]
    [InlineData("\"{broken\"", 1)]
    [InlineData("""{"interstitial": "yes"}""", 1)]
    [InlineData("""{"banner": null, "interstitial": {"posInfos": [null], "breakAd": null}}""", 0)]
    public void An_empty_or_unreadable_ads_text_leaves_a_whole_record_with_everything_off(string text, int errors)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.Default.With("ads_config", text));

        // Empty text counts as no text and costs nothing, and nulls inside a valid object are
        // tolerated. Broken JSON, or a string where an object belongs, costs one complaint.
        Assert.Equal(errors, host.Complaints.Length);
        Assert.Equal(BannerInfor.BannerPosition.BottomCenter, AdsManager.Ins.AdsConfig.banner.pos);
        Assert.False(AdsManager.ShowInterstitial("menu_play") || AdsManager.IsRewardedReady);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("\"\"", 0)]
    [InlineData("\"{broken\"", 1)]
    [InlineData("\"null\"", 1)]
    public void An_empty_or_unreadable_native_unit_text_leaves_no_placement_a_unit_or_an_entry(string? text, int errors)
    {
        JsonObject document = RemoteDocuments.Default;
        using HeadlessHost host = BareGame.Ready(text is null ? document : document.With("admob_native_config", text));

        (AdmobNativeConfigs.Configs.UnitInfo? unit, NativeInfor.PosInfo? placement) =
            AdmobNativeConfigs.Ins!.GetNativeInfo("garage");

        Assert.Equal(errors, host.Complaints.Length);
        // The null row leaves the document as it is and proves that "garage" normally has both a
        // unit and a placement; without it the other rows could pass on a misspelt name.
        Assert.Equal((text is null, text is null), (unit is not null, placement is not null));
    }

    /// <summary>
    /// Case does not matter, and Google wins when the name also mentions mtg. The last row answers
    /// after 9 s, beyond the 8 s the test allows, so the launch has to go on with the base text.
    /// </summary>
    [Theory]
    [InlineData("Big Google Push", 0.1f, "google")]
    [InlineData("mtg for Google", 0.1f, "google")]
    [InlineData("Mintegral", 0.1f, "mtg")]
    [InlineData("vantor", 0.1f, "base")]
    [InlineData("Organic", 0.1f, "base")]
    [InlineData("Google", 9, "base")]
    public void The_install_source_chooses_its_own_text_if_it_has_one_and_answers_in_time(
        string network, float answerTime, string chosen)
    {
        using var host = new HeadlessHost(() => BareGame.Launch(
            RemoteDocuments.Default
                .With("custom_config", "\"base\"")
                .With("custom_config_google", "\"google\"")
                .With("custom_config_mtg", "\"mtg\"")
                .Save(),
            InitNetType.MMP));
        OutsideServices.Current = OutsideServices.Current with
        {
            Attribution = new FileAttribution { Source = new InstallAttribution(network), AnswerTime = answerTime },
        };

        host.RunUntil(() => AdsManager.Ins.IsCallInitMediation, seconds: 8);

        // The source's text replaces the value in memory only; the stored preference keeps the
        // base text, so a later launch can choose again.
        Assert.Equal((chosen, "base"), (RemoteConfig.Ins.custom_config, Preferences.GetString("custom_config")));
    }

    [Fact]
    public void The_events_file_never_outgrows_its_limit()
    {
        using var host = new HeadlessHost();
        // Thirty events of more than 100,000 characters come to over 3 MB, which must end up in
        // two files within the limit, with the newest event kept.
        for (int i = 0; i < 30; i++)
        {
            FirebaseEvent.LogEvent($"event_{i}", new Parameter("filler", new string('x', 100_000)));
        }

        string[] files = Directory.GetFiles(Path.Combine(host.DataFolder, "analytics"));
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, JsonLinesFile.SizeLimit));
        Assert.Equal("event_29", host.EventNames[^1]);
    }
}
