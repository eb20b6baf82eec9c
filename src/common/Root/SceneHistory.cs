namespace Sundrift.Common.Root;

/// <summary>Plain scene loads that remember where they came from.</summary>
public static class SceneHistory
{
    private static readonly AppLocal<string?> lastScene = new();

    public static void LoadScene(string sceneName)
    {
        lastScene.Value = SceneLoader.ActiveName;
        SceneLoader.Load(sceneName);
    }

    /// <summary>Going back is not itself remembered: twice loads the same scene again.</summary>
    public static void LoadLastScene()
    {
        if (string.IsNullOrEmpty(lastScene.Value))
        {
            Log.Warning("⚠️ No previous scene to go back to!");
            return;
        }

        SceneLoader.Load(lastScene.Value);
    }
}
