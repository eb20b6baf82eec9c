/*
 * Builds tweens that move, turn, scale or shake a scene object. Each hands Tweens one function
 * that reads the current value and another that applies a new one. Positions and angles go through
 * PositionIn, MoveTo and TurnTo, where isLocal chooses between local and world values; scale and
 * shake work on local values only. The jump and the shake shape their own motion from the share of
 * time, so both use a linear ease.
 */
namespace Sundrift.Engine.Tweening;

/// <summary>The way that a rotation takes to its angles.</summary>
public enum RotateMode
{
    /// <summary>At most half a turn about each axis.</summary>
    Shortest,

    /// <summary>Through every degree between the two values, so that 720 makes two turns.</summary>
    Full,
}

/// <summary>Tweens of a scene object's pose. The object is their target.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.To(target, () => target.LocalScale, scale => target.LocalScale = scale, to, duration);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        public Tween TweenPosition(Vector3 to, float duration, bool isLocal = true) =>
            Tweens.To(target, () => target.PositionIn(isLocal), at => target.MoveTo(at, isLocal), to, duration);

        /// <summary>Moves along one axis (0 is X) and leaves the others free.</summary>
        public Tween TweenPositionAxis(int axis, float to, float duration, bool isLocal = true) => Tweens.To(
            target,
            () => target.PositionIn(isLocal)[axis],
            value => target.MoveTo(target.PositionIn(isLocal).WithElement(axis, value), isLocal),
            to,
            duration);

        /// <summary>Turns to Euler angles, in degrees.</summary>
        public Tween TweenRotation(
            Vector3 to, float duration, RotateMode mode = RotateMode.Shortest, bool isLocal = true) => Tweens.Custom(
            target,
            duration,
            () => isLocal ? target.LocalEulerAngles : target.EulerAngles,
            (from, share) => target.TurnTo(from + Turn(from, to, mode) * share, isLocal));

        /// <summary>Travels to a position in hops of a height.</summary>
        public TweenSequence TweenJump(Vector3 to, float height, int hops, float duration, bool isLocal = true)
        {
            Tween flight = Tweens.Custom(target, duration, () => target.PositionIn(isLocal), (from, share) =>
            {
                // The fraction is the progress within the current hop: with 3 hops, a share of 0.5
                // gives 1.5, the middle of the second hop. A count below 1 is taken as one hop.
                float hop = Scalar.Wrap(share * Math.Max(hops, 1), 1);
                // The parabola 4h(1 - h) is 0 at both ends of a hop and 1 in its middle, so each
                // hop peaks at the full height and the last one lands on the destination.
                target.MoveTo(Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * hop * (1 - hop) * height), isLocal);
            });
            // Another ease would bend the share that the hops are counted from, and they would no
            // longer last equally long.
            TweenSequence jump = Tweens.Sequence().Append(flight.WithEase(Ease.Linear));
            jump.For(target);
            return jump;
        }

        public Tween TweenShake(float duration, Shake shake)
        {
            // The random path is drawn once, when the tween is created, and has at least three
            // points. Its first and last points are zero, which brings the object back to rest.
            Vector3[] path = shake.Path(duration);
            return Tweens.Custom(target, duration, () => target.LocalPosition, (rest, share) =>
            {
                float along = Scalar.Saturate(share) * (path.Length - 1);
                // With 6 points, a share of 0.5 gives 2.5, halfway from point 2 to point 3. A
                // share of 1 gives 5, which has no point after it, so the leg is held at 4 and the
                // blend reaches its end.
                int leg = Math.Min((int)along, path.Length - 2);
                Vector3 offset = Vector3.Lerp(path[leg], path[leg + 1], along - leg);
                // The offset is added to the resting position, not the current one, so offsets do
                // not pile up. Only the offset is rounded, which keeps any fraction in the resting
                // position.
                target.LocalPosition = rest + (shake.IsSnapping ? Vector3.Round(offset) : offset);
            }).WithEase(Ease.Linear);
        }

        public Vector3 PositionIn(bool isLocal) => isLocal ? target.LocalPosition : target.Position;

        public void MoveTo(Vector3 position, bool isLocal)
        {
            if (isLocal)
            {
                target.LocalPosition = position;
            }
            else
            {
                target.Position = position;
            }
        }

        // Angles may lie beyond a full turn: a Full rotation from 0 to 720 passes 540 at a share
        // of 0.75.
        public void TurnTo(Vector3 angles, bool isLocal)
        {
            if (isLocal)
            {
                target.LocalEulerAngles = angles;
            }
            else
            {
                target.EulerAngles = angles;
            }
        }
    }

    /// <summary>
    /// From 350 to 10, Full turns back through 340 degrees, while Shortest goes 20 forward and ends
    /// at 370, the same direction as 10.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to, RotateMode mode) => mode == RotateMode.Full
        ? to - from
        : new(Scalar.AngleBetween(from.X, to.X), Scalar.AngleBetween(from.Y, to.Y), Scalar.AngleBetween(from.Z, to.Z));
}
