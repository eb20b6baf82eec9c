using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>
/// The control that Enter would press. It only ever rests on one that a finger could reach, so a scrim confines it to
/// its dialogue, and it goes back to where it was when the dialogue closes.
/// </summary>
public static class Focus
{
    private static readonly AppLocal<State> state = new(() => new State());

    public static Control? Current => state.Value.Current;

    /// <summary>The focus is shown from the first key that moves it until the next press of a pointer.</summary>
    public static bool IsShown => state.Value.IsShown;

    /// <summary>Moves the focus to a control and scrolls that into view.</summary>
    public static void Set(Control control)
    {
        (state.Value.Current, state.Value.IsProvisional) = (control, false);
        for (SceneObject? above = control.Object.Parent; above is not null; above = above.Parent)
        {
            above.Get<IScroller>()?.Reveal(control.Element);
        }
    }

    /// <summary>Where an arrow key would take the focus from a control, unless the control takes it.</summary>
    public static Control? NeighbourOf(Control control, Vector2 direction) =>
        control.TakesArrow(direction) ? null : Neighbours.Find(control, direction, state.Value.Controls);

    internal static void Register(Control control) => state.Value.Controls.Add(control);

    internal static void Unregister(Control control)
    {
        state.Value.Controls.Remove(control);
        state.Value.Covered.Remove(control);
    }

    internal static bool CanRestOn(Control control) =>
        control is { IsRunning: true, IsFocusable: true, IsUsable: true }
        && GroupEffect.On(control.Object).AllowsFocus
        && CanReach(control.Element);

    internal static void FollowPointer(Control? pressed)
    {
        State focus = state.Value;
        (focus.Current, focus.IsShown, focus.IsProvisional) = (pressed, false, false);
        focus.Covered.Clear();
    }

    /// <summary>Takes the focus off a control that is out of reach and, while it is shown, finds it another.</summary>
    internal static void Validate()
    {
        State focus = state.Value;
        if (focus.Current is { } current && current != TextField.Edited && !CanRestOn(current))
        {
            bool isOnlyCovered = current.IsUsable && HitTest.IsExposed(current.Element);
            if (isOnlyCovered && focus is { IsShown: true, IsProvisional: false })
            {
                focus.Covered.Add(current);
            }

            focus.Current = null;
        }

        if (focus.IsShown && (focus.Current is null || focus.IsProvisional))
        {
            Settle();
        }
    }

    /// <summary>The control that Enter presses. A hidden focus is only shown, unless there is a main action.</summary>
    internal static Control? Confirm()
    {
        if (!IsShown)
        {
            Control? main = Preferred() is { FocusPriority: > 0 } preferred ? preferred : null;
            state.Value.Current = main ?? Current;
            Show();
            return main;
        }

        state.Value.IsProvisional = false;
        return Current;
    }

    /// <summary>Returns whether there is a focus to move. The first key only shows it.</summary>
    internal static bool Move(Vector2 direction)
    {
        if (!IsShown || Current is not { } current)
        {
            return Show();
        }

        state.Value.IsProvisional = false;
        if (current.TakesArrow(direction))
        {
            current.OnArrow(direction);
        }
        else if (NeighbourOf(current, direction) is { } next)
        {
            Set(next);
        }

        return true;
    }

    private static bool Show()
    {
        if (Current is null)
        {
            Settle();
        }

        state.Value.IsShown |= Current is not null;
        return Current is not null;
    }

    // Back to where it was before something covered it. Failing that, it takes the screen's first choice and keeps
    // looking until the player acts, because the parts of a screen come within reach one by one as they slide in.
    private static void Settle()
    {
        List<Control> covered = state.Value.Covered;
        for (int i = covered.Count - 1; i >= 0; i--)
        {
            if (CanRestOn(covered[i]))
            {
                Set(covered[i]);
                covered.RemoveRange(i, covered.Count - i);
                return;
            }
        }

        if (Preferred() is { } preferred && preferred != Current)
        {
            Set(preferred);
            state.Value.IsProvisional = true;
        }
    }

    private static bool CanReach(Element element) => HitTest.PointOn(element) is not null || (
        HitTest.IsExposed(element)
        && element.Parent?.GetInParents<IScroller>() is { } scroller
        && !scroller.Element.ScreenRect.Contains(element.ScreenRect.Centre)
        && CanReach(scroller.Element));

    private static Control? Preferred()
    {
        Control? best = null;
        foreach (Control control in state.Value.Controls)
        {
            best = (best is null || IsPreferred(control, best)) && CanRestOn(control) ? control : best;
        }

        return best;
    }

    // Among equals, one that is in view comes first, so that the focus does not scroll a list merely by appearing.
    private static bool IsPreferred(Control control, Control other) =>
        control.FocusPriority != other.FocusPriority ? control.FocusPriority > other.FocusPriority
        : HitTest.IsVisible(control.Element) != HitTest.IsVisible(other.Element) ? HitTest.IsVisible(control.Element)
        : DrawOrder.IsInFront(other.Element, control.Element);

    private sealed class State
    {
        public readonly List<Control> Controls = [];
        public readonly List<Control> Covered = [];
        public Control? Current;
        public bool IsShown;
        public bool IsProvisional;
    }
}
