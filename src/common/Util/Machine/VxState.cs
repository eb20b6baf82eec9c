namespace Sundrift.Common.Util.Machine;

/// <summary>One state of a <see cref="StateMachine"/>. It listens to the game only while it is current.</summary>
public abstract class VxState : Component
{
    /// <summary>Runs once, when the machine first needs the state.</summary>
    public abstract void Init();

    public virtual void Enter() => AddListeners();

    public virtual void Exit() => RemoveListeners();

    public virtual void Reload() { }

    protected override void OnDestroy() => RemoveListeners();

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }
}
