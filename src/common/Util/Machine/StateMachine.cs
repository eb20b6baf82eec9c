namespace Sundrift.Common.Util.Machine;

/// <summary>A state machine whose states are components on its own object, added when first needed.</summary>
public class StateMachine : Component
{
    private VxState? _currentState;
    private bool _inTransition;

    public virtual VxState? CurrentState
    {
        get => _currentState;
        set => Transition(value);
    }

    public virtual T GetState<T>()
        where T : VxState, new()
    {
        if (Object.Get<T>() is not { } state)
        {
            state = Object.Add(new T());
            state.Init();
        }

        return state;
    }

    public virtual void ChangeState<T>()
        where T : VxState, new() => CurrentState = GetState<T>();

    public bool IsInState<T>()
        where T : VxState => _currentState is T;

    /// <summary>A change that is asked for during another is dropped, not queued.</summary>
    protected virtual void Transition(VxState? value)
    {
        if (_inTransition || value.IfAlive == _currentState.IfAlive)
        {
            return;
        }

        _inTransition = true;
        try
        {
            // A state that throws on its way out is left all the same, or it would block every later change.
            VxState? previous = _currentState.IfAlive;
            try
            {
                previous?.Exit();
            }
            finally
            {
                _currentState = value;
                value.IfAlive?.Enter();
            }
        }
        finally
        {
            _inTransition = false;
        }
    }
}
