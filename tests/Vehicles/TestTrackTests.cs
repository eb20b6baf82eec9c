/*
 * Follows a tester on one host from the proving ground to the test track and back, using only a
 * button and keys. Each stage needs the one before it, so a failure early on stops the rest.
 */
using Sundrift.Content;
using Sundrift.Content.ProvingGround;
using Sundrift.Content.TestTrack;
using Sundrift.Engine.Inputs;
using Sundrift.State;

namespace Sundrift.Tests.Vehicles;

public sealed class TestTrackTests
{
    [Fact]
    public void From_the_proving_ground_a_tester_picks_a_car_drives_it_and_comes_back()
    {
        using var host = new HeadlessHost(
            () => SundriftGame.Start(new LaunchOptions { Scene = ProvingGroundScene.Name }));
        host.PressWhenReady("TEST TRACK");
        host.RunUntil(() => SceneLoader.ActiveName == TestTrackScene.Name);

        // The car is changed before the drive, so the checks below apply to the new one.
        host.Tap(Key.E);
        host.Hold(Key.W);
        host.Hold(Key.D);
        host.RunSeconds(2);

        Assert.Equal("020", TheManager.carController.CarId);
        Assert.True(TheManager.carController.Speed > 20);
        Assert.True(TheManager.carObject.Position.X > 2);

        // Noted first because the key must flip the setting, whichever way it stood.
        bool hadAbs = TheManager.carController.HasAbs;
        host.Tap(Key.Digit1);
        Assert.NotEqual(hadAbs, TheManager.carController.HasAbs);

        host.Tap(Key.Escape);
        host.RunUntil(() => SceneLoader.ActiveName == ProvingGroundScene.Name);
    }
}
