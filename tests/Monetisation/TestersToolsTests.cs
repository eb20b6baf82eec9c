/*
 * Checks what testers use inside the game: the validator's report on a remote document, the
 * advertisements menu behind its floating button, and the carousel of the proving ground. The
 * validator tests start a game from a document and search the report's text. The menu tests begin
 * with `OpenMenu`, which leaves the menu open with a rewarded advertisement loaded, and then press
 * controls by name. Some choices take effect only at the next launch, so those tests restart the
 * host before they look.
 */
using System.Text.Json.Nodes;
using Sundrift.Content;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.Monetisation.Testers;
using Sundrift.Services.Analytics;
using Sundrift.State.Saves;

namespace Sundrift.Tests.Monetisation;

public sealed class TestersToolsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_validator_finds_nothing_wrong_with_a_shipped_document(bool hasAllFormats)
    {
        using HeadlessHost host = BareGame.Ready(hasAllFormats ? RemoteDocuments.AllFormats : RemoteDocuments.Default);

        Assert.EndsWith("✅ Không có lỗi nào được phát hiện.\n", ConfigValidator.RecheckOverviewWithMediation());
        // `Ready` is not asked for testers' tools here, so their button must be absent.
        Assert.False(host.CanPress("Open ads menu"));
    }

    /// <summary>
    /// Each row changes one value in the document that the test above proves clean, so the finding
    /// can only come from that change. A mere warning, as in the fifth row, still puts the alarm at
    /// the head of the report.
    /// </summary>
    [Theory]
    [InlineData("ads_config.typeMediation", "4", "❌ TypeMediation không hợp lệ")]
    [InlineData("ads_config.interstitial.breakAd.breakTime", "30", "❌ breakTime = 30s quá thấp. Nên > 40s.")]
    [InlineData("ads_config.interstitial.posInfos.1.pos", "\"odd\"", "❌ Pos `odd` trong AdsConfig không được map")]
    [InlineData("ad_core_config_0.fsna_infos.0.ids", "[\"\"]", "❌ group: launch error IDs")]
    [InlineData("ad_core_config_0.fsna_infos.1.reloadAfterShow", "false", "⚠️ fsna_infos[1] đang tắt")]
    [InlineData("admob_native_config.unitInfos.0.pos", "null", "❌ Pos `(null)` trong unitInfos")]
    public void The_validator_reports_a_flaw(string path, string value, string finding)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats.With(path, value));

        string report = ConfigValidator.RecheckOverviewWithMediation();

        Assert.StartsWith("🚨", report);
        Assert.Contains(finding, report);
    }

    [Fact]
    public void The_validator_reports_a_facade_without_cores_as_an_error()
    {
        // The facade is spawned by itself, without a launch, so no core has been registered for
        // the type it looks up.
        using var host = new HeadlessHost(() => Stage.Spawn(new SceneObject("Ads").Add(new AdsManager())));

        string report = ConfigValidator.RecheckOverviewWithMediation();

        Assert.StartsWith("🚨", report);
        Assert.Contains("❌ Không tìm thấy AdsCore.Type = `Core0` trong ListAvailableAdCore.\n", report);
    }

    [Fact]
    public void Clearing_the_data_forgets_the_profile_for_good_and_spares_what_is_not_ours()
    {
        using HeadlessHost host = OpenMenu();
        UserPlay.CompleteIntro();
        // Puts the profile on disk first, so that clearing has files to deal with and not just
        // records in memory.
        Preferences.Save();
        // One foreign file in the data folder itself, since the empty name adds nothing to the
        // path, and one in each subfolder. `WriteAllText` creates no folders, so both subfolders
        // must exist by now.
        string[] strangers =
            [.. new[] { "", "save", "analytics" }.Select(at => Path.Combine(host.DataFolder, at, "mine"))];
        Array.ForEach(strangers, path => File.WriteAllText(path, "kept"));

        host.Press("CLEAR DATA");
        // Checked before the restart, because a new launch may log events and create the file
        // again.
        Assert.False(File.Exists(JsonLinesFile.Events.FilePath));
        // The backup is a second copy of the profile, so clearing the main file alone would leave
        // the player's data on disk.
        Assert.DoesNotContain("UserPlayData", File.ReadAllText(Preferences.FilePath + ".bak"));
        host.Restart();

        // An empty object after the restart shows that records still in memory at the clearing
        // were not written back on the way out.
        Assert.Equal("{}", JsonNode.Parse(File.ReadAllText(Preferences.FilePath))!.ToJsonString());
        Assert.All(strangers, path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void The_menu_switches_rewards_and_overrides_the_install_source_at_the_next_launch()
    {
        using HeadlessHost host = OpenMenu();
        host.Press("Rewarded switch");
        host.Press("Show rewarded");
        Assert.True(host.Shows("Earn Reward!"));

        host.Press("SOURCE");
        host.PressWhenReady("mtg");
        // The override is read at launch, so it has to be stored and to survive the restart before
        // the source order can change.
        host.Restart();
        host.RunSeconds(1);

        Assert.Equal(2, AdjustManager.Ins?.UserSourceOrder);
    }

    [Theory]
    [InlineData(16, 9)]
    [InlineData(4, 3)]
    public void The_floating_button_keeps_to_the_top_edge_and_a_drag_does_not_open_the_menu(int across, int up)
    {
        using HeadlessHost host = OpenMenu(new Vector2(across, up) * 120);
        // `OpenMenu` leaves the menu open; closing it brings the floating button back.
        host.Tap(Key.Escape);
        Element button = host.FindControl("Open ads menu");
        Assert.Equal(Screen.Height, button.ScreenRect.Max.Y, tolerance: 1f);

        // The drag is longer than the wider screen, so the button must stop at the left edge, and
        // its 300 downwards must be undone. Had the release counted as a press, the menu's
        // "FORMATS" would show.
        host.Drag("Open ads menu", new Vector2(-2000, -300));

        Assert.Equal(0, button.ScreenRect.Min.X, tolerance: 1f);
        Assert.Equal(Screen.Height, button.ScreenRect.Max.Y, tolerance: 1f);
        Assert.False(host.Shows("FORMATS"));
    }

    [Fact]
    public void The_carousel_turns_the_way_it_is_dragged_snaps_back_from_a_nudge_and_loops()
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions { Scene = "ProvingGround" }));
        host.PressWhenReady("LAUNCH");
        host.RunFrames(2);
        ContentCarousel carousel = Stage.Find<ContentCarousel>()!;
        Vector2 middle = ((Element)carousel.Object).ScreenRect.Centre;

        // The steps build on each other, so their order matters: left by 200 goes from page 0 to
        // 1, a nudge of 40 stays on 1, right by 200 returns to 0, and once more wraps round to 4,
        // the last page.
        foreach ((float distance, int page) in new[] { (-200, 1), (40, 1), (200, 0), (200, 4) })
        {
            using (Finger finger = host.TouchAt(middle))
            {
                finger.MoveTo(middle + new Vector2(distance, 0), frames: 5);
                // The finger rests before it lifts, so the distance decides and not the speed of a
                // flick.
                host.RunFrames(5);
            }

            // Leaves time for the snap to settle before the card's position is measured.
            host.RunSeconds(1.5f);
            Assert.Equal(page, carousel.currentIndex);
            var card = (Element)carousel.Object.Find("Pages")!.Children[page];
            Assert.Equal(middle.X, card.ScreenRect.Centre.X, tolerance: 2f);
        }
    }

    private static HeadlessHost OpenMenu(Vector2? screen = null)
    {
        var host = new HeadlessHost(() =>
        {
            // Set inside the launch action, so the size is in place before anything is laid out
            // and is applied again after a restart.
            Screen.Size = screen ?? Screen.Size;
            BareGame.Launch(remote: null, testers: true);
        });
        host.AllowAds();
        host.WaitForRewardedAd();
        host.Press("Open ads menu");
        host.RunFrames(2);
        return host;
    }
}
