using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.State.Saves;

namespace Sundrift.World.Presets;

/// <summary>Applies the player's graphics preset to a scene, at its start and whenever the level changes.</summary>
public sealed class GraphicUpdate : Component
{
    public Light[] _directionalLights { get; set; } = [];

    public Camera[] _cameras { get; set; } = [];

    private static GraphicData Preset => ResourcesWarpper.GetGraphicData(UserSetting.GetGraphicID())
        ?? throw new KeyNotFoundException($"There is no graphics preset {UserSetting.GetGraphicID()}.");

    /// <summary>How far the cameras see at the player's graphics level.</summary>
    public static float FarClipPlane => Preset.FarClipPlane;

    /// <summary>Takes on a camera that was made after the scene started.</summary>
    public static void RegisterCamera(Camera camera)
    {
        if (Published<GraphicUpdate>.Instance is { } graphics)
        {
            graphics._cameras = [.. graphics._cameras, camera];
            camera.FarClip = Preset.FarClipPlane;
        }
    }

    /// <summary>
    /// Sets the quality of the player's preset, from the launch and whenever it changes: the renderer chooses the form
    /// of the first scene's pictures by it, before any scene that applies the rest of the preset has started.
    /// </summary>
    public static void FollowPreset()
    {
        Quality.Level = Preset.QualityLevel;
        UserSetting.OnGraphicChange += () => Quality.Level = Preset.QualityLevel;
    }

    public void InitializedQuality()
    {
        GraphicData preset = Preset;
        Quality.Level = preset.QualityLevel;
        // Only a light that still casts shadows takes the preset's kind, so one that a preset has switched off stays
        // off until the scene is loaded again with its own settings.
        foreach (Light light in _directionalLights.Where(light => light.Shadows != LightShadows.None))
        {
            light.Shadows = preset.LightShadows;
        }

        foreach (Camera camera in _cameras)
        {
            camera.FarClip = preset.FarClipPlane;
        }
    }

    public void OnGraphicChange() => InitializedQuality();

    public void FindAllCameraAndLight()
    {
        _directionalLights = [.. Stage.FindAll<Light>().Where(light => light.Kind == LightKind.Directional)];
        _cameras = [.. Stage.FindAll<Camera>()];
    }

    protected override void OnCreate()
    {
        Published<GraphicUpdate>.Instance = this;
        InitializedQuality();
        UserSetting.OnGraphicChange += OnGraphicChange;
    }

    protected override void OnDestroy() => UserSetting.OnGraphicChange -= OnGraphicChange;
}

/// <summary>Makes the camera on the same object follow the graphics preset.</summary>
public sealed class CameraRegisterGraphic : Component
{
    protected override void OnFirstFrame() => GraphicUpdate.RegisterCamera(Object.Require<Camera>());
}
