using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Controls;

namespace Sundrift.World.Scores;

/// <summary>Watches the car for drifts and jumps, and feeds their metres to the score.</summary>
public sealed class StuntDetector : Component
{
    // A hop over a kerb is no jump, and drifts this close together are one.
    private const float ShortestFlight = 0.35f;
    private const float LongestDriftGap = 1;

    /// <summary>In metres a second; a scrape along a rail is forgiven.</summary>
    private const float SoftestCrash = 4;

    private float flightSeconds;
    private float flightMetres;
    private float sinceDrift;
    private bool isJumping;

    public required StuntScore Score { get; init; }

    public bool driftActivated { get; private set; }

    private static CarController Car => TheManager.carController;

    protected override void OnCreate() => Car.Crashed += OnCrash;

    protected override void OnPhysicsStep()
    {
        float metres = Car.CanControl ? Car.Body.Velocity.Flat.Length() * Time.Delta : 0;
        if (Car.WheelsOnGround == 0)
        {
            Fly(metres);
        }
        else
        {
            Land();
            Slide(metres);
        }
    }

    private void Fly(float metres)
    {
        flightSeconds += Time.Delta;
        flightMetres += metres;
        if (isJumping)
        {
            Add(metres);
        }
        else if (flightSeconds > ShortestFlight && flightMetres > StuntScore.SmallestShown)
        {
            FinalizeDrifting();
            (isJumping, Score.scoreType) = (true, Stunt.Jump);
            Add(flightMetres);
        }
    }

    private void Land()
    {
        if (isJumping)
        {
            Score.FinishedJumpScore();
        }

        (isJumping, flightSeconds, flightMetres) = (false, 0, 0);
    }

    private void Slide(float metres)
    {
        sinceDrift = Car.IsDrifting ? 0 : sinceDrift + Time.Delta;
        if (Car.IsDrifting)
        {
            (driftActivated, Score.scoreType) = (true, Stunt.Drift);
            Add(metres);
        }
        else if (sinceDrift >= LongestDriftGap)
        {
            FinalizeDrifting();
        }
    }

    private void Add(float metres)
    {
        if (Score.collidedDrifting)
        {
            return;
        }

        Score.scoreToShow += metres;
        if (Score.scoreToShow >= StuntScore.SmallestShown && !Score.scorePopupParent.IsActive)
        {
            Score.StartedScore();
        }

        if (isJumping)
        {
            Score.JumpedScore();
        }
        else
        {
            Score.DriftingScore();
        }
    }

    private void FinalizeDrifting()
    {
        if (driftActivated)
        {
            driftActivated = false;
            Score.FinishedScore();
            DriftMode.Set(Car.HandbrakeInput > 0);
        }
    }

    private void OnCrash(Contact contact)
    {
        if (driftActivated && Score.scoreToShow >= StuntScore.SmallestShown && contact.ImpactSpeed > SoftestCrash)
        {
            Score.CollidedCar();
        }
    }
}
