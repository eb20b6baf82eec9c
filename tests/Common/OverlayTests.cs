/*
 * Checks what is drawn over the game: the loading overlay, the flying coins and the review dialog.
 * The tests step the host's frames, let callbacks write to Events and compare the order
 * afterwards. Several set Time.Scale to 0 first, so that anything that still moves must be running
 * on real time.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Content.Common;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Services;
using Sundrift.Services.Review;

namespace Sundrift.Tests.Common;

public sealed class OverlayTests : CommonTest
{
    /// <summary>
    /// Searches the stage on each access and fails unless there is exactly one splash, so each use
    /// also checks that no second one was made.
    /// </summary>
    private static LoadingSplash Overlay =>
        Assert.Single(Stage.Roots.SelectMany(root => root.GetAllInChildren<LoadingSplash>()));

    [Fact]
    public void An_overlay_covers_the_screen_in_real_time_and_across_scenes()
    {
        Time.Scale = 0;
        LoadingManager.ShowLoading(LoadingConst.SPLASH, Note("shown"));
        Assert.Equal(0.25f, SecondsUntil("shown"), 0.02f);
        SceneLoader.Load("A");
        Host.RunFrames();
        // The button belongs to the new scene, so being unable to press it shows that the overlay
        // outlived the load and still blocks input.
        Show(new Element("Under", new Button { Clicked = Note("pressed") }));
        Assert.False(Host.CanPress("Under"));

        // IsActive is read when the callback runs, which pins down that the callback comes before
        // the overlay is switched off.
        LoadingManager.HideLoading(LoadingConst.SPLASH, () => Events.Add($"hidden, active {Overlay.Object.IsActive}"));
        Host.RunSeconds(0.3f);
        Host.Press("Under");

        Assert.Equal(["shown", "hidden, active True", "pressed"], Events);
    }

    [Fact]
    public void A_show_during_a_hide_keeps_the_overlay_up()
    {
        // Showing takes about 0.25 s, so the hide that its callback starts is about 0.15 s old
        // when the second show arrives.
        LoadingManager.ShowLoading(LoadingConst.SPLASH, () => LoadingManager.HideLoading(LoadingConst.SPLASH));
        Host.RunSeconds(0.4f);

        LoadingManager.ShowLoading(LoadingConst.SPLASH);
        // Long enough for a hide that was not cancelled to finish and take the overlay down.
        Host.RunSeconds(0.5f);

        Assert.Equal((true, 1f), (Overlay.Object.IsActive, Overlay._blockImage.Alpha));
    }

    [Fact]
    public void An_overlay_that_was_never_shown_cannot_be_hidden() => Assert.Equal(
        "Cant get loading SPLASH_FLASH",
        Assert.Throws<ArgumentException>(() => LoadingManager.HideLoading(LoadingConst.SPLASH_FLASH)).Message);

    /// <summary>
    /// The rows vary the frame rate and the screen size separately. At 10 frames a second a coin
    /// moves in steps of 0.1 s, and a height of 720 gives a width of 1280.
    /// </summary>
    [Theory]
    [InlineData(60, 720)]
    [InlineData(10, 720)]
    [InlineData(60, 2160)]
    public void Every_coin_lands_with_a_chime_while_the_game_is_paused_and_is_used_again(float frameRate, float height)
    {
        (Host.FrameRate, Screen.Size, Time.Scale) = (frameRate, new Vector2(height * 16 / 9, height), 0);
        Element counter = Show(new Element("Counter", Place.TopRight(40, 40, 60, 60)));
        Stage.Spawn(CoinEffect.Build(counter));
        MagnetCoinControl effect = MagnetCoinControl.Ins;
        List<float> misses = [];

        for (int round = 0; round < 3; round++)
        {
            effect.Play(null, coin => misses.Add(Vector3.Distance(coin.Position, counter.Position)), Note($"{round}"));
            Assert.InRange(SecondsUntil($"{round}"), 0.8f, 3.5f);
        }

        // A landing counts when it is within a twentieth of the screen height, which is 36 at 720
        // and 108 at 2160.
        Assert.Equal(3 * effect.totalEmission, misses.Count(miss => miss < height / 20));
        // Three rounds leave no more coins than one round emits, so later rounds reuse the earlier
        // ones.
        Assert.InRange(effect.Object.Children.Count, 1, effect.totalEmission);
        Assert.DoesNotContain(effect.Object.Children, coin => coin.IsActive);
        Assert.Contains(AudioPlayer.Ins.Setting.ListAudioTypes[1].ListCurrentAud, sound => sound.NameClip == "coin");
    }

    [Fact]
    public void Coins_from_a_given_place_are_counted_when_they_have_burst()
    {
        Element source = Show(new Element("Source", Place.BottomLeft(40, 40, 60, 60)));
        Stage.Spawn(CoinEffect.Build(Show(new Element("Counter", Place.TopRight(40, 40, 60, 60)))));
        MagnetCoinControl effect = MagnetCoinControl.Ins;

        // Each coin is counted while it is still at the source, not when it reaches the counter.
        effect.Play(
            source,
            coin => Assert.Equal(0, Vector3.Distance(source.Position, coin.Position), 0.01f),
            Note("one"),
            Note("all"));
        SecondsUntil("all");

        // The last coin calls the final callback in place of its own, so n coins give n - 1 times
        // "one" and then "all".
        Assert.Equal([.. Enumerable.Repeat("one", effect.totalEmission - 1), "all"], Events);
        Assert.Contains(effect.Object.Children, coin => coin.IsActive);
    }

    [Fact]
    public void A_review_is_complete_when_its_dialog_is_closed()
    {
        InAppReviewManager.ShowReview();
        SceneLoader.Load("A");
        // Neither the scene change nor the passing second may complete the review; that is left to
        // the press on Close.
        Host.RunSeconds(1);
        Assert.DoesNotContain(Host.Log, entry => entry.Message == "Complete review!");

        Host.Press("Close");

        Host.RunUntil(() => Host.Log.Any(entry => entry.Message == "Complete review!"));
    }

    /// <summary>
    /// The first row fails at the request. The second passes it and fails at the launch, which
    /// FailingStore refuses in both rows.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.StoreNotFound, "StoreNotFound")]
    [InlineData(ReviewError.NoError, "LaunchFailed")]
    public void A_failed_review_logs_the_step_that_failed(ReviewError request, string logged)
    {
        OutsideServices.Current = OutsideServices.Current with { Review = new FailingStore(request) };

        InAppReviewManager.ShowReview();
        Host.RunFrames(2);

        Assert.Equal([logged], Errors);
        Assert.Equal(EOAAction.RATE, QX_SETUP.OpenAdAction);
    }

    private sealed class FailingStore(ReviewError request) : IStoreReview
    {
        public Task<ReviewOffer> RequestReviewFlow() => Task.FromResult(new ReviewOffer(request));

        public Task<ReviewError> LaunchReviewFlow(ReviewOffer offer) => Task.FromResult(ReviewError.LaunchFailed);
    }
}
