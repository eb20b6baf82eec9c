using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>
/// Steers by tilt. A desk cannot be tilted, so the stick stands in for it, as do the keys and a finger on the gauge.
/// </summary>
public sealed class AccelerometerInputSetter : UiComponent, IPressHandler, IDragHandler
{
    public const float DefaultSensitivity = 0.8f;

    // Keys and fingers tilt this far, which is full lock at the default sensitivity.
    private const float FullTilt = 1 / DefaultSensitivity;
    private const float NeedleDegrees = 35;

    private static readonly AppLocal<float> multiplier = new(() => DefaultSensitivity);

    private float keys;
    private float finger;

    public static ref float sensitivity => ref multiplier.Value;

    /// <summary>Leans with the steering.</summary>
    public required Element Needle { get; init; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => finger = 0;

    public void OnDrag(PointerEvent pointer) =>
        finger = 2 * Scalar.InverseLerp(Element.ScreenRect.Min.X, Element.ScreenRect.Max.X, pointer.Position.X) - 1;

    protected override void OnFrame()
    {
        keys = SteeringKeys.Ramp(keys, Element, ArrowsControlButton.DefaultSensitivity);
        float tilt = SteeringKeys.Stick(Element) + (keys + finger) * FullTilt;
        float steering = Math.Clamp(tilt * sensitivity, -1, 1);
        TheManager.carController.SteerInput = steering;
        Needle.Angle = -steering * NeedleDegrees;
    }
}
