/*
 * Starts one endless tween, on the first frame, from the object's place to moveDistance beyond it;
 * a movingTime of 2 gives it a duration of 3.
 */
using Sundrift.Engine.Tweening;

namespace Sundrift.World.Scripts;

/// <summary>Moves its object to and fro for ever.</summary>
public sealed class PlatformMover : Component
{
    private const float Leisure = 1.5f;

    public required Vector3 moveDistance { get; init; }

    public required float movingTime { get; init; }

    protected override void OnFirstFrame() => Object
        .TweenPosition(Object.LocalPosition + moveDistance, movingTime * Leisure)
        .WithEase(Ease.InOutCubic)
        .WithLoops(Tween.Forever, LoopType.Yoyo);
}
