/*
 * Books what a pickup is worth and replays the matching banner and sound. Cash and diamonds go to
 * the inventory and add level points, while items and diamonds are marked in Preferences by key.
 * Callers must report a pickup once, since a repeated call for cash or a diamond pays again.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Pickups;

/// <summary>Pays for the loose cash, diamonds and items that the car picks up, and says so.</summary>
public sealed class Collectables : Component
{
    public const string MapItem = "CollectibleMap";

    /// <summary>
    /// Level points per pickup, whatever the amount of cash.
    /// </summary>
    private const float PointsForCash = 10;
    private const float PointsForDiamond = 100;

    public required SceneObject generalCashParent { get; init; }

    public required Label generalCashLabel { get; init; }

    public required SceneObject mapCollectedParent { get; init; }

    public required SceneObject diamondCollectParent { get; init; }

    public required PlayAudioChannelSO rewardSound { get; init; }

    public void GeneralCash(int cash)
    {
        generalCashLabel.Text = $"{cash:n0}";
        generalCashParent.Replay();
        AudioController.Instance?.PlayCoin();
        TheManager.AddLevelPoints(PointsForCash);
        UserInventory.ChangeCurrency(CurrencyType.Cash, cash);
    }

    public void GeneralItem(string itemType, string itemID)
    {
        // Type and id are joined without a separator: CollectibleMap and 3 give the key
        // CollectibleMap3.
        Preferences.SetInt(itemType + itemID, 1);
        // Other item types are stored without sound or banner.
        if (itemType == MapItem)
        {
            rewardSound.Play();
            mapCollectedParent.Replay();
        }
    }

    public void DiamondCollect(string diamondID)
    {
        rewardSound.Play();
        UserInventory.ChangeCurrency(CurrencyType.Diamond, 1);
        Preferences.SetInt(DiamondProperties.KeyPrefix + diamondID, 1);
        diamondCollectParent.Replay();
        TheManager.AddLevelPoints(PointsForDiamond);
    }
}
