using System.CommandLine;
using System.CommandLine.Parsing;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Launch;

/// <summary>What the game's command line shares with the tools': a mistake gets one line, not the whole help.</summary>
public static class Commands
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs what the arguments ask for and returns the exit code.</summary>
    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{command.Name}: {mistake.Message.ReplaceLineEndings(" ")} (Try --help.)");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            errors.WriteLine($"{command.Name}: {refusal.Message}");
            return Failure;
        }
    }

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the picture, in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result => WindowSize.Parse(result.Tokens[0].Value)
            ?? Refuse<WindowSize>(result, $"a size from {WindowSize.Smallest} to {WindowSize.Largest}"),
    };

    /// <summary>Reports that an option's value is not what it <paramref name="needs"/>.</summary>
    internal static T? Refuse<T>(ArgumentResult result, string needs)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} needs {needs}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
