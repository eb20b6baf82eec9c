/*
 * One strength drives the whole shake: Jolt raises it at once, up to a cap, and each call of
 * Advance eases it towards the present tremble and returns the angles.
 */
namespace Sundrift.Vehicles.Cameras;

/// <summary>Trembles with the nitro and on loose ground, and jolts in a crash. Angles are in degrees.</summary>
internal sealed class CameraShake
{
    private const float NitroTremble = 0.13f;
    private const float OffroadTremble = 0.1f;
    private const float JoltPerSpeed = 0.06f;
    private const float HardestJolt = 1.6f;
    private const float FadeRate = 6;

    /// <summary>
    /// Whole numbers, so that each sine has finished a full turn when time wraps at Tau and the
    /// view doesn't jump.
    /// </summary>
    private static readonly Vector3 frequencies = new(53, 41, 31);

    private float strength;
    private float time;

    public void Jolt(float impactSpeed) =>
        strength = MathF.Max(strength, MathF.Min(impactSpeed * JoltPerSpeed, HardestJolt));

    public Vector3 Advance(CarController car)
    {
        float tremble = car.Nitro.IsBoosting ? NitroTremble : OffroadTremble * car.OffroadRumble;
        strength = float.Lerp(strength, tremble, Scalar.Damping(FadeRate, Time.Delta));
        time = Scalar.Wrap(time + Time.Delta, MathF.Tau);
        return Vector3.Sin(frequencies * time) * strength;
    }
}
