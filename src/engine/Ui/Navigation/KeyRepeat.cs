using Sundrift.Engine.Inputs;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>Reports a key when it goes down, and again and again once it has been held for a moment.</summary>
internal sealed class KeyRepeat
{
    private const float Delay = 0.4f;
    private const float Interval = 0.08f;

    private Key? held;
    private float dueAt;

    /// <summary>Asked once a frame, with the keys to watch.</summary>
    public Key? Next(ReadOnlySpan<Key> keys)
    {
        if (Keys.FirstThatWentDown(keys) is { } pressed)
        {
            (held, dueAt) = (pressed, Time.RealNow + Delay);
            return held;
        }

        held = held is { } key && Input.IsHeld(key) ? held : null;
        if (Time.RealNow < dueAt)
        {
            return null;
        }

        dueAt = Time.RealNow + Interval;
        return held;
    }
}
