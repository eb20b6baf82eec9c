using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>A body line through keys in ascending order. It may overshoot them, which keeps it fair.</summary>
internal sealed class Spline(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            if (keys.Length == 1)
            {
                return keys[0].Value;
            }

            at = Math.Clamp(at, keys[0].At, keys[^1].At);
            int i = 0;
            while (at > keys[i + 1].At)
            {
                i++;
            }

            float span = keys[i + 1].At - keys[i].At;
            float t = (at - keys[i].At) / span;
            float bend = t * (1 - t) * span * ((1 - t) * Slope(i) - t * Slope(i + 1));
            return float.Lerp(keys[i].Value, keys[i + 1].Value, SmoothStep(0, 1, t)) + bend;
        }
    }

    private float Chord(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);

    // Slopes of the parabola through each three keys: flat spots would show as ripples in the reflections.
    private float Slope(int i)
    {
        if (keys.Length == 2)
        {
            return Chord(0);
        }

        if (i == 0 || i == keys.Length - 1)
        {
            return i == 0 ? 2 * Chord(0) - Slope(1) : 2 * Chord(i - 1) - Slope(i - 1);
        }

        return float.Lerp(Chord(i - 1), Chord(i), (keys[i].At - keys[i - 1].At) / (keys[i + 1].At - keys[i - 1].At));
    }
}
