/*
 * Assembles a test page on which the carousel, the fade, the basic splash, the popups and the
 * consent form can each be tried by hand. Build makes the shared pieces first, because the
 * buttons' handlers capture them, and then places them all on one dimmed group. Carousel and
 * PlainSplash supply the two larger parts.
 */
using Sundrift.Content.Ads;
using Sundrift.Content.Common;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.MobileAds;

namespace Sundrift.Content.Launch;

/// <summary>A page of the proving ground for the launch's spare parts and popups.</summary>
internal static class LaunchPage
{
    /// <summary>
    /// The distance from one card to the next: a cell of 640 plus a gap of 120. The carousel turns
    /// by this amount, so the grid and the page size must change together.
    /// </summary>
    private const float PageWidth = 760;
    private const int PageCount = 5;

    public static ISceneMember Build()
    {
        Element page = Kit.Group("Launch").With(Kit.Dim(0.6f));
        IARPopup rating = RatingPopup.Build();
        ConfirmRewardPopup confirm = AdWidgets.ConfirmReward();
        // Starts both transparent and hidden; the fade component below is given this group to work
        // on.
        CanvasGroup curtain = Kit.Fading("Curtain").Set(group => group.Alpha = 0).Hidden().With(Kit.Dim(1));
        var fade = new FadeUI { cvg = curtain };
        // Made ahead of the carousel, which takes it as its next button, though it is placed in
        // the card at the left.
        PlateButton next = Button("NEXT PAGE", Icons.Right);
        ContentCarousel carousel = Carousel(next);
        return page.Has(fade).With(
            Kit.AccentCard(Place.Left(Metrics.Margin, 0, 540, 720)).With(
                Kit.Column(Place.AlongTop(Metrics.Padding, 0, Metrics.Padding)).With(
                    Kit.Section(Place.Sized(468, 28), "THE CAROUSEL"),
                    next,
                    Button("TURN BEHIND A FADE", Icons.Eye).OnClick(() => fade.Fade(carousel.MoveToPreviousPage)),
                    Kit.Section(Place.Sized(468, 28), "SCREENS"),
                    Button("BASIC SPLASH", Icons.Sun).OnClick(() => page.AddChild(PlainSplash())),
                    Button("RATE THE GAME", Icons.Star).OnClick(rating.Show),
                    Button("CONFIRM A REWARD", Icons.Advert).OnClick(() => confirm.Show(0, CommonSounds.Coin.Play)),
                    Button("CONSENT FORM", Icons.Shield)
                        .OnClick(() => GoogleMobileAdsConsentController.ShowPrivacyOptionsForm(null)))),
            carousel,
            Kit.Note(Place.Centre(300, -370), "DRAG THE CARDS SIDEWAYS"),
            curtain,
            rating,
            confirm,
            AdWidgets.RewardNotReadyNotice());
    }

    private static PlateButton Button(string text, Sprite icon) => Kit.Button(Place.Sized(468, 72), text, icon: icon);

    private static ContentCarousel Carousel(Button next)
    {
        var pages = new Grid { CellSize = new(PageWidth - 120, 560), Spacing = new(120), Rows = 1, FitsWidth = true };
        Kit.On("Pages", Place.AlongLeft(0, 0), pages).With(Enumerable.Range(0, PageCount).Select(number =>
            Kit.Group("Card").With(Posters.Card(Creative.Number(number), onClick: null, wordsHeight: 160))));

        // The grid rests at nought, so the padding is what centres its first card in the view.
        pages.Padding = new Vector2(260, 0);
        // The view is 1160 wide, which a 640 card fills with 260 to spare on each side. A new
        // width here needs a new padding.
        return Kit.Group("Carousel", Place.Centre(300, 0, PageWidth + 400, 680))
            .With(pages)
            .Has(new ScrollView
            {
                Content = pages.Element,
                IsHorizontal = true,
                HasInertia = false,
                KeepsInBounds = false,
            })
            .Add(new ContentCarousel { pageSize = PageWidth, carouselMode = true, nextButton = next });
    }

    /// <summary>
    /// Runs on each click, so every press adds another canvas to the page. It names the scene that
    /// is already active as the one to load.
    /// </summary>
    private static Canvas PlainSplash()
    {
        // One call yields both halves: the bar to show, and the simulation that moves it, which
        // the splash must be given.
        SimulatedProgress progress = LaunchScenes.Progress(out Element bar);
        return Kit.Canvas("Basic splash", sortOrder: 1)
            .With(SunsetScenery.Build(), bar)
            .Has(new BasicSplash { sceneName = SceneLoader.ActiveName, Progress = progress, loadDuration = 3 });
    }
}
