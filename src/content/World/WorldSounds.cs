/*
 * Composes the sounds of the island's props, pickups and machines from synthesised signals. In
 * Track.Add the first two numbers are a start and a length in seconds, and parts that overlap are
 * mixed. Plain clips go to sources, such as those Playing makes, while Effect pairs a clip with a
 * volume as a channel. The initialisers run together, so the first clip that is read has them all
 * composed.
 */
using Sundrift.Common.Audio;
using Sundrift.Content.Common;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.World;

/// <summary>The sounds of what stands on the island.</summary>
public static class WorldSounds
{
    /// <summary>A motor, and slats that rattle over a roller.</summary>
    public static AudioClip Shutter { get; } = Track.Sound("shutter", 0.9f, track =>
    {
        track.Add(0, 0.75f, Saw(Sweep(60, 95, 0.3f)).LowPass(420).Shaped(0.05f, 0.15f, 0.75f), gain: 0.6f);
        track.Add(0, 0.75f, Noise().BandPass(1300).Times(Square(19)).Shaped(0.05f, 0.2f, 0.75f), gain: 0.5f);
        // The thud as the shutter lands, which begins 0.07 seconds before the motor ends and is
        // over at 0.88, inside the clip's 0.9.
        track.Add(0.68f, 0.2f, Sine(110).Plus(Noise(2).LowPass(900)).Decaying(0.04f));
    });

    /// <summary>A drawer that slides, and the bell of a till.</summary>
    public static PlayAudioChannelSO Till { get; } = Effect("till", 0.9f, 0.55f, track =>
    {
        track.Add(0, 0.08f, Noise().BandPass(2600).Decaying(0.025f));
        track.Add(0.05f, 0.5f, Bell(Hertz(88), 0.14f, ratio: 3), gain: 0.7f);
        // The higher bell is struck 0.07 seconds after the first, and rings to the very end of the
        // clip.
        track.Add(0.12f, 0.78f, Bell(Hertz(95), 0.2f, ratio: 3));
    });

    /// <summary>A run of bells up a major chord.</summary>
    public static PlayAudioChannelSO Treasure { get; } = Effect("treasure", 1.4f, 0.55f, track =>
    {
        foreach ((int step, int note) in ((int[])[76, 80, 83, 88, 92, 95]).Index())
        {
            // The sixth and last bell starts at 0.35 and ends at 1.35, just inside the 1.4 of the
            // clip.
            track.Add(step * 0.07f, 1, Bell(Hertz(note), 0.25f));
        }
    });

    /// <summary>A shutter, and a flash that charges again.</summary>
    public static PlayAudioChannelSO Capture { get; } = Effect("capture", 0.7f, 0.7f, track =>
    {
        track.Add(0, 0.05f, Noise().BandPass(3200).Decaying(0.012f));
        track.Add(0.08f, 0.08f, Noise(2).BandPass(1800).Decaying(0.02f));
        // A high sine is piercing, so the rising whine of the flash is kept at a twentieth of full
        // gain.
        track.Add(0.15f, 0.55f, Sine(Sweep(1800, 5200, 0.6f)).Decaying(0.2f), gain: 0.05f);
    });

    public static PlayAudioChannelSO Ratchet { get; } = Effect("ratchet", 0.5f, 0.4f, track =>
    {
        track.Add(0, 0.3f, Noise().BandPass(2400).Times(Square(34)).Shaped(0.01f, 0.05f, 0.3f));
        // The bell enters 0.02 seconds before the clicks stop, so no gap is heard between them.
        track.Add(0.28f, 0.22f, Bell(Hertz(84), 0.06f), gain: 0.5f);
    });

    public static PlayAudioChannelSO Lift { get; } = Glide("lift", 160, 900);

    public static PlayAudioChannelSO Drop { get; } = Glide("drop", 700, 90);

    /// <summary>
    /// The tones at 110 and 113 hertz beat three times a second. All three frequencies are whole
    /// numbers, so each completes its cycles within the one second and the loop joins without a
    /// click.
    /// </summary>
    public static AudioClip Hum { get; } =
        Track.Loop("hum", 1, track => track.FillWithCycles(Sine(110).Plus(Sine(113)).Plus(Sine(330), 0.3f)));

    public static AudioClip Whoosh { get; } = Track.Sound("whoosh", 0.42f, track =>
        track.Add(0, 0.42f, Noise().BandPass(Sweep(400, 3200, 0.4f)).Shaped(0.05f, 0.25f, 0.42f)));

    public static AudioClip Splash { get; } = Track.Sound("splash", 1.2f, track =>
        track.Add(0, 1.2f, Noise().LowPass(Sweep(5000, 700, 0.7f)).Shaped(0.03f, 0.3f, 1.2f).Decaying(0.4f)));

    public static AudioClip Blast { get; } = Track.Sound("blast", 1.6f, track =>
        track.Add(0, 1.6f, Noise().LowPass(Sweep(2600, 120, 0.5f)).Plus(Sine(Sweep(90, 35, 0.4f)))
            .Driven(2).Decaying(0.35f)));

    /// <summary>
    /// Ordered from low to high. The blowout takes the first by its index, and debris picks one at
    /// random.
    /// </summary>
    public static AudioClip[] Knocks { get; } =
    [
        .. ((int[])[130, 170, 220]).Select(hertz => Track.Sound($"knock {hertz}", 0.35f, track =>
            track.Add(0, 0.35f, Bell(hertz, 0.07f, ratio: 2.7f).Plus(Noise(hertz).LowPass(2200).Decaying(0.04f))))),
    ];

    /// <summary>Where a source that stands in the world sends its sound.</summary>
    public static AudioMixerGroup? Effects =>
        AudioPlayer.Ins.Setting.GetAudioType(AudioSetting.EffectsChannel)?.AudioMixerGroup;

    /// <summary>A source that sounds as soon as its object is active.</summary>
    public static AudioSource Playing(AudioClip clip, float volume, bool loops = false) =>
        new() { Clip = clip, Volume = volume, Loops = loops, PlaysOnEnable = true, Group = Effects };

    private static PlayAudioChannelSO Glide(string name, float from, float to) => Effect(name, 0.8f, 0.45f, track =>
    {
        // The band of noise moves at three times the pitch of the tone: for Lift, from 480 to 2700
        // hertz while the sine climbs from 160 to 900.
        Signal air = Noise().BandPass(Sweep(from * 3, to * 3, 0.7f));
        track.Add(0, 0.8f, Sine(Sweep(from, to, 0.7f)).Plus(air).Shaped(0.08f, 0.5f, 0.8f));
    });

    private static PlayAudioChannelSO Effect(string name, float length, float volume, Action<Track> compose) =>
        SoundAssets.Effect(Track.Sound(name, length, compose), volume);
}
