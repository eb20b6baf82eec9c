using Sundrift.Common.Audio;
using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Monetisation.Launch;

/// <summary>A full-screen overlay that loads a scene behind itself, and can cover the start of its own.</summary>
public sealed class LoadingScene : SingletonMono<LoadingScene>
{
    private const float CoverTime = 1;
    private const float FadeTime = 0.3f;
    private const float LoadDelay = 0.5f;

    private Routine? loading;

    public required string menu { get; init; }

    public required string gameplay { get; init; }

    public required SceneObject content { get; init; }

    public required Image fade { get; init; }

    /// <summary>Leaves the start of the scene uncovered.</summary>
    public bool ignoreStart { get; init; }

    public void LoadMenu() => LoadScene(menu);

    public void LoadGame() => LoadScene(gameplay);

    /// <summary>A second request in the short wait before the load replaces the first.</summary>
    public void LoadScene(string sceneName)
    {
        LogHelper.CheckPoint($"load scene {sceneName}");
        Cover();
        loading?.Stop();
        loading = StartRoutine(Load(sceneName));
    }

    protected override void Init()
    {
        if (!ignoreStart)
        {
            Cover();
            StartRoutine(Uncover());
        }
    }

    private void Cover()
    {
        CommonHelper.ShowObject(content);
        Master.ChangeAlpha(fade, 0);
        CommonHelper.ShowObject(fade);
    }

    private IEnumerator<Wait> Uncover()
    {
        yield return Wait.Seconds(CoverTime);
        Tween fading = TweenManager.Ins.TweenChangeAlphaImage(fade, 1, FadeTime, isUsingUnscaleTime: true);
        yield return Wait.Until(() => !fading.IsActive);
        CommonHelper.HideObject(content);
        CommonHelper.HideObject(fade);
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        yield return Wait.RealSeconds(LoadDelay);

        // This overlay goes with its scene, so the next one is made behind the game's own loading screen, which
        // stays up until it is ready to be seen: otherwise a first launch shows seconds of black.
        LoadSceneManager.Instance.LoadScene(sceneName);
        yield return Wait.Until(() => !LoadSceneManager.IsLoading);
        if (sceneName != menu)
        {
            AudioController.Instance?.StopBGMMenu();
        }
    }
}
