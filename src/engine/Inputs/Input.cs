namespace Sundrift.Engine.Inputs;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    private static readonly AppLocal<InputState> state = new(() => new InputState());

    /// <summary>The mouse first, then each finger that is down or has just lifted.</summary>
    public static IReadOnlyList<Pointer> Pointers => state.Value.Pointers;

    public static Pointer Mouse => Pointers[0];

    /// <summary>Notches turned in this frame.</summary>
    public static Vector2 Wheel => state.Value.Wheel;

    /// <summary>The gamepad's left stick, -1 to 1 each way with up positive. It stands in for tilt.</summary>
    public static Vector2 Stick => state.Value.Stick;

    public static string TypedText => state.Value.TypedText;

    /// <summary>What came up in this frame was not let go of by the player, and so clicks nothing.</summary>
    internal static bool FocusWasLost => state.Value.FocusWasLost;

    public static bool IsHeld(Key key) => state.Value.Held.Contains(key);

    public static bool WentDown(Key key) => state.Value.Changed.Contains(key) && IsHeld(key);

    public static bool WentUp(Key key) => state.Value.Changed.Contains(key) && !IsHeld(key);

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => state.Value.Queue.Enqueue(inputEvent);

    internal static void BeginFrame() => state.Value.Advance();
}
