namespace Sundrift.Common.Root;

/// <summary>
/// The persistent root: the one object that survives every scene change, parent of the long-lived services and
/// source of the application's notifications.
/// </summary>
public sealed class DDOL : Component
{
    public enum AppState
    {
        OpenApp,
        PauseApp,
        ResumeApp,
    }

    /// <summary>Every pause or resume, after its specific notification.</summary>
    public event Action<bool>? OnApplicationPauseE;

    /// <summary>A resume that no pause came before.</summary>
    public event Action? OnBackToTheGame;

    public event Action? OnAppPause;

    public event Action? OnAppResume;

    public event Action? OnApplicationQuitE;

    public event Action? OnUpdateE;

    public static DDOL Instance => Published<DDOL>.Instance ?? Stage.Spawn(new SceneObject("DDOL").Add(new DDOL()));

    public AppState state { get; private set; }

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the root.</summary>
    public void Preload() { }

    protected override void OnCreate()
    {
        if (Published<DDOL>.Instance is null)
        {
            Published<DDOL>.Instance = this;
            Object.IsPersistent = true;
        }
    }

    protected override void OnFrame() => OnUpdateE?.Invoke();

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            state = AppState.PauseApp;
            OnAppPause?.Invoke();
        }
        else if (state == AppState.OpenApp)
        {
            OnBackToTheGame?.Invoke();
        }
        else
        {
            state = AppState.ResumeApp;
            OnAppResume?.Invoke();
        }

        OnApplicationPauseE?.Invoke(isInBackground);
    }

    protected override void OnQuit() => OnApplicationQuitE?.Invoke();
}
