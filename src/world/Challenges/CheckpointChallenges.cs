/*
 * Starts, ends and restarts one challenge at a time. `Event_Start` clears the previous run and
 * begins a routine that fades, moves the car, prepares the course, counts down and sets the run
 * going. The run then reports back through `FinishedEvent` or `FailedEvent`, which show the result
 * but keep `run`, so that `RetryEvent` can start it again from its marker. Only `FinishedContinue`
 * lets go of it and restores what was hidden.
 */
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.World.Events;
using Sundrift.World.Hud;
using Sundrift.World.Markers;

namespace Sundrift.World.Challenges;

/// <summary>Takes the player from free roam into a checkpoint challenge, and back again however it ends.</summary>
public sealed class CheckpointChallenges : Component, IChallenge
{
    private const string LossesKey = "TotalLose";
    private const string CompletedKey = "CurrentCompletedEventCount";
    private const float FadeSeconds = 1;

    /// <summary>
    /// Holds only what was active when it was hidden, so that returning to free roam does not
    /// switch on anything that was already off.
    /// </summary>
    private readonly List<SceneObject> hidden = [];
    private Routine? eventCo;
    private ChallengeRun? run;

    public static CheckpointChallenges Ins => Published<CheckpointChallenges>.Required;

    public required ChallengeRun[] Kinds { get; init; }

    public required ChallengeOffer Offer { get; init; }

    public required EventPopup eventPopup { get; init; }

    public required ChallengeResult Result { get; init; }

    public required ChallengeCountdown Countdown { get; init; }

    /// <summary>Dark at the moment when the car is moved.</summary>
    public required SceneObject faderEvent { get; init; }

    /// <summary>The clock of a drift against time.</summary>
    public required SceneObject eventLoadingParent { get; init; }

    /// <summary>What is put away for the length of a challenge.</summary>
    public required SceneObject[] nonEventObjs { get; init; }

    private static MenuController Hud => MenuController.Ins;

    public void Event_Start(EventProperties eventProperties)
    {
        // Comes before `run` is replaced, because it is the old run's course that must be cleared.
        StopRun();
        run = Kinds.First(kind => kind.EventType == eventProperties.eventType);
        eventLoadingParent.IsActive = run is DriftRun && !eventProperties.driftCheckpointMode;
        RunningChallenge.Current = this;
        // Counted as lost from the start, so a run that is abandoned stays a loss. A win takes it
        // back: 4 becomes 5 here, then 4 again.
        Preferences.Add(LossesKey, 1);
        Offer.Close();
        eventPopup.Withdraw();
        eventPopup.SetPosPopup(false);
        eventCo = StartRoutine(Start(run, eventProperties));
    }

    public void RetryEvent()
    {
        if (run is not null)
        {
            Event_Start(run.Marker);
        }
    }

    public void LeaveEvent()
    {
        Hud.ChangeToTPSCamera();
        CancelEvent();
    }

    public void CancelEvent() => CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_settings, FinishedContinue);

    /// <summary>Back to free roam, from wherever the car stands.</summary>
    public void FinishedContinue()
    {
        StopRun();
        (run, RunningChallenge.Current) = (null, null);
        eventPopup.DelayPopup();
        hidden.ForEach(thing => thing.IfAlive?.IsActive = true);
        hidden.Clear();
        Hud.ActiveRT_Freeroam();
        Hud.gamePlayParent.IsActive = TheManager.carController.CanControl = true;
        Hud.CloseMarketAsk();
    }

    internal void FinishedEvent(EventProperties marker, string feat)
    {
        marker.SaveEvent();
        Preferences.Add(CompletedKey, 1);
        Preferences.Add(LossesKey, -1);
        WhenFinishEvent();
        Result.ShowWin(feat, marker.winCash);
    }

    internal void TimeIsUp() => run?.TimeIsUp();

    internal void FailedEvent(string reason)
    {
        // Adds nothing to the losses, since the start has already counted this one.
        WhenFinishEvent();
        Result.ShowLoss(reason);
    }

    protected override void OnCreate() => Published<CheckpointChallenges>.Instance = this;

    private static void WhenFinishEvent()
    {
        Hud.StopCarForVisual();
        Hud.ChangeToTPSCamera();
        Hud.gamePlayParent.IsActive = TheManager.carController.CanControl = false;
    }

    private IEnumerator<Wait> Start(ChallengeRun starting, EventProperties marker)
    {
        starting.Marker = marker;
        WhenFinishEvent();
        faderEvent.Replay();
        yield return Wait.RealSeconds(FadeSeconds);

        // On a retry, what was hidden before is inactive and so is not listed twice.
        hidden.AddRange(nonEventObjs.Where(thing => thing is { IsDestroyed: false, IsActive: true }));
        hidden.ForEach(thing => thing.IsActive = false);
        MenuController.StopAndTeleCar(marker.Object);
        TheManager.RefillNOSTank();
        Hud.Wear.SetBurned(false);
        Hud.gamePlayParent.IsActive = true;
        Hud.CloseMarketAsk();
        starting.Prepare();
        yield return Wait.For(Countdown.Run());

        TheManager.carController.CanControl = true;
        // Checkpoints count only from here, as this is where the run begins to listen for them.
        starting.Go();
    }

    private void StopRun()
    {
        // Stopped first, or a start still fading or counting down could go on to set a cleared run
        // going.
        eventCo?.Stop();
        run?.Clear();
        Countdown.Hide();
        Result.Close();
        Hud.DisableExtraTimeParent();
    }
}
