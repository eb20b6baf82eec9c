namespace Sundrift.Engine.Inputs;

/// <summary>Something the player did, as the host reports it.</summary>
public abstract record InputEvent
{
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record PointerMoved(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerChanged(int Id, Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>In notches; positive Y is away from the player.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record StickMoved(Vector2 Position) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The window will not hear what is released from now on, so everything counts as released.</summary>
    public sealed record FocusLost : InputEvent;
}
