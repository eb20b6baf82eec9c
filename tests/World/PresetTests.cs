using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Saves;
using Sundrift.World.Presets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Tests.World;

public sealed class PresetTests
{
    [Fact]
    public void Shadows_come_back_with_the_level_and_late_cameras_follow_it()
    {
        using HeadlessHost host = AtLow();
        Light[] lights = [new() { Shadows = LightShadows.Hard }, new() { Shadows = LightShadows.None }];
        Stage.Spawn(new SceneObject("graphics").Add(new GraphicUpdate { _directionalLights = lights }));
        var camera = new Camera();
        Stage.Spawn(new SceneObject("camera") { Components = [camera, new CameraRegisterGraphic()] });
        host.RunFrames();
        Assert.Equal((LightShadows.None, 500), (lights[0].Shadows, camera.FarClip));

        UserSetting.SetGraphic(EGrapgicType.High);

        Assert.Equal([LightShadows.Soft, LightShadows.None], lights.Select(light => light.Shadows));
        Assert.Equal((2, 900), (Quality.Level, camera.FarClip));
    }

    [Fact]
    public void The_level_follows_the_preset_from_the_launch_before_any_scene_applies_it()
    {
        using HeadlessHost host = AtLow(() =>
        {
            Quality.Level = 1;
            GraphicUpdate.FollowPreset();
        });
        Assert.Equal(0, Quality.Level);

        UserSetting.SetGraphic(EGrapgicType.High);
        Assert.Equal(2, Quality.Level);
    }

    /// <summary>A game with two presets, Low chosen, and then whatever else its launch does.</summary>
    private static HeadlessHost AtLow(Action? andThen = null) => new(() =>
    {
        Resources.Add("qualitysettings/Low", () => new GraphicData("Low", 0, 500, LightShadows.None));
        Resources.Add("qualitysettings/High", () => new GraphicData("High", 2, 900, LightShadows.Soft));
        UserSetting.SetGraphic(EGrapgicType.Low);
        andThen?.Invoke();
    });
}
