namespace Sundrift.Desktop.Windowing;

/// <summary>
/// Shows each finished frame only when the next one needs the window. Presenting waits until the rasteriser has filled
/// in every pixel, and in the meantime the game can work out the next frame: its physics, scripts and what it sees.
/// </summary>
public sealed class DeferredPresent
{
    private readonly GameWindow window;
    private bool isFrameWaiting;

    public DeferredPresent(GameWindow window)
    {
        this.window = window;
        ShowWaiting = ShowWaitingFrame;
    }

    /// <summary>Shows the frame that was finished, if it has not been shown yet. It is made once, to be passed on.</summary>
    public Action ShowWaiting { get; }

    /// <summary>Sets the rasteriser to work on the frame just drawn.</summary>
    public void Finish()
    {
        window.Gl.Flush();
        isFrameWaiting = true;
    }

    private void ShowWaitingFrame()
    {
        if (isFrameWaiting)
        {
            isFrameWaiting = false;
            window.Present();
        }
    }
}
