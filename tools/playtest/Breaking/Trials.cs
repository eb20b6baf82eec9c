/*
 * Plays named actions in parallel, takes an exception as the failure of that trial alone, and
 * turns the tally into an exit code. JobsOption is the option through which commands let the user
 * limit how many run at once.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Sundrift.Desktop.Launch;

namespace Sundrift.Playtest.Breaking;

/// <summary>Runs named trials side by side, with a line for each.</summary>
internal static class Trials
{
    /// <returns>The exit code.</returns>
    public static int Run((string Name, Action Play)[] trials, int jobs)
    {
        int failures = 0;
        // Without buffering, a worker takes one trial at a time. Otherwise one could hold a batch
        // of long trials while others stood idle.
        var inTurn = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        // ParallelOptions rejects 0 and takes -1 as no limit, so anything below 1 becomes one at a
        // time.
        Parallel.ForEach(inTurn, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(jobs, 1) }, trial =>
        {
            try
            {
                trial.Play();
                Console.WriteLine($"ok   {trial.Name}");
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAIL {trial.Name}: {failure.GetBaseException()}");
            }
        });
        Console.WriteLine($"{trials.Length - failures} of {trials.Length} passed");
        return failures == 0 ? 0 : Commands.Failure;
    }
}

internal sealed class JobsOption : Option<int>
{
    public JobsOption()
        : base("--jobs")
    {
        Description = "How many games run at once.";
        HelpName = "N";
        DefaultValueFactory = _ => 3;
    }
}
