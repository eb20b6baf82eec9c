/*
 * Plays mouse, fingers and wheel against controls and checks who hears them, when a press counts
 * as a click and what blocks it. Tests build elements through the fixture, act through Host or by
 * posting raw input events, and compare the ordered Heard record. ClickAt sends a click to a bare
 * screen point, whereas Press looks a control up by name or text and throws a ControlException
 * when something is in its way.
 */
using SkiaSharp;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Tests.Engine.Ui;

public sealed class PointerTests : UiFixture
{
    [Theory]
    [InlineData("covered", "is covered by Canvas/Scrim")]
    [InlineData("under a higher canvas", "is covered by Above/Scrim")]
    [InlineData("off screen", "is off the screen")]
    [InlineData("masked", "is off the screen or masked")]
    [InlineData("faded out", "is not drawn")]
    [InlineData("letting through", "lets pointers through")]
    [InlineData("disabled", "is disabled")]
    public void Neither_finger_nor_key_presses_a_control_that_is(string how, string complaint)
    {
        var group = new CanvasGroup();
        Element button = Button("Go", 0, 0, Text("<color=red>Drive"), new Shortcut(Key.G));
        Element panel = Show(new Element("Panel", Place.Sized(400, 400), group, new Mask()) { Children = [button] });
        // Finds the button by its visible text, without the colour tag and regardless of case, yet
        // Heard gets the element's name, Go. These two presses prove the button works before it is
        // obstructed.
        Host.Press("DRIVE");
        Host.Tap(Key.G);
        Assert.Equal(["Go", "Go"], Heard);

        // The mask case moves the button 400 to the right, beyond the panel's half width of 200
        // but still on the screen, so it is the mask that hides it. The last arm serves
        // "disabled".
        Action obstruct = how switch
        {
            "covered" => () => Show(Scrim()),
            "under a higher canvas" => () =>
                Stage.Spawn(new Element("Above", new Canvas { SortOrder = 1 }) { Children = [Scrim()] }),
            "off screen" => () => panel.AnchoredPosition = new Vector2(2000, 0),
            "masked" => () => button.AnchoredPosition = new Vector2(400, 0),
            "faded out" => () => group.Alpha = 0,
            "letting through" => () => group.BlocksPointers = false,
            _ => () => group.IsInteractable = false,
        };
        obstruct();
        // The centre is read after the obstruction, so the click follows a button that has moved.
        // The key, then the focus with Enter, must fail too, which leaves the count at 2.
        Host.ClickAt(button.ScreenRect.Centre);
        Host.Tap(Key.G);
        Host.Tap(Key.Down);
        Host.Tap(Key.Enter);

        Assert.Equal(2, Heard.Count);
        Assert.Contains(complaint, Assert.Throws<ControlException>(() => Host.Press("Panel/Go")).Message);
    }

    [Fact]
    public void Fingers_hold_pedals_each_on_its_own_and_a_hidden_pedal_is_released()
    {
        Element gas = Show(Pedal("Gas", 300));
        Show(Pedal("Brake", -300));

        using Finger first = Host.Hold("Gas");
        // The second finger on Gas comes and goes without an event, because the first still holds
        // it: the pedal reports its first press and its last release.
        Host.Hold("Brake").Dispose();
        Host.Hold("Gas").Dispose();
        Assert.Equal(ControlState.Pressed, gas.Require<Button>().State);
        // The first finger is still down here, so Gas up comes from hiding the pedal and not from
        // lifting the finger.
        gas.IsActive = false;
        Host.RunFrames();

        Assert.Equal(["Gas down", "Brake down", "Brake up", "Gas up"], Heard);
    }

    [Fact]
    public void A_press_that_slides_off_is_no_click_and_only_a_pressed_pointer_enters()
    {
        Show(Button("Left", -300, 0, new Doorway(Heard)));
        Element right = Show(Button("Right", 300, 0, new Doorway(Heard)));

        Host.Hover("Right");
        Assert.Equal(ControlState.Hover, right.Require<Button>().State);
        // Starts on Left and ends 600 further right, on Right. A click would add a bare name to
        // Heard, so the four lines also prove there was none. The earlier hover added nothing, as
        // no button was down.
        Host.Drag("Left", new Vector2(600, 0));

        Assert.Equal(["into Left", "out of Left", "into Right", "out of Right"], Heard);
    }

    [Fact]
    public void A_list_is_flung_without_clicking_its_entries_and_comes_to_rest_inside_its_ends()
    {
        ScrollView list = ShowList();
        // With game time stopped, the fling must still run.
        Time.Scale = 0;

        Host.Drag("Entry 3", new Vector2(0, 150));
        Host.RunSeconds(0.3f);
        // The drag covers 150, so an offset of 200 or more shows that the list kept moving after
        // release.
        Assert.InRange(list.Content.AnchoredPosition.Y, 200, 600);

        Host.Drag(list.Element.ScreenRect.Centre, new Vector2(0, 3000));
        Host.RunSeconds(2);
        // Twenty entries of 80 make 1600; less the view of 400, the furthest offset is 1200. The
        // drag of 3000 overshoots it and must settle back.
        Assert.Equal(1200, list.Content.AnchoredPosition.Y, 0.01f);

        Host.TurnWheel("List", 100);
        Host.RunSeconds(1);
        // 1 is the top of the list.
        Assert.Equal(1, list.NormalisedPosition.Y);

        Host.Press("Entry 15");
        Assert.Equal(["Entry 15"], Heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrows_in_steps()
    {
        var fill = new Image();
        var slider = new Slider { Value = 4, Min = 2, Max = 12, Step = 2, FillImage = fill };
        Show(new Element("Volume", Place.Sized(400, 40), slider, fill));
        // (4 - 2) / (12 - 2) = 0.2.
        Assert.Equal(0.2f, fill.FillAmount);

        Host.Slide("Volume", 0.58f);
        // 0.58 of the range is 2 + 5.8 = 7.8, which snaps to the nearest step, 8.
        Assert.Equal(8, slider.Value);

        Host.FocusByKeys("Volume");
        Host.Hold(Key.Right);
        Host.RunSeconds(1);
        // Two steps from one held key show that it repeats, and the value stops at Max.
        Assert.Equal(12, slider.Value);
    }

    [Fact]
    public void An_alpha_hit_image_lets_pointers_through_where_it_is_clear()
    {
        // Skia's y runs downwards, so this paints the upper half and leaves the lower half clear.
        // In the element's own space up is positive, which makes y 20 hit Front and y -20 fall
        // through to Behind.
        var topHalf = new Sprite(10, 10, canvas => canvas.DrawRect(0, 0, 10, 5, new SKPaint()));
        Show(Button("Behind"));
        Element front = Show(Button("Front", 0, 0, new Image { Sprite = topHalf, AlphaHitThreshold = 0.1f }));

        Host.ClickAt(front.LocalToScreen(new Vector2(0, 20)));
        Host.ClickAt(front.LocalToScreen(new Vector2(0, -20)));

        Assert.Equal(["Front", "Behind"], Heard);
    }

    [Fact]
    public void A_button_standing_in_the_world_is_pressed_where_the_camera_sees_it()
    {
        Camera camera = Stage.Spawn(new SceneObject("Camera").Add(new Camera()));
        Element button = Button("Sign", 300);
        Stage.Spawn(new Element("Board", Place.Sized(800, 400), new Canvas { Mode = CanvasMode.World })
        {
            LocalPosition = new Vector3(-1, 1, 10),
            LocalEulerAngles = new Vector3(0, 40, 0),
            LocalScale = new Vector3(0.01f),
            Children = [button],
        });

        // The button is 200 by 80, so (95, 35) is just inside its corner and (105, 0) just past
        // its right edge. After the half turn the button is behind the camera, where a projected
        // point must not press it.
        Host.ClickAt(camera.WorldToScreen(button.PointToWorld(new Vector3(95, 35, 0))).AsVector2());
        Host.ClickAt(camera.WorldToScreen(button.PointToWorld(new Vector3(105, 0, 0))).AsVector2());
        camera.Object.Rotate(new Vector3(0, 180, 0));
        Host.ClickAt(camera.WorldToScreen(button.Position).AsVector2());

        Assert.Equal(["Sign"], Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_focus_lets_go_of_a_held_button_without_clicking_it(bool byKey)
    {
        Element button = Show(Button("Go", 0, 0, new Shortcut(Key.G)));
        Input.Post(byKey
            ? new InputEvent.KeyChanged(Key.G, IsDown: true)
            : new InputEvent.PointerChanged(Pointer.MouseId, Host.PointOn(button), IsDown: true));
        Host.RunFrames(2);

        // No release is ever posted, so losing the focus alone has to end the hold. The presses
        // afterwards show that neither the key nor the mouse is left stuck down.
        Input.Post(new InputEvent.FocusLost());
        Host.RunFrames(2);
        Assert.Empty(Heard);

        Host.Press(button);
        Host.Tap(Key.G);
        Assert.Equal(["Go", "Go"], Heard);
    }

    /// <summary>
    /// Writes to the list it is given, the fixture's Heard, so entering and leaving fall in order
    /// with clicks.
    /// </summary>
    private sealed class Doorway(List<string> heard) : Component, IEnterHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"into {Object.Name}");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"out of {Object.Name}");
    }
}
