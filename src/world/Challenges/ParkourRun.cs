using Sundrift.Engine.Ui.Animations;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>An obstacle course in the air, with no clock: a car that falls goes back to its last checkpoint.</summary>
public sealed class ParkourRun : ChallengeRun
{
    public const string Type = "Parkour";

    /// <summary>Metres under both ends of a stretch at which the car has surely left it.</summary>
    private const float FallenBy = 2;

    public override string EventType => Type;

    /// <summary>Free roam's way of putting the car back, which would take it off the course.</summary>
    public required SceneObject restartCarButton { get; init; }

    public required SceneObject returnParkourButton { get; init; }

    public required SceneObject returnParkourAdvisorParent { get; init; }

    protected override Color CheckpointColor => new(0.3f, 0, 1, 0.2f);

    private SceneObject lastCheckpointPosition =>
        currentCheckpointNumber == 0 ? Marker.Object : checkpoints[currentCheckpointNumber - 1];

    public void NextParkourCheckpoint() => Buff.Buy();

    public void ReturnParkour() => CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_eventbtn, GoBack);

    /// <summary>Draws the eye to the way back, once the car has fallen off the course.</summary>
    public void FalledFromParkour()
    {
        TheManager.ScaleTweener(returnParkourButton);
        ActivateReturnParkourAdvisor();
    }

    public void ActivateReturnParkourAdvisor() => returnParkourAdvisorParent.IsActive = true;

    public void DisableReturnParkourAdvisor() => returnParkourAdvisorParent.IsActive = false;

    internal override void Prepare()
    {
        base.Prepare();
        Hud.ActiveRT_Parkour();
        (restartCarButton.IsActive, TheManager.dontApplyDownforce) = (false, true);
    }

    internal override void Go()
    {
        base.Go();
        returnParkourButton.IsActive = true;
    }

    protected override void Stop()
    {
        base.Stop();
        StopPulse();
        returnParkourButton.IsActive = returnParkourAdvisorParent.IsActive = TheManager.dontApplyDownforce = false;
        restartCarButton.IsActive = true;
    }

    protected override void ApplyBuff()
    {
        SceneObject skippedTo = NextCheckpoint;
        MenuController.StopAndTeleCar(skippedTo);
        Buff.Announce("MOVED TO THE NEXT CHECKPOINT!");
        CountCheckpoint();
    }

    protected override void ReachedLast() => Win($"ALL {checkpoints.Count} CHECKPOINTS");

    protected override void OnFrame()
    {
        if (!IsUnderWay)
        {
            return;
        }

        float lowest = MathF.Min(lastCheckpointPosition.Position.Y, NextCheckpoint.Position.Y);
        bool hasFallen = TheManager.carObject.Position.Y < lowest - FallenBy;
        if (hasFallen && !returnParkourAdvisorParent.IsActive)
        {
            FalledFromParkour();
        }
        else if (!hasFallen && returnParkourAdvisorParent.IsActive)
        {
            DisableReturnParkourAdvisor();
        }
    }

    // The drive's scene may be going with a run still on, and the flag outlives it.
    protected override void OnDestroy() => TheManager.dontApplyDownforce = false;

    private void GoBack()
    {
        StopPulse();
        MenuController.StopAndTeleCar(lastCheckpointPosition);
    }

    private void StopPulse()
    {
        returnParkourButton.Get<ScaleTween>()?.IsEnabled = false;
        returnParkourButton.LocalScale = Vector3.One;
    }
}
