using Sundrift.Engine.Storage;

namespace Sundrift.World.Pickups;

/// <summary>Something that can be collected once in a player's life, and is gone from every later drive.</summary>
public abstract class OneTimePickup : Component
{
    protected abstract string SavedKey { get; }

    protected override void OnCreate()
    {
        if (Preferences.GetInt(SavedKey) == 1)
        {
            Object.Destroy();
        }
    }
}

public sealed class DiamondProperties : OneTimePickup
{
    public const string KeyPrefix = "DiamondCollected";

    public required string diamondID { get; init; }

    protected override string SavedKey => KeyPrefix + diamondID;
}

public sealed class ItemProperties : OneTimePickup
{
    public required string itemType { get; init; }

    public required string itemID { get; init; }

    protected override string SavedKey => itemType + itemID;
}
