/*
 * Plays camera flights along a straight path of five waypoints and checks where the camera is, how
 * long the flight took and who owns the screen afterwards. Each test describes its flight in a
 * profile, hands it to Spawn, starts it with Play and then lets the headless host run the frames.
 */
using Sundrift.Engine.Graphics;
using Sundrift.World.Cinematics;

namespace Sundrift.Tests.World;

public sealed class CinematicTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 2, 40)]
    [InlineData(0.5f, 1, 20)]
    public void A_flight_plays_its_share_of_the_path_in_real_time_and_holds_the_last_view(
        float share, float seconds, float distance)
    {
        var target = new SceneObject("target") { LocalPosition = new Vector3(5, 0, distance) };
        VideoCameraManager videos = Spawn(new NormalVideoProfile
        {
            ViewType = VideoProfileBase.EViewType.DURATION_FOR_PATH_LENGTH,
            DurationValue = 0.4f,
            LookAt = target,
        });
        // With scaled time stopped, the clip can finish only because Play is told to ignore the
        // time scale.
        Time.Scale = 0;

        Routine clip = videos.Play(EVideoOption.VIEW, 0, share, deActivateOnDone: false, ignoreTimeScale: true);
        host.RunUntil(() => clip.IsDone);

        // The real clock is compared as it stands, so no frames may run before Play. The whole 40
        // units take 2 seconds, half of them 1.
        Assert.Equal(seconds, Time.RealNow, 0.04);
        Assert.Equal(distance, Camera.Main!.Object.Position.Z, 0.01);
        // The target lies 5 to the right of the end point at the same depth, hence a yaw of 90.
        Assert.Equal(90, Camera.Main.Object.Forward.Yaw, 0.5);
    }

    [Fact]
    public void A_custom_flight_plays_its_moves_in_turn_and_can_hand_the_screen_back()
    {
        VideoCameraManager videos = Spawn(new CustomVideoProfile
        {
            CustomVideos = [new(Curve.Linear, 1, 0, 1), new(Curve.Linear, 1, 3, 4)],
        });
        videos.SetEndPathPosition(EVideoOption.VIEW, 0, new Vector3(0, 7, 40));

        videos.Play(EVideoOption.VIEW, 0, 1, deActivateOnDone: true, ignoreTimeScale: false);
        host.RunSeconds(0.5f);
        // The first move goes from waypoint 0 to 1, so halfway through its second the camera is at
        // 5 of 10.
        Assert.Equal(5, Camera.Main!.Object.Position.Z, 0.3);
        host.RunSeconds(1.6f);

        Assert.Equal(new Vector3(0, 7, 40), videos._camera.Object.Position);
        Assert.Null(Camera.Main);
    }

    private static VideoCameraManager Spawn(VideoProfileBase profile)
    {
        var path = new CameraPath { Waypoints = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0, 10 * i))] };
        var camera = new Camera();
        var dolly = new DollyCamera { Camera = camera };
        var videos = new VideoCameraManager { _virtualCamera = dolly, _videoGroups = [new(EVideoOption.VIEW, [path])] };
        Stage.Spawn(new SceneObject("videos")
        {
            Components = [videos],
            Children = [new("camera") { Components = [camera, dolly] }, new("path") { Components = [path, profile] }],
        });
        return videos;
    }
}
