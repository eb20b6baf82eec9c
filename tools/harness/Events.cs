using Sundrift.Content.Events;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Events;

namespace Sundrift.Harness;

/// <summary>The steps of playing an event.</summary>
public static class Events
{
    // Faster than this, a car flies over a whole platform.
    private const float JumpSpeed = 135;

    /// <summary>Every event, by its kind and number.</summary>
    public static IEnumerable<(string Type, int Number)> All =>
        EventPlan.Shared.TimeTrials.Select((_, number) => (TimeTrialEvent.TypeName, number))
            .Concat(EventPlan.Shared.Jumps.Select((_, number) => (JumpChallengerEvent.TypeName, number)));

    public static CoursePlan PlanOf(string type, int number) =>
        type == TimeTrialEvent.TypeName ? EventPlan.Shared.TimeTrials[number] : EventPlan.Shared.Jumps[number];

    /// <summary>Makes the profile that of a player who has got as far as this event.</summary>
    public static void Reach(string type, int number) => UserEvent.GetEventNoData(type).EventNo = number;

    /// <summary>
    /// A player on the island who has got as far as this event, in a car that they could own by then.
    /// </summary>
    public static HeadlessHost StartAt(string type, int number) => Drives.Start(() =>
    {
        Reach(type, number);

        // The third car comes with 25 km of free roam, and the fourth costs what the earlier events pay.
        Preferences.SetString(ProfileKeys.CurrentCarID, number < 3 ? "010" : number < 5 ? "030" : "040");
    });

    extension(HeadlessHost host)
    {
        /// <summary>Stops the car in the marker of the live event of a kind, and waits for the offer.</summary>
        public void VisitEvent(string type)
        {
            host.PutCar(Pose.Facing(PlanOf(type, UserEvent.GetEventNo(type)).MarkerPosition + Vector3.UnitY / 4, 0));
            host.RunUntil(() => host.CanPress("ACCEPT"));
            host.RunSeconds(0.5f);
        }

        public void AcceptEvent()
        {
            host.Tap(Key.Enter);
            host.WaitForGo();
        }

        public void WaitForGo()
        {
            host.RunUntil(() => host.Shows("FINISH WHEN COMPLETING"));
            host.RunUntil(() => TheManager.carController.Body.Constraints == default);
        }

        /// <summary>
        /// Lets the autopilot drive the live event of a kind, until its result is up or the caller has seen enough.
        /// </summary>
        public Journey DriveEvent(string type, Func<bool>? until = null)
        {
            GameEventBase running = Stage.Find<GameEventManager>()!.AllEventIngames
                .Single(gameEvent => gameEvent.EventId == $"{type}_{UserEvent.GetEventNo(type)}");
            var pilot = new Autopilot(PlanOf(type, running.GetEventNo()).Line)
            {
                Stops = false,
                SpeedLimit = type == JumpChallengerEvent.TypeName ? JumpSpeed : float.MaxValue,
            };
            return host.Drive(pilot, until: () => running.IsOver || until?.Invoke() == true);
        }

        /// <summary>Waits for the result, and says whether the run was won.</summary>
        public bool WaitForResult()
        {
            host.RunUntil(() => host.CanPress("Claim reward") || host.CanPress("RETRY"), seconds: 150);
            host.RunSeconds(0.5f);
            return host.CanPress("Claim reward");
        }
    }
}
