/*
 * Runs the game under a new Monkey for each seed and prints one result for each run. Survives
 * turns a MonkeyException into false, and the action counts those, so a broken run does not keep
 * the later seeds from being played. One or more of them gives Commands.Failure.
 */
using System.CommandLine;
using Sundrift.Desktop.Launch;
using Sundrift.Harness.Monkeying;

namespace Sundrift.Playtest;

/// <summary>Lets a monkey loose on the game for each seed, and fails if any of them breaks it.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int[]> seeds = new("--seed")
    {
        Description = "Decides everything that happens. Give several for several runs.",
        HelpName = "N",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    private readonly Option<float> minutes = new("--minutes")
    {
        Description = "How long each run is, in game time.",
        HelpName = "M",
        DefaultValueFactory = _ => 30,
    };

    public MonkeyCommand()
        : base("monkey", "Play without a window, with random taps, keys, restarts and failing advertisements.")
    {
        Add(seeds);
        Add(minutes);
        SetAction(parsed => parsed.GetRequiredValue(seeds).Count(seed => !Survives(seed, parsed.GetValue(minutes))) == 0
            ? 0
            : Commands.Failure);
    }

    private static bool Survives(int seed, float length)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(length);
            Console.WriteLine(
                $"ok   seed {seed}: {monkey.ControlsPressed} controls in {string.Join(", ", monkey.ScenesSeen)}");
            return true;
        }
        catch (MonkeyException failure)
        {
            // GetBaseException follows the inner exceptions down to the first cause, so its trace
            // is printed after the monkey's own message. Without an inner exception it is the
            // MonkeyException itself.
            Console.WriteLine($"FAIL seed {seed}: {failure.Message}\n{failure.GetBaseException()}\n");
            return false;
        }
    }
}
