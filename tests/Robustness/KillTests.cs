/*
 * Runs the `playtest` tool's kill check twice, in a process of its own, and judges it by its
 * printed report.
 */
using System.Diagnostics;

namespace Sundrift.Tests.Robustness;

public sealed class KillTests
{
    [Fact]
    public async Task A_game_killed_between_saves_or_during_one_leaves_a_fresh_profile_whose_books_balance()
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), "kills", "--count", "2"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using Process kills = Process.Start(start)!;

        // Reading to the end also waits for the tool to close its output.
        string report = await kills.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);

        Assert.True(report.Contains("2 of 2 passed"), report);
    }
}
