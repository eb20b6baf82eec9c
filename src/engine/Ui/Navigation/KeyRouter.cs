/*
 * Turns keys into finger events on elements, keeping one KeyPress per key from the moment it goes
 * down until it comes up. Begin picks the taker, Hold and Release send the events, and Continue
 * watches a key that stays down. Text editing runs and the focus is validated before any key is
 * looked at, and arrow repeats come last. Several keys may hold one element, which then sees a
 * single press.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>Gives each key press to one taker: the text being edited, a shortcut, or the focus.</summary>
internal sealed class KeyRouter
{
    private static readonly Key[] allKeys = Enum.GetValues<Key>();
    private static readonly AppLocal<KeyRouter> instance = new(() => new KeyRouter());

    private readonly List<Shortcut> shortcuts = [];
    /// <summary>
    /// Indexed by the key's numeric value, so each value must be below the number of entries in the
    /// enum.
    /// </summary>
    private readonly KeyPress[] presses = new KeyPress[allKeys.Length];
    private readonly FocusKeys focusKeys = new();

    public static void Register(Shortcut shortcut) => instance.Value.shortcuts.Add(shortcut);

    public static void Unregister(Shortcut shortcut) => instance.Value.shortcuts.Remove(shortcut);

    public static void Run() => instance.Value.Route();

    private static PointerEvent FingerOn(Element element)
    {
        Vector2 middle = element.ScreenRect.Centre;
        return new PointerEvent(PointerEvent.KeyId, middle, Vector2.Zero, middle);
    }

    private void Route()
    {
        // Read before Edit runs, so that keys pressed in this run still belong to the text even if
        // Edit ends the editing.
        TextField? edited = TextField.Edited;
        edited?.Edit();
        Focus.Validate();
        foreach (Key key in allKeys)
        {
            ref KeyPress press = ref presses[(int)key];
            if (!Input.IsHeld(key))
            {
                Release(ref press, clicks: press.Clicks && press.IsStillValid);
                press = default;
            }
            else if (Input.WentDown(key))
            {
                press.IsSpent = edited is not null || !Begin(key, ref press);
            }
            else if (!press.IsSpent)
            {
                Continue(key, ref press);
            }
        }

        focusKeys.Repeat(isSuspended: edited is not null);
    }

    // Returns whether a shortcut may still take the key while it stays down.
    private bool Begin(Key key, ref KeyPress press)
    {
        bool confirms = key is Key.Enter or Key.PadA;
        // Enter and PadA go to a focus that is shown before any shortcut; otherwise a shortcut for
        // them comes first.
        Shortcut? shortcut = confirms && Focus.IsShown && Focus.Current is not null ? null : ShortcutFor(key);
        if (shortcut is not null)
        {
            Hold(ref press, shortcut.Element, shortcut, clicks: true);
        }
        else if (confirms && Focus.Confirm() is { } control)
        {
            Hold(ref press, control.Element, null, clicks: true);
        }
        else
        {
            return !focusKeys.TryBegin(key);
        }

        return true;
    }

    // A key that is down already takes hold of a pedal as soon as it can be touched, or touched again. That never
    // clicks, and never passes from one control to another.
    private void Continue(Key key, ref KeyPress press)
    {
        if (press.Held is not null)
        {
            if (!press.IsStillValid)
            {
                Release(ref press, clicks: false);
                // Release leaves Shortcut in place, so such a press can resume once that shortcut
                // is available again. A press made through the focus has none and ends here.
                press.IsSpent = press.Shortcut is null;
            }
        }
        else if ((press.Shortcut ?? ShortcutFor(key)) is { IsAvailable: true } shortcut)
        {
            Hold(ref press, shortcut.Element, shortcut, clicks: false);
        }
    }

    private Shortcut? ShortcutFor(Key key)
    {
        Shortcut? frontmost = null;
        foreach (Shortcut shortcut in shortcuts)
        {
            if (shortcut.Has(key) && shortcut.IsAvailable
                && (frontmost is null || DrawOrder.IsInFront(shortcut.Element, frontmost.Element)))
            {
                frontmost = shortcut;
            }
        }

        return frontmost;
    }

    private void Hold(ref KeyPress press, Element element, Shortcut? shortcut, bool clicks)
    {
        // Asked before the entry is written, or the key would find itself. A second key on the
        // same element sends no further Enter or Down.
        bool isFirstKey = !IsHeld(element);
        press = new KeyPress { Held = element, Shortcut = shortcut, Clicks = clicks };
        if (isFirstKey)
        {
            Handlers.Enter(element, FingerOn(element));
            Handlers.Down(element, FingerOn(element));
        }
    }

    private void Release(ref KeyPress press, bool clicks)
    {
        // Held is cleared first so that this key is not counted below. With two keys on one
        // element, the first to come up sends nothing, and the last alone decides whether it
        // clicks.
        Element? element = press.Held;
        (press.Held, press.Clicks) = (null, false);
        if (element is not null && !IsHeld(element))
        {
            PointerEvent finger = FingerOn(element);
            Handlers.Up(element, finger);
            Handlers.Click(clicks && !Input.FocusWasLost ? element : null, finger);
            Handlers.Exit(element, finger);
        }
    }

    private bool IsHeld(Element element)
    {
        foreach (KeyPress press in presses)
        {
            if (press.Held == element)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What one key is doing between going down and coming up.</summary>
    private struct KeyPress
    {
        public Element? Held;
        public Shortcut? Shortcut;
        public bool Clicks;
        public bool IsSpent;

        /// <summary>
        /// The comparison binds tighter than ??, so a shortcut is judged by its availability, and a
        /// press without one by whether the focus still rests on the held element.
        /// </summary>
        public readonly bool IsStillValid => Shortcut?.IsAvailable ?? Focus.Current?.Element == Held;
    }
}
