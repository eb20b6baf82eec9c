using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>Sells a challenge's help for a diamond, or to a player who has none for an advertisement.</summary>
public sealed class BuffButton : Component
{
    public const int Price = 1;

    private string analyticsName = "";
    private Action? effect;

    public required string RewardKey { get; init; }

    public required SceneObject DiamondPrice { get; init; }

    public required SceneObject AdvertIcon { get; init; }

    public required Label extraTimeLabel { get; init; }

    /// <summary>The banner that tells what was bought.</summary>
    public SceneObject extraTimeParent => extraTimeLabel.Object;

    public void Offer(string name, Action help) => (analyticsName, effect, Object.IsActive) = (name, help, true);

    public void Buy()
    {
        if (UserInventory.TrySpend(CurrencyType.Diamond, Price))
        {
            Give("diamond");
        }
        else
        {
            AdsManager.ShowRewardVideo(RewardKey, () => Give("ads"));
        }
    }

    /// <summary>A help sold for a diamond alone. The try is logged whether or not there is one to spend.</summary>
    public void BuyForDiamond(Action help)
    {
        FirebaseEvent.LogEvent(analyticsName);
        if (Object.IsActive && UserInventory.TrySpend(CurrencyType.Diamond, Price))
        {
            help();
        }
    }

    public void Announce(string text)
    {
        extraTimeLabel.Text = text;
        extraTimeParent.Replay();
    }

    /// <summary>Shows the diamond's price to a player who has one, and otherwise the advertisement's mark.</summary>
    public void UpdatePrice()
    {
        DiamondPrice.IsActive = UserInventory.GetCurrencyValue(CurrencyType.Diamond) >= Price;
        AdvertIcon.IsActive = !DiamondPrice.IsActive;
    }

    // The diamonds may change anywhere: in the shop, from a pickup, from the testers' menu.
    protected override void OnFrame() => UpdatePrice();

    private void Give(string payment)
    {
        // The run may have ended in the frame that an advertisement takes to pay.
        if (Object.IsActive)
        {
            FirebaseEvent.LogEvent($"{analyticsName}_{payment}");
            effect?.Invoke();
        }
    }
}
