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

    private readonly Option<WindowSize> size = Commands.SizeOption();

    public BenchCommand()
        : base("bench", "Time the launch, the garage, the loads and a drive through each region, uncapped.")
    {
        Add(presets);
        Add(only);
        Add(size);
        SetAction(parsed => Run(parsed.GetRequiredValue(presets), parsed.GetRequiredValue(only), parsed.GetValue(size)));
    }

    private int Run(EGrapgicType[] chosen, string pattern, WindowSize pixels)
    {
        if (chosen is not [var preset])
        {
            return chosen.Max(each => RunApart(each, pattern, pixels));
        }

        using var rig = new BenchRig(pixels);
        Console.WriteLine($"{preset} at {pixels} on {rig.Graphics}");
        new BenchRun(rig, name => FileSystemName.MatchesSimpleExpression(pattern, name)).Play(preset);
        Console.WriteLine();
        return 0;
    }

    /// <summary>Only a process of its own starts with nothing compiled, generated or held in memory.</summary>
    private int RunApart(EGrapgicType preset, string pattern, WindowSize pixels)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        using var child = Process.Start(
            program, [Name, presets.Name, $"{preset}", only.Name, pattern, size.Name, $"{pixels}"]);
        child.WaitForExit();
        return child.ExitCode;
    }
}
