/*
 * Runs a drift challenge in one of two modes set by Marker.driftCheckpointMode: against the timer,
 * won as soon as enough points are banked, or along checkpoints, judged at the last one. Prepare
 * fills the display, Go subscribes AddPoints to finished drifts, and Stop undoes what Go switched
 * on. Points are banked through AddPoints, while OnFrame adds the drift in progress to the display
 * and ends it early when it would win or the car goes the wrong way.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.World.Controls;
using Sundrift.World.Scores;
using Sundrift.World.Widgets;

namespace Sundrift.World.Challenges;

/// <summary>Metres of drift to collect, before the clock runs out or before the last checkpoint.</summary>
public sealed class DriftRun : ChallengeRun
{
    public const string Type = "DriftExtreme";

    private const float DoubleSeconds = 10;

    // The panel comes up from below as it fades in.
    private const float DoubleComingSeconds = 0.5f;
    private const float DoubleFromY = 242;
    private const float DoubleToY = 324;

    private readonly WrongWayCheck wrongWay = new();
    private Routine? doubleDriftCo;
    /// <summary>
    /// Null until the first draw, so that the 0 from Prepare is written to the labels.
    /// </summary>
    private int? shownPoints;

    public override string EventType => Type;

    public required TimerObject Timer { get; init; }

    public required Label driftExtremeCurrentPointsLabel { get; init; }

    public required Label driftExtremePercentLabel { get; init; }

    public required Label driftExtremeRequiredPointsLabel { get; init; }

    public required Image driftExtremeSlider { get; init; }

    public required SceneObject wrongWayParent { get; init; }

    /// <summary>Its first child is the panel itself, which fades as one.</summary>
    public required SceneObject doubleDriftParent { get; init; }

    public required SliderDecreaseValueOverTime doubleDriftSliderDecrease { get; init; }

    public float currentDriftPoints { get; private set; }

    protected override Color CheckpointColor => new(0, 1, 0.1f, 0.2f);

    /// <summary>
    /// Read when a drift is shown or banked, not as its metres are collected: a drift of 300 metres
    /// banked while the panel is up adds 600, whenever it began.
    /// </summary>
    private int driftMultiplier => doubleDriftParent.IsActive ? 2 : 1;

    private bool HasEnough => currentDriftPoints >= Marker.requiredPointsToComplete;

    public void DoubleDrift() => Buff.Buy();

    public void UpdateDoubleDriftBtn() => Buff.UpdatePrice();

    internal override void Prepare()
    {
        base.Prepare();
        Hud.ActiveRT_DriftExtreme();
        Timer.time = Marker.time;
        driftExtremeRequiredPointsLabel.Text = $"{Marker.requiredPointsToComplete:n0}";
        currentDriftPoints = 0;
        SetDriftExtremeDashboard(0);
    }

    internal override void Go()
    {
        base.Go();
        Hud.Scores.driftEventMode = true;
        Hud.Scores.DriftFinished += AddPoints;
        DriftMode.SetExtreme(true);
        // In checkpoint mode the timer shows its time but does not run, and the verdict comes from
        // ReachedLast.
        if (!Marker.driftCheckpointMode)
        {
            Timer.Run();
        }
    }

    internal override void TimeIsUp() => Judge("OUT OF TIME");

    protected override void Stop()
    {
        base.Stop();
        Timer.Halt();
        // Left pending, its callback would bring the buff's button back after the run has ended.
        doubleDriftCo?.Stop();
        Hud.Scores.DriftFinished -= AddPoints;
        Hud.Scores.driftEventMode = Hud.Scores.IsWrongWay = false;
        wrongWayParent.IsActive = doubleDriftParent.IsActive = false;
        DriftMode.SetExtreme(false);
    }

    protected override void ApplyBuff()
    {
        (doubleDriftSliderDecrease.time, doubleDriftSliderDecrease.slider.FillAmount) = (DoubleSeconds, 1);
        (Buff.Object.IsActive, doubleDriftParent.IsActive) = (false, true);
        var panel = (Element)doubleDriftParent.Children[0];
        TweenManager.Ins.TweenMoveAnchorTimeY(panel, DoubleFromY, DoubleToY, DoubleComingSeconds);
        TweenManager.Ins.TweenChangeAlphaCanvasGroup(panel.Require<CanvasGroup>(), 0, 1, DoubleComingSeconds);
        doubleDriftCo =
            Schedule(DoubleSeconds, () => (Buff.Object.IsActive, doubleDriftParent.IsActive) = (true, false));
    }

    protected override void HeadFor(int checkpoint)
    {
        base.HeadFor(checkpoint);
        // The closest distance belongs to the old checkpoint. Kept at, say, 3 with the next goal
        // 200 away, it would not be beaten on the way there, and the car would be called wrong
        // after 12 metres of correct driving.
        wrongWay.Reset();
    }

    protected override void ReachedLast() => Judge("NOT ENOUGH DRIFT");

    protected override void OnFrame()
    {
        if (!IsUnderWay)
        {
            return;
        }

        float inProgress = Hud.Scores.scoreType == Stunt.Drift ? Hud.Scores.scoreToShow * driftMultiplier : 0;
        SetDriftExtremeDashboard((int)(currentDriftPoints + inProgress));
        if (Marker.driftCheckpointMode)
        {
            bool isWrong = wrongWay.IsWrong(TheManager.carObject.Position, NextCheckpoint.Position);
            if (isWrong)
            {
                // Ended before the flag below is set: on the first wrong frame AddPoints still
                // sees false and banks the drift made so far, while on later frames it adds 0.
                Hud.Scores.FinishedScore();
            }

            Hud.Scores.IsWrongWay = wrongWayParent.IsActive = isWrong;
        }
        else if (shownPoints >= Marker.requiredPointsToComplete)
        {
            // The total on display already includes the unfinished drift, so ending it here banks
            // it and lets AddPoints win at once.
            Hud.Scores.FinishedScore();
        }
    }

    private void AddPoints(float metres)
    {
        currentDriftPoints += Hud.Scores.IsWrongWay ? 0 : metres * driftMultiplier;
        if (HasEnough && !Marker.driftCheckpointMode)
        {
            WinWithPoints();
        }
    }

    /// <summary>A drift that is still going on counts, and may itself win the challenge.</summary>
    private void Judge(string shortfall)
    {
        Hud.Scores.FinishedScore();
        // On the clock, ending the drift can already have won through AddPoints, so the state is
        // asked again to avoid a second result.
        if (IsUnderWay && HasEnough)
        {
            WinWithPoints();
        }
        else if (IsUnderWay)
        {
            Lose(shortfall);
        }
    }

    private void WinWithPoints() => Win($"{currentDriftPoints:n0} DRIFT POINTS");

    private void SetDriftExtremeDashboard(int points)
    {
        if (points == shownPoints)
        {
            return;
        }

        // Points past the goal take the share above 1. The percentage is cut, not rounded: 250 of
        // 400 gives 0.625 and shows 62%.
        float share = (float)points / Marker.requiredPointsToComplete;
        (shownPoints, driftExtremeSlider.FillAmount) = (points, share);
        driftExtremeCurrentPointsLabel.Text = $"{points:n0}";
        driftExtremePercentLabel.Text = $"{(int)(share * 100)}%";
    }
}
