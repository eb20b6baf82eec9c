namespace Sundrift.World.Widgets;

/// <summary>Shows one of two objects.</summary>
public sealed class ImageToggle : Component
{
    public required SceneObject _enable { get; init; }

    /// <summary>None where the switched-off look is simply what lies beneath.</summary>
    public SceneObject? _disable { get; init; }

    public void Toggle(bool isEnable)
    {
        _enable.IsActive = isEnable;
        _disable?.IsActive = !isEnable;
    }
}
