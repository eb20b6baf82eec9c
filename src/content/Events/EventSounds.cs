/*
 * Synthesises the short sounds of events once, when the class is first used, and keeps them to be
 * shared. Beep makes the single tones of the countdown and Chime the runs of notes for a gate, a
 * win and a loss.
 */
using Sundrift.Common.Audio;
using Sundrift.Content.Common;
using Sundrift.Content.Sounds;

namespace Sundrift.Content.Events;

internal static class EventSounds
{
    // Each number of a countdown a step higher, up to the go.
    public static PlayAudioChannelSO Count { get; } = Beep("count", 69, 0.18f);

    public static PlayAudioChannelSO CountTwo { get; } = Beep("count two", 72, 0.18f);

    public static PlayAudioChannelSO CountOne { get; } = Beep("count one", 76, 0.18f);

    public static PlayAudioChannelSO Go { get; } = Beep("go", 81, 0.55f);

    public static PlayAudioChannelSO CheckPoint { get; } = Chime("checkpoint", 0.06f, 0.12f, 81, 88);

    public static PlayAudioChannelSO Won { get; } = Chime("won", 0.11f, 0.35f, 69, 73, 76, 81, 85, 88);

    public static PlayAudioChannelSO Lost { get; } = Chime("lost", 0.2f, 0.3f, 64, 60, 57);

    /// <summary>
    /// The low-pass filter takes the harsh upper harmonics off the square wave.
    /// </summary>
    private static PlayAudioChannelSO Beep(string name, int note, float seconds) => SoundAssets.Effect(
        Track.Sound(name, seconds, track =>
            track.Add(0, seconds, Synth.Square(Synth.Hertz(note)).LowPass(2400).Shaped(0.005f, 0.08f, seconds))),
        volume: 0.3f);

    /// <summary>
    /// The track must outlast its last note, so five decays are added after the steps. The
    /// checkpoint gets 2 * 0.06 + 5 * 0.12 = 0.72 seconds, and the longer win 2.41.
    /// </summary>
    private static PlayAudioChannelSO Chime(string name, float step, float decay, params int[] notes) =>
        SoundAssets.Effect(
            Track.Sound(name, notes.Length * step + 5 * decay, track => track.AddChime(0, step, decay, notes)),
            volume: 0.5f);
}
