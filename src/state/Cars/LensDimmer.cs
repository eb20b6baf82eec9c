using Sundrift.Engine.Graphics;

namespace Sundrift.State.Cars;

/// <summary>Fades the flare beside it as the camera leaves a pivot, so that it only glares from close by.</summary>
public abstract class LensDimmer : Component
{
    /// <summary>The square of the distance at which a flare of brightness 1 has gone.</summary>
    private const float FadeArea = 70;

    private float sb;

    protected abstract SceneObject? Pivot { get; }

    protected virtual float Strength => 1;

    private Flare lf => field ??= Object.Require<Flare>();

    protected override void OnFirstFrame() => sb = lf.Brightness;

    protected override void OnFrame()
    {
        if (Pivot.IfAlive is { } pivot && TheManager.cameraPosition is { } camera)
        {
            float lost = Vector3.DistanceSquared(camera.Position, pivot.Position) / FadeArea;
            lf.Brightness = Math.Clamp(sb - lost, 0, sb) * Strength;
        }
    }
}

/// <summary>Dims a head lamp's flare.</summary>
public sealed class FrontLens : LensDimmer
{
    private static readonly AppLocal<SceneObject?> shared = new();

    public static ref SceneObject? pivot => ref shared.Value;

    protected override SceneObject? Pivot => pivot;

    protected override float Strength => TheManager.currentHeadLensFlareStrenght;
}

/// <summary>Dims a tail lamp's flare.</summary>
public sealed class RearLensFlare : LensDimmer
{
    private static readonly AppLocal<SceneObject?> shared = new();

    public static ref SceneObject? pivot => ref shared.Value;

    protected override SceneObject? Pivot => pivot;
}
