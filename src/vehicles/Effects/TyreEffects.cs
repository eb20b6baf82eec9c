/*
 * Turns the state of the car's wheels into ground marks and particles, once a physics step. Marks
 * are laid wheel by wheel, while smoke, dust and rim sparks follow the rear wheels alone. The
 * particle systems are only switched on or off and given a rate here.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles.Effects;

/// <summary>Beside a <see cref="CarController"/>: the marks, smoke and dust that its tyres leave.</summary>
public sealed class TyreEffects : Component
{
    private const float FaintestSkid = 0.12f;
    private const float SmokingSkid = 0.4f;
    private const float MarkLift = 0.02f;
    private const float RutOpacity = 0.3f;
    private const float SlowestDust = 15;
    private const float SmokeRate = 34;
    private const float DustRate = 36;
    private const float DustSpeed = 100;

    /// <summary>
    /// Where each wheel's mark left off, by index in Car.Wheels, so that a step carries on from the
    /// last one. A fifth wheel would overrun it.
    /// </summary>
    private readonly TrailEnd[] markEnds = new TrailEnd[4];

    public required Trails Marks { get; init; }

    /// <summary>One for each rear wheel, left then right.</summary>
    public required ParticleSystem[] Smoke { get; init; }

    /// <summary>Fly from the rims once the tyres are burned away.</summary>
    public required ParticleSystem RimSparks { get; init; }

    /// <summary>What each kind of loose ground throws up.</summary>
    public required IReadOnlyDictionary<SurfaceKind, Color> DustColors { get; init; }

    public ParticleSystem? Dust { get; set; }

    private CarController Car => field ??= Object.Require<CarController>();

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < Car.Wheels.Length; i++)
        {
            LayMark(Car.Wheels[i], ref markEnds[i]);
        }

        Puff(Smoke[0], Car.RearLeft);
        Puff(Smoke[1], Car.RearRight);
        RimSparks.IsEmitting = Car.Conditions.HasBurnedTyres && Car.RearLeft.IsGrounded && Car.Speed > SlowestDust;
        if (Dust is not null)
        {
            // If neither rear wheel is off the road this picks the right one, and the next line
            // then stops the dust.
            CarWheel wheel = Car.RearLeft.IsOffroad ? Car.RearLeft : Car.RearRight;
            Dust.IsEmitting = wheel.IsOffroad && Car.Speed > SlowestDust;
            Dust.Rate = DustRate * Scalar.Saturate(Car.Speed / DustSpeed + wheel.Skid);
            Dust.StartColor = DustColors.GetValueOrDefault(wheel.Surface, Dust.StartColor);
        }
    }

    private static void Puff(ParticleSystem smoke, CarWheel wheel) =>
        (smoke.IsEmitting, smoke.Rate) = (wheel.Skid > SmokingSkid && !wheel.IsOffroad, SmokeRate * wheel.Skid);

    private void LayMark(CarWheel wheel, ref TrailEnd end)
    {
        // Off the road even a rolling wheel leaves a mark, at 0.3 or more; on it, a skid below
        // 0.12 leaves nothing.
        float opacity = wheel.IsOffroad ? RutOpacity * (1 + wheel.Skid) : wheel.Skid;
        if (opacity < FaintestSkid || !wheel.IsGrounded || wheel.Ground.Collider.Body is not null)
        {
            // Forgetting the end breaks the trail, so the next mark starts afresh instead of being
            // joined across the gap.
            end = default;
            return;
        }

        Vector3 normal = wheel.Ground.Normal;
        Marks.Extend(ref end, wheel.Ground.Point + normal * MarkLift, normal, wheel.Width, opacity);
    }
}
