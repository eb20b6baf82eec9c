using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>What a skin should show of a control. The focus ring goes with any of these.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Something the player operates. It has no look of its own: a skin reads its state each frame.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    private readonly HashSet<int> pressingPointers = [];

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the arrow keys can reach it.</summary>
    public bool IsFocusable { get; set; } = true;

    /// <summary>
    /// The focus starts on the reachable control with the highest. Above 0 marks a screen's main action, which Enter
    /// presses even before the focus is shown.
    /// </summary>
    public int FocusPriority { get; set; }

    /// <summary>It was pressed, or the last pointer or key on it let go.</summary>
    public Action<bool>? PressChanged { get; set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable => IsEnabled && IsInteractable && GroupEffect.On(Object).IsInteractable;

    public bool IsPressed => pressingPointers.Count > 0;

    public bool IsHovered => PointerRouter.Hovered == this;

    /// <summary>It has the focus, and the player is using keys or a gamepad.</summary>
    public bool IsFocused => Focus.IsShown && Focus.Current == this;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hover
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && pressingPointers.Add(pointer.Id) && pressingPointers.Count == 1)
        {
            PressChanged?.Invoke(true);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pressingPointers.Remove(pointer.Id) && !IsPressed)
        {
            PressChanged?.Invoke(false);
        }
    }

    /// <summary>Whether, while it has the focus, this arrow key operates it rather than move the focus on.</summary>
    protected internal virtual bool TakesArrow(Vector2 direction) => false;

    protected internal virtual void OnArrow(Vector2 direction) { }

    protected override void OnEnable() => Focus.Register(this);

    protected override void OnDisable()
    {
        Focus.Unregister(this);
        if (IsPressed && !IsEnabled)
        {
            // A component that is switched off will not hear the release.
            pressingPointers.Clear();
            PressChanged?.Invoke(false);
        }
    }
}
