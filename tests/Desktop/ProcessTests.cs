/*
 * Runs the real executable where it must refuse to start, and judges it by its exit code, error
 * lines and log.
 */
namespace Sundrift.Tests.Desktop;

public sealed class ProcessTests : RealWindowTest
{
    [Fact]
    public async Task A_second_copy_is_refused_and_the_first_still_quits_cleanly_on_a_signal()
    {
        using GameProcess first = Play("--scene", "ProvingGround");
        // Without this wait the two copies would race, and the first might be the one refused.
        await first.WaitForScene("ProvingGround");

        using GameProcess second = Play();
        (int code, string[] errors) = await second.Exit();
        Assert.Equal(1, code);
        Assert.Contains("Another copy", Assert.Single(errors));

        // Sent after the refusal, to show that the second copy left the first in working order.
        first.Signal("TERM");
        (code, errors) = await first.Exit();
        Assert.Empty(errors);
        Assert.Equal(0, code);
        Assert.Contains("Quitting.", first.Log);
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new GameProcess(display: null, DataFolder);

        (int code, string[] errors) = await game.Exit();

        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(errors));
    }
}
