/*
 * Shows the result of a run and pays it out. FinishedGame works out the figures, keeps the total
 * in _totalReward and opens the panel; each button then leads, by way of an ad, to Settle, which
 * pays and hands control back to GameEventManager to retry or to return to free roam.
 * FinishRewardUI is the column of figures for one kind of result.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Pickups;

namespace Sundrift.World.Events;

/// <summary>
/// The figures of one kind of result: the reward, the bonus, their total, and what its main button pays.
/// </summary>
public sealed class FinishRewardUI : Component
{
    public required Label[] _rewardTexts { get; init; }

    public required PlayAudioChannelSO Sound { get; init; }

    public void SetValue(params int[] values)
    {
        // Zip stops at the shorter side, so values beyond the labels are dropped and labels beyond
        // the values keep their text.
        foreach ((Label label, int value) in _rewardTexts.Zip(values))
        {
            label.Text = $"+{value}";
        }
    }
}

/// <summary>The result of a run. Whichever way the player goes on, it pays once.</summary>
public sealed class FinishEventGameplay : Component
{
    private const int BonusDivisor = 4;
    private const int Triple = 3;

    /// <summary>None once it has been paid.</summary>
    private int? _totalReward;

    public required TweenAnimationBase finishedParent { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required FinishRewardUI successParent { get; init; }

    public required FinishRewardUI failParent { get; init; }

    private GameEventManager gameEventManager => Object.Require<GameEventManager>();

    public void FinishedGame(bool success, GameEventBase gameEventBase)
    {
        FirebaseEvent.LogEvent($"gp_event_play_{gameEventBase.ReportedName}_{success}");
        int reward = success ? gameEventBase.WinCash : gameEventBase.LoseCash;
        // Whole-number division drops the remainder: a WinCash of 1002 gives a bonus of 250 and a
        // total of 1252, and the button shows 3756.
        int bonus = success ? reward / BonusDivisor : 0;
        int total = reward + bonus;
        _totalReward = total;

        FinishRewardUI column = success ? successParent : failParent;
        (successParent.Object.IsActive, failParent.Object.IsActive) = (success, !success);
        column.SetValue(reward, bonus, total, success ? total * Triple : total);
        column.Sound.Play();
        Icon.Sprite = gameEventBase.EventIcon;
        Title.Text = gameEventBase.Title;
        finishedParent.Show();
    }

    /// <summary>
    /// The tripled pay hangs on the ad's callback; until that runs, the total stays unpaid and
    /// another button can still settle it.
    /// </summary>
    public void Success_OnClickX3() =>
        AdsManager.ShowRewardVideo("x3_finish", () => Settle(Triple, _ => gameEventManager.ResetEvent()));

    public void Fail_OnClickRetry() => SettleAfterInterstitial(_ => gameEventManager.RetryEvent());

    public void OnClickMissOut() => SettleAfterInterstitial(paid =>
    {
        gameEventManager.ResetEvent();
        MoreGold.ShowAdsMoreGold(paid);
    });

    private void SettleAfterInterstitial(Action<int> goOn) =>
        CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_finish, () => Settle(1, goOn));

    private void Settle(int times, Action<int> goOn)
    {
        if (_totalReward is { } total)
        {
            // Cleared before the payment and goOn, so a second button or a repeated ad callback
            // finds null and neither pays nor moves on again.
            _totalReward = null;
            finishedParent.Object.IsActive = false;
            UserInventory.ChangeCurrency(CurrencyType.Cash, total * times);
            MagnetCoinControl.Ins.Play();
            goOn(total * times);
        }
    }
}
