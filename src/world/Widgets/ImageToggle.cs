namespace Sundrift.World.Widgets;

/// <summary>Shows one of two objects.</summary>
public sealed class ImageToggle : Component
{
    public required SceneObject _enable { get; init; }

    public required SceneObject _disable { get; init; }

    public void Toggle(bool isEnable) => (_enable.IsActive, _disable.IsActive) = (isEnable, !isEnable);
}
