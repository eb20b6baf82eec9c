namespace Sundrift.Engine.Audio;

/// <summary>A sound whose samples are made when it is first heard, so a silent run never pays for them.</summary>
/// <param name="name">What the game knows it by.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Makes the samples, from -1 to 1, with left and right in turn if there are two channels.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name => name;

    public float Length => length;

    public int Channels { get; init; } = 1;

    /// <summary>The first call sets a worker thread to render them.</summary>
    public Task<float[]> Samples => samples.Value;
}
