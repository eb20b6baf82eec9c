using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>An automatic gearbox, spaced to the car's top speed. The driver may overrule it for a moment.</summary>
public sealed class Gearbox
{
    public const int Reverse = -1;

    private const float ReverseTopSpeed = 55;
    private const float ReversePull = 0.9f;
    private const float UpshiftRevs = 0.97f;

    /// <summary>It changes down when the lower gear would turn no faster than this.</summary>
    private const float DownshiftRevs = 0.8f;

    /// <summary>Metres a second below which the other pedal turns the car round.</summary>
    private const float TurnRoundSpeed = 0.8f;

    private const float RunawaySpeed = 4;
    private const float ManualHoldTime = 3;

    /// <summary>Each gear's share of the top speed at the red line, and its share of first's pull.</summary>
    private static readonly (float Reach, float Pull)[] gears =
        [(0.25f, 1), (0.4f, 0.8f), (0.55f, 0.63f), (0.71f, 0.49f), (0.87f, 0.38f), (1.05f, 0.3f)];

    private readonly CarController car;
    private float shiftLeft;
    private float holdLeft;

    internal Gearbox(CarController car) => this.car = car;

    public int TotalGears => gears.Length;

    /// <summary>0 is first gear, and reverse counts as that too.</summary>
    public int CurrentGear { get; private set; }

    public bool IsInReverse { get; private set; }

    public bool IsChanging => shiftLeft > 0;

    /// <summary>How fast the wheels turn the engine, where 1 is the red line.</summary>
    internal float RoadRevs => RevsIn(CurrentGear);

    internal float Pull => IsInReverse ? -ReversePull : gears[CurrentGear].Pull;

    /// <summary>The speed in km/h at which the present gear runs out.</summary>
    internal float TopSpeed => TopSpeedIn(CurrentGear);

    /// <summary>Changes gear by hand. <see cref="Reverse"/> only goes in at a crawl.</summary>
    public void ChangeGear(int gear)
    {
        if (gear < TotalGears && (gear >= 0 || car.Motion.ForwardSpeed < TurnRoundSpeed))
        {
            Engage(gear);
            holdLeft = ManualHoldTime;
        }
    }

    internal void Step()
    {
        holdLeft -= Simulation.Substep;
        if (IsChanging)
        {
            shiftLeft -= Simulation.Substep;
            if (!IsChanging)
            {
                car.AnnounceGearChange();
            }
        }
        else if (WantsToTurnRound())
        {
            Engage(IsInReverse ? 0 : Reverse);
        }
        else if (!IsInReverse && holdLeft <= 0 && car.WheelsOnGround > 0)
        {
            int best = CurrentGear;
            while (best < TotalGears - 1 && RevsIn(best) > UpshiftRevs)
            {
                best++;
            }

            while (best > 0 && RevsIn(best - 1) < DownshiftRevs)
            {
                best--;
            }

            if (best != CurrentGear)
            {
                Engage(best);
            }
        }
    }

    private bool WantsToTurnRound()
    {
        (float go, float back) =
            IsInReverse ? (car.BrakeInput, car.ThrottleInput) : (car.ThrottleInput, car.BrakeInput);
        bool isAsked = car.Controls.IsObeyed && back > 0 && go == 0 && car.Motion.GroundSpeed < TurnRoundSpeed;

        // Flung forwards in reverse, the brake must be a brake again.
        return isAsked || (IsInReverse && car.Motion.ForwardSpeed > RunawaySpeed);
    }

    private void Engage(int gear) =>
        (CurrentGear, IsInReverse, shiftLeft) = (Math.Max(gear, 0), gear < 0, car.Tuning.ShiftTime);

    private float TopSpeedIn(int gear) => IsInReverse ? ReverseTopSpeed : car.Tuning.MaxSpeed * gears[gear].Reach;

    private float RevsIn(int gear) => car.Motion.GroundSpeed * CarController.KmhPerMetreASecond / TopSpeedIn(gear);
}
