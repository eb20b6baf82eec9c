/*
 * Starts the crates at staggered heights, then lifts one at a time back up, in list order, so the
 * list must not be empty.
 */
using Sundrift.Engine.Physics;

namespace Sundrift.Content.ProvingGround;

/// <summary>Keeps crates falling, by lifting them back into the sky in turn.</summary>
public sealed class CrateDropper : Component
{
    private const float Interval = 0.9f;
    private const float LowestStart = 1, Spacing = 1.8f, DropHeight = 10, Scatter = 1.6f;

    private float untilNext;
    private int next;

    public required IReadOnlyList<Body> Crates { get; init; }

    protected override void OnFirstFrame()
    {
        foreach ((int index, Body crate) in Crates.Index())
        {
            Drop(crate, LowestStart + index * Spacing);
        }

        // Ten crates start at heights from 1 to 17.2 and get 10 * 0.9 / 2 = 4.5 seconds to fall
        // before the first lift. After that each crate's turn comes round about every 9 seconds.
        untilNext = Crates.Count * Interval / 2;
    }

    protected override void OnFrame()
    {
        untilNext -= Time.Delta;
        if (untilNext <= 0)
        {
            untilNext = Interval;
            Drop(Crates[next], DropHeight);
            next = (next + 1) % Crates.Count;
        }
    }

    private static void Drop(Body crate, float height)
    {
        crate.Object.SetPose(
            (GameRandom.InsideUnitCircle * Scatter).AtHeight(height),
            Quaternion.FromEuler(GameRandom.Range(0f, 90), GameRandom.Range(0f, 90), 0));
        // Replaces the speed gathered in the last fall.
        crate.Velocity = -Vector3.UnitY;
    }
}
