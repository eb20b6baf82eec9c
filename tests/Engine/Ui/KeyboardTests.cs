/*
 * Drives buttons, pedals and a text field by key and pad input, then reads two results: the name
 * under the focus, and Heard, the ordered record the controls write to. Elements go through Show,
 * which attaches them and runs frames, before keys are sent. A change made directly, such as
 * switching an element off, needs RunFrames before its effect is read.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Tests.Engine.Ui;

public sealed class KeyboardTests : UiFixture
{
    /// <summary>
    /// Null while the focus is hidden, even if Focus.Current still holds an element.
    /// </summary>
    private static string? Focused => Focus.IsShown ? Focus.Current?.Object.Name : null;

    [Fact]
    public void The_focus_starts_on_the_main_action_and_moves_by_position()
    {
        Show(Button("Shop", -600, 300));
        Show(Button("Settings", 600, 300));
        Show(Button("Garage", 300, -300));
        Show(Button("Drive", 600, -300)).Require<Button>().FocusPriority = 1;

        (Key Key, string Lands)[] walk =
        [
            (Key.Up, "Drive"), (Key.Up, "Settings"), (Key.PadRight, "Settings"), (Key.PadLeft, "Shop"),
            (Key.Down, "Garage"),
        ];
        // The Selects are lazy, so each key is tapped as the comparison reaches its step, in array
        // order. The first Up reveals the focus on Drive instead of moving it. PadRight finds
        // nothing beyond Settings and stays, and Down from Shop prefers Garage at 300 to Drive at
        // 600.
        Assert.Equal(walk.Select(step => step.Lands), walk.Select(step => FocusAfter(step.Key)));

        Input.Post(new InputEvent.StickMoved(Vector2.UnitX));
        Host.Tap(Key.PadA);
        Host.Tap(Key.PadA);
        Assert.Equal("Drive", Heard[^1]);
    }

    [Fact]
    public void Enter_presses_nothing_unseen_but_the_main_action()
    {
        Show(Button("Buy"));
        Element drive = Show(Button("Drive", 400));
        Host.Tap(Key.Enter);
        Assert.Empty(Heard);

        // A pointer press on Buy must not make it the target of Enter, which goes to the button
        // with priority.
        drive.Require<Button>().FocusPriority = 1;
        Host.Press("Buy");
        Host.Tap(Key.Enter);
        Assert.Equal(["Buy", "Drive"], Heard);
    }

    [Fact]
    public void A_scrim_confines_the_focus_and_gives_it_back()
    {
        Show(Button("First", -600));
        Show(Button("Second", 600));
        Host.FocusByKeys("Second");

        Element dialogue = Show(Scrim(Button("No", -150), Button("Yes", 150)));
        // The elements are evaluated left to right. The second Right stays on Yes although Second
        // lies further right, because the scrim is in front of it.
        Assert.Equal(["No", "Yes", "Yes"], [Focused, FocusAfter(Key.Right), FocusAfter(Key.Right)]);
        Assert.Throws<ControlException>(() => Host.PressByKeys("First"));

        dialogue.IsActive = false;
        Host.RunFrames();
        Assert.Equal("Second", Focused);
    }

    [Fact]
    public void The_focus_follows_a_list_to_its_end_and_scrolls_it()
    {
        Show(Button("Below", 0, -260));
        ShowList();

        Host.PressByKeys("Entry 19");

        // An entry is 80 high, so a visible height of 80 means it was scrolled wholly into view
        // and not just reached.
        Assert.Equal(80, HitTest.VisibleRect(Host.FindControl("Entry 19")).Height, 0.01f);
        Assert.Equal(["Entry 19"], Heard);
        Assert.Equal("Below", FocusAfter(Key.Down));
    }

    [Fact]
    public void Keys_hold_a_pedal_only_while_it_can_be_touched()
    {
        Show(new Element("Hud", new CanvasGroup { AllowsFocus = false })
        {
            Children = [Pedal("Gas", 0, new Shortcut(Key.W, Key.Up)), Button("Camera")],
        });
        Element cover = Show(Scrim());

        // W goes down under the scrim and stays down until Release, so the loop alone changes what
        // is heard: uncovered gives down, covered gives up, uncovered gives down again.
        Host.Hold(Key.W);
        Host.RunFrames(2);
        Assert.Empty(Heard);
        foreach (bool isCovered in (bool[])[false, true, false])
        {
            cover.IsActive = isCovered;
            Host.RunFrames();
        }

        // Up is the same pedal's second key and adds no event while W holds it. Left shows no
        // focus because the group has AllowsFocus off.
        Host.Tap(Key.Up);
        Assert.Null(FocusAfter(Key.Left));
        Assert.Equal(["Gas down", "Gas up", "Gas down"], Heard);

        Host.Release(Key.W);
        Host.RunFrames();
        Assert.Equal("Gas up", Heard[^1]);
    }

    [Fact]
    public void One_press_of_a_key_fires_only_the_frontmost_control_even_if_that_opens_another()
    {
        Element menu = Scrim(Button("Resume", 0, 0, new Shortcut(Key.Escape)));
        menu.IsActive = false;
        Element pause = Show(Button("Pause", 300, 0, new Shortcut(Key.Escape)));
        Show(Button("Behind", -300, 0, new Shortcut(Key.Escape))).SiblingIndex = 0;
        Show(menu);
        // Added after the recording handler, so Pause is heard first. Resume then becomes active
        // while Escape is still being handled, and must wait for a fresh press.
        pause.Require<Button>().Clicked += () => menu.IsActive = true;

        Host.Tap(Key.Escape);
        Host.RunFrames(5);
        Assert.Equal(["Pause"], Heard);

        Host.Tap(Key.Escape);
        Assert.Equal(["Pause", "Resume"], Heard);
    }

    [Fact]
    public void A_text_field_takes_every_key_until_its_edit_ends()
    {
        Label label = Text("");
        var field = new TextField { Label = label, Text = "ab", MaxLength = 12, EditEnded = Heard.Add };
        Show(new Element("Name", Place.Sized(400, 60), field, label));
        Show(Button("Back", 600, 0, new Shortcut(Key.Escape, Key.W)));

        Host.Press("Name");
        Host.Type("\U0001F697c");
        // The caret moves before c, so Backspace removes the whole car character, though it takes
        // two UTF-16 units, and leaves "abc".
        Host.Tap(Key.Left);
        Host.Tap(Key.Backspace);
        Host.Tap(Key.W);
        Host.Type("<size=9>\n and more");
        Host.Tap(Key.Escape);

        // Two letters, the eight characters of the tag, a space and c make 12, the MaxLength, so
        // the rest is cut. Back is absent, so neither W nor Escape reached its shortcut during the
        // edit.
        Assert.Equal(["ab<size=9> c"], Heard);
        Assert.Equal(Heard, Host.VisibleTexts());
    }

    private string? FocusAfter(Key key)
    {
        Host.Tap(key);
        return Focused;
    }
}
