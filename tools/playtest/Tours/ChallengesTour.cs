/*
 * Plays the time trial, parkour and drift challenges in one long session, stopping at the offer,
 * the countdown, a moment of the run and the result. It then starts parkour and drift again for
 * what a driven run passes by: a skip, a fall, a locked gate and a loss. Each challenge has to be
 * left before the next marker is driven onto, which is why each pass ends with Escape and any
 * advertisement closed.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.World;
using Sundrift.World.Challenges;

namespace Sundrift.Playtest.Tours;

/// <summary>Each checkpoint challenge, from its marker to its result.</summary>
internal sealed class ChallengesTour : Tour
{
    protected override void Walk()
    {
        Start(SceneNames.World);
        Host.WaitForDrive();
        Host.RunSeconds(1);
        foreach (string type in (string[])[TimeTrialRun.Type, ParkourRun.Type, DriftRun.Type])
        {
            string name = type.ToLowerInvariant();
            ChallengeRun run = ChallengeDriving.RunOf(type);
            Host.DriveOntoMarker(type);
            Stop($"{name}-offer");
            Host.Tap(Key.Enter);
            Host.RunSeconds(2.4f);
            Stop($"{name}-countdown");
            Host.RunUntil(() => run.IsUnderWay);
            // Read only once the run is under way, so the nine seconds of driving do not include
            // the countdown.
            float later = Time.Now + 9;
            Host.DriveChallenge(run, until: () => Time.Now > later);
            Stop($"{name}-running");
            // The retry begins the run anew, and this time it is driven without a time limit,
            // through to its result.
            CheckpointChallenges.Ins.RetryEvent();
            Host.RunUntil(() => run.IsUnderWay);
            Host.DriveChallenge(run);
            Host.RunSeconds(1.5f);
            Stop($"{name}-result");
            Host.Tap(Key.Escape);
            Host.CloseAnyAd();
        }

        ChallengeRun parkour = Host.StartChallenge(ParkourRun.Type);
        Host.Tap(Key.B);
        Host.RunSeconds(1.2f);
        Stop("parkour-skipped");
        Host.RunSeconds(1.3f);
        // Keeps the checkpoint's x and z but sets the car down at town level, as if it had dropped
        // off the course.
        Host.PutCar(Pose.Facing(parkour.checkpoints[1].Position with { Y = Layout.TownLevel }, 180));
        Host.RunSeconds(0.4f);
        Stop("parkour-fallen");
        SceneObject gate = GamePlayManager.Ins.allGatesLockedParent!.Children[^1];
        // Puts the car 30 short of the last gate, facing along the gate's own forward direction.
        Host.PutCar(Pose.Facing(gate.Position - 30 * gate.Forward, gate.Forward.Yaw));
        Host.RunSeconds(0.6f);
        Stop("parkour-locked-gate");
        CheckpointChallenges.Ins.CancelEvent();
        Host.CloseAnyAd();

        Host.StartChallenge(DriftRun.Type);
        Host.Tap(Key.B);
        Host.RunSeconds(2);
        Stop("double-drift");
        // Nobody drives here, so the run is left to fail by itself; the wait allows up to 70
        // seconds for that.
        Host.RunUntil(() => Host.CanPress("RETRY"), seconds: 70);
        Host.RunSeconds(1);
        Stop("lost");
    }
}
