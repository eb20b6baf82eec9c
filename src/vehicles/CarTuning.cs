namespace Sundrift.Vehicles;

public enum DriveType
{
    FrontWheels,
    RearWheels,
    AllWheels,
}

/// <summary>How strong a car is, with its upgrades. Speeds are in km/h and torques in newton-metres.</summary>
public sealed class CarTuning
{
    private const float LeastGrip = 1.3f;
    private const float GripPerHandling = 0.0062f;
    private const float GripPerTyreLevel = 0.025f;
    private const float AbilityPerSuspensionLevel = 0.06f;
    private const float StockShiftTime = 0.16f;

    public float EngineTorque { get; set; } = 300;

    public float MaxSpeed { get; set; } = 180;

    /// <summary>For each wheel.</summary>
    public float BrakeTorque { get; set; } = 2000;

    /// <summary>As the garage shows it: about 50 for a truck and 100 for a racer.</summary>
    public float Handling { get; set; } = 55;

    public DriveType Drive { get; set; } = DriveType.RearWheels;

    public bool UsesNitro { get; set; } = true;

    public float NitroEngineTorque { get; set; } = 750;

    public float NitroMaxSpeed { get; set; } = 600;

    /// <summary>The most that the nitro tank refills to.</summary>
    public float NitroCapacity { get; set; } = 100;

    public bool UsesTurbo { get; set; }

    /// <summary>The share of torque that a fully upgraded turbo adds at high revs.</summary>
    public float TurboMultiplier { get; set; }

    public int TurboLevel { get; set; }

    public int TyreLevel { get; set; }

    public int TransmissionLevel { get; set; }

    public int SuspensionLevel { get; set; }

    /// <summary>Seconds added to each change of gear.</summary>
    public float GearShiftDelay { get; set; }

    /// <summary>From 0, a road car, to 1, which does not notice grass or sand.</summary>
    public float OffroadAbility { get; set; }

    /// <summary>0 to 1: how much of the speed that a slide scrubs off is given back.</summary>
    public float LinearSteeringAssist { get; set; } = 1;

    /// <summary>0 to 1: how firmly the car is turned the way that the driver means.</summary>
    public float AngularSteeringAssist { get; set; } = 1;

    /// <summary>0 to 1: how much extra bite the driven wheels get.</summary>
    public float TractionAssist { get; set; } = 1;

    /// <summary>How fast the engine's sound plays at the red line.</summary>
    public float MaxEnginePitch { get; set; } = 1.75f;

    public float MaxEngineVolume { get; set; } = 1;

    /// <summary>The hardest that the tyres can corner on a road, in multiples of gravity.</summary>
    public float Grip => LeastGrip + GripPerHandling * Handling + GripPerTyreLevel * TyreLevel;

    /// <summary>The share of loose ground's drag and slipperiness that the car feels.</summary>
    internal float OffroadPenalty => 1 - Scalar.Saturate(OffroadAbility + AbilityPerSuspensionLevel * SuspensionLevel);

    internal float ShiftTime => GearShiftDelay + StockShiftTime / (1 + 0.5f * TransmissionLevel);
}
