/*
 * Plays a test tone through the engine's audio and examines the samples, with no sound device.
 * Play spawns a looping source; Listen runs the game and renders the output in turn, and returns
 * stereo frames with left in X and right in Y. The tone is shared by the tests, so the constructor
 * waits until its samples are ready.
 */
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;

namespace Sundrift.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// A tenth of a second holds 44 whole cycles at 440 Hz, so the loop's end meets its start
    /// without a step.
    /// </summary>
    private static readonly AudioClip tone = Track.Loop("tone", 0.1f, track => track.FillWithCycles(Synth.Sine(440)));

    private readonly HeadlessHost host = new();

    public AudioTests() => tone.Samples.Wait();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0.85f)]
    [InlineData(-6.02f, 0.425f)]
    [InlineData(-80, 0)]
    public void A_group_is_as_loud_as_its_parameter_says(float decibels, float peak)
    {
        var mixer = new AudioMixer();
        Play(new AudioSource { Group = mixer.AddGroup("FX", "V_FX") });

        mixer.SetDecibels("V_FX", decibels);

        // The tone peaks at 0.85. -6.02 decibels halves that to 0.425, and -80 leaves a
        // ten-thousandth, which is zero within the tolerance.
        Assert.Equal(peak, Listen(0.2f).Max(frame => frame.X), 0.01);
    }

    [Fact]
    public void Looping_at_any_pitch_and_stopping_make_no_click()
    {
        AudioSource source = Play(new AudioSource { Pitch = 1.37f });

        List<Vector2> heard = Listen(0.5f);
        source.Stop();
        heard.AddRange(Listen(0.1f));

        // A sine is steepest where it crosses zero: amplitude times 2π times frequency, divided by
        // the sample rate. A bigger step between neighbouring samples, beyond 5 percent leeway, is
        // a click.
        float steepestSlope = 0.85f * MathF.Tau * 440 * 1.37f / AudioClip.SampleRate;
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, steepestSlope * 1.05));
        Assert.Equal(0, heard[^1].X, 1e-3);
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        for (int i = 0; i < 6; i++)
        {
            Play(new AudioSource());
        }

        // Six tones in step would add up to 5.1, so the output has to be held to 1 and yet stay
        // loud.
        Assert.InRange(Listen(0.3f).Max(frame => MathF.Abs(frame.X)), 0.9f, 1);
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_echoes_only_in_a_reverb_zone()
    {
        Stage.Spawn(new SceneObject("ears").Add(new AudioListener()));
        AudioSource source = Play(new AudioSource { IsInWorld = true });
        source.Object.Position = new Vector3(30, 0, 0);

        List<Vector2> heard = Listen(0.2f);
        Assert.True(heard.Max(frame => frame.Y) > 2 * heard.Max(frame => frame.X));
        Assert.Equal(0, Tail(), 1e-3);

        source.Object.Add(new ReverbZone());
        Assert.True(Tail() > 0.01);

        float Tail()
        {
            // Only the last 500 frames after the stop count, when the source itself has fallen
            // silent and just an echo can remain.
            source.Play();
            Listen(0.2f);
            source.Stop();
            return Listen(0.1f).TakeLast(500).Max(frame => frame.Y);
        }
    }

    [Fact]
    public void A_clip_ends_on_time_without_a_device()
    {
        // At half pitch the 0.1 second clip lasts 0.2 seconds, so it plays at 0.15 and is over at
        // 0.25. Nothing is rendered here, so the game's own time must end it.
        AudioSource source = Stage.Spawn(new SceneObject("speaker").Add(new AudioSource { Clip = tone, Pitch = 0.5f }));

        source.Play();
        host.RunSeconds(0.15f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    private static AudioSource Play(AudioSource source)
    {
        (source.Clip, source.Loops) = (tone, true);
        Stage.Spawn(new SceneObject("speaker").Add(source)).Play();
        return source;
    }

    private List<Vector2> Listen(float seconds)
    {
        List<Vector2> heard = [];
        // Two floats for each stereo frame, and a sixtieth of a second in all; 0.2 seconds
        // therefore takes 12 rounds.
        float[] buffer = new float[2 * AudioClip.SampleRate / 60];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            host.RunFrames();
            AudioOutput.Current.Render(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }

        return heard;
    }
}
