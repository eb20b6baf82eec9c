/*
 * Passes command lines to the desktop game's command and checks either the options that come out
 * or the one error line. Run replaces the game with a callback that stores its options in played,
 * so played stays null if nothing was started. xUnit creates a new instance for each case, so
 * played and errors begin empty.
 */
using Sundrift.Content;
using Sundrift.Desktop.Launch;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Tests.Desktop;

public sealed class CommandLineTests
{
    private readonly StringWriter errors = new();
    private DesktopOptions? played;

    [Fact]
    public void Every_option_reaches_the_game()
    {
        // The scene is typed in lower case and the folder is relative; both must come out in full
        // form, as ProvingGround and an absolute path.
        Run("--data-dir saves --size 960x540 --fullscreen --scene provingground --testers "
            + "--remote-config https://example.org/config.json --probe-url http://localhost:8080/up");

        var game = new LaunchOptions
        {
            Scene = "ProvingGround",
            RemoteConfig = "https://example.org/config.json",
            ProbeUrl = new Uri("http://localhost:8080/up"),
            Testers = true,
        };
        Assert.Equal(new DesktopOptions(Path.GetFullPath("saves"), new WindowSize(960, 540), true, game), played);
    }

    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 99999999999x720", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--scene Moon", "ProvingGround")]
    [InlineData("--probe-url ftp://example.org", "--probe-url")]
    [InlineData("--remote-config no-such-file.json", "no-such-file.json")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--turbo --nitro", "--turbo")]
    public void A_mistake_gets_one_line_that_names_it_and_starts_nothing(string arguments, string named)
    {
        Assert.Equal(Commands.BadUsage, Run(arguments));

        Assert.Null(played);
        // The final line break is trimmed first, or Split would yield an empty second entry and
        // Single would fail.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    private int Run(string arguments)
    {
        var command = new GameCommand(options =>
        {
            played = options;
            return 0;
        });
        // Splitting at each space turns "--data-dir " into an option with an empty value, while
        // "--size" alone has none.
        return Commands.Run(command, arguments.Split(' '), errors);
    }
}
