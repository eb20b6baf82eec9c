using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Root;

/// <summary>Changes scenes, plainly or behind a loading animation, and announces where the change stands.</summary>
public sealed class LoadSceneManager : Component
{
    public const string CanvasName = "Load scene canvas";

    private const float HalfWay = 0.5f;

    private static readonly AppLocal<State> state = new(() => new State());

    private readonly LoadSceneSettings setting = Resources.Require<LoadSceneSettings>(LoadSceneSettings.AssetName);
    private readonly List<AnimLoadSceneBase> listAnim = [];
    private AnimLoadSceneBase? animDefault;

    public enum LoadType
    {
        /// <summary>In one go, without an animation.</summary>
        Default,
        LoadSceneAnim,
    }

    public static LoadSceneManager Instance => Published<LoadSceneManager>.Instance ??=
        Resources.Require<Template<LoadSceneManager>>(CanvasName).Instantiate(DDOL.Instance.Object);

    /// <summary>A load of this loader is about to replace the scene.</summary>
    public static ref Action? BeforeExitScene => ref state.Value.BeforeExitScene;

    /// <summary>An animated load has passed half of its progress.</summary>
    public static ref Action? OnLoadingScene => ref state.Value.OnLoadingScene;

    /// <summary>A scene has loaded, whoever asked for it.</summary>
    public static ref Action<string>? OnLoadSceneDone => ref state.Value.OnLoadSceneDone;

    /// <summary>An animated load is complete and its animation has gone.</summary>
    public static ref Action<string>? OnSceneReady => ref state.Value.OnSceneReady;

    public static ref bool IsLoading => ref state.Value.IsLoading;

    public static LoadType currentLoadType => state.Value.LoadType;

    public string CurrentScene => SceneLoader.ActiveName;

    /// <summary>The scene from which the latest animated load started.</summary>
    public string LastScene { get; private set; } = "";

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the loader.</summary>
    public void Preload() { }

    /// <param name="sceneName">An unknown name is logged, and the current scene runs on.</param>
    /// <param name="animPrefab">Takes the place of the default animation.</param>
    /// <param name="onDone">Runs when an animated load is done, before its animation leaves.</param>
    /// <param name="loadSceneType">With or without an animation.</param>
    /// <returns>The animation in use, if any.</returns>
    public AnimLoadSceneBase? LoadScene(
        string sceneName,
        Template<AnimLoadSceneBase>? animPrefab = null,
        Action? onDone = null,
        LoadType loadSceneType = LoadType.LoadSceneAnim)
    {
        // A name the game lacks starts nothing, so a load already under way is still under way.
        if (!SceneLoader.Contains(sceneName))
        {
            Log.Error($"Cannot load the scene \"{sceneName}\": the game has none of that name.");
            return null;
        }

        IsLoading = true;
        state.Value.LoadType = loadSceneType;
        FreeRAM();
        if (loadSceneType == LoadType.Default)
        {
            LoadSceneDefault(sceneName);
            return null;
        }

        AnimLoadSceneBase anim = animPrefab is null
            ? animDefault ??= SpawnAnim(setting.LoadSceneAnimDefault)
            : GetAnim(animPrefab);
        anim.BeforeLoad(sceneName, () => StartRoutine(LoadSceneAnimIE(sceneName, anim, onDone)));
        return anim;
    }

    public void LoadSceneDefault(string sceneName)
    {
        Guarded.Invoke(BeforeExitScene, this);
        SceneLoader.Load(sceneName);
    }

    /// <summary>Callers' code is guarded: a fault in it must not leave the loading screen up for good.</summary>
    public IEnumerator<Wait> LoadSceneAnimIE(string sceneName, AnimLoadSceneBase anim, Action? onDone)
    {
        Guarded.Invoke(() => anim.StartLoad(sceneName), anim);
        Guarded.Invoke(BeforeExitScene, this);
        LastScene = CurrentScene;
        SceneLoad load = SceneLoader.LoadGradually(sceneName);
        bool isPastHalfWay = false;
        bool isShowingProgress = true;
        while (!load.IsDone)
        {
            if (isShowingProgress)
            {
                // One report of a broken progress display is enough; the load goes on without it.
                isShowingProgress = Guarded.Invoke(() => anim.UpdateLoad(load.Progress), anim);
            }

            if (!isPastHalfWay && load.Progress > HalfWay)
            {
                isPastHalfWay = true;
                Guarded.Invoke(OnLoadingScene, this);
            }

            yield return Wait.Frame;
        }

        Guarded.Invoke(onDone, this);
        bool isReady = false;
        if (!Guarded.Invoke(() => anim.EndLoad(sceneName, Ready), anim))
        {
            // The animation failed on its way out and may never call back: take it down here.
            anim.SetupDefault();
            Ready();
        }

        // Once only, should a faulty animation call back twice or throw after calling back.
        void Ready()
        {
            if (!isReady)
            {
                isReady = true;
                IsLoading = false;
                OnSceneReady?.Invoke(sceneName);
            }
        }
    }

    /// <summary>Templates of one type of animation share the instance that was spawned first.</summary>
    public AnimLoadSceneBase GetAnim(Template<AnimLoadSceneBase> template)
    {
        Type type = template.Build().GetType();
        AnimLoadSceneBase? anim = listAnim.Find(spawned => spawned.GetType() == type);
        if (anim is null)
        {
            listAnim.Add(anim = SpawnAnim(template));
        }

        return anim;
    }

    public AnimLoadSceneBase SpawnAnim(Template<AnimLoadSceneBase> template)
    {
        AnimLoadSceneBase anim = template.Instantiate(Object);
        anim.SetupDefault();
        return anim;
    }

    public void RemoveAllAnimObj()
    {
        listAnim.ForEach(anim => anim.Object.Destroy());
        listAnim.Clear();
    }

    /// <summary>Collects every generation, in the background so that the loading screen keeps moving.</summary>
    public void FreeRAM() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public void SettingCanvas() => Object.Require<Canvas>().SortOrder = setting.OrderInLayer;

    protected override void OnCreate()
    {
        SettingCanvas();
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName)
    {
        IsLoading &= currentLoadType != LoadType.Default;
        SettingCanvas();
        OnLoadSceneDone?.Invoke(sceneName);
    }

    private sealed class State
    {
        public Action? BeforeExitScene;
        public Action? OnLoadingScene;
        public Action<string>? OnLoadSceneDone;
        public Action<string>? OnSceneReady;
        public bool IsLoading;
        public LoadType LoadType;
    }
}
