using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Guidance;

/// <summary>A bubble that takes turns with an indicator's badge, to say what is waiting there.</summary>
public sealed class WaypointNoti : Component
{
    public required WaypointIndicator _waypointIndicator { get; init; }

    /// <summary>Builds the bubble, handed back by its show and hide animation.</summary>
    public required Func<TweenAnimationBase> _notiPrefab { get; init; }

    public Vector2 _position { get; init; }

    /// <summary>Seconds that the bubble stays.</summary>
    public required float _duration { get; init; }

    /// <summary>Seconds between two bubbles.</summary>
    public required float _replayDuration { get; init; }

    private TweenAnimationBase Bubble => field ??= _waypointIndicator.Look.Root.AddChild(_notiPrefab());

    public void PlayNoti()
    {
        StopAllRoutines();
        ((Element)Bubble.Object).AnchoredPosition = _position;
        StartRoutine(TakeTurns());
    }

    protected override void OnFirstFrame() => PlayNoti();

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> TakeTurns()
    {
        for (bool isBubble = true; ; isBubble = !isBubble)
        {
            _waypointIndicator.Look.Badge.IsActive = !isBubble;
            Bubble.Toggle(isBubble);
            yield return Wait.Seconds(isBubble ? _duration : _replayDuration);
        }
    }
}
