namespace Sundrift.Common.Tweening;

/// <summary>When an animation shows without being asked.</summary>
public enum EShow
{
    None,

    /// <summary>When the component is created.</summary>
    Awake,

    /// <summary>Each time the component is enabled.</summary>
    Enable,
}

/// <summary>What screens play to show and hide an element: a single animation, a group or a sequence.</summary>
public abstract class TweenAnimationBase : Component
{
    private bool isActivating;

    /// <param name="isDebugMadeAtOnce">Whether a tester's handle is made now, rather than when it is asked for.</param>
    private protected TweenAnimationBase(bool isDebugMadeAtOnce = true)
    {
        if (isDebugMadeAtOnce)
        {
            AnimationDebug = new AnimationDebug(this);
        }
    }

    public Action? OnShowComplete { get; set; }

    public Action? OnHideComplete { get; set; }

    public AnimationDebug? AnimationDebug { get; private protected set; }

    private protected virtual EShow ShowsItselfOn => EShow.None;

    /// <summary>Activates the object and animates it in.</summary>
    public abstract void Show(Action? onComplete = null);

    /// <summary>Animates the object out. It stays active, unless a sequence around it says otherwise.</summary>
    public abstract void Hide(Action? onComplete = null);

    public abstract void Kill();

    public abstract void Complete();

    /// <summary>Shows or hides.</summary>
    public void Toggle(bool isShown, Action? onComplete = null)
    {
        if (isShown)
        {
            Show(onComplete);
        }
        else
        {
            Hide(onComplete);
        }
    }

    protected override void OnCreate() => ShowIfDue(EShow.Awake);

    protected override void OnEnable() => ShowIfDue(EShow.Enable);

    /// <summary>Wakes the object without setting off this animation's own show, which would then play twice.</summary>
    protected internal void Activate()
    {
        isActivating = true;
        Object.IsActive = true;
        isActivating = false;
    }

    private void ShowIfDue(EShow moment)
    {
        if (ShowsItselfOn == moment && !isActivating)
        {
            Show();
        }
    }
}
