using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

/// <summary>How a drive went. Speeds are in km/h, and the rest in metres and seconds.</summary>
public sealed record Journey(
    float Metres, float Seconds, float TopSpeed, float WorstOffset, float LongestFlight, int Reversals,
    IReadOnlyList<Vector3> Crashes)
{
    public bool IsClean => Reversals == 0 && Crashes.Count == 0;

    public override string ToString() =>
        $"{Metres,6:0} m {Seconds,6:0.0} s  top {TopSpeed,3:0} km/h  off line {WorstOffset,4:0.0} m"
        + $"  in the air {LongestFlight:0.0} s  reversals {Reversals}  crashes {Crashes.Count}"
        + string.Concat(Crashes.Take(3).Select(point => $" {point:F0}"));
}

/// <summary>Hands a host's car to the autopilot.</summary>
public static class Journeys
{
    /// <summary>Metres to the right of the centre line, which is in a lane of every road.</summary>
    public const float Lane = 2.2f;

    private const float LongestDelay = 40;
    private const float WorthwhileProgress = 5;

    extension(HeadlessHost host)
    {
        /// <summary>
        /// By road from where the car is through each stop in turn, and over open ground to the last.
        /// </summary>
        public Journey DriveTo(params Vector3[] stops)
        {
            Vector3 start = TheManager.carController.Body.Position;
            Polyline route = IslandModel.Shared.Roads.Route([start.Flat, .. stops.Select(stop => stop.Flat)]);
            return host.Drive(new Autopilot(new Polyline([.. route.Rounded(Lane).Points, stops[^1]]).Rounded()));
        }

        /// <summary>Runs frames until the autopilot arrives, or sooner if a condition comes true.</summary>
        /// <exception cref="StuckException">It gets no further, or the game stands still for long.</exception>
        public Journey Drive(Autopilot pilot, Func<bool>? until = null)
        {
            CarController car = TheManager.carController;
            List<Vector3> crashes = [];
            void Note(Contact contact) => crashes.Add(contact.Point);
            float seconds = 0, topSpeed = 0, offset = 0, flight = 0, longestFlight = 0;
            (float Progress, float Seconds) milestone = default;

            car.Crashed += Note;
            using (pilot)
            {
                while (until?.Invoke() != true && !car.IsDestroyed && !pilot.HasArrived)
                {
                    if (pilot.Progress > milestone.Progress + WorthwhileProgress)
                    {
                        milestone = (pilot.Progress, seconds);
                    }
                    else if (seconds > milestone.Seconds + LongestDelay)
                    {
                        throw new StuckException(car.Body.Position);
                    }

                    pilot.Drive(host);
                    host.RunFrames();
                    seconds += 1 / host.FrameRate;
                    flight = car.WheelsOnGround == 0 ? flight + Time.Delta : 0;
                    topSpeed = MathF.Max(topSpeed, car.Speed);
                    (offset, longestFlight) = (MathF.Max(offset, pilot.Offset), MathF.Max(longestFlight, flight));
                }
            }

            car.Crashed -= Note;
            return new Journey(pilot.Progress, seconds, topSpeed, offset, longestFlight, pilot.Reversals, crashes);
        }
    }
}
