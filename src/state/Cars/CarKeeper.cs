using Sundrift.Engine.Graphics;

namespace Sundrift.State.Cars;

/// <summary>The parts of a car that the cameras, the assembly and the garage reach for.</summary>
public sealed class CarKeeper : Component
{
    private const float LedSpread = 1.15f;
    private const float LedDrop = 0.1f;

    private static readonly Vector3 HeadPivot = new(0, 1, 4.5f);

    public required SceneObject driver { get; init; }

    public required SceneObject hoodCameraTransform { get; init; }

    /// <summary>The driver's eye. Its parent is the cockpit view.</summary>
    public required SceneObject insideCameraTransform { get; init; }

    /// <summary>Holds the four wheels that are seen.</summary>
    public required SceneObject wheelTransforms { get; init; }

    public required SceneObject shadowProjector { get; init; }

    public required BrokenCarSmk brokenEffect { get; init; }

    /// <summary>How far to the right the front right wheel was built.</summary>
    public required float stockFrontPositionX { get; init; }

    public required float stockRearPositionX { get; init; }

    public float skidAudioPitch { get; init; } = 1;

    public bool updateEnginePitch { get; init; }

    /// <summary>The engine's highest pitch at each of its upgrade levels.</summary>
    public float[] enginePitch { get; init; } = [];

    public SceneObject? ledProjector { get; private set; }

    public SceneObject? headLensPivot { get; private set; }

    public SceneObject? rearLensPivot { get; private set; }

    /// <summary>Adds the points, ahead of the car and behind it, from which its flares' fading is measured.</summary>
    public void AddLensPivots(SceneObject parts)
    {
        headLensPivot = parts.AddChild(new SceneObject("HeadLensPivot") { LocalPosition = HeadPivot });
        rearLensPivot = parts.AddChild(
            new SceneObject("RearLensPivot") { LocalPosition = HeadPivot with { Z = -HeadPivot.Z } });
    }

    /// <summary>Makes this the car whose flares fade with the camera's distance.</summary>
    public void PublishLensPivots() => (FrontLens.pivot, RearLensFlare.pivot) = (headLensPivot, rearLensPivot);

    /// <summary>Adds a pool of light under the car, a little larger than its shadow.</summary>
    public void AddLedProjector(Material light)
    {
        Decal shadow = shadowProjector.Require<Decal>();
        ledProjector = new SceneObject("LedProjector")
        {
            LocalPosition = shadowProjector.LocalPosition - Vector3.UnitY * LedDrop,
            Layer = shadowProjector.Layer,
            Components =
            [
                new Decal { Material = light, Size = shadow.Size * LedSpread, GroundLayers = shadow.GroundLayers },
            ],
        };
        ledProjector.SetParent(shadowProjector.Parent);
    }
}
