using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Animations;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>An obstacle course in the air, with no clock: a car that falls goes back to its last checkpoint.</summary>
public sealed class ParkourRun : ChallengeRun
{
    public const string Type = "Parkour";

    public const string AllGatesLocked = "Misc/AllGatesLocked";

    /// <summary>Metres under both ends of a stretch at which the car has surely left it.</summary>
    private const float FallenBy = 2;

    public override string EventType => Type;

    /// <summary>Free roam's way of putting the car back, which would take it off the course.</summary>
    public required SceneObject restartCarButton { get; init; }

    public required SceneObject returnParkourButton { get; init; }

    public required SceneObject returnParkourAdvisorParent { get; init; }

    protected override Color CheckpointColor => new(0.3f, 0, 1, 0.2f);

    private static SceneObject LockedGates => GamePlayManager.Ins.allGatesLockedParent ??=
        Resources.Require<Template<SceneObject>>(AllGatesLocked).Instantiate();

    private SceneObject lastCheckpointPosition =>
        currentCheckpointNumber == 0 ? Marker.Object : checkpoints[currentCheckpointNumber - 1];

    public void NextParkourCheckpoint() => Buff.Buy();

    public void UpdateParkourExtraBtn() => Buff.UpdatePrice();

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
        LockedGates.IsActive = true;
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
        GamePlayManager.Ins.allGatesLockedParent?.IsActive = false;
    }

    // The checkpoint counts as reached, advertisement and all, and the car stays where it is: the skip moves the
    // checkpoint on, and only a fall brings the car to the one skipped.
    protected override void ApplyBuff()
    {
        Buff.Announce("MOVED TO THE NEXT CHECKPOINT!");
        Hud.MoveCheckpointCollider();
    }

    protected override void ReachedLast() => Win($"ALL {checkpoints.Count} CHECKPOINTS");

    protected override void OnFrame()
    {
        if (!IsUnderWay)
        {
            return;
        }

        bool hasFallen = HasFallen(TheManager.carObject.Position);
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

    /// <summary>
    /// Whether the car is well below both ends of the stretch that it is over. Any stretch up to the next checkpoint
    /// counts, since the car may still be short of a checkpoint skipped to; the later one wins a tie, as at a
    /// checkpoint that ends one stretch and starts the next.
    /// </summary>
    private bool HasFallen(Vector3 car)
    {
        (float nearest, float lowest) = (float.PositiveInfinity, 0);
        Vector3 from = Marker.Object.Position;
        for (int i = 0; i <= currentCheckpointNumber; i++)
        {
            Vector3 to = checkpoints[i].Position;
            float away = DistanceAcross(car.Flat, from.Flat, to.Flat);
            if (away <= nearest)
            {
                (nearest, lowest) = (away, MathF.Min(from.Y, to.Y));
            }

            from = to;
        }

        return car.Y < lowest - FallenBy;
    }

    private static float DistanceAcross(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + Scalar.Saturate(share) * along);
    }
}
