using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Challenges;

namespace Sundrift.World.Hud;

// What the checkpoint challenges ask of the display, beside the component that runs them.
public sealed partial class MenuController
{
    /// <summary>Holds the car still, on its handbrake, for a picture or a panel.</summary>
    public void StopCarForVisual()
    {
        // The reset has let go of the throttle, the wheel and the boost.
        ResetCarInputs();
        CarController car = TheManager.carController;
        (car.HandbrakeInput, car.BrakeInput) = (1, 0);
    }

    /// <summary>The clock of a checkpoint challenge has run out.</summary>
    public void FailedEvent() => CheckpointChallenges.Ins.TimeIsUp();

    // The drive opens on the island straight away: it has no free-mode start panel to put away.
    public void DisableFreeModeParent() { }

    /// <summary>Puts away the banner of a help bought during a challenge.</summary>
    public void DisableExtraTimeParent() =>
        Object.GetAllInChildren<BuffButton>().ForEach(buff => buff.extraTimeParent.IsActive = false);

    /// <summary>Lets the car go after a new league; no panel shows one, and nothing is left to unload.</summary>
    public void DisableNextLeagueParent() => TheManager.carController.HandbrakeInput = 0;
}
