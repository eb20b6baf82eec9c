/*
 * Turns the metres of a running stunt into cash on a counter, and pays it into the player's
 * inventory a second after the stunt ends. StuntScore calls Begin, then CashBonusArea as the score
 * grows, then End to pay or Forfeit to drop the bonus. A bonus is running for as long as
 * cashBonusParent is active.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Root;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Scores;

/// <summary>The cash that a good stunt runs up while it lasts, and is paid a moment after it ends.</summary>
public sealed class CashBonus : Component
{
    private const float CashPerDriftMetre = 2;
    private const float CashPerJumpMetre = 10;
    private const float PayDelay = 1;

    private float bonusStartedScore;
    private int bonusCashTemp;
    private int owed;

    public required SceneObject cashBonusParent { get; init; }

    public required Label bonusCashLabel { get; init; }

    /// <summary>The amount as it floats away to the wallet.</summary>
    public required Label PaidLabel { get; init; }

    public required PlayAudioChannelSO PaidSound { get; init; }

    public bool cashBonusActive => cashBonusParent.IsActive;

    public void Begin(float score)
    {
        bonusStartedScore = score;
        Show(0);
        cashBonusParent.IsActive = true;
    }

    /// <summary>Brings the counter up to the score, if a bonus is running.</summary>
    public void CashBonusArea(Stunt stunt, float score)
    {
        // A drift pays only for metres after Begin, a jump for its whole length: a drift whose
        // bonus began at 21 m shows 60 at 51 m, while a jump of 12 m shows 120.
        float cash = stunt == Stunt.Drift ? (score - bonusStartedScore) * CashPerDriftMetre : score * CashPerJumpMetre;
        int earned = Math.Max((int)MathF.Round(cash), 0);
        if (cashBonusActive && earned != bonusCashTemp)
        {
            Show(earned);
        }
    }

    public void End()
    {
        if (cashBonusActive && bonusCashTemp > 0)
        {
            owed += bonusCashTemp;
            PaidLabel.Text = $"+{bonusCashTemp:n0}";
            PaidLabel.Object.Replay();
            PaidSound.Play();
            StartRoutine(DelayCallMaster.WaitAndDoIE(PayDelay, Pay, isUsingUnscaleTime: true));
        }

        Forfeit();
    }

    public void Forfeit() => cashBonusParent.IsActive = false;

    /// <summary>
    /// Pays what is still owed without waiting for the delay.
    /// </summary>
    protected override void OnDisable() => Pay();

    private void Show(int cash) => (bonusCashTemp, bonusCashLabel.Text) = (cash, $"{cash:n0}");

    private void Pay()
    {
        // Two bonuses that end within a second are both paid by the first call, so the second must
        // find nothing owed.
        if (owed > 0)
        {
            UserInventory.ChangeCurrency(CurrencyType.Cash, owed);
            owed = 0;
        }
    }
}
