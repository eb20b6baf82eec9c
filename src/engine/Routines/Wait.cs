namespace Sundrift.Engine.Routines;

internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on. Timed waits count from when they are made.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the next step of the simulation.</summary>
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    internal bool IsOver =>
        Time.PreciseNow >= GameTime && Time.PreciseRealNow >= RealTime && Condition?.Invoke() != false;

    private double GameTime { get; init; }

    private double RealTime { get; init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Time.PreciseNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.PreciseRealNow + seconds };

    public static Wait Seconds(float seconds, bool isRealTime) => isRealTime ? RealSeconds(seconds) : Seconds(seconds);

    /// <summary>Asks once a frame; a condition that holds already does not wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Runs these steps as part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
