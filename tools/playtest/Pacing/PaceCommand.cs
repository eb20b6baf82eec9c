/*
 * Measures how much cash different ways of playing bring in, and prints the results as text. The
 * action runs the measures one after another, and each starts a game of its own and disposes of it
 * before the next begins. Roam keeps the cash a profile starts with and compares against it, while
 * the others start from NewPlayer with none. Cash is read through the static inventory, and time
 * is added up from frames or from the length of drives.
 */
using System.CommandLine;
using Sundrift.Content.Challenges;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Challenges;
using Sundrift.World.Events;

namespace Sundrift.Playtest.Pacing;

/// <summary>
/// How fast cash comes: to a new player who drives every road, and to one who does the same stunt again and again.
/// </summary>
internal sealed class PaceCommand : Command
{
    private const float StuntMinutes = 3;

    private readonly Option<float> minutes = new("--minutes")
    {
        Description = "How long the drive round the island is, in game time.",
        HelpName = "M",
        DefaultValueFactory = _ => 15,
    };

    public PaceCommand()
        : base("pace", "Time the cash: a first drive round the island, and stunts repeated for what they pay.")
    {
        Add(minutes);
        SetAction(parsed =>
        {
            Roam(parsed.GetValue(minutes));
            DriftPad();
            Array.ForEach([.. IslandTrial.Ramps], JumpAgainAndAgain);
            JumpChallenges();
            LosingOnPurpose();
            DriftRing();
        });
    }

    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    /// <summary>A new player's profile, and the autopilot along every road, picking up what it passes.</summary>
    private static void Roam(float length)
    {
        using HeadlessHost host = Drives.Start();
        // The cheapest car that is sold for cash. Cars with a price of zero are left out, or the
        // target would be met at once. Min throws if no car is left.
        int secondCar = GameStats.Ins.ListCarProperties
            .Where(car => car.buyMethob == GameStats.CarProperties.BuyMethob.Cash && car.price > 0)
            .Min(car => car.price);
        // NaN stands for "not yet". Once a time is set it is no longer NaN, so the first moment is
        // kept even if cash falls again later.
        float seconds = 0, firstReward = float.NaN, affordable = float.NaN;
        int start = Cash, puttingsBack = 0;
        Polyline tour = GrandTour.Of(IslandModel.Shared.Roads);
        var minutes = new List<int>();
        // Serves as the stop condition of the drive and as its clock. Only calls of Tick add time,
        // one frame each, so the key tap after a StuckException adds none.
        bool Tick()
        {
            // A photograph at a speed camera, and the advertisement after it, wait for the player.
            host.CloseAnyAd();
            if (host.CanPress("CONTINUE"))
            {
                host.Tap(Key.Enter);
            }

            seconds += 1 / host.FrameRate;
            firstReward = float.IsNaN(firstReward) && Cash > start ? seconds : firstReward;
            affordable = float.IsNaN(affordable) && Cash >= secondCar ? seconds : affordable;
            // Cash is noted as each whole minute is passed: with two entries in the list, the next
            // is added at 180 s.
            if (seconds >= (minutes.Count + 1) * 60)
            {
                minutes.Add(Cash);
            }

            // Only whole minutes are counted, so a length of 2.5 ends at the third entry, after 3
            // minutes.
            return minutes.Count >= length;
        }

        // Each pass drives what is left of the tour, from "along" to its end, until the pilot
        // arrives, gets stuck or runs out of time.
        for (float along = 0; minutes.Count < length;)
        {
            var pilot = new Autopilot(tour.Slice(along, tour.Length));
            try
            {
                host.Drive(pilot, Tick);
            }
            catch (StuckException)
            {
                // As a player would, and on from the road where it is put.
                host.Tap(Key.R);
                puttingsBack++;
            }

            // A finished tour starts again from 0. Otherwise the search for the car's place is
            // kept to the stretch just driven and 200 beyond it, because the whole tour may pass
            // the same spot again elsewhere. From 1000 with a progress of 350, it looks between
            // 1000 and 1550.
            along = pilot.HasArrived
                ? 0
                : tour.Nearest(TheManager.carController.Body.Position.Flat, along, along + pilot.Progress + 200);
        }

        Console.WriteLine($"Free roam from {start:n0} cash: the first reward after {firstReward:0} s, and "
            + $"{secondCar:n0} for a second car after {Minutes(affordable)} ({puttingsBack} times put back)");
        Console.WriteLine("  by the minute: " + string.Join(" ", minutes.Select(cash => $"{cash:n0}")));
    }

    private static void DriftPad()
    {
        using HeadlessHost host = NewPlayer();
        Vector3 middle = IslandModel.Shared.Places["Drift Pad"].Position;
        // The car starts 37 from the middle, the same as the radius of the circles, so it is on
        // the line from the first frame.
        Pose start = Pose.Facing(middle + new Vector3(37, 0.3f, 0), 0);
        host.PutCar(start, speed: 30);
        host.Tap(Key.Digit3);
        float seconds = 0;
        // The condition adds a frame's time at each call and ends the drive once 180 s are passed,
        // whether or not the 100 turns are done.
        host.Drive(new Autopilot(StuntLines.Circles(start, radius: 37, turns: 100)) { Boldness = 1.3f, Stops = false },
            until: () => (seconds += 1 / host.FrameRate) > StuntMinutes * 60);
        Settle(host);
        // NewPlayer set the cash to 0, so the whole balance was earned here.
        Console.WriteLine($"Drift pad, in circles in drift mode: {Cash / StuntMinutes:n0} cash a minute");
    }

    private static void JumpAgainAndAgain(Ramp ramp)
    {
        using HeadlessHost host = NewPlayer();
        (Polyline over, Polyline back) = StuntLines.Lap(ramp);
        host.PutCar(over.PoseAt(0));
        var runs = new List<int>();
        // The time is checked only between laps, so a lap that begins before 180 s is driven to
        // its end and counted.
        for (float seconds = 0; seconds < StuntMinutes * 60;)
        {
            int before = Cash;
            seconds += host.Drive(new Autopilot(over) { Boldness = 0.9f, Stops = false }).Seconds;
            seconds += host.Drive(new Autopilot(back) { Boldness = 0.9f }).Seconds;
            runs.Add(Cash - before);
        }

        Console.WriteLine($"{ramp.Name}, again and again: {runs.Sum() / StuntMinutes:n0} cash a minute, by the run "
            + $"{string.Join(" ", runs)} (with the first kilometre's reward on the way)");
    }

    /// <summary>What the jumps of each challenge pay besides its prize.</summary>
    private static void JumpChallenges()
    {
        using HeadlessHost host = NewPlayer();
        var stunts = new List<int>();
        for (int number = 0; number < Events.All.Count(kind => kind.Type == JumpChallengerEvent.TypeName); number++)
        {
            host.VisitEvent(JumpChallengerEvent.TypeName);
            int before = Cash;
            host.AcceptEvent();
            host.DriveEvent(JumpChallengerEvent.TypeName);
            bool isWon = host.WaitForResult();
            // Read before "Claim reward" is pressed, so that the prize stays out of the
            // difference.
            stunts.Add(Cash - before);
            host.PressByKeys(isWon ? "Claim reward" : "LEAVE");
            host.RunSeconds(3);
            // A loss ends the measure, and the challenges after it are not tried.
            if (!isWon)
            {
                break;
            }
        }

        Console.WriteLine("Jump challenges, what the jumps pay besides the prize: " + string.Join(" ", stunts));
    }

    /// <summary>A lost event pays its consolation with each retry: the first jump challenge, thrown at once.</summary>
    private static void LosingOnPurpose()
    {
        using HeadlessHost host = NewPlayer();
        float seconds = 0;
        // Wraps a condition so that each check also adds one frame to the shared clock. After that
        // addition the time is above 0, so the result is that of the condition alone.
        Func<bool> Timed(Func<bool> condition) => () => (seconds += 1 / host.FrameRate) > 0 && condition();
        host.VisitEvent(JumpChallengerEvent.TypeName);
        host.AcceptEvent();
        int losses = 0;
        while (seconds < StuntMinutes * 60)
        {
            // Off the side of the course, as soon as the run begins.
            Array.ForEach([Key.W, Key.D], host.Hold);
            host.RunUntil(Timed(() => host.CanPress("RETRY")), seconds: 60);
            Array.ForEach([Key.W, Key.D], host.Release);
            host.PressByKeys("RETRY");
            host.CloseAnyAd();
            host.RunUntil(Timed(() => host.Shows("FINISH WHEN COMPLETING")));
            // The next attempt must not begin until the car's body has no constraints left, or the
            // keys would be held before it can move freely.
            host.RunUntil(Timed(() => TheManager.carController.Body.Constraints == default));
            losses++;
        }

        Console.WriteLine(
            $"First jump challenge, lost and retried {losses} times: {Cash / StuntMinutes:n0} cash a minute");
    }

    /// <summary>A drift challenge is judged on its drifts, and pays its prize for them.</summary>
    private static void DriftRing()
    {
        using HeadlessHost host = NewPlayer();
        var levels = new List<string>();
        foreach (ChallengeLevel level in ChallengePlan.All.First(plan => plan.Type == DriftRun.Type).Levels)
        {
            int before = Cash;
            // The loop variable supplies only the prize to print. Each pass starts the challenge
            // again, so the printed pairs rely on the game moving to the next level by itself.
            host.DriveChallenge(host.StartChallenge(DriftRun.Type));
            Settle(host);
            host.Tap(Key.Enter);
            levels.Add($"{Cash - before} with a prize of {level.Prize}");
        }

        Console.WriteLine("Drift ring, by the level: " + string.Join(", ", levels));
    }

    /// <summary>No cash and no traffic, for stunts alone.</summary>
    private static HeadlessHost NewPlayer()
    {
        // The caller owns the host and must dispose of it.
        HeadlessHost host = Drives.Start(() => UserInventory.SetCurrency(CurrencyType.Cash, 0));
        host.ClearRoads();
        return host;
    }

    /// <summary>Waits for the stunt in progress to close and be paid.</summary>
    private static void Settle(HeadlessHost host) => host.RunSeconds(4);

    /// <summary>
    /// Both parts are cut down, not rounded: 754.9 s gives 12:34.
    /// </summary>
    private static string Minutes(float seconds) =>
        float.IsNaN(seconds) ? "never" : $"{(int)(seconds / 60)}:{(int)(seconds % 60):00}";
}
