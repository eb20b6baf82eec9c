/*
 * Puts a timed offer of cash or a diamond over the drive and pays for it from the video's
 * callback. ShowRewarded picks the button and starts the countdown; both HandleShowResult methods
 * go through Watch, which hands the payment to AdsManager. ShowInGameAD shows a separate notice
 * with its own timer.
 */
using Sundrift.Monetisation.Ads;
using Sundrift.State.Saves;

namespace Sundrift.World.Hud;

/// <summary>Offers cash or a diamond for an advertisement, without stopping the drive.</summary>
public sealed class RewardedOffer : Component
{
    /// <summary>
    /// Serves both as the payout and as the dividing line in ShowRewarded: 1000 offers the diamond,
    /// 1001 offers cash, and the payout stays 1000 however large the value.
    /// </summary>
    public const int Cash = 1000;
    public const int Diamonds = 1;

    private const float OfferSeconds = 8;
    private const float TimerSeconds = 4;

    private Routine? closing;

    public required SceneObject askRewardedParent { get; init; }

    public required SceneObject buttonVideoMoney { get; init; }

    public required SceneObject buttonVideoGem { get; init; }

    /// <summary>Says that an advertisement is on its way.</summary>
    public required SceneObject adTimerParent { get; init; }

    public required SceneObject rewardAdSuccessMoneyParent { get; init; }

    public required SceneObject successRewardedDiamondParent { get; init; }

    /// <summary>A value above <see cref="Cash"/> offers cash, and any other a diamond.</summary>
    public void ShowRewarded(int valueReward)
    {
        (buttonVideoMoney.IsActive, buttonVideoGem.IsActive) = (valueReward > Cash, valueReward <= Cash);
        askRewardedParent.Replay();
        // A countdown left from an earlier offer would hide this one early: shown again after 5
        // seconds, it would last only 3.
        closing?.Stop();
        closing = Schedule(OfferSeconds, () => askRewardedParent.IsActive = false);
    }

    public void HandleShowResultMoney() => Watch(CurrencyType.Cash, Cash, rewardAdSuccessMoneyParent);

    public void HandleShowResultDiamond() => Watch(CurrencyType.Diamond, Diamonds, successRewardedDiamondParent);

    public void ShowInGameAD()
    {
        adTimerParent.Replay();
        Schedule(TimerSeconds, () => adTimerParent.IsActive = false);
    }

    private void Watch(CurrencyType currency, int amount, SceneObject success) => AdsManager.ShowRewardVideo("", () =>
    {
        UserInventory.ChangeCurrency(currency, amount);
        askRewardedParent.IsActive = adTimerParent.IsActive = false;
        success.Replay();
    });
}
