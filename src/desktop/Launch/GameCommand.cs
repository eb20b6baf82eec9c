/*
 * Defines the options, checks their values and hands the result to the play function. A parser
 * that rejects a value calls Commands.Refuse, which records an error and returns the default.
 * Commands.Run stops at such an error, so play runs only with values that passed. Read gathers
 * them into a DesktopOptions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Sundrift.Content;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Launch;

/// <summary>The game's command line.</summary>
public sealed class GameCommand : RootCommand
{
    private readonly Option<string?> dataFolder = new("--data-dir")
    {
        Description = "Where the profile, the analytics and the logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataFolder,
        CustomParser = ParseFolder,
    };

    private readonly Option<WindowSize> size = Commands.SizeOption();

    private readonly Option<bool> fullScreen = new("--fullscreen")
    {
        Description = "Fill the screen. F11 switches while playing.",
    };

    /// <summary>
    /// The description and the parser both take the names from SundriftGame.Scenes, so a scene
    /// added there is accepted and listed in the help.
    /// </summary>
    private readonly Option<string?> scene = new("--scene")
    {
        Description = $"Start the services, then go straight to one of: {SceneNames}.",
        HelpName = "NAME",
        CustomParser = ParseScene,
    };

    /// <summary>
    /// Stays text, since it may be either a path or an address.
    /// </summary>
    private readonly Option<string?> remoteConfig = new("--remote-config")
    {
        Description = "Take the remote configuration from here, in place of the built-in one.",
        HelpName = "FILE|URL",
        CustomParser = ParseFileOrAddress,
    };

    private readonly Option<Uri?> probeUrl = new("--probe-url")
    {
        Description = "Check the connection against this address. Without it the game needs no network.",
        HelpName = "URL",
        CustomParser = result => WebAddress(result) ?? Commands.Refuse<Uri>(result, "an http or https address"),
    };

    private readonly Option<bool> testers = new("--testers")
    {
        Description = "Turn on the testers' switches and tools.",
    };

    /// <param name="play">Runs the game and returns its exit code.</param>
    public GameCommand(Func<DesktopOptions, int> play)
        : base("Sundrift: drive a sunny island.")
    {
        // An option is recognised only once it is added, so a new field must join this list as
        // well as Read.
        foreach (Option option in (Option[])[dataFolder, size, fullScreen, scene, remoteConfig, probeUrl, testers])
        {
            Add(option);
        }

        SetAction(parsed => play(Read(parsed)));
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. DataFolderLock creates
    /// it later.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sundrift");

    private static string SceneNames => string.Join(", ", SundriftGame.Scenes.Select(known => known.Name));

    /// <summary>
    /// A relative path is fixed against the current directory now: "saves" given in /games becomes
    /// /games/saves.
    /// </summary>
    private static string? ParseFolder(ArgumentResult result) => string.IsNullOrWhiteSpace(result.Tokens[0].Value)
        ? Commands.Refuse<string>(result, "a folder")
        : Path.GetFullPath(result.Tokens[0].Value);

    /// <summary>
    /// Case does not matter, but the result is the scene's own spelling, not what was typed.
    /// </summary>
    private static string? ParseScene(ArgumentResult result) =>
        SundriftGame.Scenes.Select(known => known.Name)
            .FirstOrDefault(name => name.Equals(result.Tokens[0].Value, StringComparison.OrdinalIgnoreCase))
        ?? Commands.Refuse<string>(result, $"one of {SceneNames}");

    /// <summary>
    /// Only an address's form is checked here, with no connection made. A file has to exist
    /// already.
    /// </summary>
    private static string? ParseFileOrAddress(ArgumentResult result) =>
        WebAddress(result) is not null || File.Exists(result.Tokens[0].Value)
            ? result.Tokens[0].Value
            : Commands.Refuse<string>(result, "a file that exists or an http or https address");

    /// <summary>
    /// A path or another scheme, such as ftp, gives null. Uri puts the scheme in lower case, so
    /// HTTPS passes too.
    /// </summary>
    private static Uri? WebAddress(ArgumentResult result) =>
        Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>
    /// The data folder falls back on its default, so it has a value here. Scene, RemoteConfig and
    /// ProbeUrl are null when not given.
    /// </summary>
    private DesktopOptions Read(ParseResult parsed) => new(
        parsed.GetRequiredValue(dataFolder)!,
        parsed.GetValue(size),
        parsed.GetValue(fullScreen),
        new LaunchOptions
        {
            Scene = parsed.GetValue(scene),
            RemoteConfig = parsed.GetValue(remoteConfig),
            ProbeUrl = parsed.GetValue(probeUrl),
            Testers = parsed.GetValue(testers),
        });
}
