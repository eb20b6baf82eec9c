/*
 * Checks the signs that guide the player: the drift pad's text, the arrow to a challenge, the edge
 * marker for a target out of sight, and the speed cameras with the event level behind them. Each
 * test starts its own drive, puts the car or a target at a chosen place and reads the widgets a
 * few frames later. The camera tests write the stored values directly, and then take the stopping
 * of time as the sign that the car was photographed.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Content.Ui.Theme;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World;
using Sundrift.World.Guidance;
using Sundrift.World.Hud;
using Sundrift.World.Markers;
using Sundrift.World.Scripts;
using Sundrift.World.SpeedCameras;

namespace Sundrift.Tests.World;

/// <summary>How the island tells the player where to go, and what to do there.</summary>
public sealed class GuidanceJourneys
{
    [Fact]
    public void The_drift_pad_says_what_it_is_for_and_the_arrow_points_at_the_nearest_challenge()
    {
        using HeadlessHost host = Drives.Start();
        host.PutCar(Pose.Facing(IslandModel.Shared.Ground.OnGround(new Vector2(850, -120)), 0));
        host.RunSeconds(1);
        Assert.Contains("SLIDE FOR CASH", host.VisibleTexts());

        EventProperties challenge = GamePlayManager.Ins.GetTargetMissionSignal()!;
        MenuController.Ins.Notices.InstantiateNavArrow(challenge.Object, TheManager.carObject);
        host.RunFrames();

        SceneObject arrow = Assert.Single(Stage.FindAll<NavArrow>()).Object;
        // Speed cameras carry event properties too, so the search for a challenge has to pass them
        // over.
        Assert.NotEqual(EventProperties.SpeedCamera, challenge.eventType);
        Assert.Equal(2, Vector3.Distance(arrow.Position, TheManager.carObject.Position), 0.1);
        // Both directions have length 1, so a dot product of 1 means that the arrow points exactly
        // at the challenge.
        Assert.Equal(1, Vector3.Dot(arrow.Forward, (challenge.Object.Position - arrow.Position).Normalised), 0.01);
    }

    /// <summary>
    /// The first two targets lie behind the car, to the left and right. There a plain projection
    /// can swap the sides, so the marker needs care to show the way to turn. The third lies
    /// slightly ahead but far out to the right.
    /// </summary>
    [Theory]
    [InlineData(-30, -60, -1)]
    [InlineData(30, -60, 1)]
    [InlineData(400, 40, 1)]
    public void A_target_out_of_sight_is_marked_over_the_car_on_the_side_to_turn_to(float right, float ahead, int side)
    {
        using HeadlessHost host = Drives.Start();
        SceneObject car = TheManager.carObject;
        WaypointIndicator indicator = Guides.OnScreen(Icons.Star, Palette.Violet);
        Stage.Spawn(new SceneObject("Target") { Position = car.PointToWorld(new Vector3(right, 0, ahead)) })
            .Add(indicator);
        host.RunFrames(2);

        Rect badge = ((Element)indicator.Look.Badge).ScreenRect;
        Rect speedometer = Stage.Find<Speedometer>()!.Element.ScreenRect;
        Assert.True(indicator.Look.Arrow.IsActive);
        Assert.Equal(side, Math.Sign(badge.Centre.X - Screen.Width / 2));
        // Screen heights grow upwards, so the lower edge of the badge must be higher than the car.
        Assert.True(badge.Min.Y > Camera.Main!.WorldToScreen(car.Position).Y, $"{badge} is not over the car.");
        Assert.True(badge.Intersect(speedometer).IsEmpty, $"{badge} is under the speedometer at {speedometer}.");
    }

    [Fact]
    public void A_speed_camera_reads_its_lowering_by_the_stored_event_level_and_leaves_that_level_alone()
    {
        using HeadlessHost host = Drives.Start();
        float usual = Stage.FindAll<SpeedCameraKeeper>()[0].requiredSpeed;
        Preferences.SetInt(ProfileKeys.CurrentEventLevel, 3);
        // The key joins the event level, 3, and the camera's number, 0. Two steps lower the
        // required speed by 20, so one step is worth 10.
        Preferences.SetInt("3SpeedCamera0LowerSpeed", 2);
        // The usual speed was read before this, and the restart makes the camera work out its
        // speed again from the stored values.
        host.Restart();
        host.WaitForDrive();
        host.ClearRoads();

        SpeedCameraKeeper camera = Stage.FindAll<SpeedCameraKeeper>()[0];
        Assert.Equal(usual - 20, camera.requiredSpeed);

        // Starts 8 in front of the camera in its own axes, at the usual speed, which is 20 more
        // than it now asks for.
        host.PutCar(new Pose(camera.Object.PointToWorld(new(0, 0.1f, -8)), camera.Object.Rotation), usual);
        host.RunUntil(() => Time.Scale == 0);
        Assert.Equal(3, TheManager.currentEventLevel());
    }

    /// <summary>
    /// Fifty cups belong to level 2. A stored 0 therefore rises to 2, while a stored 3 is already
    /// higher and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 2)]
    [InlineData(3, 50, 3)]
    public void A_speed_camera_moves_the_event_level_on_to_the_league_of_the_cups_but_never_back(
        int level, int cups, int expected)
    {
        using HeadlessHost host = Drives.Start();
        host.ClearRoads();
        Preferences.SetInt(ProfileKeys.CurrentEventLevel, level);
        // Cups are stored per player, so the key starts with the current player's name. No restart
        // follows: the camera must use the new values as the car passes.
        Preferences.SetInt(Preferences.GetString(ProfileKeys.CurrentPlayerName) + ProfileKeys.Cup, cups);

        SpeedCameraKeeper camera = Stage.FindAll<SpeedCameraKeeper>()[0];
        host.PutCar(new Pose(camera.Object.PointToWorld(new(0, 0.1f, -8)), camera.Object.Rotation), 200);
        host.RunUntil(() => Time.Scale == 0);
        Assert.Equal(expected, TheManager.currentEventLevel());
    }
}
