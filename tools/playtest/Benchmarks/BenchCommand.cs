/*
 * Turns the command line into either one measured run or a series of child processes. With exactly
 * one preset, Run builds a BenchRig and has a BenchRun play on it in this process. With several,
 * it starts this same program once for each preset and passes the other options along, and each
 * child then takes the path for a single preset.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;
using Sundrift.Desktop.Launch;
using Sundrift.Desktop.Windowing;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Playtest.Benchmarks;

/// <summary>Measures frame times, loads and memory under each graphics preset.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<EGrapgicType[]> presets = new("--preset")
    {
        Description = "The graphics presets to measure.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<EGrapgicType>(),
    };

    private readonly Option<string> only = new("--only")
    {
        Description = "The stretches to time, such as \"city*\".",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
    };

    private readonly Option<int> trips = new("--trips")
    {
        Description = "How often to go back to the garage and out again. Many trips show whether memory grows.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<WindowSize> size = Commands.SizeOption();

    public BenchCommand()
        : base("bench", "Time the launch, the garage, the loads and a drive through each region, uncapped.")
    {
        foreach (Option option in (Option[])[presets, only, trips, size])
        {
            Add(option);
        }

        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        EGrapgicType[] chosen = parsed.GetRequiredValue(presets);
        // The pattern matches only an array of length one. A child is given one preset, so it goes
        // past this branch and starts no further processes.
        if (chosen is not [var preset])
        {
            // Each call waits for its child to exit, so the presets run one after another and do
            // not compete for the machine. The highest exit code is returned: 0, 1 and 0 give 1.
            return chosen.Max(each => RunApart(each, parsed));
        }

        using var rig = new BenchRig(parsed.GetValue(size));
        Console.WriteLine($"{preset} at {parsed.GetValue(size)} on {rig.Graphics}");
        new BenchRun(rig, name => FileSystemName.MatchesSimpleExpression(parsed.GetRequiredValue(only), name))
            .Play(preset, parsed.GetValue(trips));
        Console.WriteLine();
        return 0;
    }

    /// <summary>Only a process of its own starts with nothing compiled, generated or held in memory.</summary>
    private int RunApart(EGrapgicType preset, ParseResult parsed)
    {
        // An option that is added to the command must be added here too, or the children will use
        // its default. Values travel as text, so what WindowSize prints must be readable by the
        // size option.
        using var child = Process.Start(
            Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName),
            [
                Name, presets.Name, $"{preset}", only.Name, parsed.GetRequiredValue(only),
                trips.Name, $"{parsed.GetValue(trips)}", size.Name, $"{parsed.GetValue(size)}",
            ]);
        child.WaitForExit();
        return child.ExitCode;
    }
}
