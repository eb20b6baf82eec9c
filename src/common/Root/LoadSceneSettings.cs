namespace Sundrift.Common.Root;

/// <summary>The scene loader's settings asset.</summary>
public sealed class LoadSceneSettings
{
    public const string AssetName = "Load scene settings";

    /// <summary>The sort order of the loader's canvas.</summary>
    public int OrderInLayer { get; init; }

    public required Template<AnimLoadSceneBase> LoadSceneAnimDefault { get; init; }

    public void Preload() => LoadSceneManager.Instance.Preload();
}
