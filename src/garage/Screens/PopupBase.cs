/*
 * Gives popups a shared life cycle: creation registers the instance with PopupAnyWhere,
 * destruction takes it out, and Open and Close run a hook and then the tween. Subclasses fill in
 * the empty hooks, since OnCreate and OnDestroy are sealed to keep the registration from being
 * skipped.
 */
using Sundrift.Common.Tweening;

namespace Sundrift.Garage.Screens;

public enum EPopupName
{
    RATE = 1,
}

/// <summary>A small window above the screens, which <see cref="PopupAnyWhere"/> finds by its name.</summary>
public abstract class PopupBase : Component
{
    public required EPopupName PopupName { get; init; }

    public required TweenAnimationBase Animation { get; init; }

    public void Open()
    {
        // The hook runs before the animation starts, so a subclass can set its content first.
        OnPopupOpen();
        Animation.Show();
    }

    public void Close()
    {
        OnPopupClose();
        Animation.Hide();
    }

    protected virtual void OnPopupOpen() { }

    protected virtual void OnPopupClose() { }

    protected virtual void OnPopupAwake() { }

    protected virtual void OnPopupDestroy() { }

    protected sealed override void OnCreate()
    {
        PopupAnyWhere.RegisterPopup(this);
        OnPopupAwake();
    }

    protected sealed override void OnDestroy()
    {
        PopupAnyWhere.UnRegisterPopup(this);
        OnPopupDestroy();
    }
}
