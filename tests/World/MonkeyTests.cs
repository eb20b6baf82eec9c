/*
 * Plays four minutes at random from each of two fixed seeds, and requires the garage among the
 * scenes seen.
 */
using Sundrift.Harness.Monkeying;
using Sundrift.State;

namespace Sundrift.Tests.World;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Minutes_of_random_play_break_nothing(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(minutes: 4);

        Assert.Contains(SceneNames.Garage, monkey.ScenesSeen);
    }
}
