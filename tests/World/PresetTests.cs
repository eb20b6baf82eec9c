/*
 * Checks how a graphics preset reaches the quality level, the cameras' far clip and the shadows of
 * a scene's suns. At registers three made-up presets with distinct values, so each assertion tells
 * which one is in force. SpawnLights then adds a GraphicUpdate that holds the suns, and the tests
 * change the preset through UserSetting and read the lights again.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Saves;
using Sundrift.World.Presets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Tests.World;

public sealed class PresetTests
{
    [Fact]
    public void Shadows_switched_off_stay_off_until_the_scene_is_built_again_and_late_cameras_follow_the_level()
    {
        using HeadlessHost host = At(EGrapgicType.Medium);
        Light[] lights = SpawnLights();
        var camera = new Camera();
        // The camera registers itself as a component of its own object, apart from the
        // GraphicUpdate that holds the lights.
        Stage.Spawn(new SceneObject("camera") { Components = [camera, new CameraRegisterGraphic()] });
        host.RunFrames();
        // Medium turns the soft sun hard, but the sun that was made without shadows stays without
        // them.
        Assert.Equal([LightShadows.Hard, LightShadows.Hard, LightShadows.None], ShadowsOf(lights));

        UserSetting.SetGraphic(EGrapgicType.High);
        Assert.Equal([LightShadows.Soft, LightShadows.Soft, LightShadows.None], ShadowsOf(lights));
        UserSetting.SetGraphic(EGrapgicType.Low);
        Assert.Equal((0, 500), (Quality.Level, camera.FarClip));
        // Low has set all three suns to None, and a sun at None is left alone, so going back to
        // High brings no shadows. The level and far clip do return, to 2 and 900.
        UserSetting.SetGraphic(EGrapgicType.High);
        Assert.All(ShadowsOf(lights), shadows => Assert.Equal(LightShadows.None, shadows));
        Assert.Equal((2, 900), (Quality.Level, camera.FarClip));

        // A scene built afresh brings the shadows of its own making, and the preset goes on them.
        Light[] rebuilt = SpawnLights();
        host.RunFrames();
        Assert.Equal([LightShadows.Soft, LightShadows.Soft, LightShadows.None], ShadowsOf(rebuilt));
    }

    [Fact]
    public void The_level_follows_the_preset_from_the_launch_before_any_scene_applies_it()
    {
        using HeadlessHost host = At(EGrapgicType.Low, () =>
        {
            // Level 1 belongs to neither Low nor High, so both checks below can pass only if the
            // level really changes.
            Quality.Level = 1;
            GraphicUpdate.FollowPreset();
        });
        Assert.Equal(0, Quality.Level);

        UserSetting.SetGraphic(EGrapgicType.High);
        Assert.Equal(2, Quality.Level);
    }

    /// <summary>A game with three presets, one of them chosen, and then whatever else its launch does.</summary>
    private static HeadlessHost At(EGrapgicType chosen, Action? andThen = null) => new(() =>
    {
        // The presets are registered and one is chosen before andThen runs, so FollowPreset meets
        // a choice already made and has to apply it without waiting for a change.
        Resources.Add("qualitysettings/Low", () => new GraphicData("Low", 0, 500, LightShadows.None));
        Resources.Add("qualitysettings/Medium", () => new GraphicData("Medium", 1, 700, LightShadows.Hard));
        Resources.Add("qualitysettings/High", () => new GraphicData("High", 2, 900, LightShadows.Soft));
        UserSetting.SetGraphic(chosen);
        andThen?.Invoke();
    });

    /// <summary>A scene's graphics over three suns as the scene made them: two that cast shadows, one that does not.</summary>
    private static Light[] SpawnLights()
    {
        Light[] lights =
        [
            new() { Shadows = LightShadows.Hard },
            new() { Shadows = LightShadows.Soft },
            new() { Shadows = LightShadows.None },
        ];
        Stage.Spawn(new SceneObject("graphics").Add(new GraphicUpdate { _directionalLights = lights }));
        // The caller gets the same light objects that the component changes, so reading them later
        // shows the preset's effect.
        return lights;
    }

    private static LightShadows[] ShadowsOf(Light[] lights) => [.. lights.Select(light => light.Shadows)];
}
