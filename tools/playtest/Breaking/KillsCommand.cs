/*
 * Starts shopper games as child processes, kills each at a moment drawn from its seed and checks
 * what it had saved. Try runs one trial: Kill starts and ends the victim in a new folder, and
 * ShopperCommand.Audit then throws if the profile there is too old or its cash does not add up.
 * Trials.Run plays the trials side by side and counts what they throw as failures.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Sundrift.Playtest.Breaking;

/// <summary>Kills games while they shop, every other one in mid-save, and audits the profile each leaves.</summary>
internal sealed class KillsCommand : Command
{
    private static readonly TimeSpan longestWaitForSave = TimeSpan.FromSeconds(20);

    private readonly Option<int> count = new("--count")
    {
        Description = "How many games to kill.",
        HelpName = "N",
        DefaultValueFactory = _ => 100,
    };

    private readonly JobsOption jobs = new();
    /// <summary>
    /// Trials on several threads raise this, hence the Interlocked call. It is read only after
    /// Trials.Run has returned.
    /// </summary>
    private int killsInMidSave;

    public KillsCommand()
        : base("kills", "Kill the game at random moments, and see that its profile is whole and fresh.")
    {
        Add(count);
        Add(jobs);
        // Kill starts this assembly again with "kills shopper", so the victim's command has to be
        // registered under this one.
        Add(new ShopperCommand());
        SetAction(parsed =>
        {
            IEnumerable<int> seeds = Enumerable.Range(1, parsed.GetValue(count));
            int result = Trials.Run(
                [.. seeds.Select(seed => ($"kill {seed}", new Action(() => Try(seed))))], parsed.GetValue(jobs));
            Console.WriteLine($"{killsInMidSave} were in the middle of a save");
            return result;
        });
    }

    private void Try(int seed)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("sundrift-");
        string saves = Path.Combine(folder.FullName, "save");
        string halfWritten = Path.Combine(saves, "prefs.json.tmp");
        // Odd seeds die as soon as their moment comes, while even ones wait for a save's temporary
        // file to appear. Seeds 1 to 100 give 50 of each.
        float lived = Kill(folder.FullName, seed, when: () => seed % 2 == 1 || File.Exists(halfWritten));
        // This looks again after the kill, because the save may have finished between the sighting
        // and the kill, and an odd seed may have hit one by chance.
        if (File.Exists(halfWritten))
        {
            Interlocked.Increment(ref killsInMidSave);
        }

        ShopperCommand.Audit(folder.FullName, lived);
        // A failed audit throws before this line, so the folder named in its message is still
        // there to look at.
        folder.Delete(recursive: true);
    }

    /// <returns>The seconds of game time that the victim lived.</returns>
    private static float Kill(string folder, int seed, Func<bool> when)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, "kills", "shopper", folder, $"{seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using Process victim = Process.Start(start)!;
        float doom = new Random(seed).NextSingle() * ShopperCommand.SecondsOfShopping;
        string? line;
        do
        {
            line = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended by itself.");
        }
        while (Seconds(line) < doom);

        // The output must be drained during the wait. Otherwise the pipe could fill up and block
        // the victim as it prints, and the awaited save would not come.
        Task<string> rest = victim.StandardOutput.ReadToEndAsync();

        // A save is over in less time than the shortest sleep.
        for (var waited = Stopwatch.StartNew(); !when() && waited.Elapsed < longestWaitForSave;)
        {
            Thread.Yield();
        }

        victim.Kill();
        victim.WaitForExit();
        // The victim lived on during the wait, so its age is the last line it printed. If nothing
        // more came, the line that ended the first loop stands.
        return Seconds(rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line));
    }

    private static float Seconds(string line) => float.Parse(line, CultureInfo.InvariantCulture);
}
