namespace Sundrift.Engine.Ui.Pointers;

/// <summary>A pointer as a handler sees it, in screen points.</summary>
/// <param name="Id">The mouse's or the finger's, or <see cref="KeyId"/>.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public const int KeyId = -1;

    /// <summary>A key or a gamepad button stands in for the pointer, in the middle of the element.</summary>
    public bool IsKey => Id == KeyId;
}
