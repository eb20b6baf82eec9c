using static SDL.SDL3;

namespace Sundrift.Desktop.Windowing;

/// <summary>
/// Times the frames, and holds them to the display's rate where presenting does not wait for it (a virtual display,
/// or a driver with synchronisation off).
/// </summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // A shade quicker than the display, so that where presenting does wait, it alone sets the pace.
    private const double Headroom = 0.99;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong nextFrame;

    /// <summary>Whether <see cref="WaitForFrame"/> would wait, were it called now.</summary>
    public bool IsEarly => SDL_GetTicksNS() < nextFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame(float framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        if (now < nextFrame)
        {
            SDL_DelayNS(nextFrame - now);
        }

        // Counting from when this frame was due keeps oversleeping from adding up; lost time is not chased.
        nextFrame = Math.Max(nextFrame, now) + (ulong)(Headroom * NanosecondsPerSecond / framesPerSecond);

        ulong previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)((lastFrame - previous) / NanosecondsPerSecond);
    }
}
