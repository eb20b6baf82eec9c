/*
 * Plays one scripted visit through the game on a BenchRig and prints a line for each part that is
 * measured. Play sets up the profile, waits for the first picture, walks through the garage
 * screens, drives the stretches on the island, crashes, repeats the scene changes and ends with
 * the peak memory. The order matters, because each step starts from the scene or screen that the
 * one before it left. The filter picks the stretches to time, but the garage screens are still
 * opened and the island still loaded when nothing there is wanted.
 */
using System.Diagnostics;
using Sundrift.Common.Root;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.ProvingGround;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Saves;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Playtest.Benchmarks;

/// <summary>A returning player's visit: the launch, the garage, a drive in each region, and the way back.</summary>
/// <param name="rig">A game that has not run a frame yet.</param>
/// <param name="wants">Whether a stretch of that name is to be timed.</param>
internal sealed class BenchRun(BenchRig rig, Predicate<string> wants)
{
    private const float SecondsOfAStretch = 10;
    private const float SecondsToSettle = 0.5f;
    private const float RollingStart = 60;

    /// <summary>
    /// From and To are keys into the island's places, while Name is both what the filter matches
    /// and what the row prints. The three city stretches share one route, so their rows can be
    /// compared for the effect of the sky.
    /// </summary>
    private static readonly Stretch[] stretches =
    [
        new("city", "Palm Way", "Towers"),
        new("seafront", "Start", "Port Gate"),
        new("port", "Port Gate", "Quay"),
        new("airport", "Airport Gate", "Runway North"),
        new("hills", "Summit Pass", "Skyline Drive"),
        new("city at dusk", "Palm Way", "Towers", IsNight: true, Phase: 0.2f),
        new("city at night", "Palm Way", "Towers", IsNight: true, Phase: 1),
    ];

    /// <summary>Each with the controls that lead to it from the one before.</summary>
    private static readonly (string Name, string[] Way)[] garageScreens =
    [
        ("garage", []),
        ("garage daily", ["DAILY REWARDS"]),
        ("garage shop", ["Back", "SHOP"]),
        ("garage settings", ["Back", "Home/Settings"]),
        ("garage cars", ["Back", "GARAGE"]),
        ("garage paints", ["CUSTOMISE"]),
        ("garage workshop", ["Back", "WORKSHOP"]),
    ];

    private HeadlessHost Host => rig.Host;

    public void Play(EGrapgicType preset, int roundTrips)
    {
        // The profile, preset and traffic are set before any frame has run, so that the first
        // scene is built with them.
        Garages.BeRegular(cash: 1000, diamonds: 5);
        UserSetting.SetGraphic(preset);
        TheManager.trafficMode = true;

        // The first scene is built at the end of the first frame.
        Host.RunFrames(2);
        using var process = Process.GetCurrentProcess();
        // Counting from the start of the process takes in the runtime's start-up and the opening
        // of the window, which a stopwatch begun here would miss. StartTime is local and is
        // converted with its offset, so it can be subtracted from a UTC time.
        TimeSpan sinceStart = TimeProvider.System.GetUtcNow() - process.StartTime;
        Console.WriteLine($"{"first picture",-16} {sinceStart.TotalSeconds,6:0.00} s");
        // Nothing asks for the garage here, because the launch leads to it by itself. Only the
        // wait is timed.
        rig.TimeLoad("splash", SceneNames.Garage);
        Console.WriteLine(FrameMeter.Heading);
        foreach ((string name, string[] way) in garageScreens)
        {
            // The controls are worked even when the screen is not wanted, since the next way
            // starts from it: "garage shop" begins by going back from the daily rewards.
            Host.Choose(way);
            Stand(name);
        }

        Load("to the island", SceneNames.World);
        foreach (Stretch stretch in stretches.Where(stretch => wants(stretch.Name)))
        {
            Drive(stretch);
        }

        Crash();
        // Each trip ends on the island, so the next one starts from the same scene. TimeLoad
        // prints the memory in use after each load, which lets growth be read from line to line.
        for (int trip = 0; trip < roundTrips; trip++)
        {
            Load("to the garage", SceneNames.Garage);
            Load("and out again", SceneNames.World);
        }

        if (wants("proving ground"))
        {
            Load("to the yard", ProvingGroundScene.Name);
            Stand("proving ground");
        }

        // Process can hold on to values that it has read before, so it is refreshed to make the
        // peak cover the whole visit.
        process.Refresh();
        Console.WriteLine($"{"peak memory",-16} {process.PeakWorkingSet64 >> 20,6} MB");
    }

    private void Load(string name, string scene)
    {
        LoadSceneManager.Instance.LoadScene(scene);
        rig.TimeLoad(name, scene);
    }

    private void Stand(string name)
    {
        // Settling is kept out of the timed action, so that the change of screen does not count in
        // the row.
        Host.RunSeconds(SecondsToSettle);
        if (wants(name))
        {
            rig.Time(name, () => Host.RunSeconds(SecondsOfAStretch / 2));
        }
    }

    private void Drive(Stretch stretch)
    {
        IslandModel island = IslandModel.Shared;
        Polyline line = island.Roads
            .Route(island.Places[stretch.From].Position.Flat, island.Places[stretch.To].Position.Flat)
            .Rounded(Journeys.Lane);
        SetSky(stretch.IsNight, stretch.Phase);
        Host.PutCar(line.PoseAt(0), RollingStart);
        Host.RunSeconds(SecondsToSettle);
        // The end is set after the car has settled, so the half second before it is not taken from
        // the ten that are timed.
        float end = Time.RealNow + SecondsOfAStretch;
        rig.Time(stretch.Name, () => Host.Drive(new Autopilot(line), until: () => Time.RealNow > end));
    }

    /// <summary>Nitro, smoke and dents: whatever a player's first mishap needs for the first time.</summary>
    private void Crash()
    {
        if (!wants("crash"))
        {
            return;
        }

        // A stretch leaves the sky as it set it, and the last of them is at night, so daylight has
        // to be restored here.
        SetSky(isNight: false, phase: 0);
        Host.PutCar(IslandModel.Shared.Places["Towers"], RollingStart);
        Host.RunSeconds(SecondsToSettle);
        rig.Time("crash", () =>
        {
            foreach (Key key in (Key[])[Key.W, Key.LeftShift, Key.D, Key.Space])
            {
                Host.Hold(key);
                Host.RunSeconds(1);
            }
        });
    }

    private static void SetSky(bool isNight, float phase)
    {
        // Single throws unless there is exactly one DayCycle, so this may be called only while a
        // scene that has one is loaded. Both callers run after the island has loaded.
        DayCycle sky = Stage.FindAll<DayCycle>().Single();
        (sky.IsNight, sky.Phase) = (isNight, phase);
    }

    private sealed record Stretch(string Name, string From, string To, bool IsNight = false, float Phase = 0);
}
