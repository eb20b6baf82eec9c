using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

/// <summary>
/// Notices that the car is going nowhere, backs it out, and tries again to one side and then the other.
/// </summary>
internal sealed class Recovery
{
    private const float Patience = 1.5f;
    private const float BackingTime = 1.6f;
    private const float CrawlingSpeed = 3;
    private const float SwerveWidth = 3;
    private const float SwerveLength = 14;
    private const int MostTries = 8;

    private float stalled;
    private float backingLeft;
    private float stuckAt = float.MinValue;
    private int tries;

    public int Reversals { get; private set; }

    /// <summary>Metres to the right of the line at which to pass what stopped the car.</summary>
    public float Swerve(float progress) =>
        progress < stuckAt + SwerveLength ? SwerveWidth * ((tries + 1) / 2) * (tries % 2 == 1 ? -1 : 1) : 0;

    /// <param name="car">The car.</param>
    /// <param name="progress">Metres along its line.</param>
    /// <param name="isFree">False while the game holds the car, as in a countdown.</param>
    public bool IsBackingOut(CarController car, float progress, bool isFree)
    {
        backingLeft -= Time.Delta;
        stalled = isFree && backingLeft <= 0 && car.Speed < CrawlingSpeed ? stalled + Time.Delta : 0;
        if (stalled > Patience)
        {
            tries = progress < stuckAt + SwerveLength ? tries + 1 : 1;
            (stuckAt, backingLeft) = (MathF.Max(stuckAt, progress), BackingTime);
            Reversals++;
        }

        return tries <= MostTries ? backingLeft > 0 : throw new StuckException(car.Body.Position);
    }
}

/// <summary>The autopilot cannot get on.</summary>
public sealed class StuckException(Vector3 position) : Exception($"The car is stuck at {position:F1}.");
