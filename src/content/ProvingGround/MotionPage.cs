/*
 * Lets a tester play animations, sequences and full-screen effects by hand. Kind makes one tile
 * for each value of EAnimation, and Sequence joins five icons into one animation; both play once
 * by themselves and again on each press. The service buttons call the game's shared managers
 * directly, so what they start reaches beyond this page.
 */
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Engine.Tweening;

namespace Sundrift.Content.ProvingGround;

/// <summary>The ten kinds of animation, both kinds of sequence, the overlays, the coins and the scene loader.</summary>
internal static class MotionPage
{
    /// <summary>
    /// Five cells of 352 take 1760, which leaves 16 for each of the four gaps between them.
    /// </summary>
    private const float Width = 1824;
    private const float KindSeconds = 0.9f;
    private const float CurtainSeconds = 0.5f;

    /// <summary>
    /// The coin effect needs the icon of the cash counter, so it comes after the row that hands the
    /// counter out.
    /// </summary>
    public static Element Build() => Kit.Group("Motion").With(
        Kit.Scrim(),
        Kit.Column(Place.Centre(0, -44, Width, 0), spacing: 22).With(
            Kit.Section(Place.Sized(Width, 0), "THE TEN KINDS: PRESS ONE TO SEE IT AGAIN"),
            Kit.Grid(Place.Sized(Width, 436), cellWidth: 352, cellHeight: 210, columns: 5)
                .With(Enum.GetValues<EAnimation>().Select(Kind)),
            Kit.Section(Place.Sized(Width, 0), "SEQUENCES"),
            Kit.Row(Place.Sized(Width, 110), spacing: 120).With(
                Sequence("IN TURN", Icons.Star, (row, stars) => row.InTurn(stars)),
                Sequence("STAGGERED", Icons.Trophy, (row, cups) => row.Staggered(0.08f, cups))),
            Kit.Section(Place.Sized(Width, 0), "SERVICES"),
            Kit.Row(Place.Sized(Width, 100), spacing: 0).With(
                Kit.Button(Place.Auto, "LOAD SCENE", ButtonStyle.Primary).OnClick(Reload),
                Kit.Button(Place.Auto, "SPLASH").OnClick(() => Blink(LoadingConst.SPLASH)),
                Kit.Button(Place.Auto, "FLASH").OnClick(() => Blink(LoadingConst.SPLASH_FLASH)),
                Kit.Button(Place.Auto, "CURTAIN").OnClick(DrawCurtain),
                Kit.Button(Place.Auto, "REVIEW").OnClick(InAppReviewManager.ShowReview),
                Kit.Button(Place.Auto, "COINS").OnClick(() => MagnetCoinControl.Ins.Play()),
                Kit.CurrencyPill(Place.Auto, RewardSprites.Cash).As(out CurrencyPill counter))),
        CoinEffect.Build(counter.Icon.Object));

    private static KitButton Kind(EAnimation kind)
    {
        // ShowOn is None, so nothing plays until Show is called, by the delay below or by a press.
        // The canvas group and the image are both supplied because one setup serves all kinds.
        Image subject = Kit.Rounded(Place.Fill, Palette.Sunset);
        TweenAnimation animation = subject.Element.Add(new TweenAnimation
        {
            Animation = kind,
            ShowOn = EShow.None,
            CanvasGroup = subject.Element.Add(new CanvasGroup()),
            Image = subject,
            BaseOptions = Animate.Timing(0, KindSeconds, Ease.OutCubic, Ease.InCubic),
            Vector3Options = { From = StartOf(kind) },
        });

        // A move in the world takes its end from where the grid puts it, so the first show waits for that.
        Tweens.Delay(0, () => animation.Show()).InRealTime().For(animation);
        // The subject joins its tile only here, after the first show was scheduled but before it
        // runs.
        return Kit.TileButton(Place.Auto).Named($"{kind}").OnClick(() => animation.Show()).With(
            Kit.Rounded(Place.Centre(0, 24, 180, 84), Palette.Track).With(subject),
            Kit.Text(Place.Bottom(0, 20), $"{kind}", TypeScale.Item));
    }

    /// <summary>
    /// Each start is in the units of its kind. For SizeDelta, the subject fills a track of 180 by
    /// 84, so it begins 20 wide and 114 high. Kinds not listed start from zero.
    /// </summary>
    private static Vector3 StartOf(EAnimation kind) => kind switch
    {
        EAnimation.Move => new Vector3(0, Screen.Height, 0),
        EAnimation.MoveLocal => new Vector3(-80, 0, 0),
        EAnimation.MoveArchors => new Vector3(0, -70, 0),
        EAnimation.Rotation => new Vector3(0, 0, 120),
        EAnimation.SizeDelta => new Vector3(-160, 30, 0),
        EAnimation.AnchorMin => new Vector3(0.9f, 0.8f, 0),
        EAnimation.AnchorMax => new Vector3(0.1f, 0.2f, 0),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Five icons of 76, set 92 apart, span 4 * 92 + 76 = 444 of the row's 460. The caller's join
    /// decides how their pops are combined; staggered by 0.08, the last begins 0.32 seconds after
    /// the first.
    /// </summary>
    private static Element Sequence(string name, Sprite icon, Func<Element, TweenAnimation[], TweenAnimationBase> join)
    {
        Element[] icons =
            [.. Enumerable.Range(0, 5).Select(i => Kit.Picture(Place.Left(i * 92, 0, 76), icon, Palette.Sun).Element)];
        Element row = Kit.Group("Icons", Place.Left(340, 0, 460, 76)).With(icons);
        TweenAnimationBase sequence = join(row, [.. icons.Select(each => each.Pop())]).ShownOnEnable();
        return Kit.Group("Sequence", Place.Sized(800, 110))
            .With(Kit.Button(Place.Left(0, 0, 300, 0), name).OnClick(() => sequence.Show()), row);
    }

    /// <summary>
    /// Loads the scene that is already active, so everything is built again and the first tab is
    /// open afterwards.
    /// </summary>
    private static void Reload() => LoadSceneManager.Instance.LoadScene(SceneLoader.ActiveName);

    /// <summary>
    /// The overlay is hidden from its own callback, under the same name that it was shown by.
    /// </summary>
    private static void Blink(string overlay) =>
        LoadingManager.ShowLoading(overlay, () => LoadingManager.HideLoading(overlay));

    private static void DrawCurtain()
    {
        // The wait is twice the curtain's time: 0.5 seconds to close, 0.5 closed, then 0.5 to
        // open. The instance is looked up again after the wait, and nothing happens if there is
        // none.
        SplashScene.Instance?.Show(CurtainSeconds);
        Tweens.Delay(2 * CurtainSeconds, () => SplashScene.Instance?.Disable(CurtainSeconds));
    }
}
