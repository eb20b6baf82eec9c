/*
 * Measures each car of the catalogue against its listed figures, checks that upgrades pay off, and
 * checks that a drive repeats exactly. The cars come from a host that lives only while the list is
 * read. Each measurement then has a bench or report of its own, so no run inherits the state of
 * another.
 */
using Sundrift.Content;
using Sundrift.Harness.RoadTests;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;

namespace Sundrift.Tests.Vehicles;

public sealed class RoadTests
{
    private const string FirstCar = "010";
    private const string LastCar = "100";

    public static TheoryData<string, float> Cars()
    {
        using var host = new HeadlessHost(SundriftGame.AddResources);
        // The list is copied out in full before the host is disposed on return.
        return [.. GameStats.Ins.ListCarProperties.Select(car => (car.carID, car.stockTopSpeed))];
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_car_passes_its_road_test(string carId, float listedTopSpeed)
    {
        var report = RoadTestReport.Measure(carId);

        // The first car must take 6.5 to 7.5 seconds and the last 2.7 to 3.3; the others may lie
        // anywhere from 2.7 to 7.5.
        Assert.InRange(report.SecondsTo100, carId == FirstCar ? 6.5f : 2.7f, carId == LastCar ? 3.3f : 7.5f);
        Assert.InRange(report.TopSpeed / listedTopSpeed, 0.95f, 1.05f);
        Assert.InRange(report.NitroTopSpeed / listedTopSpeed, 1.1f, 1.3f);
        Assert.InRange(report.BrakingFrom100, 15, 45);
        Assert.InRange(report.Wander, 0, 1);
        Assert.InRange(report.WorstLean, 0, 8);
        Assert.InRange(report.Creep, 0, 0.01f);
        Assert.True(report.IsStoppedByWalls);
    }

    [Theory]
    [InlineData(UserCar.TOP_SPEED_LEVEL_ID)]
    [InlineData(UserCar.ENGINE_LEVEL_ID)]
    [InlineData(UserCar.HANDLING_LEVEL_ID)]
    [InlineData(UserCar.NITRO_LEVEL_ID)]
    [InlineData(UserCar.TURBO_LEVEL_ID)]
    [InlineData(UserCar.TIRE_LEVEL_ID)]
    [InlineData(UserCar.TRANSMISSION_LEVEL_ID)]
    [InlineData(UserCar.SUSPENSION_LEVEL_ID)]
    public void Every_upgrade_makes_the_car_better(string levelId)
    {
        Assert.True(Merit(level: 3) > Merit(level: 0) * 1.03f);

        // Gives a figure that grows as the car gets better, which is why times are inverted: 4
        // seconds give 0.25 and 3.8 give 0.263, about 5 percent more and enough to pass.
        float Merit(int level)
        {
            using var bench = new TestBench(FirstCar, () => UserCar.SetLevel(FirstCar, levelId, level));
            // The suspension is judged by the time to 70 on sand, while the other upgrades keep
            // the bench's own ground.
            if (levelId == UserCar.SUSPENSION_LEVEL_ID)
            {
                bench.Ground.Add(new GroundSurface { KindAt = _ => SurfaceKind.Sand });
            }

            return levelId switch
            {
                UserCar.TOP_SPEED_LEVEL_ID => bench.TopSpeed(),
                UserCar.HANDLING_LEVEL_ID or UserCar.TIRE_LEVEL_ID => bench.Cornering(100),
                UserCar.NITRO_LEVEL_ID => TheManager.nitroToSet,
                _ => 1 / bench.SecondsToReach(70),
            };
        }
    }

    [Fact]
    public void A_drive_is_the_same_to_the_bit_at_any_frame_rate()
    {
        // 60 comes twice, so that a drive that varies by itself is caught as well as one that
        // depends on the frame rate.
        int[] hashes = [.. new float[] { 30, 60, 144, 60 }.Select(frameRate =>
        {
            using var bench = new TestBench(LastCar);
            bench.Host.FrameRate = frameRate;
            TestBench.AddBlock(new Vector3(0, 0, 30), new Vector3(20, 1, 12), new Vector3(-12, 0, 0));
            TestBench.AddBlock(new Vector3(0, 2, 130), new Vector3(400, 4, 1), new Vector3(0, 30, 0));
            ScriptedDriver driver = bench.Car.Object.Add(new ScriptedDriver(bench));
            bench.Host.RunUntil(() => !driver.IsEnabled);
            return driver.Hash;
        })];

        Assert.Single(hashes.Distinct());
    }

    /// <summary>Jumps, crashes and slides by the count of steps, and folds every pose into a hash.</summary>
    private sealed class ScriptedDriver(TestBench bench) : Component
    {
        private int step;

        public int Hash { get; private set; }

        protected override void OnPhysicsStep()
        {
            step++;
            (bench.Car.ThrottleInput, bench.Car.SteerInput) = (1, step > 300 ? MathF.Sin(step / 30f) : 0);
            bench.SetHandbrake(step is > 400 and < 450);
            // HashCode is seeded anew in each process, so hashes can be compared within one run
            // but not stored as expected values.
            Hash = HashCode.Combine(Hash, bench.Car.Body.Pose);
            // The 600th pose is already in the hash when the driver turns itself off, which ends
            // the wait in the test.
            IsEnabled = step < 600;
        }
    }
}
