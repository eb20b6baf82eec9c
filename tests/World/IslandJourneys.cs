/*
 * Drives the car into the things on the island, such as gold, cameras, garages, props, the sea and
 * speed pads, and checks their effect on the player and on the save. PutBefore places the car
 * short of a point, and DriveThrough also lets it roll across. Restart closes and reopens the
 * game, with time passing in between if asked. Objects found before a restart belong to the old
 * session, so tests look them up again afterwards.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;
using Sundrift.World;
using Sundrift.World.Hud;
using Sundrift.World.Lighting;
using Sundrift.World.Markers;
using Sundrift.World.Pickups;
using Sundrift.World.Props;
using Sundrift.World.SpeedCameras;
using Sundrift.World.Triggers;

namespace Sundrift.Tests.World;

/// <summary>What a player finds on the island, and what of it is still so after a restart.</summary>
public sealed class IslandJourneys : IDisposable
{
    private readonly HeadlessHost host = Drives.Start();

    public IslandJourneys() => host.ClearRoads();

    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_cash_lies_straight_ahead_and_sleeps_for_half_an_hour_across_a_restart()
    {
        Gold first = Stage.FindAll<Gold>()[0];
        int before = Cash;
        host.Hold(Key.W);
        host.RunUntil(() => !first._canClaim, seconds: 10);
        host.Release(Key.W);
        Assert.Equal(before + first._cashValue, Cash);

        // One minute of the half hour is left, less the seconds already driven. The message below
        // must therefore read fifty-odd seconds, and driving through pays nothing.
        Restart(TimeSpan.FromMinutes(29));
        first = Stage.FindAll<Gold>()[0];
        DriveThrough(first.Object.Position);
        Assert.Equal(before + first._cashValue, Cash);
        Assert.Contains(host.VisibleTexts(), text => text.StartsWith("The gold will be available soon! 00:00:5"));

        host.Clock.Advance(TimeSpan.FromMinutes(1));
        // Leaves a little over a second for the gold to notice that its time has come.
        host.RunSeconds(1.1f);
        Assert.True(first._flash.IsActive);
    }

    [Fact]
    public void A_watched_offer_pays_its_multiple_on_top_of_the_pickup()
    {
        Gold gold = Stage.FindAll<Gold>()[0];
        host.WaitForRewardedAd();
        int before = Cash;
        DriveThrough(gold.Object.Position);
        host.Tap(Key.X);
        host.WatchAd();
        host.RunSeconds(1);

        // The total contains the pickup itself, so 3 or 4 times its value means that the offer
        // added 2 or 3 times.
        Assert.Contains(Cash - before, (int[])[3 * gold._cashValue, 4 * gold._cashValue]);
        Assert.False(Stage.FindAll<MoreGold>()[0]._isShow);
    }

    [Fact]
    public void Diamonds_and_maps_are_found_only_once()
    {
        int before = UserInventory.GetCurrencyValue(CurrencyType.Diamond);
        int finds = Stage.FindAll<OneTimePickup>().Count;
        DriveThrough(Stage.FindAll<DiamondProperties>()[0].Object.Position);
        DriveThrough(Stage.FindAll<ItemProperties>()[1].Object.Position);
        Restart();

        Assert.Equal(before + 1, UserInventory.GetCurrencyValue(CurrencyType.Diamond));
        // The diamond and the map are both one-time pickups, so two fewer must be left after the
        // restart.
        Assert.Equal(finds - 2, Stage.FindAll<OneTimePickup>().Count);
    }

    [Fact]
    public void A_speed_camera_photographs_only_a_fast_car_and_then_asks_for_more()
    {
        EventProperties camera = FirstCamera();
        int before = Cash;
        DriveThrough(camera.Object.Position, speed: 60);
        Assert.True(host.Shows("TOO SLOW"));
        Assert.Equal(before, Cash);

        // Fast enough for the next level too, which must not be won in the same pass.
        DriveThrough(camera.Object.Position, speed: 170);
        // The photograph stops time and pays once. Confirming with Enter pays the same sum again
        // and lets time run on.
        Assert.Equal((0, before + camera.winCash), (Time.Scale, Cash));
        host.Tap(Key.Enter);
        host.CloseAnyAd();
        host.RunSeconds(0.5f);
        Assert.Equal((1, before + 2 * camera.winCash), (Time.Scale, Cash));

        Restart();
        Assert.Equal(1, FirstCamera().level);

        // Finds the camera by its event number and not by its place in the list, and afresh on
        // each call, as the second call comes after a restart.
        static EventProperties FirstCamera() => Stage.FindAll<SpeedCameraKeeper>()
            .Select(keeper => keeper.Object.Require<EventProperties>()).Single(marker => marker.eventNo == "0");
    }

    [Fact]
    public void The_next_drive_starts_in_the_garage_that_was_driven_into_and_only_that_one()
    {
        // The same index is used for the garage in the island model and for the one in play, so
        // both lists must keep the same order.
        GarageSite site = IslandModel.Shared.Garages[2];
        host.PutCar(site.Forecourt, speed: 15);
        host.Hold(Key.W);
        host.RunUntil(() => GamePlayManager.Ins.GarageGamePlays[2]._animator.IsOpen, seconds: 1);
        host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Garage);

        Restart();
        host.RunSeconds(1);
        Assert.InRange(DistanceTo(site.Start.Position), 0, 1);
        // The view must include the layer of the garage's surroundings, since the drive begins
        // there and not at the usual start.
        Assert.True(TheManager.mainGamePlayCam.CullingMask.Contains(Layers.Airport));
        host.Hold(Key.W);
        // Once the car has pulled out and the entrance trigger is running, the stored garage must
        // no longer count. The next restart begins at the usual start.
        host.RunUntil(() => GamePlayManager.Ins.GarageGamePlays[2]._garageTriggerGarageEnter.IsRunning);

        Restart();
        Assert.InRange(DistanceTo(IslandModel.Shared.Places["Start"].Position), 0, 1);
    }

    [Fact]
    public void The_sea_and_the_put_back_key_both_leave_the_car_upright_on_a_road()
    {
        host.PutCar(Pose.Facing(new(-250, 2, -1150), 180));
        // Here the game starts the rescue by itself, while the second case, a car on its roof,
        // needs the key.
        host.RunUntil(() => MenuController.Ins.Zones.restartingCar);
        AssertComesToRestOnARoad();

        host.PutCar(new Pose(new(890, 5, -130), Quaternion.FromEuler(0, 0, 180)));
        host.RunSeconds(1);
        host.Tap(Key.R);
        AssertComesToRestOnARoad();

        void AssertComesToRestOnARoad()
        {
            host.RunSeconds(3.5f);
            // Ground contact alone is not enough: gravity must be on again too, or the car would
            // not be free to drive.
            Assert.True(TheManager.carCollision.grounded && TheManager.carController.Body.UsesGravity);
            RoadPoint road = IslandModel.Shared.Roads.Nearest(TheManager.carObject.Position.Flat);
            Assert.InRange(DistanceTo(road.Position), 0, 5);
        }
    }

    [Fact]
    public void Night_falls_where_the_last_drive_left_the_day()
    {
        // Stored two seconds before the change of light, so the reopened game begins by day and
        // turns to night almost at once.
        UserTime.GetEventData().currentTime = Stage.FindAll<SwitchLights>()[0].timeChangeLight - 2;
        Restart();
        DayCycle sky = Stage.FindAll<DayCycle>()[0];
        Assert.False(sky.IsNight);
        host.RunUntil(() => sky.IsNight, seconds: 2);

        Restart();
        // Read straight after the restart, without waiting, so the night must come from the save
        // and not from a new change.
        Assert.Equal(1, Stage.FindAll<DayCycle>()[0].Phase);
    }

    [Fact]
    public void Props_give_way_and_standing_ones_come_back()
    {
        host.PutCar(IslandModel.Shared.Places["Stunt Park"]);
        host.RunSeconds(1);
        PropActivate cone = Stage.FindAll<PropActivate>()[0];
        DriveThrough(cone.Object.Position);
        // The standing cone is hidden, not destroyed, and a loose prop is knocked away in its
        // place. That is what lets the cone show again later.
        Assert.False(cone._meshRenderer.IsEnabled);
        Assert.True(Vector3.Distance(Stage.FindAll<Prop>()[0].Object.Position, cone.Object.Position) > 1);

        SceneObject barrel = Stage.FindAll<ActivateOnCollision>()[^1].Object;
        string[] tags = [Tags.Destructible, Tags.PointBox, Tags.AntiBox, Tags.Tnt, Tags.BigTnt];
        // All targets are chosen before the first is hit, so that each can be checked by itself at
        // the end.
        SceneObject[] consumed = [barrel, .. tags.Select(tag => Stage.ActiveObjects().First(prop => prop.Tag == tag))];
        foreach (SceneObject prop in consumed)
        {
            DriveThrough(prop.Position);
        }

        Assert.All(consumed, prop => Assert.True(prop.IsDestroyed, prop.Tag));
        // The six passes take over 7 seconds, which gives the cone the time to come back.
        Assert.True(cone._meshRenderer.IsEnabled);
    }

    [Fact]
    public void Spikes_burst_the_tyres_until_a_token_is_taken()
    {
        DriveThrough(PlaceOf(PropKind.Spikes));
        Assert.True(TheManager.burnedTires);
        DriveThrough(PlaceOf(PropKind.TyreToken));
        Assert.False(TheManager.burnedTires);
    }

    [Fact]
    public void A_speed_pad_pushes_the_car_and_widens_the_view_only_for_a_moment()
    {
        CarCamera camera = TheManager.carCamera;
        (float min, float max) = (camera.MinFov, camera.MaxFov);
        PutBefore(PlaceOf(PropKind.SpeedPad), yaw: 0);
        // The booster exists only while the push lasts, so finding one marks the moment when the
        // view must be wider.
        host.RunUntil(() => Stage.Find<SpeedBooster>() is not null, seconds: 1.2f);
        Assert.Equal((min + 7, max + 7), (camera.MinFov, camera.MaxFov));

        host.RunSeconds(1.2f);
        Assert.InRange(TheManager.carController.Speed, 80, 160);
        Assert.Equal((min, max), (camera.MinFov, camera.MaxFov));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_speed_pad_opens_the_view_seven_more_which_only_a_lit_boost_keeps_until_its_end(bool isLit)
    {
        CarCamera camera = TheManager.carCamera;
        (float min, float max) = (camera.MinFov, camera.MaxFov);
        // The longer run-up of 25 gives the nitro time to light before the car reaches the pad.
        PutBefore(PlaceOf(PropKind.SpeedPad), yaw: 0, back: 25);

        // Without the gas the charge is spent, but it never lights.
        if (isLit)
        {
            host.Hold(Key.W);
        }

        host.Tap(Key.LeftShift);
        host.RunUntil(() => Stage.Find<SpeedBooster>() is not null, seconds: 2);
        (float, float) open = isLit ? (min + 14, max + 16) : (min + 7, max + 7);
        Assert.Equal((true, isLit), (TheManager.boosting, TheManager.carController.Nitro.IsLit));
        Assert.Equal(open, (camera.MinFov, camera.MaxFov));

        host.RunUntil(() => Stage.Find<SpeedBooster>() is null, seconds: 1);
        // When the push ends, an unlit boost lets the view close at once. A lit one keeps all of
        // it, the pad's 7 included, until the boost is over.
        Assert.Equal(isLit ? open : (min, max), (camera.MinFov, camera.MaxFov));
        host.RunUntil(() => !TheManager.boosting);
        Assert.Equal((min, max), (camera.MinFov, camera.MaxFov));
    }

    [Fact]
    public void The_first_car_can_reach_the_diamond_in_the_hoop_and_comes_down_again()
    {
        DiamondProperties highest = Stage.FindAll<DiamondProperties>().Single(gem => gem.diamondID == "4");
        host.PutCar(Pose.Facing(new(952, Layout.TownLevel, 225), 0), speed: 30);
        host.Hold(Key.W);
        // Gravity is off during the flight, so the first wait ends at take-off and the second,
        // within 3 seconds, when the car is let down again.
        host.RunUntil(() => !TheManager.carController.Body.UsesGravity);
        host.RunUntil(() => TheManager.carController.Body.UsesGravity, seconds: 3);
        Assert.True(highest.IsDestroyed);
    }

    /// <summary>
    /// Takes the first prop of the kind in the plan and lifts its flat position onto the ground. It
    /// throws if the plan has none.
    /// </summary>
    private static Vector3 PlaceOf(PropKind kind) =>
        IslandModel.Shared.Ground.OnGround(WorldPlan.Shared.Props.First(row => row.Kind == kind).At);

    private static float DistanceTo(Vector3 point) => Vector3.Distance(TheManager.carObject.Position, point);

    private void DriveThrough(Vector3 point, float speed = 50, float yaw = 90)
    {
        PutBefore(point, speed, yaw);
        // Long enough for a car at the usual speeds to cover the 8 of run-up and pass the point.
        host.RunSeconds(1.2f);
    }

    private void PutBefore(Vector3 point, float speed = 50, float yaw = 90, float back = 8)
    {
        Pose through = Pose.Facing(point, yaw);
        // Steps back in the axes of the driving direction and 0.1 up, clear of the ground. For the
        // point (100, 0, 50) with yaw 90 and back 8 the car starts at (92, 0.1, 50), facing along
        // x.
        host.PutCar(through with { Position = through.PointToWorld(new(0, 0.1f, -back)) }, speed);
    }

    private void Restart(TimeSpan closedFor = default)
    {
        // The clock moves while the game is closed, so the new session finds the time already
        // gone. By default no time is added.
        host.Restart(() => host.Clock.Advance(closedFor));
        host.WaitForDrive();
        // The new session has its own traffic, so the roads are cleared again as in the
        // constructor.
        host.ClearRoads();
    }
}
