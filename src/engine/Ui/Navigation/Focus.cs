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
        Remember(control);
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
        state.Value.History.Remove(control);
    }

    internal static bool CanRestOn(Control control) =>
        control is { IsRunning: true, IsFocusable: true, IsUsable: true }
        && GroupEffect.On(control.Object).AllowsFocus
        && CanReach(control.Element);

    internal static void FollowPointer(Control? pressed)
    {
        state.Value.IsShown = false;
        state.Value.Current = null;
        if (pressed is not null && (pressed is TextField || CanRestOn(pressed)))
        {
            Remember(pressed);
        }
    }

    /// <summary>Takes the focus off a control that is out of reach and, while it is shown, finds it another.</summary>
    internal static void Validate()
    {
        if (Current is { } current && current != TextField.Edited && !CanRestOn(current))
        {
            state.Value.Current = null;
        }

        if (IsShown && Current is null && Start() is { } start)
        {
            Set(start);
        }
    }

    /// <summary>Shows the focus, if there is anywhere for it to be, and returns the control that has it.</summary>
    internal static Control? Show()
    {
        // A button that was merely clicked does not take Enter from the screen's main action.
        if (!IsShown && Preferred() is { } preferred && preferred.FocusPriority > (Current?.FocusPriority ?? -1))
        {
            Set(preferred);
        }

        state.Value.IsShown |= Current is not null;
        return Current;
    }

    /// <summary>Returns whether there is a focus to move. The first key only shows it.</summary>
    internal static bool Move(Vector2 direction)
    {
        if (!IsShown || Current is not { } current)
        {
            return Show() is not null;
        }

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

    private static bool CanReach(Element element) => HitTest.PointOn(element) is not null || (
        HitTest.IsExposed(element)
        && element.Parent?.GetInParents<IScroller>() is { } scroller
        && !scroller.Element.ScreenRect.Contains(element.ScreenRect.Centre)
        && CanReach(scroller.Element));

    private static void Remember(Control control)
    {
        state.Value.Current = control;
        state.Value.History.Remove(control);
        state.Value.History.Add(control);
    }

    // Where the focus was before something covered it; failing that, the screen's first choice.
    private static Control? Start()
    {
        Control? preferred = Preferred();
        List<Control> history = state.Value.History;
        for (int i = history.Count - 1; preferred is not null && i >= 0; i--)
        {
            if (CanRestOn(history[i]))
            {
                return history[i];
            }
        }

        return preferred;
    }

    private static Control? Preferred()
    {
        Control? best = null;
        foreach (Control control in state.Value.Controls)
        {
            bool isBetter = best is null || control.FocusPriority > best.FocusPriority
                || (control.FocusPriority == best.FocusPriority && DrawOrder.IsInFront(best.Element, control.Element));
            best = isBetter && CanRestOn(control) ? control : best;
        }

        return best;
    }

    private sealed class State
    {
        public readonly List<Control> Controls = [];
        public readonly List<Control> History = [];
        public Control? Current;
        public bool IsShown;
    }
}
