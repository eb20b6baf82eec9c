using Sundrift.Engine.Audio;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Engine;

/// <summary>
/// One run of the game. A host, with or without a window, creates it, posts input to it and calls
/// <see cref="RunFrame"/>. Everything that looks static to the game belongs to it (see <see cref="AppLocal{T}"/>).
/// </summary>
public sealed class Application : IDisposable
{
    // Follows the flow of execution, so worker threads find their application and tests run side by side.
    private static readonly AsyncLocal<Application?> current = new();

    private bool isShutDown;

    /// <summary>Creates an empty application and makes it the current one.</summary>
    public Application(ApplicationSettings settings)
    {
        Settings = settings;
        current.Value = this;
    }

    public static Application Current =>
        current.Value ?? throw new InvalidOperationException("No application is running.");

    public ApplicationSettings Settings { get; }

    public bool IsInBackground { get; private set; }

    /// <summary>The game wants to end; the host stops running frames and disposes of the application.</summary>
    public bool IsQuitRequested { get; private set; }

    internal AppLocalSlots Slots { get; } = new();

    public void RequestQuit() => IsQuitRequested = true;

    /// <param name="elapsed">Real seconds since the previous frame.</param>
    /// <param name="draw">Called once the frame's state is final.</param>
    public void RunFrame(float elapsed, Action? draw = null)
    {
        Time.BeginFrame(elapsed);
        Input.BeginFrame();
        FrameCallbacks.RunFirstFrames();
        UiFrame.TakeInput();

        while (Time.BeginPhysicsStep())
        {
            Simulation.World.Show(1);
            FrameCallbacks.Run(FramePhase.PhysicsStep);
            Simulation.World.Step();
            RoutineRunner.Resume(ResumePoint.PhysicsStep);
        }

        Simulation.World.Show(Time.StepFraction);
        FrameCallbacks.Run(FramePhase.Frame);
        RoutineRunner.Resume(ResumePoint.Frame);
        Tweens.Advance();

        FrameCallbacks.Run(FramePhase.LateFrame);
        UiFrame.Arrange();
        AudioOutput.Current.FollowSources();
        draw?.Invoke();

        RoutineRunner.Resume(ResumePoint.EndOfFrame);
        Stage.EndFrame();
        SceneLoader.EndFrame();
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public void SetInBackground(bool isInBackground)
    {
        if (IsInBackground != isInBackground)
        {
            IsInBackground = isInBackground;
            Stage.Broadcast(component => component.OnBackground(isInBackground));
        }
    }

    /// <summary>
    /// Quits. The scene goes first, so that its components store their values before the persistent ones save.
    /// </summary>
    public void Dispose()
    {
        if (isShutDown)
        {
            return;
        }

        isShutDown = true;
        current.Value = this;
        Stage.UnloadScene();
        SetInBackground(true);
        Stage.Broadcast(component => component.OnQuit());
        Preferences.Save();
        Stage.DestroyEverything();
        Slots.Dispose();
    }
}
