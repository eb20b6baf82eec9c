/*
 * Starts the game on a given profile and remote configuration, gets to the garage, drives off and
 * checks that the car really moves. Launch writes the profile to disk before the game starts, and
 * GetThrough clears pop-ups, advertisements and the intro until each stage is reached. Success is
 * silent; a stage that is never reached, an exception from the game or an implausible drive ends
 * in a throw.
 */
using System.Text.Json.Nodes;
using Sundrift.Content;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Drawing;
using Sundrift.Harness.Monkeying;
using Sundrift.State;

namespace Sundrift.Harness.Breaking;

/// <summary>Launches the game on a profile and remote configuration, and throws unless it can be played.</summary>
public static class DamagedLaunch
{
    /// <summary>
    /// In simulated seconds, counted afresh by each GetThrough and only in steps of Glance. Time
    /// spent playing the intro or closing an advertisement is not included.
    /// </summary>
    private const float Patience = 90;
    private const float Glance = 0.25f;
    private const float SecondsOfGas = 2.5f;
    private const float LeastMetresDriven = 3;
    private const float DeepestDrop = 10;
    private const float FurthestCamera = 30;

    /// <summary>
    /// In order of preference: the first that can be pressed is taken.
    /// </summary>
    private static readonly string[] waysOn = ["OK", "Back", "Close", "NO THANKS", "LATER", "CLAIM"];

    public static void ReachGarageAndDrive(JsonObject profile, JsonObject remote)
    {
        using var host = new HeadlessHost(() => Launch(profile, remote)) { FrameRate = 20 };
        GetThrough(host, () => SceneLoader.ActiveName == SceneNames.Garage && Invariants.IsCalm(host));
        host.RunSeconds(1);
        GetThrough(host, () => host.CanPress("DRIVE"));
        // The list is thrown away. Building it makes anything on screen that cannot be drawn throw
        // here.
        new DrawList().Rebuild();
        host.Choose("DRIVE");
        GetThrough(host, () => SceneLoader.ActiveName == SceneNames.World && Invariants.IsCalm(host));

        Vector3 start = TheManager.carController.Object.Position;
        host.Hold(Key.W);
        host.RunSeconds(SecondsOfGas);
        new DrawList().Rebuild();
        Vector3 end = TheManager.carController.Object.Position;
        float driven = (end - start).Flat.Length();
        float toCamera = Vector3.Distance(end, TheManager.carCamera.Object.Position);
        // Written as a negated whole so that NaN fails too: any comparison with it is false, where
        // testing for each bad case would let it through.
        if (!(driven > LeastMetresDriven && start.Y - end.Y < DeepestDrop && toCamera < FurthestCamera))
        {
            throw new InvalidOperationException($"The car went from {start} to {end}, {toCamera} m from the camera.");
        }
    }

    private static void Launch(JsonObject profile, JsonObject remote)
    {
        // WriteAllText does not create missing folders, and the file must be in place before
        // Start, or the game would begin without this profile.
        Directory.CreateDirectory(Path.GetDirectoryName(Preferences.FilePath)!);
        File.WriteAllText(Preferences.FilePath, PlayedProfile.Fold(profile));
        SundriftGame.Start(new LaunchOptions { RemoteConfig = remote.Save() });
    }

    /// <summary>Deals with whatever comes up, as a player would.</summary>
    private static void GetThrough(HeadlessHost host, Func<bool> isThere)
    {
        // Being there is not enough while an advertisement covers the game; it has to be closed
        // first.
        for (float waited = 0; host.Advertisement is not null || !isThere(); waited += Glance)
        {
            if (waited > Patience)
            {
                throw new TimeoutException(
                    $"Stuck in {SceneLoader.ActiveName}, showing {string.Join(" | ", host.VisibleTexts())}");
            }

            host.CloseAnyAd();
            if (SceneLoader.ActiveName == SceneNames.Intro)
            {
                host.PlayIntro();
                // An advertisement may come up before the scene changes, so either ends the wait
                // and the next round deals with it.
                host.RunUntil(() => SceneLoader.ActiveName != SceneNames.Intro || host.Advertisement is not null);
            }
            else if (Array.Find(waysOn, host.CanPress) is { } control)
            {
                host.Press(control);
            }

            host.RunSeconds(Glance);
        }
    }
}
