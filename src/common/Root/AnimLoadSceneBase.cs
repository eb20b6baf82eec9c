namespace Sundrift.Common.Root;

/// <summary>A loading screen behind which the scene loader works.</summary>
public abstract class AnimLoadSceneBase : Component
{
    /// <summary>The load does not start until this calls back.</summary>
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();

    public abstract void StartLoad(string sceneName);

    /// <summary>Called each frame of the load, with its progress from 0 to 1.</summary>
    public virtual void UpdateLoad(float progress) { }

    /// <summary>The scene has loaded. The screen hides itself, and must call back when it has gone.</summary>
    public abstract void EndLoad(string sceneName, Action? onComplete);

    public void SetupDefault() => Object.IsActive = false;
}
