/*
 * Counts laps around the checkpoints while one timer runs down across all of them. Prepare sets
 * the time and the first lap, Go starts the timer, and ReachedLast either starts the next lap or
 * wins with the time left. Both kinds of bought time end in AddTime, which adds to that timer.
 */
using Sundrift.Engine.Ui;
using Sundrift.World.Events;
using Sundrift.World.Markers;

namespace Sundrift.World.Challenges;

/// <summary>Laps of a circuit against the clock.</summary>
public sealed class TimeTrialRun : ChallengeRun
{
    public const string Type = "TimeTrial";

    private const int ExtraSecondsPerLevel = 20;

    // A street show's smaller help, on the same clock.
    private const int SmashSecondsPerLevel = 5;

    /// <summary>
    /// Laps completed, from 0, so the label shows one more.
    /// </summary>
    private int currentLap;

    public override string EventType => Type;

    public required TimerObject Timer { get; init; }

    public required Label currentLapLabel { get; init; }

    protected override Color CheckpointColor => new(0, 1, 1, 0.2f);

    /// <summary>
    /// A marker with 0 laps still gets one, or the test in ReachedLast would never match.
    /// </summary>
    private int Laps => Math.Max(Marker.lap, 1);

    public void ExtraTime() => Buff.Buy();

    public void ExtraTimeSmash() => Buff.BuyForDiamond(() => AddTime(SmashSecondsPerLevel));

    public void UpdateAddTimeBtn() => Buff.UpdatePrice();

    internal override void Prepare()
    {
        base.Prepare();
        Hud.ActiveRT_TimeTrial();
        Timer.time = Marker.time;
        StartLap(0);
    }

    internal override void Go()
    {
        base.Go();
        Timer.Run();
    }

    internal override void TimeIsUp() => Lose("OUT OF TIME");

    protected override void Stop()
    {
        base.Stop();
        Timer.Halt();
    }

    protected override void ApplyBuff() => AddTime(ExtraSecondsPerLevel);

    protected override void ReachedLast()
    {
        // With 3 laps, counts of 0 and 1 lead to another lap and 2 wins.
        if (currentLap + 1 == Laps)
        {
            Win($"{RunClock.Format(Timer.time)} TO SPARE");
        }
        else
        {
            StartLap(currentLap + 1);
        }
    }

    private void AddTime(int secondsPerLevel)
    {
        // At level 3 the full help gives 60 seconds and the smaller one 15.
        int seconds = Leagues.eventLevelNoZero * secondsPerLevel;
        Timer.time += seconds;
        Buff.Announce($"EXTRA TIME:  +{seconds} SECONDS!");
    }

    private void StartLap(int completed)
    {
        currentLap = completed;
        currentLapLabel.Text = $"{completed + 1}<color=white>/{Laps}</color>";
        HeadFor(0);
    }
}
