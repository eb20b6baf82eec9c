/*
 * Reaches a control by tapping arrow keys until it has the focus, then presses Enter. FocusByKeys
 * asks FirstStep for one key at a time, taps it, waits for the focused control to stop moving and
 * searches again. It gives up with a ControlException when no key leads on or the step limit is
 * reached.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;

namespace Sundrift.Harness;

/// <summary>Operates controls with the arrow keys and Enter alone.</summary>
public static class KeyboardWalk
{
    private const int MostSteps = 100;

    private static readonly (Key Key, Vector2 Direction)[] arrows =
        [(Key.Down, -Vector2.UnitY), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Left, -Vector2.UnitX)];

    extension(HeadlessHost host)
    {
        /// <exception cref="ControlException">The arrow keys do not lead there.</exception>
        public void PressByKeys(string nameOrText)
        {
            host.FocusByKeys(nameOrText);
            host.Tap(Key.Enter);
        }

        /// <summary>Takes the shortest way, and plans afresh after each key, for lists scroll as it goes.</summary>
        public void FocusByKeys(string nameOrText)
        {
            Control target = host.FindControl(nameOrText).Require<Control>();
            for (int step = 0; step < MostSteps && !target.IsFocused; step++)
            {
                // With no focus on show there is nowhere to search from, so the first free arrow
                // is tapped to bring one up. The cast to Key? makes an empty list give null
                // instead of a real key.
                Key? key = Focus.IsShown && Focus.Current is { } current
                    ? FirstStep(current, target)
                    : FreeArrows().Select(arrow => (Key?)arrow.Key).FirstOrDefault();
                if (key is null)
                {
                    break;
                }

                host.Tap(key.Value);
                host.RunUntilStill((Focus.Current ?? target).Element);
            }

            if (!target.IsFocused)
            {
                string start = Focus.Current?.Object.Path ?? "anywhere";
                throw new ControlException($"The arrow keys do not lead to {target.Object.Path} from {start}.");
            }
        }
    }

    /// <summary>
    /// Leaves out an arrow that an available shortcut listens to, since tapping it could do more
    /// than move the focus.
    /// </summary>
    private static IEnumerable<(Key Key, Vector2 Direction)> FreeArrows() => arrows.Where(arrow =>
        !Stage.FindAll<Shortcut>().Exists(shortcut => shortcut.Keys.Contains(arrow.Key) && shortcut.IsAvailable));

    /// <summary>
    /// Searches breadth first from the focused control and returns the key that begins a shortest
    /// path, or null if none gets there.
    /// </summary>
    private static Key? FirstStep(Control from, Control target)
    {
        (Key Key, Vector2 Direction)[] free = [.. FreeArrows()];
        Dictionary<Control, Key?> firstSteps = new() { [from] = null };
        Queue<Control> frontier = new([from]);
        while (frontier.TryDequeue(out Control? control))
        {
            foreach ((Key key, Vector2 direction) in free)
            {
                // The start holds null, so its neighbours record their own key and later controls
                // inherit it: Down, Right, Right is stored as Down. TryAdd keeps the first,
                // shortest way found.
                if (Focus.NeighbourOf(control, direction) is { } next
                    && firstSteps.TryAdd(next, firstSteps[control] ?? key))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return firstSteps.GetValueOrDefault(target);
    }
}
