using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;

namespace Sundrift.Content.Common;

/// <summary>The settings and templates of the common services, and the objects that every scene counts on.</summary>
public static class CommonContent
{
    public static void AddResources()
    {
        Resources.Add(TweenManager.AssetName, () => new TweenManager());
        Resources.Add(AudioSetting.AssetName, CommonSounds.Channels);
        Resources.Add(nameof(AudioController), CommonSounds.Controller);
        Resources.AddTemplate(AudioPlayer.AssetName, () => new SceneObject("Audio player").Add(new AudioPlayer()));
    }

    /// <param name="isForTesters">Turns every set-up switch on.</param>
    public static void StartServices(bool isForTesters)
    {
        Stage.Spawn(new SceneObject("QX_SETUP").Add(new QX_SETUP
        {
            IsDebugRunTime = isForTesters,
            IsHack = isForTesters,
            UseAdmobTestID = isForTesters,
        }));

        // The splash does this too, but a launch straight into another scene never meets it.
        Splash.ApplySavedVolumes();
    }
}
