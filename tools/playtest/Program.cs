using System.CommandLine;
using Sundrift.Desktop.Launch;
using Sundrift.Playtest.Touring;

var tools = new RootCommand("Plays Sundrift without a player.")
{
    new TourCommand(),
};
return Commands.Run(tools, args, Console.Error);
