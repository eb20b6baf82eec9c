namespace Sundrift.World.Widgets;

/// <summary>Enlarges a background that was made for 16:9 until it covers a taller screen.</summary>
public sealed class ScalerBG : Component
{
    private const float WideScreen = 9f / 16;

    protected override void OnFirstFrame() =>
        Object.LocalScale = new Vector3(new Vector2(MathF.Max(1, Screen.Size.Y / Screen.Size.X / WideScreen)), 1);
}
