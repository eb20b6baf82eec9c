/*
 * Gives the garage's screens a shared life cycle and the IsShow flag that UIAnyWhere consults
 * before it opens or closes one by name. Creation registers the screen and destruction removes it;
 * subclasses add their work through the hooks, as both of those methods are sealed.
 */
using Sundrift.Common.Tweening;

namespace Sundrift.Garage.Screens;

public enum EUIName
{
    HOME,
    GARAGE,
    SETTING,
    UNLOCK_CAR,
    CUSTOMIZE,
    VIEW_CAR,
    DAILY_LOGIN,
    WORKSHOP,
}

/// <summary>A full screen of the garage, which <see cref="UIAnyWhere"/> finds by its name.</summary>
public abstract class UIBase : Component
{
    public required EUIName UIName { get; init; }

    public required TweenAnimationBase Animation { get; init; }

    public bool IsShow { get; private set; }

    public Action? OnOpenComplete { get; set; }

    public Action? OnCloseComplete { get; set; }

    public void Open()
    {
        OnUIOpen();
        // The callbacks are read at this moment, so one added after Open has begun waits for the
        // next opening.
        Animation.Show(OnOpenComplete);
        // Set without waiting for OnOpenComplete, so IsShow can be true while the screen is still
        // animating in.
        IsShow = true;
    }

    public void Close()
    {
        OnUIClose();
        Animation.Hide(OnCloseComplete);
        IsShow = false;
    }

    protected virtual void OnUIOpen() { }

    protected virtual void OnUIClose() { }

    protected virtual void OnUIAwake() { }

    protected virtual void OnUIDestroy() { }

    protected sealed override void OnCreate()
    {
        // Registration comes before the hook, so OnUIAwake can already find this screen by name.
        UIAnyWhere.RegisterPopup(this);
        OnUIAwake();
    }

    protected sealed override void OnDestroy()
    {
        UIAnyWhere.UnRegisterPopup(this);
        OnUIDestroy();
    }
}

// The screens that do nothing but show and hide.
public sealed class ViewCarUI : UIBase;

public sealed class UnlockCarUI : UIBase;
