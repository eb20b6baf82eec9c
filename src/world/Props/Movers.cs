using Sundrift.Engine.Physics;
using Sundrift.Engine.Tweening;

namespace Sundrift.World.Props;

/// <summary>Swings its object about Z, to and fro for ever.</summary>
public sealed class HammerMover : Component
{
    private const float SwingSeconds = 3;

    public required float rotateZ { get; init; }

    protected override void OnFirstFrame() => Object
        .TweenRotation(Object.LocalEulerAngles with { Z = rotateZ }, SwingSeconds)
        .WithEase(Ease.InOutQuad)
        .WithLoops(Tween.Forever, LoopType.Yoyo);
}

/// <summary>Turns a body steadily, so that it pushes what it meets.</summary>
public sealed class RigidbodyRotator : Component
{
    private const float Pace = 0.7f;

    public required Body rb { get; init; }

    /// <summary>Degrees a second.</summary>
    public required Vector3 velocity { get; init; }

    protected override void OnPhysicsStep() =>
        rb.MoveRotation(Quaternion.Normalize(rb.Rotation * Quaternion.FromEuler(velocity * Pace * Time.Delta)));
}

/// <summary>Rolls its object about its own X axis, by so many degrees each physics step.</summary>
public sealed class BasicTurner : Component
{
    public required float speed { get; init; }

    protected override void OnPhysicsStep() => Object.Rotate(Vector3.UnitX * speed);
}

/// <summary>The ball of an explosion, which is gone in half a second.</summary>
public sealed class @bomsphere : Component
{
    private const float Seconds = 0.5f;

    protected override void OnFirstFrame() => Object.Destroy(Seconds);
}
