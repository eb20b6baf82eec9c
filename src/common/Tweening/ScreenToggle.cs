namespace Sundrift.Common.Tweening;

/// <summary>Shows or hides, in one call, the animations that were active under its object when it woke.</summary>
public sealed class ScreenToggle : Component
{
    private List<TweenAnimation> _tweenAnimations = [];

    public void ShowAll() => _tweenAnimations.ForEach(member => member.Show());

    public void HideAll() => _tweenAnimations.ForEach(member => member.Hide());

    /// <summary>Leaves alone the members that opted out.</summary>
    public void Toggle(bool isEnable) =>
        _tweenAnimations.FindAll(member => member.IsRegisterScreenToggle).ForEach(member => member.Toggle(isEnable));

    protected override void OnCreate()
    {
        _tweenAnimations = Object.GetAllInChildren<TweenAnimation>().FindAll(member => member.Object.IsActiveInScene);
        ScreenToggleManager.RegisterScreenToggle(this);
    }

    protected override void OnDestroy() => ScreenToggleManager.RemoveScreenToggle(this);
}

/// <summary>Switches every visible screen at once.</summary>
public static class ScreenToggleManager
{
    private static readonly AppLocal<List<ScreenToggle>> _currentScreenToggles = new(() => []);

    public static void RegisterScreenToggle(ScreenToggle screenToggle) => _currentScreenToggles.Value.Add(screenToggle);

    public static void RemoveScreenToggle(ScreenToggle screenToggle) =>
        _currentScreenToggles.Value.Remove(screenToggle);

    public static void Toggle(bool isEnable) => _currentScreenToggles.Value
        .FindAll(toggle => toggle.Object.IsActiveInScene)
        .ForEach(toggle => toggle.Toggle(isEnable));
}
