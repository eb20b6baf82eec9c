using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Guidance;

/// <summary>A bubble that takes turns with an indicator's badge, to say what is waiting there.</summary>
public sealed class WaypointNoti : Component
{
    private TweenAnimationBase? bubble;

    public required WaypointIndicator _waypointIndicator { get; init; }

    /// <summary>Builds the bubble, handed back by its show and hide animation.</summary>
    public required Func<TweenAnimationBase> _notiPrefab { get; init; }

    public Vector2 _position { get; init; }

    /// <summary>Seconds that the bubble stays.</summary>
    public required float _duration { get; init; }

    /// <summary>Seconds between two bubbles.</summary>
    public required float _replayDuration { get; init; }

    public void PlayNoti()
    {
        StopAllRoutines();
        bubble ??= _waypointIndicator.Look.Root.AddChild(_notiPrefab());
        ((Element)bubble.Object).AnchoredPosition = _position;
        StartRoutine(TakeTurns(bubble));
    }

    protected override void OnFirstFrame() => PlayNoti();

    // Whatever switched it off, such as an event that put the island's markers away, may have done so in the middle of
    // the bubble's turn, with the badge hidden.
    protected override void OnEnable()
    {
        if (bubble is not null)
        {
            PlayNoti();
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> TakeTurns(TweenAnimationBase words)
    {
        for (bool isBubble = true; ; isBubble = !isBubble)
        {
            _waypointIndicator.Look.Badge.IsActive = !isBubble;
            words.Toggle(isBubble);
            yield return Wait.Seconds(isBubble ? _duration : _replayDuration);
        }
    }
}
