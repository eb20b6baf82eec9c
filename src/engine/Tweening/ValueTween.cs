namespace Sundrift.Engine.Tweening;

/// <summary>A tween of one value, which it reads only when its turn comes, after any delay.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T? start;
    private bool hasStart;

    /// <param name="duration">Seconds; anything but a positive number ends it in its first step.</param>
    /// <param name="read">Gives the value to start from.</param>
    /// <param name="write">Receives that value and the eased share of the way, which may lie beyond 0..1.</param>
    public ValueTween(float duration, Func<T> read, Action<T, float> write)
        : base(Ease.OutQuad)
    {
        Duration = duration > 0 ? duration : 0;
        this.read = read;
        this.write = write;
    }

    private protected override void Render(float time, int increments)
    {
        if (!hasStart)
        {
            (start, hasStart) = (read(), true);
        }

        write(start!, increments + ShareAt(time));
    }
}
