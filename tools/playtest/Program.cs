/*
 * Gathers the tools as subcommands of one root command and returns the result of Commands.Run as
 * the exit code. A new tool can be called only once it is added to this list.
 */
using System.CommandLine;
using Sundrift.Desktop.Launch;
using Sundrift.Playtest;
using Sundrift.Playtest.Benchmarks;
using Sundrift.Playtest.Breaking;
using Sundrift.Playtest.Driving;
using Sundrift.Playtest.FirstDay;
using Sundrift.Playtest.Pacing;
using Sundrift.Playtest.Touring;

var tools = new RootCommand("Plays Sundrift without a player.")
{
    new TourCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new DamageCommand(),
    new KillsCommand(),
    new FirstDayCommand(),
    new RoadTestCommand(),
    new StepBenchCommand(),
    new DriveIslandCommand(),
    new DriveEventsCommand(),
    new PaceCommand(),
};
return Commands.Run(tools, args, Console.Error);
