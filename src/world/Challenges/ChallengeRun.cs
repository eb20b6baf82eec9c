using Sundrift.Common.Audio;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.World.Hud;
using Sundrift.World.Markers;

namespace Sundrift.World.Challenges;

/// <summary>The rules of one kind of challenge: its course, its checkpoints, its dashboard and its buff.</summary>
public abstract class ChallengeRun : Component
{
    private static readonly Color LastCheckpoint = new(1, 0, 0, 0.1f);

    private SceneObject? course;
    private CheckpointRotator? cr;

    public abstract string EventType { get; }

    public required Label CheckpointLabel { get; init; }

    public required BuffButton Buff { get; init; }

    public EventProperties Marker
    {
        get => field ?? throw new InvalidOperationException("No challenge of this kind has been started.");
        internal set;
    }

    /// <summary>Between the countdown and the result.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>The index of the checkpoint that the car is heading for.</summary>
    public int currentCheckpointNumber { get; private set; }

    public IReadOnlyList<SceneObject> checkpoints { get; private set; } = [];

    protected abstract Color CheckpointColor { get; }

    protected SceneObject NextCheckpoint => checkpoints[currentCheckpointNumber];

    protected static MenuController Hud => MenuController.Ins;

    public static string CoursePath(int level, string eventType, string eventNo) =>
        $"Events/{level}/{eventType}s/{eventNo}_{eventType}";

    public static string TriggerPath(string eventType) => $"Events/Checkpoints/{eventType}";

    /// <summary>Sets the course up, with the car waiting at its start.</summary>
    internal virtual void Prepare()
    {
        course = Resources.Require<Template<SceneObject>>(CoursePath(Marker.level, EventType, Marker.eventNo))
            .Instantiate();
        checkpoints = course.Require<CheckPointKeeper>().checkpoints;
        CheckpointLabel.Object.IsActive = checkpoints.Count > 0;
        if (checkpoints.Count > 0)
        {
            cr = Resources.Require<Template<CheckpointRotator>>(TriggerPath(EventType)).Instantiate(course);
            HeadFor(0);
        }
    }

    internal virtual void Go()
    {
        IsUnderWay = true;
        Hud.CheckpointReached += MoveCheckpointCollider;
        Buff.Offer($"gameplay_event_{EventType.ToLowerInvariant()}_{Marker.eventNo}_buff", ApplyBuff);
    }

    /// <summary>Takes the course away.</summary>
    internal virtual void Clear()
    {
        Stop();
        course?.DestroyNow();
        (course, cr) = (null, null);
    }

    /// <summary>Ends the run. The course stays, since the car may be standing on it.</summary>
    protected virtual void Stop()
    {
        IsUnderWay = Buff.Object.IsActive = false;
        Hud.CheckpointReached -= MoveCheckpointCollider;
        cr?.Object.IsActive = false;
    }

    /// <summary>For a kind with a clock, when it runs out.</summary>
    internal virtual void TimeIsUp() { }

    protected abstract void ApplyBuff();

    protected abstract void ReachedLast();

    protected void Win(string feat)
    {
        Stop();
        CheckpointChallenges.Ins.FinishedEvent(Marker, feat);
    }

    protected void Lose(string reason)
    {
        Stop();
        CheckpointChallenges.Ins.FailedEvent(reason);
    }

    protected virtual void HeadFor(int checkpoint)
    {
        currentCheckpointNumber = checkpoint;
        CheckpointLabel.Text = $"{checkpoint}<color=white>/{checkpoints.Count}</color>";
        if (cr is not null)
        {
            cr.Object.Position = NextCheckpoint.Position;
            cr.mainSprite.Color = checkpoint == checkpoints.Count - 1 ? LastCheckpoint : CheckpointColor;
            TheManager.ScaleTweener(cr.panelObject);
        }
    }

    private void CountCheckpoint()
    {
        // An interstitial holds the news back until it closes, and the clock may have run out in the meantime.
        if (!IsUnderWay)
        {
            return;
        }

        FirebaseEvent.LogEvent(
            $"gp_event_play_{EventType.ToLowerInvariant()}_{Marker.eventNo}_{Marker.level}_{currentCheckpointNumber}");
        AudioController.Instance?.PlayPop();
        if (currentCheckpointNumber == checkpoints.Count - 1)
        {
            ReachedLast();
        }
        else
        {
            HeadFor(currentCheckpointNumber + 1);
        }
    }

    private void MoveCheckpointCollider() =>
        CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_checkpoint, CountCheckpoint);
}
