using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine;

/// <summary>What a host decides for an <see cref="Application"/>.</summary>
public sealed record ApplicationSettings
{
    /// <summary>Where the profile and every other file of the game live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The calendar clock. Frames are timed by the host, not by this.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Every frame will be drawn, so what only the renderer needs is worth preparing ahead.</summary>
    public bool HasWindow { get; init; }

    public int Seed { get; init; }

    /// <summary>
    /// Frames wait for work on other threads instead of running on beside it, so that a run repeats exactly.
    /// </summary>
    public bool IsLockstep { get; init; }

    /// <summary>Receives every log entry, one at a time, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
