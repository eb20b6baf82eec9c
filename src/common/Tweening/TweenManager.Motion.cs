/*
 * Builds tweens that move, jump, turn and shake scene objects. An overload with a start places or
 * turns the object at once and calls its shorter sibling, and a velocity form turns the distance
 * from the object's present position into seconds. For moves, isLocal picks one space for the
 * start, the measured distance and the target, so the three agree. Jumps give back a
 * TweenSequence, and the other helpers a plain Tween.
 */
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening;

// Moves, jumps, turns and shakes. A jump's start and distance count in the world, whatever its switch says.
public sealed partial class TweenManager
{
    /// <summary>
    /// Axis numbers for the engine's one-axis calls. The anchored slides of this class use them
    /// too, so changing one redirects those as well.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;

    public Tween TweenMoveTime(
        SceneObject trans, Vector3 to, float duration, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.TweenPosition(to, duration, isLocal).InRealTime(isUsingUnscaleTime);

    public Tween TweenMoveTime(
        SceneObject trans,
        Vector3 start,
        Vector3 to,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        trans.MoveTo(start, isLocal);
        return TweenMoveTime(trans, to, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// The duration comes from the straight distance in the chosen space: from (0, 0, 0) to (3, 4,
    /// 0) at 2.5 a second is 5 / 2.5, or 2 seconds.
    /// </summary>
    public Tween TweenMoveVelocity(
        SceneObject trans, Vector3 to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        TweenMoveTime(trans, to, Seconds(trans.PositionIn(isLocal), to, velocity), isLocal, isUsingUnscaleTime);

    public Tween TweenMoveVelocity(
        SceneObject trans,
        Vector3 start,
        Vector3 to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        trans.MoveTo(start, isLocal);
        return TweenMoveVelocity(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// Measures along X alone, so from 4 to 1 at 6 a second takes half a second, whatever Y and Z
    /// are.
    /// </summary>
    public Tween TweenMoveVelocityX(
        SceneObject trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.TweenPositionAxis(X, to, Seconds(trans.PositionIn(isLocal).X, to, velocity), isLocal)
            .InRealTime(isUsingUnscaleTime);

    public Tween TweenMoveVelocityX(
        SceneObject trans,
        float start,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        // MoveTo takes a whole position, so the present one is read in the same space and only X
        // is replaced: (7, 2, 5) with a start of 1 becomes (1, 2, 5).
        trans.MoveTo(trans.PositionIn(isLocal) with { X = start }, isLocal);
        return TweenMoveVelocityX(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenMoveVelocityY(
        SceneObject trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.TweenPositionAxis(Y, to, Seconds(trans.PositionIn(isLocal).Y, to, velocity), isLocal)
            .InRealTime(isUsingUnscaleTime);

    /// <summary>
    /// Three numbers before the switches mean start, target and speed; with two, the call goes to
    /// the form above, which begins at the present Y.
    /// </summary>
    public Tween TweenMoveVelocityY(
        SceneObject trans,
        float start,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        trans.MoveTo(trans.PositionIn(isLocal) with { Y = start }, isLocal);
        return TweenMoveVelocityY(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    public TweenSequence TweenJumpTime(
        SceneObject trans,
        Vector3 to,
        float jumpPower,
        int numJump,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        TweenSequence jump = trans.TweenJump(to, jumpPower, numJump, duration, isLocal);
        // Set in a statement of its own, so that the method returns the TweenSequence and not the
        // result of InRealTime.
        jump.InRealTime(isUsingUnscaleTime);
        return jump;
    }

    public TweenSequence TweenJumpTime(
        SceneObject trans,
        Vector3 start,
        Vector3 to,
        float jumpPower,
        int numJump,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        trans.Position = start;
        return TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// The duration follows the straight line to the target; neither the height nor the number of
    /// jumps adds to it. Over 6 units at 3 a second, one jump or three take 2 seconds in all.
    /// </summary>
    public TweenSequence TweenJumpVelocity(
        SceneObject trans,
        Vector3 to,
        float jumpPower,
        int numJump,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        TweenJumpTime(
            trans, to, jumpPower, numJump, Seconds(trans.Position, to, velocity), isLocal, isUsingUnscaleTime);

    public TweenSequence TweenJumpVelocity(
        SceneObject trans,
        Vector3 start,
        Vector3 to,
        float jumpPower,
        int numJump,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false)
    {
        // Must come first, since the next call measures the distance from the world position.
        trans.Position = start;
        return TweenJumpVelocity(trans, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenRotate(
        SceneObject trans,
        Vector3 to,
        float duration,
        RotateMode mode,
        bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        trans.TweenRotation(to, duration, mode, isLocal).InRealTime(isUsingUnscaleTime);

    /// <summary>
    /// Here isLocal has no default, so the caller has to name the space, which then holds for both
    /// the start and the target.
    /// </summary>
    public Tween TweenRotate(
        SceneObject trans,
        Vector3 start,
        Vector3 to,
        float duration,
        RotateMode mode,
        bool isLocal,
        bool isUsingUnscaleTime = false)
    {
        trans.TurnTo(start, isLocal);
        return TweenRotate(trans, to, duration, mode, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// There is no target to reach, only a duration and a manner of shaking. The five settings go
    /// into Shake by position, and the last two are both bool, so swapping them would still
    /// compile.
    /// </summary>
    public Tween TweenShake(
        SceneObject trans,
        float duration,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90,
        bool snapping = false,
        bool fadeOut = true,
        bool isUsingUnscaleTime = false) =>
        trans.TweenShake(duration, new Shake(strength, vibrato, randomness, snapping, fadeOut))
            .InRealTime(isUsingUnscaleTime);
}
