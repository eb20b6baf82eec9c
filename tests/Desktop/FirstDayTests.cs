/*
 * Lets the playtest play a first day, then launches the ordinary game on the same data folder and
 * checks that prefs.json still holds the winnings and purchases. The first process has to end
 * before the second starts, as two copies cannot run at once.
 */
using System.Text.Json.Nodes;
using Sundrift.State;

namespace Sundrift.Tests.Desktop;

public sealed class FirstDayTests : RealWindowTest
{
    [Fact]
    public async Task What_a_new_player_wins_and_buys_with_the_keyboard_is_there_at_the_next_launch()
    {
        using (GameProcess firstDay = GameProcess.Playtest(Display, DataFolder, "first-day"))
        {
            await AssertEndsWell(firstDay);
        }

        // Read between the two runs, so the test depends on no particular amount.
        string cash = Saved("Cash");
        using GameProcess game = Play();
        await game.WaitForScene(SceneNames.Garage);
        game.Signal("TERM");
        await AssertEndsWell(game);

        Assert.Equal(cash, Saved("Cash"));
        Assert.Contains("\"EventCompletes\":[\"TimeTrial_0\"]", Saved("UserEvent"));
        Assert.Contains("\"useId\":\"MainColor_6\"", Saved("UserCustomize"));
    }

    private static async Task AssertEndsWell(GameProcess game)
    {
        (int code, string[] errors) = await game.Exit();
        Assert.True(code == 0, string.Join('\n', errors));
    }

    /// <summary>
    /// A missing key makes this throw, so it cannot pass as an empty value.
    /// </summary>
    private string Saved(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "save", "prefs.json")))![key]!.ToString();
}
