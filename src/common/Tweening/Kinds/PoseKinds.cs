/*
 * Drives a scene object's position, scale or rotation between the two vectors in its owner's
 * options. Each kind supplies Value, through which the shared code sets the start, captures an
 * open end and tweens.
 */
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening.Kinds;

/// <summary>A kind whose ends are the owner's <see cref="Vector3Options"/>.</summary>
internal abstract class VectorKind : AnimationKind<Vector3>
{
    private const float Tolerance = 1e-5f;

    protected SceneObject Target => Owner.Object;

    protected override Vector3 From => Owner.Vector3Options.From;

    protected override Vector3 End => Owner.Vector3Options.EndTo;

    /// <summary>
    /// A separate hook, so that a kind can capture its end from another property than the one it
    /// drives.
    /// </summary>
    protected virtual Vector3 OwnValue => Value;

    protected override void CaptureEnd()
    {
        // Only an end within the tolerance of (-1, -1, -1) is replaced. The captured value goes
        // into the owner's options, so a later binding finds a settled end and keeps it.
        if (Vector3.Distance(End, Vector3Options.OwnValue) < Tolerance)
        {
            Owner.Vector3Options.EndTo = OwnValue;
        }
    }

    /// <summary>
    /// Reads and writes through Value, so a kind that overrides Value needs no tween of its own.
    /// </summary>
    protected override Tween TweenTo(Vector3 to, float duration) =>
        Tweens.To(Target, () => Value, value => Value = value, to, duration);
}

internal sealed class MoveAnimation : VectorKind
{
    protected override Vector3 Value { get => Target.Position; set => Target.Position = value; }
}

internal sealed class MoveLocalAnimation : VectorKind
{
    protected override Vector3 Value { get => Target.LocalPosition; set => Target.LocalPosition = value; }
}

internal sealed class ScaleAnimation : VectorKind
{
    protected override Vector3 Value { get => Target.LocalScale; set => Target.LocalScale = value; }
}

/// <summary>Turns in the world, the short way, though an open end is taken from the local rotation.</summary>
internal sealed class RotationAnimation : VectorKind
{
    protected override Vector3 Value { get => Target.EulerAngles; set => Target.EulerAngles = value; }

    protected override Vector3 OwnValue => Target.LocalEulerAngles;

    /// <summary>
    /// Tweening the angles as plain numbers would go from 350 to 10 degrees through 340; a rotation
    /// tween turns just 20.
    /// </summary>
    protected override Tween TweenTo(Vector3 to, float duration) => Target.TweenRotation(to, duration, isLocal: false);
}
