using System.Runtime;
using Sundrift.Desktop.Audio;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Desktop;

/// <summary>Feeds an application input and time, and draws and plays what it holds.</summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>How many times a second a minimised game looks for a reason to wake.</summary>
    private const float BackgroundRate = 20;

    private readonly Application application;
    private readonly GameWindow window;
    private readonly EventPump events;
    private readonly Renderer renderer;
    private readonly Action draw;
    private readonly Func<Texture> readPixels;
    private readonly Speakers speakers = new(AudioOutput.Current);
    private readonly FramePacer pacer = new();
    private readonly DeferredPresent present;

    public FrameLoop(Application application, GameWindow window)
    {
        this.application = application;
        this.window = window;
        events = new EventPump(window, application);
        renderer = new Renderer(window.Gl);
        present = new DeferredPresent(window);
        (draw, readPixels) = (Draw, renderer.ReadPixels);

        // A full collection that stops every thread is a visible stutter; have them done in the background.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    public void Turn()
    {
        // A frame that is early for the display is shown before the wait, not after it.
        if (application.IsInBackground || pacer.IsEarly)
        {
            present.ShowWaiting();
        }

        float elapsed = pacer.WaitForFrame(application.IsInBackground ? BackgroundRate : window.RefreshRate);
        events.Drain();
        speakers.IsOn = !application.IsInBackground;
        if (!application.IsInBackground)
        {
            application.RunFrame(elapsed, draw);
            window.IsTakingText = TextField.Edited is not null;
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        renderer.Dispose();
    }

    private void Draw()
    {
        renderer.Draw(present.ShowWaiting);
        Screen.ServeCapture(readPixels);
        present.Finish();
    }
}
