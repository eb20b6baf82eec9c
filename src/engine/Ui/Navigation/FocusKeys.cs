/*
 * Turns direction keys and the stick into calls to Focus.Move and repeats the last one that was
 * taken. KeyRouter offers key presses nobody else claimed to TryBegin, then calls Repeat at the
 * end of its run. Keys and stick share one repeat, so whichever began last owns it.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>Moves the focus with the arrows, the d-pad and the stick, and goes on while they are held.</summary>
internal sealed class FocusKeys
{
    private const float Delay = 0.4f;
    private const float Interval = 0.12f;
    private const float StickPush = 0.6f;

    private Key? heldKey;
    private Vector2 stickDirection;
    private Vector2 repeated;
    private float dueAt;

    /// <summary>Offers a key that no shortcut took, and returns whether the focus had a use for it.</summary>
    public bool TryBegin(Key key)
    {
        Vector2 direction = key switch
        {
            Key.Left or Key.PadLeft => -Vector2.UnitX,
            Key.Right or Key.PadRight => Vector2.UnitX,
            Key.Up or Key.PadUp => Vector2.UnitY,
            Key.Down or Key.PadDown => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        return direction != Vector2.Zero && Begin(direction, key);
    }

    public void Repeat(bool isSuspended)
    {
        Vector2 push = Vector2.Abs(Input.Stick);
        // The longer axis wins and a tie goes to the vertical one: (-0.8, 0.3) gives (-1, 0),
        // while (0.5, 0.5) stays below the threshold and gives no direction.
        Vector2 direction = MathF.Max(push.X, push.Y) < StickPush ? Vector2.Zero
            : Vector2.CopySign(push.X > push.Y ? Vector2.UnitX : Vector2.UnitY, Input.Stick);
        bool hasStickChanged = direction != stickDirection;
        stickDirection = direction;
        // A repeat begun by a key ends when that key comes up, one begun by the stick when its
        // direction changes.
        if (isSuspended || (heldKey is { } key ? !Input.IsHeld(key) : hasStickChanged))
        {
            (repeated, heldKey) = (Vector2.Zero, null);
        }

        if (hasStickChanged && direction != Vector2.Zero && !isSuspended)
        {
            Begin(direction, null);
        }
        else if (repeated != Vector2.Zero && Time.RealNow >= dueAt)
        {
            dueAt = Time.RealNow + Interval;
            Focus.Move(repeated);
        }
    }

    private bool Begin(Vector2 direction, Key? key)
    {
        bool isTaken = Focus.Move(direction);
        (repeated, heldKey, dueAt) = (isTaken ? direction : Vector2.Zero, key, Time.RealNow + Delay);
        return isTaken;
    }
}
