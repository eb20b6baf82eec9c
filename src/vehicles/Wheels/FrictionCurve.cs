namespace Sundrift.Vehicles.Wheels;

/// <summary>A tyre's grip by its slip: it rises to an extremum, then falls away to an asymptote.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    public float Evaluate(float slip)
    {
        float rise = MathF.Abs(slip) / ExtremumSlip;
        float fall = Scalar.SmoothStep(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip));
        return Stiffness
            * (rise < 1 ? ExtremumValue * rise * (2 - rise) : float.Lerp(ExtremumValue, AsymptoteValue, fall));
    }
}
