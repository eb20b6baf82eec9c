using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Hud;

namespace Sundrift.World.Scores;

public enum Stunt
{
    Drift,
    Jump,
}

/// <summary>The score of the drift or jump in progress, and the nitro, cash and records that it earns.</summary>
public sealed class StuntScore : Component
{
    /// <summary>A shorter stunt is not worth showing.</summary>
    public const float SmallestShown = 2;

    private const float LostSeconds = 1;
    private const float NitroPerMetre = 0.5f;
    private const float ChallengeScale = 1.2f;

    private int shownMetres;

    public required DriveStatistics Statistics { get; init; }

    public required CashBonus Bonus { get; init; }

    public required SceneObject scorePopupParent { get; init; }

    public required Label scoreLabel { get; init; }

    public required Label scoreTypeLabel { get; init; }

    public required SceneObject bestScoreParent { get; init; }

    public required Label bestScoreLabel { get; init; }

    public required Label bestScoreTextLabel { get; init; }

    public required Label extraNosLabel { get; init; }

    public required PlayAudioChannelSO smallCrashSound { get; init; }

    /// <summary>In metres.</summary>
    public float scoreToShow { get; set; }

    public Stunt scoreType { get; set; }

    /// <summary>A crash has just cancelled the score.</summary>
    public bool collidedDrifting { get; private set; }

    /// <summary>A drift challenge is running.</summary>
    public bool driftEventMode { get; set; }

    /// <summary>A challenge is being driven the wrong way, where nothing scores.</summary>
    public bool IsWrongWay { get; set; }

    /// <summary>Raised with the metres of each drift as it is closed.</summary>
    public Action<float>? DriftFinished { get; set; }

    /// <summary>
    /// Stunts pay only in free roam. Events and challenges pay prizes of their own, and a drift challenge's prize is
    /// for its drifts: a bonus there would pay for the drifts of a run given up or lost, again and again.
    /// </summary>
    public static bool IsFreeRoam => RunningChallenge.Current is null;

    public void StartedScore()
    {
        if (driftEventMode && IsWrongWay)
        {
            scoreToShow = 0;
            return;
        }

        scorePopupParent.Replay();
        scorePopupParent.Parent?.LocalScale = new Vector3(driftEventMode ? ChallengeScale : 1);
    }

    public void DriftingScore() => Rate(Ratings.Drift);

    public void JumpedScore() => Rate(Ratings.Jump);

    public void FinishedScore() => Finish(Stunt.Drift, "BEST DRIFT!");

    public void FinishedJumpScore() => Finish(Stunt.Jump, "BEST JUMP!");

    public void CollidedCar()
    {
        smallCrashSound.Play();
        scoreTypeLabel.Text = "LOST!";
        scoreTypeLabel.Color = scoreLabel.Color = Ratings.Red;
        (scoreToShow, collidedDrifting) = (0, true);
        Bonus.Forfeit();
        Schedule(LostSeconds, () => collidedDrifting = false);
    }

    public void CashBonusAreaEnter()
    {
        if (IsFreeRoam)
        {
            Bonus.Begin(scoreToShow);
        }
    }

    public void CashBonusAreaExit() => Bonus.End();

    protected override void OnFrame()
    {
        if (!collidedDrifting && scoreToShow < SmallestShown)
        {
            scorePopupParent.IsActive = false;
        }

        if (!IsFreeRoam)
        {
            Bonus.Forfeit();
        }

        Bonus.CashBonusArea(scoreType, scoreToShow);
    }

    private void Rate(RatingScale ratings)
    {
        scoreLabel.Color = Color.White;
        if (ratings.For(scoreToShow) is { } rating)
        {
            (scoreTypeLabel.Text, scoreTypeLabel.Color) = (rating.Text, rating.Color);
            if (rating != ratings.Plain && !Bonus.cashBonusActive)
            {
                CashBonusAreaEnter();
            }
        }

        if (shownMetres != (int)MathF.Round(scoreToShow))
        {
            shownMetres = (int)MathF.Round(scoreToShow);
            scoreLabel.Text = $"{shownMetres:n0} m";
        }
    }

    private void Finish(Stunt stunt, string recordText)
    {
        Bonus.CashBonusArea(scoreType, scoreToShow);
        Bonus.End();
        if (scoreType == stunt)
        {
            if (Statistics.Add(stunt, scoreToShow) && scoreToShow >= SmallestShown)
            {
                (bestScoreLabel.Text, bestScoreTextLabel.Text) = ($"{scoreToShow:n0}", recordText);
                bestScoreParent.Replay();
            }

            if (stunt == Stunt.Drift)
            {
                DriftFinished?.Invoke(scoreToShow);
            }
        }

        ExtraNos();
        scoreToShow = 0;
    }

    private void ExtraNos()
    {
        CarController car = TheManager.carController;
        float room = TheManager.maxNosTank - car.Nitro.Tank;
        if (scoreToShow >= 1 && room > 0)
        {
            float extraNos = MathF.Min(scoreToShow * NitroPerMetre, room);
            car.Nitro.Tank += extraNos;
            extraNosLabel.Text = $"+{extraNos:n0}";
            extraNosLabel.Object.Replay();
        }
    }
}
