/*
 * Checks the audio player by what can be observed: which sources play and how loudly, which
 * callbacks ran and which errors were reported. The clips last one second, so the time that the
 * host runs decides which have ended. Sources are reused once they are free, and some tests count
 * them to see whether a source was handed on correctly.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Content.Common;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Storage;

namespace Sundrift.Tests.Common;

public sealed class AudioPlayerTests : CommonTest
{
    private static readonly AudioPlayer.AudCommonConf effect = new() { ChannelType = "FX" };

    private readonly AudioPlayer player;

    public AudioPlayerTests() => player = AudioPlayer.Ins;

    private List<AudioSource> Sources => player.Object.GetAllInChildren<AudioSource>();

    /// <summary>
    /// Sorting makes the result independent of the order of the sources: aab means two of a and one
    /// of b.
    /// </summary>
    private string Sounding =>
        string.Concat(Sources.Where(source => source.IsPlaying).Select(s => s.Clip?.Name).Order());

    /// <summary>
    /// In turn: the second a replaces the first, whose callback does not run; both play; the second
    /// is ignored and its callback dropped; StopAll wins over IgnoreIfPlaying and silences b too.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "ab", "other second")]
    [InlineData(true, false, false, "aab", "other first second")]
    [InlineData(false, true, false, "ab", "other first")]
    [InlineData(false, true, true, "a", "second")]
    public void Playing_a_clip_again_follows_its_settings(
        bool stacks, bool ignores, bool stopsAll, string sounding, string ends)
    {
        player.PlayAudioClip(Clip("b"), effect, Note("other"));
        player.PlayAudioClip(Clip("a"), effect, Note("first"));
        player.PlayAudioClip(
            Clip("a"),
            effect with { CanStackPlay = stacks, IgnoreIfPlaying = ignores, StopAll = stopsAll },
            Note("second"));

        Assert.Equal(sounding, Sounding);
        Host.RunSeconds(1.1f);
        Assert.Equal(("", ends), (Sounding, string.Join(' ', Events)));
    }

    [Fact]
    public void A_fade_that_outlasts_its_clip_gives_the_source_back_once()
    {
        player.PlayAudioClip(Clip("a"), effect, Note("ended"));
        Host.RunSeconds(0.5f);
        player.StopEaseAudioClip("a", effect, onFadeComplete: Note("faded"));
        Host.RunSeconds(0.6f);
        // The clip ended after 1 second, yet the fade goes on: 0.6 seconds into a straight fade of
        // 0.75 the volume is 1 − 0.6 / 0.75 = 0.2.
        Assert.Equal(0.2f, Sources[0].Volume, 0.01f);
        Host.RunSeconds(0.2f);

        player.PlayAudioClip(Clip("b"), effect);
        player.PlayAudioClip(Clip("c"), effect);

        Assert.Equal(["faded"], Events);
        // Had the source been given back twice, by the clip's end and by the fade's, b and c would
        // share it.
        Assert.Equal(("bc", 2), (Sounding, Sources.Count));
    }

    [Fact]
    public void A_fade_leaves_alone_the_sound_that_inherits_its_source()
    {
        player.PlayAudioClip(Clip("a"), effect);
        player.StopEaseAudioClip("a", effect);
        // StopAll frees the source that is still fading and b takes it over; looping keeps b
        // audible through the two seconds.
        player.PlayAudioClip(Clip("b"), effect with { StopAll = true, Loop = true });

        Host.RunSeconds(2);

        Assert.Equal(("b", 1f), (Sounding, Assert.Single(Sources).Volume));
    }

    [Theory]
    [InlineData(true, "m")]
    [InlineData(false, "em")]
    public void Only_the_scene_loader_stops_the_effects_and_nothing_stops_the_music(bool usesLoader, string sounding)
    {
        SoundAssets.Theme(Clip("m")).Play();
        SoundAssets.Effect(Clip("e"), loops: true).Play();

        (usesLoader ? LoadSceneManager.Instance.LoadSceneDefault : (Action<string>)SceneLoader.Load)("A");
        Host.RunFrames();

        Assert.Equal(sounding, Sounding);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_playlist_repeats_one_order_until_it_is_stopped(bool isShuffled)
    {
        PlayListAudioChannelSO playlist =
            SoundAssets.Playlist([.. "abcde".Select(name => Clip($"{name}"))], isShuffled);
        playlist.Play();
        string heard = "";
        // Each step overshoots the one-second clip by 0.05, so by the tenth sample the drift is
        // 0.45 seconds and no clip is skipped.
        for (int i = 0; i < 10; i++)
        {
            heard += Sounding;
            Host.RunSeconds(1.05f);
        }

        playlist.Stop();
        Host.RunSeconds(2);

        Assert.Equal((heard[..5], "abcde", ""), (heard[5..], string.Concat(heard[..5].Order()), Sounding));
        Assert.Equal(isShuffled, heard[..5] != "abcde");
    }

    /// <summary>
    /// The level is 20 × log10(volume), so 0.5 gives −6.02. A volume of 0 stops at −80, and an
    /// unset one gives −2.5, the level of about 0.75.
    /// </summary>
    [Theory]
    [InlineData(null, -2.5f)]
    [InlineData(1f, 0)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0f, -80)]
    public void The_splash_sets_the_saved_volume_in_decibels(float? saved, float decibels)
    {
        if (saved is { } volume)
        {
            Preferences.SetFloat("SoundFxVolume", volume);
        }

        Spawn(new Splash { bgMusic = SoundAssets.Playlist([Clip("m")]) });
        Host.RunFrames();

        Assert.Equal(decibels, player.Setting.ListAudioTypes[1].AudioMixerGroup.Decibels, 0.01f);
        Assert.Equal("m", Sounding);
    }

    [Fact]
    public void Unknown_channels_and_settings_are_reported_and_play_nothing()
    {
        // Names are matched by case, so fx does not find FX.
        player.PlayAudioClip(Clip("a"), effect with { ChannelType = "fx" });
        player.ChangeVol("Voice", 1);
        SoundAssets.Effect(Clip("a")).Play(1);

        Assert.Equal(
            ["AUDIO PLAYER => CANNOT FIND TYPE: fx", "CANNOT FIND TYPE: Voice", "Out of index Conf: a"], Errors);
        Assert.Empty(Sources);
    }

    [Fact]
    public void A_channel_whose_mixer_has_no_level_of_its_name_is_reported_and_the_others_still_change()
    {
        // The clicks share the effects' group, so their mixer has no level of their name.
        string sharing = Assert.Single(player.Setting.ListAudioTypes, c => c.Name is not ("Music" or "FX")).Name;

        player.ChangeVol(sharing, 0);
        player.ChangeMusicVolume(0.5f);

        Assert.Equal([$"CANNOT FIND MIXER PARAMETER: V_{sharing}"], Errors);
        // The effects staying at 0 shows that the failed change did not mute the group that the
        // clicks share with them.
        Assert.Equal(
            [-6.02f, 0],
            player.Setting.ListAudioTypes.Take(2).Select(channel => MathF.Round(channel.AudioMixerGroup.Decibels, 2)));
    }

    private static AudioClip Clip(string name) => new(name, length: 1, () => new float[AudioClip.SampleRate]);
}
