namespace Sundrift.Engine;

/// <summary>Frame time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long: the game slows down rather than chase lost time.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly AppLocal<State> state = new(() => new State());

    /// <summary>Game seconds that this frame covers, or <see cref="PhysicsStep"/> during a physics step.</summary>
    public static float Delta => state.Value.IsInPhysicsStep ? PhysicsStep : state.Value.Delta;

    public static float RealDelta => state.Value.RealDelta;

    /// <summary>Like <see cref="RealDelta"/>, but it runs on while the game is frozen.</summary>
    public static float FrameLength => state.Value.FrameLength;

    /// <summary>Something covers the game: game time and real time both stand still, whatever the scale.</summary>
    public static ref bool IsFrozen => ref state.Value.IsFrozen;

    /// <summary>Game seconds since the application started.</summary>
    public static float Now => (float)state.Value.Now;

    public static float RealNow => (float)state.Value.RealNow;

    public static long FrameCount => state.Value.FrameCount;

    /// <summary>How fast game time runs: 1 is normal and 0 stands still.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = float.IsFinite(value) && value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be 0 or more.");
    }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Math.Clamp((float)(state.Value.Unsimulated / PhysicsStep), 0, 1);

    /// <summary>The calendar clock, for dates and for timers that run on other threads.</summary>
    public static TimeProvider Clock => Application.Current.Settings.Clock;

    internal static double PreciseNow => state.Value.Now;

    internal static double PreciseRealNow => state.Value.RealNow;

    internal static void BeginFrame(float elapsed)
    {
        State time = state.Value;
        time.FrameCount++;
        time.FrameLength = Math.Clamp(elapsed, 0, LongestFrame);
        time.RealDelta = time.IsFrozen ? 0 : time.FrameLength;
        time.Delta = time.RealDelta * time.Scale;
        time.RealNow += time.RealDelta;
        time.Now += time.Delta;
        time.Unsimulated += time.Delta;
    }

    /// <summary>Starts the next physics step of this frame, if one is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        State time = state.Value;
        time.IsInPhysicsStep = time.Unsimulated >= PhysicsStep;
        if (time.IsInPhysicsStep)
        {
            time.Unsimulated -= PhysicsStep;
        }

        return time.IsInPhysicsStep;
    }

    private sealed class State
    {
        public double Now;
        public double RealNow;
        public double Unsimulated;
        public float Delta;
        public float RealDelta;
        public float FrameLength;
        public float Scale = 1;
        public long FrameCount;
        public bool IsInPhysicsStep;
        public bool IsFrozen;
    }
}
