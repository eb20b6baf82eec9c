namespace Sundrift.Engine.Inputs;

/// <summary>A finger, or the mouse, which is a finger that also hovers. Positions are screen points.</summary>
public sealed class Pointer(int id)
{
    public const int MouseId = 0;

    public int Id => id;

    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool WentDown => IsChanged && IsDown;

    public bool WentUp => IsChanged && !IsDown;

    internal bool IsChanged { get; set; }
}
