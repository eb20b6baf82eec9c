using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. Its life runs: created (when its object is first active), enabled, first frame,
/// disabled, destroyed. What a callback throws is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : ISceneMember
{
    private SceneObject? owner;
    private bool isCreated;
    private bool isRetiring;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    /// <summary>The component's own switch. Turning it off stops its callbacks but not its routines.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders get their frame callbacks first; equal ones go in the order they were enabled.</summary>
    protected internal virtual int CallOrder => 0;

    internal bool HadFirstFrame { get; set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    public void DestroyNow()
    {
        Retire();
        owner?.Remove(this);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on {owner.Path}";

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is attached already.");

    internal void CreateIfActive()
    {
        if (!isCreated && !isRetiring && Object.IsActiveInScene)
        {
            isCreated = true;
            Guarded.Run(this, static component => component.OnCreate());
        }
    }

    internal void RefreshEnabled()
    {
        bool shouldRun = isCreated && IsEnabled && !isRetiring && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            FrameCallbacks.Add(this);
            Guarded.Run(this, static component => component.OnEnable());
        }
        else
        {
            FrameCallbacks.Remove(this);
            Guarded.Run(this, static component => component.OnDisable());
        }
    }

    internal void Retire()
    {
        if (isRetiring)
        {
            return;
        }

        isRetiring = true;
        RefreshEnabled();
        if (isCreated)
        {
            Guarded.Run(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback, when everything that woke with it is enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Before each step of the simulation.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and tween, just before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected internal virtual void OnBackground(bool isInBackground) { }

    /// <summary>The application is quitting. Only persistent objects hear this: the scene is gone by then.</summary>
    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
}
