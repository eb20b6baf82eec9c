using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>The wheel on the screen: dragged round, it steers, and let go, it spins back to the middle.</summary>
public sealed class SteeringWheel : UiComponent, IPressHandler, IDragHandler
{
    public const float DefaultMaxAngle = 300;

    // Degrees a second at which a key turns it, so that a wheel with less travel is also quicker by key.
    private const float KeySpeed = 600;
    private const float InputSteps = 100;

    private float wheelAngle;
    private float wheelTempAngle;
    private bool isHold;

    /// <summary>The picture that turns.</summary>
    public required Element wheelRect { get; init; }

    /// <summary>Degrees from the middle to full lock.</summary>
    public float maxAngle { get; set; } = DefaultMaxAngle;

    /// <summary>Degrees a second at which it returns: ten a frame at sixty frames a second.</summary>
    public float wheelFreeSpeed { get; init; } = 600;

    public float centerDeadZoneRadius { get; init; } = 5;

    public bool Interactable { get; set; } = true;

    public float GetInput() => MathF.Round(wheelAngle / maxAngle * InputSteps) / InputSteps;

    public int GetAngle() => (int)MathF.Floor(wheelAngle);

    public bool isPressed() => isHold;

    /// <summary>Starts or ends a drag.</summary>
    public void OnPress(bool isPressed) => isHold = isPressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        wheelTempAngle = AngleOf(FromHub(pointer));
        OnPress(true);
    }

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 touch = FromHub(pointer);
        if (Interactable && touch.Length() > centerDeadZoneRadius)
        {
            float turn = Scalar.AngleBetween(wheelTempAngle, AngleOf(touch));
            wheelAngle = Math.Clamp(wheelAngle + turn, -maxAngle, maxAngle);
        }

        wheelTempAngle = AngleOf(touch);
    }

    protected override void OnFrame()
    {
        if (!isHold)
        {
            float stick = SteeringKeys.Stick(Element);
            wheelAngle = stick != 0 ? stick * maxAngle
                : SteeringKeys.Direction(Element) == 0 ? Scalar.MoveTowards(wheelAngle, 0, wheelFreeSpeed * Time.Delta)
                : SteeringKeys.Ramp(wheelAngle / maxAngle, Element, KeySpeed / maxAngle) * maxAngle;
        }

        wheelRect.Angle = -wheelAngle;
        TheManager.carController.SteerInput = GetInput();
    }

    protected override void OnDisable() => wheelAngle = 0;

    /// <summary>Degrees clockwise from the top.</summary>
    private static float AngleOf(Vector2 touch) => touch.AtHeight(0).Yaw;

    private Vector2 FromHub(PointerEvent pointer) => pointer.Position - Element.ScreenRect.Centre;
}
