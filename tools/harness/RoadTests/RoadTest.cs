using Sundrift.Vehicles;

namespace Sundrift.Harness.RoadTests;

/// <summary>The measured runs that every car is put through. Speeds are in km/h, lengths in metres.</summary>
public static class RoadTest
{
    private const float Slope = 20;
    private const float WallThickness = 0.3f;

    extension(TestBench bench)
    {
        public float SecondsToReach(float speed)
        {
            bench.Launch();
            bench.Car.ThrottleInput = 1;
            return bench.TimeUntil(() => bench.Car.Speed >= speed);
        }

        /// <summary>The speed at which it stops gaining, from a flying start.</summary>
        public float TopSpeed(float boost = CarController.NoBoost)
        {
            bench.Launch(bench.Car.Tuning.MaxSpeed * 0.8f);
            (bench.Car.ThrottleInput, bench.Car.BoostInput) = (1, boost);
            return bench.Highest(() => bench.Car.Speed, seconds: 14);
        }

        public float BrakingDistance(float speed)
        {
            bench.Launch(speed);
            bench.Car.BrakeInput = 1;
            bench.TimeUntil(() => bench.Car.Speed < 3);
            return bench.Position.Z;
        }

        /// <summary>How far it strays sideways in a kilometre at top speed, hands off.</summary>
        public float Wander()
        {
            bench.Launch(bench.Car.Tuning.MaxSpeed);
            bench.Car.ThrottleInput = 1;
            bench.TimeUntil(() => bench.Position.Z >= 1000);
            return MathF.Abs(bench.Position.X);
        }

        /// <summary>The steady pull of a turn at full lock, in multiples of gravity.</summary>
        public float Cornering(float speed)
        {
            bench.Launch(speed);
            (bench.Car.ThrottleInput, bench.Car.SteerInput) = (0.4f, 1);
            bench.Host.RunSeconds(2);
            Vector3 before = bench.Car.Body.Velocity;
            bench.Host.RunSeconds(0.2f);
            return (bench.Car.Body.Velocity - before).OnPlane(before.Normalised).Length() / 0.2f / 9.81f;
        }

        /// <summary>The furthest it leans when thrown from lock to lock, at any speed up to its top.</summary>
        public float WorstLean() => new[] { 0.2f, 0.45f, 0.7f, 1 }.Max(share =>
        {
            bench.Launch(bench.Car.Tuning.MaxSpeed * share);
            bench.Car.ThrottleInput = 1;
            return new[] { 1, -1, 1 }.Max(side =>
            {
                bench.Car.SteerInput = side;
                return bench.Highest(() => bench.Tilt, seconds: 1);
            });
        });

        /// <summary>How far it moves in five seconds, left standing on a steep slope with this heading.</summary>
        public float Creep(float heading)
        {
            bench.Launch();
            var slope = Quaternion.FromEuler(-Slope, 0, 0);
            var top = new Vector3(0, 30, 0);
            SceneObject hill = TestBench.AddBlock(
                top - slope.Rotate(Vector3.UnitY), new Vector3(40, 2, 40), slope.EulerAngles);
            bench.Car.Object.SetPose(top, slope * Quaternion.FromYaw(heading));
            bench.Host.RunSeconds(1);
            Vector3 parked = bench.Position;
            bench.Host.RunSeconds(5);
            hill.DestroyNow();
            return Vector3.Distance(parked, bench.Position);
        }

        /// <summary>Whether thin walls, square on or askew, all stop it at full speed on nitro.</summary>
        public bool IsStoppedByWalls() => new (float Distance, float Angle)[] { (20, 0), (20.3f, 25), (20.7f, 60) }.All(
            wall =>
            {
                bench.Launch(bench.Car.Tuning.MaxSpeed * 1.25f);
                (bench.Car.ThrottleInput, bench.Car.BoostInput) = (1, CarController.FullBoost);
                SceneObject block = TestBench.AddBlock(
                    new Vector3(0, 2, wall.Distance), new Vector3(900, 4, WallThickness), Vector3.UnitY * wall.Angle);
                float furthest = bench.Highest(() => block.PointToLocal(bench.Position).Z, seconds: 1.5f);
                block.DestroyNow();
                return furthest < 0;
            });
    }
}
