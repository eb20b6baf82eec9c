/*
 * Counts presses that begin in the top right corner and calls onTripleTap on the third, as long as
 * no gap between them is longer than tapThreshold.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Common.Widgets;

/// <summary>Reports three quick taps in the top right corner of the screen.</summary>
public sealed class TripleTapDetector : Component
{
    private const int TapsNeeded = 3;
    /// <summary>
    /// Both axes must pass this share: on a 1920 by 1080 screen, x beyond 1536 and y beyond 864.
    /// </summary>
    private const float CornerStart = 0.8f;

    private int tapCount;
    private float lastTapTime;

    public Action? onTripleTap { get; set; }

    /// <summary>The longest gap between two taps, in game time.</summary>
    public float tapThreshold { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        if (FirstTouch() is not { WentDown: true } touch
            || !Vector2.GreaterThanAll(touch.Position, Screen.Size * CornerStart))
        {
            return;
        }

        // Taps at 10.0 and 10.4 count 1 and 2, but one at 11.0 comes 0.6 later and starts again at
        // 1.
        tapCount = Time.Now - lastTapTime > tapThreshold ? 1 : tapCount + 1;
        lastTapTime = Time.Now;
        if (tapCount == TapsNeeded)
        {
            tapCount = 0;
            onTripleTap?.Invoke();
        }
    }

    private static Pointer? FirstTouch()
    {
        for (int i = 0; i < Input.Pointers.Count; i++)
        {
            if (Input.Pointers[i].IsDown)
            {
                return Input.Pointers[i];
            }
        }

        return null;
    }
}
