/*
 * Listens through the splash, garage and world music for quiet stretches and for a jump where a
 * piece starts again.
 */
using Sundrift.Content.Sounds.Music;
using Sundrift.Engine.Audio;

namespace Sundrift.Tests.Content;

public sealed class SoundtrackTests
{
    [Fact]
    public async Task Every_piece_is_audible_throughout_and_meets_its_own_start()
    {
        foreach (AudioClip clip in Soundtrack.Splash.Concat(Soundtrack.Garage).Concat(Soundtrack.World))
        {
            float[] samples = await clip.Samples;

            // A chunk is one second of two interleaved channels; the last, which may be shorter,
            // is left out.
            Assert.All(
                samples.Chunk(2 * AudioClip.SampleRate).SkipLast(1),
                second => Assert.InRange(second.Max(), 0.15f, 1));
            // Both samples belong to the first channel, of the last and the first frame.
            Assert.Equal(samples[^2], samples[0], 0.05);
        }
    }
}
