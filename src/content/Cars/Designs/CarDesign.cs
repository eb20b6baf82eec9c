using Sundrift.Content.Cars.Modelling;
using Sundrift.Vehicles;

namespace Sundrift.Content.Cars.Designs;

/// <summary>Everything that makes one car. Metres; the origin is on the ground midway between the axles.</summary>
internal sealed record CarDesign
{
    public required string Name { get; init; }

    public required string Plate { get; init; }

    public required float Wheelbase { get; init; }

    public required (float Front, float Rear) Overhang { get; init; }

    public required float Width { get; init; }

    public required float Track { get; init; }

    public required WheelSize Wheel { get; init; }

    public float Clearance { get; init; } = 0.14f;

    /// <summary>How far the lower edge rises towards each end.</summary>
    public (float Front, float Rear) Ramp { get; init; } = (0.01f, 0.14f);

    /// <summary>Side profile: height of the wing tops and window sills by z.</summary>
    public required Spline Belt { get; init; }

    /// <summary>Height of the centre line above the belt by z; negative sinks the bonnet between the wings.</summary>
    public Spline Crown { get; init; } = new((0, 0.05f));

    /// <summary>Plan view: how far the corners trail the centre of each bumper.</summary>
    public (float Front, float Rear) Sweep { get; init; } = (0.22f, 0.12f);

    /// <summary>Plan view: how far the doors are pinched in between the wheels.</summary>
    public float Waist { get; init; } = 0.035f;

    public float CornerRadius { get; init; } = 0.24f;

    public float BonnetBulge { get; init; } = 0.02f;

    public float ArchGap { get; init; } = 0.03f;

    public float Flare { get; init; } = 0.018f;

    public Section Side { get; init; } = Section.Sculpted;

    public Section Nose { get; init; } = Section.SportNose;

    public Section Tail { get; init; } = Section.ShelfTail;

    public required Cabin Cabin { get; init; }

    public required (HeadLamps Lamps, Grille Grille) Front { get; init; }

    public required (TailLamps Lamps, RearBumper Bumper, Exhaust Exhaust) Rear { get; init; }

    public Wing Wing { get; init; }

    public Extras Extras { get; init; }

    public DashboardStyle Dashboard { get; init; }

    public int Upholstery { get; init; } = 0x8a2a24;

    public float Axle => Wheelbase / 2;

    public float NoseZ => Axle + Overhang.Front;

    public float TailZ => -Axle - Overhang.Rear;

    public float HalfWidth => Width / 2;

    public CarShape Shape => new(Width, Cabin.Height, NoseZ, TailZ);

    public float Length => NoseZ - TailZ;

    /// <summary>The wheels' centres: front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs =>
    [
        new(-Track / 2, Wheel.Radius, Axle), new(Track / 2, Wheel.Radius, Axle),
        new(-Track / 2, Wheel.Radius, -Axle), new(Track / 2, Wheel.Radius, -Axle),
    ];

    public float ArchRadius => Wheel.Radius + ArchGap;

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
