/*
 * Measures the car's level travel on each physics step and treats it as flight when no wheel
 * touches the ground, otherwise as a possible slide. Fly waits until a flight is long enough to be
 * a jump, Slide keeps a drift open over short gaps, and both pass metres through Add to
 * StuntScore. Land and FinalizeDrifting close a stunt and empty the one score they share, so one
 * stunt must be closed before the other begins.
 */
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Controls;
using Sundrift.World.Hud;

namespace Sundrift.World.Scores;

/// <summary>Watches the car for drifts and jumps, and feeds their metres to the score.</summary>
public sealed class StuntDetector : Component
{
    // A hop over a kerb is no jump, and drifts this close together are one.
    private const float ShortestFlight = 0.35f;
    /// <summary>
    /// In seconds on the ground, since sinceDrift stands still in the air.
    /// </summary>
    private const float LongestDriftGap = 1;

    /// <summary>In metres a second; a scrape along a rail is forgiven.</summary>
    private const float SoftestCrash = 4;

    /// <summary>Metres of a drift over ground that has scored before the player is told why.</summary>
    private const float UnscoredBeforeNotice = 15;

    private float flightSeconds;
    private float flightMetres;
    private float sinceDrift;
    private float unscoredMetres;
    private bool isJumping;
    private bool isFlightJudged;
    private Vector2 takeOff;

    public required StuntScore Score { get; init; }

    public bool driftActivated { get; private set; }

    private static CarController Car => TheManager.carController;

    /// <summary>A drift challenge alone is judged on drifts.</summary>
    private bool IsDriftChallenge => !StuntScore.IsFreeRoam && Score.driftEventMode;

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
            // A jump must be closed before Slide can set scoreType to Drift, or StuntScore would
            // not enter it in the statistics as a jump.
            Land();
            Slide(metres);
        }
    }

    private void Fly(float metres)
    {
        // Only the first step in the air finds no time counted, so the place stays that of the
        // take-off until landing.
        if (flightSeconds == 0)
        {
            takeOff = Car.Body.Position.Flat;
        }

        flightSeconds += Time.Delta;
        flightMetres += metres;
        if (isJumping)
        {
            Add(metres);
        }
        else if (!isFlightJudged && flightSeconds > ShortestFlight && flightMetres > StuntScore.SmallestShown)
        {
            // A flight is judged once, because TakeOff claims the place and a second look would
            // find it resting.
            isFlightJudged = true;
            // Closes an open drift while scoreType is still Drift, and empties the score so that
            // the jump starts from zero.
            FinalizeDrifting();
            if (StuntScore.IsFreeRoam && ScoredGround.TakeOff(takeOff))
            {
                (isJumping, Score.scoreType) = (true, Stunt.Jump);
                // Credits the metres flown before the judgement, this step's included: about 7 m
                // at 20 m/s.
                Add(flightMetres);
            }
            else if (StuntScore.IsFreeRoam)
            {
                Tell("THIS JUMP", ScoredGround.TakeOffRestLeft(takeOff));
            }
        }
    }

    private void Land()
    {
        if (isJumping)
        {
            Score.FinishedJumpScore();
        }

        (isJumping, isFlightJudged, flightSeconds, flightMetres) = (false, false, 0, 0);
    }

    private void Slide(float metres)
    {
        bool isScoring = Car.IsDrifting && (StuntScore.IsFreeRoam || IsDriftChallenge);
        sinceDrift = isScoring ? 0 : sinceDrift + Time.Delta;
        if (isScoring)
        {
            (driftActivated, Score.scoreType) = (true, Stunt.Drift);
            Add(IsDriftChallenge ? metres : OnNewGround(metres));
        }
        else if (sinceDrift >= LongestDriftGap)
        {
            FinalizeDrifting();
        }
    }

    /// <summary>A drift challenge goes round and round on purpose; in free roam only new ground counts.</summary>
    private float OnNewGround(float metres)
    {
        Vector2 at = Car.Body.Position.Flat;
        float counted = ScoredGround.Drift(at, metres);
        float before = unscoredMetres;
        unscoredMetres += metres - counted;
        // True only on the step that crosses the mark, say from 14.8 to 15.1, so the player is
        // told once a drift.
        if (before < UnscoredBeforeNotice && unscoredMetres >= UnscoredBeforeNotice)
        {
            Tell("THIS GROUND", ScoredGround.DriftRestLeft(at));
        }

        return counted;
    }

    private void Add(float metres)
    {
        // Metres covered just after a crash are dropped, until StuntScore clears the flag a second
        // later.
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
            (driftActivated, unscoredMetres) = (false, 0);
            Score.FinishedScore();
            DriftMode.Set(Car.HandbrakeInput > 0);
        }
    }

    private static void Tell(string place, TimeSpan restLeft)
    {
        if (restLeft > TimeSpan.Zero)
        {
            // Rounds up, so 61 seconds left reads as 2 minutes, and the last seconds as 1.
            int minutes = (int)Math.Ceiling(restLeft.TotalMinutes);
            MenuController.Ins.Notices.OpenMessage($"{place} SCORES AGAIN IN {minutes} MIN");
        }
    }

    private void OnCrash(Contact contact)
    {
        // A scoring jump has already cleared driftActivated, so a crash cancels only drifts. The
        // flag stays set, and a drift that goes on scores afresh from zero.
        if (driftActivated && Score.scoreToShow >= StuntScore.SmallestShown && contact.ImpactSpeed > SoftestCrash)
        {
            Score.CollidedCar();
        }
    }
}
