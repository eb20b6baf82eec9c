namespace Sundrift.Engine.Tweening;

/// <summary>The pace of a tween: gathering speed (in), losing it (out), or both.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Eases
{
    /// <summary>What makes the back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    // One shape for each line of the enumeration, as it eases in; the other two forms are its mirror images.
    private static readonly Func<float, float>[] shapes =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        Exponential,
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => Exponential(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        t => 1 - Bounces(1 - t),
    ];

    /// <summary>How far a tween has come at a share of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float share)
    {
        if (ease == Ease.Linear || share is <= 0 or >= 1)
        {
            return Scalar.Saturate(share);
        }

        (int line, int form) = Math.DivRem(ease - Ease.InSine, 3);
        Func<float, float> easeIn = shapes[line];
        return form switch
        {
            0 => easeIn(share),
            1 => 1 - easeIn(1 - share),
            _ => share < 0.5f ? easeIn(2 * share) / 2 : 1 - easeIn(2 - 2 * share) / 2,
        };
    }

    private static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    // A fall and three hops, each half as long as the one before; time is counted in falls.
    private static float Bounces(float t)
    {
        float falls = t * 2.75f;
        (float peak, float reach) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (falls - peak) * (falls - peak);
    }
}
