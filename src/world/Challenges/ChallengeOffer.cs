using Sundrift.Engine.Ui;
using Sundrift.World.Hud;
using Sundrift.World.Markers;
using Sundrift.World.Triggers;

namespace Sundrift.World.Challenges;

/// <summary>A challenge's marker on the island, where the car starts if the player accepts.</summary>
public sealed class ChallengeStarter : Component, IEventOffer
{
    /// <summary>What it takes to win, in a few words.</summary>
    public required string Goal { get; init; }

    public void ActiveEventPopup() => CheckpointChallenges.Ins.Offer.Open(Object.Require<EventProperties>(), Goal);

    public void DeActiveEventPopup() => CheckpointChallenges.Ins.Offer.CloseSoon();
}

/// <summary>The card that offers a challenge without stopping the drive.</summary>
public sealed class ChallengeOffer : Component
{
    /// <summary>Long enough to be accepted from a car that went through the marker at speed.</summary>
    private const float LingerSeconds = 3;

    private EventProperties? offered;

    public required Label Title { get; init; }

    public required Label Goal { get; init; }

    public required Label Prize { get; init; }

    public required Label Level { get; init; }

    public void Open(EventProperties marker, string goal)
    {
        if (RunningChallenge.Current is null)
        {
            StopAllRoutines();
            (offered, Title.Text, Goal.Text) = (marker, marker.eventName, goal);
            (Prize.Text, Level.Text) = ($"<sprite=0> {marker.winCash:n0}", $"LEVEL {marker.level + 1}");
            Object.Replay();
        }
    }

    public void Accept()
    {
        if (offered is not null && RunningChallenge.Current is null)
        {
            CheckpointChallenges.Ins.Event_Start(offered);
        }
    }

    public void CloseSoon()
    {
        if (IsRunning)
        {
            Schedule(LingerSeconds, Close);
        }
    }

    public void Close() => (offered, Object.IsActive) = (null, false);

    // Whatever hides the display has also ended the wait.
    protected override void OnDisable() => offered = null;

    protected override void OnFrame() => Object.IsActive = offered is not null && RunningChallenge.Current is null;
}
