/*
 * Checks the testers' tools: the menu and its read-outs inside a full game launched with Testers
 * set, and the single components on a bare host. In a full launch the consent form has to be
 * answered with AllowAds before the drive can be waited for, and the menu is then opened with
 * TOOLS. Buttons are found by their caption, so pressing one also checks what is written on it.
 * The advertisement switches, the clock's frozen flag and the screen size are static, so a test
 * sets the state it depends on.
 */
using Sundrift.Content;
using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Testers;

namespace Sundrift.Tests.World;

public sealed class TestersToolTests
{
    [Fact]
    public void Only_testers_get_the_menu_which_pays_and_switches_advertisements_off_and_on()
    {
        // An ordinary launch comes first, in a block of its own, so that its host is gone before
        // the testers' one starts.
        using (Drives.Start())
        {
            Assert.Null(Stage.Find<DebugMenu>());
        }

        using var host = new HeadlessHost(() => SundriftGame.Start(new() { Scene = SceneNames.World, Testers = true }));
        host.AllowAds();
        host.WaitForDrive();
        int cash = UserInventory.GetCurrencyValue(CurrencyType.Cash);
        host.PressWhenReady("TOOLS");
        host.Press("Add Cash");
        Assert.Equal(cash + 1_000_000, UserInventory.GetCurrencyValue(CurrencyType.Cash));

        // The caption gives the state before the press, True while advertisements are on. Finding
        // the button under its other name afterwards shows that the caption was updated.
        host.Press("Toggle Ads (True)");
        Assert.True(AdsManager.ignoreInterstitial && AdsManager.ignoreReward);
        host.Press("Toggle Ads (False)");
        Assert.False(AdsManager.ignoreInterstitial || AdsManager.ignoreReward);

        // The advertising menu has a switch for each, and may have left them apart.
        AdsManager.ignoreReward = true;
        host.Press("Toggle Ads (True)");
        host.Press("Toggle Ads (False)");
        // Two presses have to bring back the unequal pair they found, not set both switches alike.
        Assert.Equal((false, true), (AdsManager.ignoreInterstitial, AdsManager.ignoreReward));
    }

    [Fact]
    public void The_read_outs_time_frozen_frames_and_tell_the_brake_pedal_from_the_brake_input()
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new() { Scene = SceneNames.World, Testers = true }));
        host.AllowAds();
        host.WaitForDrive();
        host.PressWhenReady("TOOLS");
        host.Press("Read-outs");
        string ReadOut() => Stage.Find<SpeedDisplay>()!.Object.Require<Label>().Text;

        // As under a full-screen advertisement.
        Time.IsFrozen = true;
        host.RunSeconds(2);
        // One frame at 60 a second lasts 1000 / 60 = 16.7 ms. The display must therefore measure
        // with something that goes on while Time is frozen.
        Assert.Equal("16.7 ms (60 fps)", Stage.Find<FPSDisplay>()!.Object.Require<Label>().Text);
        Time.IsFrozen = false;

        host.Hold(Key.S);
        host.RunFrames(2);
        Assert.Contains("Brake pressed True", ReadOut());

        // As when the game stops the car by itself.
        host.Release(Key.S);
        host.RunFrames(2);
        // Sets the input with no key down, so a read-out that looked at BrakeInput would wrongly
        // say True.
        TheManager.carController.BrakeInput = 1;
        host.RunFrames();
        Assert.Contains("Brake pressed False", ReadOut());
    }

    /// <summary>
    /// In these rows the line is a fiftieth of the height, rounded down: 1080 / 50 = 21.6 gives 21.
    /// The width plays no part in it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 21, 28)]
    [InlineData(1280, 720, 14, 19)]
    [InlineData(1024, 768, 15, 20)]
    [InlineData(3840, 1600, 32, 42)]
    public void The_read_outs_are_laid_out_in_the_screens_own_pixels(int width, int height, int line, int letters)
    {
        using var host = new HeadlessHost();
        Screen.Size = new Vector2(width, height);
        Canvas canvas = Kit.Canvas("Read-outs").With(
            Kit.Text(Place.Fill, "", TypeScale.Body).Has(new FPSDisplay()).As(out Label fps),
            Kit.Text(Place.Fill, "", TypeScale.Body).Has(new SpeedDisplay()).As(out Label car));
        Stage.Spawn(canvas.Object);
        host.RunFrames(2);

        foreach ((int row, Label readOut) in (ValueTuple<int, Label>[])[(0, fps), (1, car)])
        {
            // Rows step down by the letter size, not by the line. At 1080 high, row 0 spans 1059
            // to 1080 and row 1 spans 1031 to 1052.
            float top = height - row * letters;
            Rect expected = new(new Vector2(0, top - line), new Vector2(width, top));
            Assert.Equal(expected, readOut.Element.ScreenRect, (a, b) => Vector2.Distance(a.Min, b.Min)
                + Vector2.Distance(a.Max, b.Max) < 0.01f);
            // FontSize is in canvas units, and the scale factor turns it into pixels.
            Assert.Equal(letters, readOut.FontSize * canvas.ScaleFactor, 0.01f);
        }
    }

    [Fact]
    public void A_screenshot_never_overwrites_an_earlier_one()
    {
        using var host = new HeadlessHost();
        Stage.Spawn(new SceneObject("Key").Add(new TakeScreenshot { Folder = host.DataFolder }));
        File.WriteAllText(Picture(1), "earlier");
        // Stands in for the renderer, handing a one-pixel picture to whoever has asked for a
        // capture.
        host.Draw = () => Screen.ServeCapture(() => new Texture(1, 1, [255, 0, 0, 255]));
        host.Tap(Key.F9);

        Assert.Equal("earlier", File.ReadAllText(Picture(1)));
        Assert.NotNull(ImageFile.Decode(File.ReadAllBytes(Picture(2))));
        // One tap takes one picture, at the first free number.
        Assert.False(File.Exists(Picture(3)));

        string Picture(int number) => Path.Combine(host.DataFolder, $"screenshot{number}.png");
    }

    /// <summary>
    /// Old, Older and Old 2 all match, and Older is already gone once Old is. With DeleteParent
    /// their shared Holder goes too, but the second match under it must not take Root as well.
    /// </summary>
    [Theory]
    [InlineData(false, "Root Kept Holder")]
    [InlineData(true, "Root Kept")]
    public void Deleting_by_name_copes_with_matches_inside_matches(bool deleteParent, string left)
    {
        using var host = new HeadlessHost();
        var nested = new SceneObject("Old") { Children = [new("Older")] };
        var holder = new SceneObject("Holder") { Children = [nested, new("Old 2")] };
        var root = new SceneObject("Root") { Children = [new("Kept"), holder] };
        Stage.Spawn(root).Add(new DetectedObjectDelete { Name = "Old", DeleteParent = deleteParent }).Delete();

        Assert.Equal(left, string.Join(' ', root.SelfAndDescendants().Select(member => member.Name)));
    }
}
