/*
 * Takes the player's car through a challenge from marker to result. StartChallenge rolls it onto
 * the marker, accepts with Enter and returns the run once under way; DriveChallenge then picks a
 * line and pilot settings for that kind of run. Keep this order, since a run that is not under way
 * counts as done and would not be driven at all.
 */
using Sundrift.Content.Challenges;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Inputs;
using Sundrift.World.Challenges;

namespace Sundrift.Harness.Piloting;

/// <summary>Takes up the checkpoint challenges and drives them by the player's keys.</summary>
public static class ChallengeDriving
{
    extension(HeadlessHost host)
    {
        public void DriveOntoMarker(string type)
        {
            Pose start = PlanOf(type).Start;
            // Sets the car down 10 m behind the start pose and already rolling, so that its own
            // speed carries it forward.
            host.PutCar(start with { Position = start.PointToWorld(new(0, 0.1f, -10)) }, speed: 25);
            host.RunUntil(() => host.CanPress("START"));
            host.RunSeconds(0.4f);
        }

        /// <summary>Accepts a challenge at its marker, and waits out the countdown.</summary>
        public ChallengeRun StartChallenge(string type)
        {
            host.DriveOntoMarker(type);
            host.Tap(Key.Enter);
            ChallengeRun run = RunOf(type);
            host.RunUntil(() => run.IsUnderWay);
            return run;
        }

        /// <summary>Drives until the result, or until a condition comes true.</summary>
        public void DriveChallenge(ChallengeRun run, Func<bool>? until = null)
        {
            bool IsDone() => !run.IsUnderWay || until?.Invoke() == true;
            ChallengePlan plan = PlanOf(run.EventType);
            ChallengeLevel level = plan.Levels[run.Marker.level];
            // A Boldness of 1.1 plans for more grip than the tyres have; ten circles of radius 37
            // give about 2,300 m of line to do it on.
            Autopilot pilot = run switch
            {
                TimeTrialRun => new Autopilot(Laps(plan, level)) { Stops = false },
                ParkourRun => new Autopilot(
                    new Polyline([plan.Start.Position, .. level.Decks.SelectMany(deck => deck)]).Rounded())
                {
                    SpeedLimit = 75,
                },
                _ => new Autopilot(StuntLines.Circles(plan.Start, radius: 37, turns: 10))
                {
                    Boldness = 1.1f,
                    Stops = false,
                },
            };
            host.Drive(pilot, IsDone);
        }
    }

    public static ChallengeRun RunOf(string type) =>
        CheckpointChallenges.Ins.Kinds.First(kind => kind.EventType == type);

    private static ChallengePlan PlanOf(string type) => ChallengePlan.All.First(plan => plan.Type == type);

    /// <summary>
    /// One lap more than the level asks keeps the pilot from arriving before the run ends: with
    /// Laps at 2, the points are strung together three times.
    /// </summary>
    private static Polyline Laps(ChallengePlan plan, ChallengeLevel level) => IslandModel.Shared.Roads.Route(
        [plan.At, .. Enumerable.Repeat<Vector2[]>([.. level.Through, plan.At], level.Laps + 1)
            .SelectMany(lap => lap)]).Rounded();
}
