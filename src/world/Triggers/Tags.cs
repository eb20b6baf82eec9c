/*
 * Names the tags that CarCollision switches on and the resource paths that it loads. A tag must
 * match the one on the scene's object letter for letter, case included, and one that matches no
 * case is passed over without an error. They have to stay constants to serve as case patterns.
 */
namespace Sundrift.World.Triggers;

/// <summary>The tags by which the player's car tells one trigger from another.</summary>
public static class Tags
{
    public const string EventInfo = "eventInfoTrigger";
    public const string Interactive = "interactiveTrigger";
    public const string Destructible = "destructibleProp";
    public const string PointBox = "pointbox";
    public const string AntiBox = "antibox";
    public const string Event = "event";
    public const string SpeedCamera = "speedCamera";
    public const string Checkpoint = "checkpoint";
    public const string SpeedBoost = "speedBoost";
    public const string Tnt = "tnt";
    public const string BigTnt = "bigTnt";
    public const string RestartZone = "restartZone";
    public const string Cash = "cash";
    public const string Item = "item";
    public const string Diamond = "diamond";
    public const string DetailArea = "detailArea";
    public const string LockedMap = "lockedMap";
}

/// <summary>Where the effects that triggers leave behind lie in the resource store.</summary>
public static class TriggerAssets
{
    /// <summary>
    /// Smash looks for a ParticleSystem on the first child of either box's debris, so both assets
    /// need one there.
    /// </summary>
    public const string PointBox = "Misc/PointBoxRigidbody";
    public const string AntiBox = "Misc/AntiBoxRigidbody";
    public const string SpeedBooster = "Misc/SpeedBooster";
    public const string Explosion = "Misc/TntEffect";
}
