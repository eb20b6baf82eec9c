namespace Sundrift.Engine.Maths;

/// <summary>
/// A smooth function drawn through keys. Between two keys it never leaves their range, and beyond the first and the
/// last it stays level.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>From (0, 0) straight to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        ((float start, float from), (float end, float to)) = (keys[next - 1], keys[next]);
        float share = (time - start) / (end - start);
        float bend = float.Lerp(slopes[next - 1], -slopes[next], share) * share * (1 - share) * (end - start);
        return float.Lerp(from, to, Scalar.SmoothStep(0, 1, share)) + bend;
    }

    // The harmonic mean of the two chords, and level at a peak or a trough, is what keeps it from overshooting.
    private float SlopeAt(int key)
    {
        float before = Chord(Math.Max(key - 1, 0));
        float after = Chord(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
