/*
 * Drives one car on a test bench and checks how it slides, lands, brakes, boosts and is filmed. A
 * test launches the car or sets up a block, writes the inputs straight to Car, and then lets time
 * pass. Time passes through the host or through bench.Highest and bench.TimeUntil, which watch a
 * value while the car drives. Inputs stay as they were set until a test changes them, so the order
 * of setting and running matters.
 */
using Sundrift.Engine.Physics;
using Sundrift.Harness.RoadTests;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Tests.Vehicles;

public sealed class HandlingTests : IDisposable
{
    private readonly TestBench bench = new("050");

    private CarController Car => bench.Car;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(180)]
    public void A_handbrake_slide_holds_its_angle_and_straightens_when_let_go(float speed)
    {
        (FrictionCurve, FrictionCurve) gripping = (Car.RearLeft.ForwardFriction, Car.RearLeft.SidewaysFriction);
        bench.Launch(speed);
        bench.SetHandbrake(true);
        (Car.ThrottleInput, Car.SteerInput) = (1, 1);

        Assert.InRange(bench.Highest(() => Car.DriftAngle, seconds: 3), 25, 55);
        Assert.True(Car.IsDrifting);
        // While the car drifts, its rear wheels must carry this curve in place of the one noted
        // before the launch.
        Assert.Equal(new FrictionCurve(0.4f, 1, 0.5f, 0.75f), Car.RearLeft.SidewaysFriction);

        bench.SetHandbrake(false);
        Car.SteerInput = 0;
        // The angle is negated to catch a swing to the other side: -5 counts as 5 and passes, -7
        // fails. The lower bound of -1 also demands that the car comes within one degree of
        // straight.
        Assert.InRange(bench.Highest(() => -Car.DriftAngle, seconds: 1.5f), -1, 6);
        Assert.Equal(0, Car.DriftAngle, 1f);
        Assert.Equal(gripping, (Car.RearLeft.ForwardFriction, Car.RearLeft.SidewaysFriction));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_jump_lands_on_the_wheels_even_from_the_edge_of_the_ramp(float rampOffset)
    {
        bench.Launch(150);
        // With an offset of 4 the ramp, 8 wide, begins at x = 0, so a car driving along that line
        // has only one side on it.
        TestBench.AddBlock(new Vector3(rampOffset, 0, 25), new Vector3(8, 1, 24), new Vector3(-16, 0, 0));

        // Waiting for the height first matters, because the wheels are still on the ground before
        // the jump and the next wait would end at once.
        bench.TimeUntil(() => bench.Position.Y > 6);
        bench.TimeUntil(() => Car.WheelsOnGround > 0);

        Assert.InRange(bench.Highest(() => bench.Tilt, seconds: 1), 0, 12);
        Assert.Equal(4, Car.WheelsOnGround);
    }

    [Fact]
    public void A_car_on_its_roof_rights_itself()
    {
        Car.Object.SetPose(new Vector3(0, 1.6f, 0), Quaternion.FromEuler(0, 0, 180));

        bench.Host.RunSeconds(3);

        Assert.Equal(0, bench.Tilt, 1f);
    }

    [Fact]
    public void A_car_with_its_nose_against_a_wall_can_steer_away_without_reversing()
    {
        TestBench.AddBlock(new Vector3(0, 2, 4), new Vector3(200, 4, 1));
        Car.ThrottleInput = 1;
        bench.Host.RunSeconds(2);

        Car.SteerInput = 1;

        // The gas is still held and the brake is never touched, so the speed can come only from
        // turning along the wall.
        Assert.InRange(bench.TimeUntil(() => Car.Speed > 20), 0, 4);
    }

    [Fact]
    public void The_assists_do_not_fight_a_spin_that_the_game_gives_a_held_car()
    {
        bench.Launch(150);
        (TheManager.driftMode, Car.BrakeInput, Car.Body.Constraints) = (true, 1, Constraints.FreezePositionX);

        // 36 turns of 4 degrees make the 144 expected below. An assist that pulled against the
        // spin would leave the car well short of it.
        for (int step = 0; step < 36; step++)
        {
            Car.Body.MoveRotation(Quaternion.FromYaw(4) * Car.Body.Rotation);
            bench.Host.RunFrames();
        }

        Assert.Equal(144, Car.Object.Forward.Yaw, 20f);
    }

    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it_until_the_gas_is_pressed()
    {
        bench.Launch(60);
        Car.BrakeInput = 1;
        // Six seconds cover both halves: the car stops from 60, and the brake, still held, then
        // drives it backwards.
        bench.Host.RunSeconds(6);
        Assert.Equal(-1, Car.Direction);
        Assert.InRange(Car.Body.Velocity.Z, -16, -10);

        (Car.BrakeInput, Car.ThrottleInput) = (0, 1);
        bench.Host.RunSeconds(4);
        Assert.Equal(1, Car.Direction);
        Assert.True(Car.Body.Velocity.Z > 5);
    }

    [Fact]
    public void Without_abs_a_braking_car_skids_on_instead_of_turning()
    {
        Assert.True(TurnUnderBraking(hasAbs: false) < TurnUnderBraking(hasAbs: true) / 2);

        float TurnUnderBraking(bool hasAbs)
        {
            bench.Launch(120);
            (Car.HasAbs, Car.BrakeInput, Car.SteerInput) = (hasAbs, 1, 1);
            bench.Host.RunSeconds(1.5f);
            // The yaw of the velocity tells where the car travels, not where its nose points, so a
            // car that skids straight on scores low even if it has turned.
            return Car.Body.Velocity.Yaw;
        }
    }

    /// <summary>
    /// The first two rows put the least gas that nitro needs above 0.7 and no higher than 0.8; the
    /// third has full gas but an empty tank.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 100, false)]
    [InlineData(0.8f, 100, true)]
    [InlineData(1, 0, false)]
    public void Nitro_needs_the_gas_and_a_tank_and_widens_the_view_while_it_burns(float gas, float tank, bool boosts)
    {
        CarCamera camera = TheManager.carCamera;
        (float min, float max) = (camera.MinFov, camera.MaxFov);
        bench.Launch(50);
        (Car.ThrottleInput, Car.Nitro.Tank, Car.BoostInput) = (gas, tank, CarController.FullBoost);
        bench.Host.RunFrames(2);

        Assert.Equal(boosts, Car.Nitro.IsBoosting);
        Assert.Equal(boosts ? (min + 7, max + 9) : (min, max), (camera.MinFov, camera.MaxFov));

        Car.BoostInput = CarController.NoBoost;
        bench.Host.RunSeconds(4.1f);
        // Both limits of the view must be back, and the tank full again, even in the row that
        // started with it empty.
        Assert.Equal((min, max, 100), (camera.MinFov, camera.MaxFov, Car.Nitro.Tank));
    }

    [Fact]
    public void Driving_allocates_nothing()
    {
        bench.Launch(100);
        bench.SetHandbrake(true);
        (Car.ThrottleInput, Car.SteerInput) = (1, 1);
        // The long slide comes before the count, so that whatever is allocated once on the way is
        // not taken for a cost of each step.
        bench.Host.RunSeconds(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 100; step++)
        {
            bench.Host.Application.RunFrame(Time.PhysicsStep);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The block reaches from z = -4.5 to -3.5. Behind the wide one the camera must come forward to
    /// -3.3 or nearer; with the post it must stay beyond it, between -8 and -5.
    /// </summary>
    [Theory]
    [InlineData(20, -3.3f, -2.5f)]
    [InlineData(0.4f, -8, -5)]
    public void The_camera_comes_in_front_of_a_wall_but_not_of_a_post(float width, float furthest, float nearest)
    {
        TestBench.AddBlock(new Vector3(0, 5, -4), new Vector3(width, 10, 1));

        bench.Host.RunFrames(2);

        Assert.InRange(TheManager.carCamera.Camera.Object.Position.Z, furthest, nearest);
    }
}
