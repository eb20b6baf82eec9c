using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

/// <summary>The speed that can be held at each point of a line, with room to brake for whatever follows.</summary>
internal sealed class PacePlan
{
    private const float Spacing = 2;
    private const float Slowest = 4;
    private const float BrakingShare = 0.7f;

    /// <summary>The car begins to turn this far before the line does, and must have slowed by then.</summary>
    private const float TurnIn = 7;

    /// <summary>Keys take a moment to bite, so the plan is read this far ahead.</summary>
    private const float ReactionSeconds = 0.25f;

    private readonly float[] speeds;
    private readonly float step;

    /// <param name="line">The way to go.</param>
    /// <param name="grip">How hard to corner, in multiples of gravity.</param>
    /// <param name="limit">In km/h.</param>
    /// <param name="stops">Whether to come to rest at the end.</param>
    public PacePlan(Polyline line, float grip, float limit, bool stops)
    {
        float pull = grip * -Simulation.Gravity.Y, top = limit / CarController.KmhPerMetreASecond;
        float SpeedFor(float along) => MathF.Max(Slowest, MathF.Sqrt(pull / MathF.Abs(line.CurvatureAt(along))));
        speeds = [.. line.Stations(Spacing).Select(along =>
            new[] { top, SpeedFor(along), SpeedFor(along + TurnIn) }.Min())];
        step = line.Length / (speeds.Length - 1);
        speeds[^1] = stops ? 0 : speeds[^1];
        for (int i = speeds.Length - 2; i >= 0; i--)
        {
            speeds[i] =
                MathF.Min(speeds[i], MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * BrakingShare * pull * step));
        }
    }

    /// <summary>In metres a second, for a car at so many metres along that is doing a speed.</summary>
    public float SpeedAt(float along, float speed) => MathF.Min(At(along), At(along + speed * ReactionSeconds));

    private float At(float along) => speeds[Math.Clamp((int)MathF.Ceiling(along / step), 0, speeds.Length - 1)];
}
