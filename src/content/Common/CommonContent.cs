using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;
using Sundrift.Services.Review;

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
        Resources.Add(LoadSceneSettings.AssetName, LoadingScreens.LoaderSettings);
        Resources.AddTemplate(LoadSceneManager.CanvasName, LoadingScreens.LoaderCanvas);
        Resources.AddTemplate($"{LoadingManager.Folder}/{LoadingConst.SPLASH}", LoadingScreens.Blackout);
        Resources.AddTemplate($"{LoadingManager.Folder}/{LoadingConst.SPLASH_FLASH}", LoadingScreens.Flash);
        Resources.AddTemplate(ReviewDialog.AssetName, ReviewScreen.Build);
        Resources.AddTemplate(QX_SETUP.DebugConsoleName, DebugConsoleScreen.Build);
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
        Stage.Spawn(LoadingScreens.Curtain());
        LoadSceneManager.Instance.Preload();

        // The splash does this too, but a launch straight into another scene never meets it.
        Splash.ApplySavedVolumes();
    }
}
