/*
 * Checks two helpers of `TheManager`: loading a car's saved part ids into static fields, and a
 * routine that grows a blur.
 */
using Sundrift.Engine.Storage;
using Sundrift.State;

namespace Sundrift.Tests.State;

public sealed class CarStateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cars_saved_part_ids_are_its_own_and_empty_where_it_has_none()
    {
        Preferences.SetString("010CurrentVinylName", "Flames");
        Preferences.SetString("010CurrentTireSizeID", "030");
        Preferences.SetString("020CurrentHoodID", "Scoop");

        TheManager.GetCurrentCarValues("010");
        Assert.Equal(("Flames", "030", ""), (TheManager.currentVinylID, TheManager.currentTireSizeID,
            TheManager.currentHoodID));

        // The fields are shared by all cars, so loading the second must blank what the first one
        // left.
        TheManager.GetCurrentCarValues("020");
        Assert.Equal(("", "", "Scoop"), (TheManager.currentVinylID, TheManager.currentTireSizeID,
            TheManager.currentHoodID));
    }

    [Fact]
    public void A_blur_grows_to_its_size_in_real_time_even_while_the_game_stands_still()
    {
        // Starts above the target, to show that the routine resets the size to 0 first.
        var blur = new Blur { BlurSize = 9 };
        Component owner = Stage.Spawn(new SceneObject("Owner").Add(new Owner()));
        host.FrameRate = 10;
        // Stops the game's time, so only real time can move the blur.
        Time.Scale = 0;

        owner.StartRoutine(TheManager.IncreaseBlur(4, 2, blur));
        Assert.Equal((0, true), (blur.BlurSize, blur.IsEnabled));

        // Growing to 4 over 2 s gives about 2.2 after 1.1 s, within the tolerance; after 2.6 s it
        // must stand at exactly 4.
        host.RunSeconds(1.1f);
        Assert.Equal(2, blur.BlurSize, 0.25f);

        host.RunSeconds(1.5f);
        Assert.Equal(4, blur.BlurSize);
    }

    private sealed class Owner : Component;

    private sealed class Blur : IBlurEffect
    {
        public float BlurSize { get; set; }

        public bool IsEnabled { get; set; }
    }
}
