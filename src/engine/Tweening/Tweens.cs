namespace Sundrift.Engine.Tweening;

/// <summary>Makes the application's tweens and plays them once a frame, oldest first.</summary>
public static class Tweens
{
    private static readonly AppLocal<List<Tween>> playing = new(() => []);

    /// <summary>Tweens a property of a target from whatever it holds when the tween begins.</summary>
    public static Tween To(object target, Func<float> get, Action<float> set, float to, float duration) =>
        Custom(target, duration, get, (from, share) => set(float.Lerp(from, to, share)));

    public static Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Custom(target, duration, get, (from, share) => set(Vector2.Lerp(from, to, share)));

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Custom(target, duration, get, (from, share) => set(Vector3.Lerp(from, to, share)));

    public static Tween To(object target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Custom(target, duration, get, (from, share) => set(Color.Lerp(from, to, share)));

    /// <summary>Tweens a free number and reports each value.</summary>
    public static Tween Number(float from, float to, float duration, Action<float>? report) => Start(
        new ValueTween<float>(duration, () => from, (start, share) => report?.Invoke(float.Lerp(start, to, share))));

    /// <inheritdoc cref="ValueTween{T}(float, Func{T}, Action{T, float})"/>
    public static Tween Custom<T>(object target, float duration, Func<T> read, Action<T, float> write) =>
        Start(new ValueTween<T>(duration, read, write)).For(target);

    /// <summary>A delayed call.</summary>
    public static Tween Delay(float seconds, Action? callback) => Number(0, 0, seconds, null).OnComplete(callback);

    public static TweenSequence Sequence() => Start(new TweenSequence());

    /// <summary>Stops every tween of a target where it stands.</summary>
    public static void Kill(object target) => ForEachOf(target, static tween => tween.Kill());

    /// <summary>Takes every tween of a target to its end.</summary>
    public static void Complete(object target) => ForEachOf(target, static tween => tween.Complete());

    public static void KillAll() => playing.Value.ForEach(static tween => tween.Kill());

    /// <summary>Makes room for this many tweens at once, so that a busy screen does not grow the list as it opens.</summary>
    public static void SetCapacity(int tweens) => playing.Value.EnsureCapacity(tweens);

    internal static void Advance()
    {
        List<Tween> tweens = playing.Value;
        for (int i = 0; i < tweens.Count; i++)
        {
            if (!tweens[i].IsNested)
            {
                tweens[i].Advance();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static T Start<T>(T tween)
        where T : Tween
    {
        playing.Value.Add(tween);
        return tween;
    }

    private static void ForEachOf(object target, Action<Tween> action)
    {
        // Tweens that a completion starts are not among those meant.
        List<Tween> tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
            {
                action(tweens[i]);
            }
        }
    }
}
