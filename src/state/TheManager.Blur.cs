namespace Sundrift.State;

/// <summary>An effect on the picture that softens it by so much.</summary>
public interface IBlurEffect
{
    float BlurSize { get; set; }

    bool IsEnabled { get; set; }
}

// Softening the picture over time.
public static partial class TheManager
{
    /// <summary>Brings a blur from nothing up to its size in so many seconds of real time, the first frame after it is
    /// switched on.</summary>
    public static IEnumerator<Wait> IncreaseBlur(float blurSize, float time, IBlurEffect blur)
    {
        (blur.BlurSize, blur.IsEnabled) = (0, true);
        yield return Wait.Frame;
        float start = Time.RealNow;
        while (Time.RealNow - start < time && blur.BlurSize < blurSize)
        {
            blur.BlurSize += Time.RealDelta * blurSize / time;
            yield return Wait.Frame;
        }

        blur.BlurSize = blurSize;
    }
}
