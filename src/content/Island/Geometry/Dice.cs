/*
 * Turns a seed into a repeatable stream of numbers. Every helper draws through Next, which
 * advances the one state, so results depend on the order and number of earlier calls.
 */
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Our own generator, so a seed gives the same island on every runtime.</summary>
public sealed class Dice(int seed)
{
    private uint state = (uint)seed * 2654435761u + 1;

    public float Next()
    {
        state = state * 747796405u + 2891336453u;
        uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737u;
        // Keeps 24 bits, which a float holds exactly, so 1 is never returned and Below stays under
        // its count.
        return ((word >> 22 ^ word) >> 8) / 16777216f;
    }

    public float Range(float min, float max) => Mix(min, max, Next());

    public float Spread(float radius) => Range(-radius, radius);

    public int Below(int count) => (int)(Next() * count);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[Below(items.Length)];

    /// <summary>
    /// The square root spreads points evenly by area; without it they would crowd the centre.
    /// </summary>
    public Vector2 InDisc(float radius) => Heading(Next() * Tau) * radius * Sqrt(Next());
}
