namespace Sundrift.Common.Overlays;

/// <summary>A loading overlay. It outlives the scene that showed it.</summary>
public abstract class LoadingAnimationBase : Component
{
    public abstract void ShowLoading(Action? onShowComplete);

    public abstract void HideLoading(Action? onHideComplete);

    protected override void OnCreate() => Object.IsPersistent = true;
}
