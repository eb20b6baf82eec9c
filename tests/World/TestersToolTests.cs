using Sundrift.Content;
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

        host.Press("Toggle Ads (True)");
        Assert.True(AdsManager.ignoreInterstitial && AdsManager.ignoreReward);
        host.Press("Toggle Ads (False)");
        Assert.False(AdsManager.ignoreInterstitial || AdsManager.ignoreReward);

        // The advertising menu has a switch for each, and may have left them apart.
        AdsManager.ignoreReward = true;
        host.Press("Toggle Ads (True)");
        host.Press("Toggle Ads (False)");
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
        Assert.Equal("16.7 ms (60 fps)", Stage.Find<FPSDisplay>()!.Object.Require<Label>().Text);
        Time.IsFrozen = false;

        host.Hold(Key.S);
        host.RunFrames(2);
        Assert.Contains("Brake pressed True", ReadOut());

        // As when the game stops the car by itself.
        host.Release(Key.S);
        host.RunFrames(2);
        TheManager.carController.BrakeInput = 1;
        host.RunFrames();
        Assert.Contains("Brake pressed False", ReadOut());
    }

    [Fact]
    public void A_screenshot_never_overwrites_an_earlier_one()
    {
        using var host = new HeadlessHost();
        Stage.Spawn(new SceneObject("Key").Add(new TakeScreenshot { Folder = host.DataFolder }));
        File.WriteAllText(Picture(1), "earlier");
        host.Draw = () => Screen.ServeCapture(() => new Texture(1, 1, [255, 0, 0, 255]));
        host.Tap(Key.F9);

        Assert.Equal("earlier", File.ReadAllText(Picture(1)));
        Assert.NotNull(ImageFile.Decode(File.ReadAllBytes(Picture(2))));
        Assert.False(File.Exists(Picture(3)));

        string Picture(int number) => Path.Combine(host.DataFolder, $"screenshot{number}.png");
    }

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
