using Sundrift.Common.Audio;
using Sundrift.State;
using Sundrift.Vehicles.Wheels;
using Sundrift.World.Hud;

namespace Sundrift.World.Condition;

/// <summary>
/// The harm that the stunt park's traps do to the car, and the tokens that mend it or double a score.
/// </summary>
public sealed class CarWear : Component
{
    private const int FirstRearWheel = 2;

    // A token comes back, or a second burst of the tyres would last for the rest of the drive.
    private const float TokenAbsence = 10;

    private SceneObject? crashFinishedSmoke;

    public required SceneObject tireCollectedEffect { get; init; }

    public required SceneObject repairedEffect { get; init; }

    public required SceneObject doubleScoreEffect { get; init; }

    public required SceneObject tiresAttentionParent { get; init; }

    public required Template<SceneObject> tireExplodeParticle { get; init; }

    public required Template<SceneObject> EngineSmoke { get; init; }

    public required PlayAudioChannelSO TokenSound { get; init; }

    public void DoubleScoreTrigger(SceneObject trigger)
    {
        MenuController.Ins.Scores.scoreToShow *= 2;
        Take(trigger, doubleScoreEffect);
    }

    public void RepairCarTrigger(SceneObject trigger)
    {
        crashFinishedSmoke.IfAlive?.Destroy();
        HealthPointManager.Repair();
        Take(trigger, repairedEffect);
    }

    public void TireTrigger(SceneObject trigger)
    {
        SetBurned(false);
        Take(trigger, tireCollectedEffect);
    }

    /// <summary>The car physics answers with less grip, sparks and the grinding of the rims.</summary>
    public void BurnedTires()
    {
        if (!TheManager.burnedTires)
        {
            SetBurned(true);
            foreach (CarWheel wheel in TheManager.carController.Wheels[FirstRearWheel..])
            {
                tireExplodeParticle.Instantiate(wheel.Object.Position, Quaternion.Identity);
            }
        }
    }

    public void CrashedCarFinished() =>
        crashFinishedSmoke = crashFinishedSmoke.IfAlive ?? EngineSmoke.Instantiate(TheManager.carObject);

    public void SetBurned(bool isBurned)
    {
        TheManager.burnedTires = tiresAttentionParent.IsActive = isBurned;
        Array.ForEach(TheManager.tires[FirstRearWheel..], tyre => tyre?.IsActive = !isBurned);
    }

    private void Take(SceneObject token, SceneObject effect)
    {
        effect.Replay();
        TokenSound.Play();
        token.IsActive = false;
        Schedule(TokenAbsence, () => token.IsActive = true);
    }
}
