using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Garage.Rig;

/// <summary>A pivot that follows the mouse while a <see cref="CameraRotateButton"/> is held.</summary>
public sealed class CameraRotateAroundObject : Component
{
    // A tenth of the gap in each of sixty frames a second.
    private const float FollowRate = 6.3f;

    private readonly Orbit orbit = new(lowestPitch: -2.9f);

    /// <summary>The orbit runs only while this or <see cref="bi"/> is active.</summary>
    public required SceneObject b { get; init; }

    public SceneObject? bi { get; init; }

    public bool touched { get; set; }

    /// <summary>Stops the orbit until the next press, leaving the pivot to others.</summary>
    public bool reset { get; set; }

    private static Vector2 Mouse => DragScreen.ConvertCurrentPos(Input.Mouse.Position);

    public void OnStart() => orbit.Begin(Object, Mouse);

    protected override void OnFirstFrame() => OnStart();

    protected override void OnFrame()
    {
        if (reset || !(b.IsActiveInScene || bi?.IsActiveInScene == true))
        {
            return;
        }

        if (touched)
        {
            orbit.DragTo(Mouse);
        }

        orbit.Ease(Object, Scalar.Damping(FollowRate, Time.RealDelta));
    }
}

/// <summary>An area that turns a pivot for as long as it is held.</summary>
public sealed class CameraRotateButton : Component, IPressHandler
{
    public required CameraRotateAroundObject pivot { get; init; }

    public bool isDragging => pivot.touched;

    public void OnMouseDownEvent()
    {
        (pivot.touched, pivot.reset) = (true, false);
        pivot.OnStart();
    }

    public void OnMouseUpEvent() => pivot.touched = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnMouseDownEvent();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnMouseUpEvent();
}
