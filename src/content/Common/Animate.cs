using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using static Sundrift.Common.Tweening.TweenSequenceCustom;

namespace Sundrift.Content.Common;

/// <summary>
/// The usual show and hide animations. Each adds itself to an element, which is built as it looks when shown, and
/// waits to be asked. All run in real time, so they work while the game is paused.
/// </summary>
public static class Animate
{
    private const float FadeSeconds = 0.18f;
    private const float MoveSeconds = 0.26f;
    private const float PanelStartScale = 0.86f;

    extension(Element element)
    {
        public TweenAnimation Fade(float delay = 0, float seconds = FadeSeconds) => element.Add(new TweenAnimation
        {
            Animation = EAnimation.Fade,
            ShowOn = EShow.None,
            CanvasGroup = element.Get<CanvasGroup>() ?? element.Add(new CanvasGroup()),
            BaseOptions = Timing(delay, seconds, Ease.OutQuad, Ease.InQuad),
        });

        /// <summary>Grows about its middle from a scale, overshooting a little.</summary>
        public TweenAnimation Pop(float delay = 0, float from = 0, float seconds = MoveSeconds)
        {
            element.Place = element.Place.PivotedInMiddle;
            BaseOptions timing = Timing(delay, seconds, Ease.OutBack, Ease.InBack);
            return element.Drive(EAnimation.Scale, new Vector3(from), timing);
        }

        /// <summary>Comes in from this far right and up. Not for an element that a row or a grid places.</summary>
        public TweenAnimation Slide(float x, float y, float delay = 0, float seconds = MoveSeconds) => element.Drive(
            EAnimation.MoveArchors,
            new Vector3(element.AnchoredPosition + new Vector2(x, y), 0),
            Timing(delay, seconds, Ease.OutCubic, Ease.InCubic));

        /// <summary>A dialog's or a card's entrance.</summary>
        public TweenAnimationObject FadeAndPop(float delay = 0) =>
            element.Together(element.Fade(delay), element.Pop(delay, PanelStartScale));

        /// <summary>A bar's or a side panel's entrance.</summary>
        public TweenAnimationObject FadeAndSlide(float x, float y, float delay = 0) =>
            element.Together(element.Fade(delay), element.Slide(x, y, delay));

        /// <summary>Swells and shrinks for as long as it is active.</summary>
        public TweenAnimation Pulse(float scale = 1.06f, float seconds = 0.6f)
        {
            element.Place = element.Place.PivotedInMiddle;
            BaseOptions breath = Timing(0, seconds, Ease.InOutSine, Ease.InOutSine);
            (breath.LoopTime, breath.LoopType) = (Tween.Forever, LoopType.Yoyo);
            return element.Drive(EAnimation.Scale, Vector3.One, breath, new Vector3(scale)).ShownOnEnable();
        }

        /// <summary>Turns clockwise for as long as it is active, as rays do behind a reward.</summary>
        public TweenAnimation Spin(float secondsPerTurn = 16)
        {
            element.Place = element.Place.PivotedInMiddle;
            BaseOptions quarter = Timing(0, secondsPerTurn / 4, Ease.Linear, Ease.Linear);
            (quarter.LoopTime, quarter.LoopType) = (Tween.Forever, LoopType.Incremental);
            return element.Drive(EAnimation.Rotation, Vector3.Zero, quarter, new Vector3(0, 0, -90)).ShownOnEnable();
        }

        /// <summary>Plays single animations, on this element or under it, as one.</summary>
        public TweenAnimationObject Together(params TweenAnimation[] members) =>
            element.Add(new TweenAnimationObject { _tweenAnimations = [.. members] });

        /// <summary>
        /// Shows animations, of this element or of elements under it, each a step after the last. They hide all at
        /// once, and their elements are then inactive.
        /// </summary>
        public TweenSequenceCustom Staggered(float step, params TweenAnimationBase[] entries) =>
            element.Cascade(entries.Select((entry, i) => (entry, i * step)));

        /// <summary>
        /// Shows animations, of this element or of elements under it, each after its own delay. They hide all at
        /// once, and their elements are then inactive.
        /// </summary>
        /// <remarks>
        /// This element's own animations go in one by one: a group on it would take the sequence in as a member.
        /// </remarks>
        public TweenSequenceCustom Cascade(params IEnumerable<(TweenAnimationBase Entry, float Delay)> entries)
        {
            (TweenAnimationBase Entry, float Delay)[] all = [.. entries];
            return element.Add(new TweenSequenceCustom
            {
                _ignoreTimeScale = true,
                _showAnimation = [.. all.Select(each => new AnimationCustom(each.Entry, each.Delay))],
                _hideAnimation = [.. all.Select(each => new AnimationCustom(each.Entry, DeActivateOnComplete: true))],
            });
        }

        /// <summary>
        /// Shows animations of elements under this one, each when the last has finished. They hide abruptly.
        /// </summary>
        public TweenSequenceAnimation InTurn(params TweenAnimationBase[] entries) =>
            element.Add(new TweenSequenceAnimation
            {
                _ignoreTimeScale = true,
                _showOption = new SequenceOption([.. entries.Select(entry => new AnimationSequenceSetting(entry))]),
            });

        /// <summary>Any kind that moves between two vectors; without an end it ends as the element was built.</summary>
        public TweenAnimation Drive(EAnimation kind, Vector3 from, BaseOptions timing, Vector3? to = null) =>
            element.Add(new TweenAnimation
            {
                Animation = kind,
                ShowOn = EShow.None,
                BaseOptions = timing,
                Vector3Options = new Vector3Options { From = from, EndTo = to ?? Vector3Options.OwnValue },
            });
    }

    /// <summary>Starts out invisible and untouchable, though active. The animation must include a fade.</summary>
    public static T FadedOut<T>(this T animation)
        where T : TweenAnimationBase
    {
        animation.Object.Components.OfType<TweenAnimation>().First(fade => fade.Animation == EAnimation.Fade).Kill();
        return animation;
    }

    /// <summary>Makes it show by itself whenever its element is activated.</summary>
    public static T ShownOnEnable<T>(this T animation)
        where T : TweenAnimationBase
    {
        (animation as TweenAnimation)?.ShowOn = EShow.Enable;
        (animation as TweenSequenceAnimation)?._showOnAction = EShow.Enable;
        (animation as TweenSequenceCustom)?._showOnAction = EShow.Enable;
        (animation as TweenAnimationObject)?._tweenAnimations.ForEach(member => member.ShownOnEnable());
        return animation;
    }

    public static BaseOptions Timing(float delay, float seconds, Ease showEase, Ease hideEase) => new()
    {
        StartDelay = delay,
        Duration = seconds,
        ShowEase = showEase,
        HideEase = hideEase,
        IgnoreTimeScale = true,
    };
}
