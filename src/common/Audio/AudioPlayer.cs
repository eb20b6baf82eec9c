using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Tweening;
using Channel = Sundrift.Common.Audio.AudioSetting.AudioType;

namespace Sundrift.Common.Audio;

/// <summary>Plays every sound of the game on named channels, from a pool of sources that outlives the scenes.</summary>
public sealed partial class AudioPlayer : Component
{
    public const string AssetName = "Audio player";

    private const float FadeSeconds = 0.75f;

    private readonly Queue<Audio> listAvailableAud = [];

    public static AudioPlayer Ins => Published<AudioPlayer>.Instance ??=
        Resources.Require<Template<AudioPlayer>>(AssetName).Instantiate(DDOL.Instance.Object);

    public AudioSetting Setting { get; } = Resources.Require<AudioSetting>(AudioSetting.AssetName);

    /// <summary>Does nothing: reaching it through <see cref="Ins"/> is what creates the player.</summary>
    public void Preload() { }

    /// <summary>A sound that loops or is stopped early never runs its end callbacks.</summary>
    public void PlayAudioClip(AudioClip clip, AudCommonConf conf, Action? OnComplete = null)
    {
        if (FindChannel(conf.ChannelType) is not { } channel)
        {
            return;
        }

        if (conf.StopAll)
        {
            StopAllCurrentAudio(channel);
        }

        if (conf.IgnoreIfPlaying && CheckSoundPlay(channel, clip))
        {
            return;
        }

        if (!conf.CanStackPlay)
        {
            StopAudio(channel, clip.Name);
        }

        Audio audio = GetAvailableAudio(channel);
        AudioSource source = audio.Source;
        (source.Clip, source.Loops, source.Volume, source.Pitch) = (clip, conf.Loop, conf.Volume, conf.Pitch);
        source.Play();
        if (!conf.Loop)
        {
            audio.Corou = StartRoutine(DelayCallMaster.WaitAndDoIE(clip.Length, Finish));
        }

        void Finish()
        {
            if (!audio.IsFadingOut)
            {
                StopAudio(channel, audio);
                conf.OnComplete?.Invoke();
                OnComplete?.Invoke();
            }
        }
    }

    public void StopAudioClip(string name, string channelName)
    {
        if (FindChannel(channelName) is { } channel)
        {
            StopAudio(channel, name);
        }
    }

    /// <summary>Fades the first sound of that name out. When there is none, the callback never runs.</summary>
    public void StopEaseAudioClip(
        string name, AudCommonConf conf, Ease ease = Ease.Linear, Action? onFadeComplete = null)
    {
        Channel? channel = FindChannel(conf.ChannelType);
        if (channel?.ListCurrentAud.Find(current => current.NameClip == name) is not { } audio)
        {
            return;
        }

        // A sound that is stopped meanwhile gives its source to another, which the fade must leave alone.
        Tween? fade = null;
        audio.Fade = fade = TweenManager.Ins.TweenFloatTime(conf.Volume, 0, FadeSeconds, volume =>
        {
            if (audio.Fade == fade)
            {
                audio.Source.Volume = volume;
            }
        });
        fade.WithEase(ease).OnComplete(() =>
        {
            if (audio.Fade == fade)
            {
                StopAudio(channel, audio);
            }

            onFadeComplete?.Invoke();
        });
    }

    /// <summary>The waits for the ends of the clips go on meanwhile.</summary>
    public void PauseAllCurrentAudio(string chanelName) =>
        FindChannel(chanelName)?.ListCurrentAud.ForEach(audio => audio.Source.Pause());

    public void UnPauseAllCurrentAudio(string chanelName) =>
        FindChannel(chanelName)?.ListCurrentAud.ForEach(audio => audio.Source.Resume());

    public void StopAllCurrentAudio(string chanelName)
    {
        if (FindChannel(chanelName) is { } channel)
        {
            StopEach(channel, [.. channel.ListCurrentAud]);
        }
    }

    public void StopAllCurrentAudio(Channel channelType)
    {
        LogHelper.CheckPoint("stop all 2");
        StopEach(channelType, [.. channelType.ListCurrentAud]);
    }

    public void ChangeFXVolume(float value) => ChangeVol(AudioSetting.EffectsChannel, value);

    public void ChangeMusicVolume(float value) => ChangeVol(AudioSetting.MusicChannel, value);

    /// <summary>Sets a channel's volume, from 0 to 1.</summary>
    public void ChangeVol(string typeName, float value)
    {
        if (FindChannel(typeName, logPrefix: "") is not { } channel)
        {
            return;
        }

        string parameter = AudioSetting.VolumeParameter(typeName);
        try
        {
            channel.AudioMixer.SetDecibels(
                parameter, value > 0 ? 20 * MathF.Log10(value) : AudioMixerGroup.SilentDecibels);
        }
        catch (KeyNotFoundException)
        {
            // A channel may share another's group, and so its level; a settings screen must not fall over on it.
            Log.Error($"CANNOT FIND MIXER PARAMETER: {parameter}");
        }
    }

    /// <summary>Takes a source from the pool and makes it current on a channel.</summary>
    public Audio GetAvailableAudio(Channel channelType)
    {
        Audio audio = listAvailableAud.TryDequeue(out Audio? idle) ? idle : new Audio(Object.Add(new AudioSource()));
        audio.Source.Group = channelType.AudioMixerGroup;
        channelType.ListCurrentAud.Add(audio);
        return audio;
    }

    /// <summary>Stops every sound of that name, and returns those that it stopped.</summary>
    public List<Audio> StopAudio(Channel channelType, string name) =>
        StopEach(channelType, channelType.ListCurrentAud.FindAll(audio => audio.NameClip == name));

    /// <summary>Stops a sound without its end callbacks, and gives its source back to the pool.</summary>
    public void StopAudio(Channel channelType, Audio audio)
    {
        if (channelType.ListCurrentAud.Remove(audio))
        {
            audio.Silence();
            listAvailableAud.Enqueue(audio);
        }
    }

    public bool CheckSoundPlay(Channel type, AudioClip aud) =>
        type.ListCurrentAud.Exists(audio => audio.NameClip == aud.Name);

    protected override void OnCreate()
    {
        Setting.Init();
        LoadSceneManager.BeforeExitScene += StopSceneBoundSounds;
    }

    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopSceneBoundSounds;

    private void StopSceneBoundSounds() =>
        Setting.ListAudioTypes.Where(channel => channel.IsDestroyOnLoad).ForEach(StopAllCurrentAudio);

    private List<Audio> StopEach(Channel channel, List<Audio> sounds)
    {
        sounds.ForEach(audio => StopAudio(channel, audio));
        return sounds;
    }

    private Channel? FindChannel(string name, string logPrefix = "AUDIO PLAYER => ")
    {
        Channel? channel = Setting.GetAudioType(name);
        if (channel is null)
        {
            Log.Error($"{logPrefix}CANNOT FIND TYPE: {name}");
        }

        return channel;
    }
}
