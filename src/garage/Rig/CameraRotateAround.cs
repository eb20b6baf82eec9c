using Sundrift.Engine.Tweening;

namespace Sundrift.Garage.Rig;

/// <summary>The camera's pivot, which turns to a view when told to and follows the player's drags otherwise.</summary>
public sealed class CameraRotateAround : Component
{
    private const float TurnSeconds = 1;
    private const float FollowRate = 7;

    private readonly Orbit orbit = new(lowestPitch: 1.1f);

    public required DragScreen dragScreen { get; init; }

    public bool enableRotate { get; set; }

    /// <param name="to">Degrees.</param>
    /// <param name="onComplete">Called when the pivot has turned.</param>
    /// <param name="ignoreRaycast">Leaves the surface touchable meanwhile, though a drag would fight it.</param>
    public void RotateTo(Vector3 to, Action? onComplete = null, bool ignoreRaycast = false)
    {
        Tweens.Kill(Object);
        dragScreen.EnableRaycastTarget = ignoreRaycast;
        Object.TweenRotation(to, TurnSeconds)
            .WithEase(Ease.InOutCubic)
            .OnComplete(() => dragScreen.EnableRaycastTarget = true)
            .OnComplete(onComplete);
    }

    public void ResetCam(Action? onComplete = null) => RotateTo(Vector3.Zero, onComplete);

    public void ResetCamInstance() => Object.LocalRotation = Quaternion.Identity;

    public void ToggleRayCast(bool isEnable) => dragScreen.Object.IsActive = isEnable;

    protected override void OnFirstFrame()
    {
        dragScreen.Event_OnPointerDown = _ => orbit.Begin(Object, dragScreen.currentPointer);
        orbit.Begin(Object, dragScreen.currentPointer);
    }

    protected override void OnLateFrame()
    {
        if (enableRotate && dragScreen.EnableRaycastTarget)
        {
            orbit.DragTo(dragScreen.currentPointer);
            orbit.Ease(Object, Time.Delta * FollowRate);
        }
    }
}
