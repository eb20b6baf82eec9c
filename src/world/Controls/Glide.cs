using Sundrift.Engine.Tweening;

namespace Sundrift.World.Controls;

/// <summary>
/// Eases a part of a control's look to a new value in game time, as a tween would. A driver taps the controls many
/// times a second, and a tween for every tap would leave garbage behind; this is made once and used again.
/// </summary>
internal sealed class Glide(float seconds, Ease ease, Func<float> read, Action<float> write)
{
    private float from, to;
    private float elapsed = float.PositiveInfinity;
    private bool hasStart;
    private long startedInFrame;

    /// <summary>Starts from wherever the value is when the glide first moves it, in the next frame.</summary>
    public void To(float target) => (to, elapsed, hasStart, startedInFrame) = (target, 0, false, Time.FrameCount);

    /// <summary>Moves the value on, once a frame.</summary>
    public void Advance()
    {
        if (elapsed >= seconds || Time.FrameCount == startedInFrame || Time.Delta <= 0)
        {
            return;
        }

        if (!hasStart)
        {
            (from, hasStart) = (read(), true);
        }

        elapsed = MathF.Min(elapsed + Time.Delta, seconds);
        write(float.Lerp(from, to, ease.Evaluate(elapsed / seconds)));
    }
}
