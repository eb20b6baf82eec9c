/*
 * Holds a tab's on or off state and shows it through an animation and two opposite sets of
 * objects. A click on an inactive tab switches it on and then calls OnClick; on an active one it
 * does nothing, so the owner closes it with Toggle(false).
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.World.Widgets;

/// <summary>A tab: a click makes it active, and it stays so until its owner switches it off.</summary>
public sealed class ButtonAnimtion : Component, IClickHandler
{
    public required TweenAnimation tweenAnimation { get; init; }

    public SceneObject[] _activateObjects { get; init; } = [];

    public SceneObject[] _deActivateObjects { get; init; } = [];

    public bool IsActivate { get; set; }

    public Action? OnClick { get; set; }

    public void Toggle(bool isEnable)
    {
        IsActivate = isEnable;
        // Switching off a tab whose animation isn't showing skips the animation and only sets the
        // objects.
        if (isEnable || tweenAnimation.IsShow)
        {
            tweenAnimation.Toggle(isEnable);
        }

        ShowState();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsActivate)
        {
            Toggle(true);
            OnClick?.Invoke();
        }
    }

    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        Array.ForEach(_activateObjects, shown => shown.IsActive = IsActivate);
        Array.ForEach(_deActivateObjects, shown => shown.IsActive = !IsActivate);
    }
}
