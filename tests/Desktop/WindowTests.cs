/*
 * Plays the proving ground through a real window, with clicks and keys sent to the X server, and
 * judges the result by pixels on its screen. Each action is followed by WaitUntil, because the
 * picture changes some frames later.
 */
using Sundrift.Content.Ui.Theme;

namespace Sundrift.Tests.Desktop;

public sealed class WindowTests : RealWindowTest
{
    // Places on the proving ground's first page, clear of any lettering.
    private static readonly (int X, int Y) soundButton = (84, 182);
    private static readonly (int X, int Y) dialogButton = (200, 248);
    private static readonly (int X, int Y) switchKnob = (1207, 349);
    private static readonly (int X, int Y) yardFloor = (640, 600);

    [Fact]
    public async Task The_window_shows_the_game_and_answers_the_mouse_and_the_keyboard()
    {
        using GameProcess game = Play("--scene", "ProvingGround");
        await game.WaitUntil(() => IsSunlit(soundButton) && IsSunlit(switchKnob));
        // The mean of a 40 by 20 patch must be neither near black nor near white, which a blank
        // window could be.
        Assert.InRange(Display.ColourAt(yardFloor.X, yardFloor.Y, 40, 20).R, 0.3f, 0.9f);

        Display.Click(switchKnob.X, switchKnob.Y);
        await game.WaitUntil(() => !IsSunlit(switchKnob));

        Display.Click(dialogButton.X, dialogButton.Y);
        // The sound button was not clicked; it loses its colour because the dialog changes the
        // page around it.
        await game.WaitUntil(() => !IsSunlit(soundButton));

        Display.Tap("Escape");
        await game.WaitUntil(() => IsSunlit(soundButton));

        game.Signal("INT");
        (int code, string[] errors) = await game.Exit();
        Assert.Empty(errors);
        Assert.Equal(0, code);
    }

    /// <summary>
    /// A distance between RGB values, where black to white is about 1.73, so 0.2 allows only a
    /// slight difference in shade.
    /// </summary>
    private bool IsSunlit((int X, int Y) point) =>
        Vector3.Distance(Display.ColourAt(point.X, point.Y).ToVector3(), Palette.Sun.ToVector3()) < 0.2f;
}
