using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.State;

/// <summary>
/// What the garage and the world share about the player's car and progress. Nothing here is saved by itself: it comes
/// from the catalogue and the profile. Each file of this class holds one concern.
/// </summary>
public static partial class TheManager
{
    public const float defaultRigidDrag = 0.1f;

    private static readonly AppLocal<DriveState> drive = new(() => new DriveState());

    /// <summary>The car being shown or driven.</summary>
    public static ref string currentCarID => ref drive.Value.currentCarID;

    /// <summary>In the garage, not in the world.</summary>
    public static ref bool menu => ref drive.Value.menu;

    /// <summary>The world garage that this drive started in.</summary>
    public static ref int CacheGarageStart => ref drive.Value.CacheGarageStart;

    public static ref bool trafficMode => ref drive.Value.trafficMode;

    public static ref bool driftMode => ref drive.Value.driftMode;

    public static ref bool driftExtremeMode => ref drive.Value.driftExtremeMode;

    public static ref bool dontApplyDownforce => ref drive.Value.dontApplyDownforce;

    public static ref bool burnedTires => ref drive.Value.burnedTires;

    /// <summary>The nitro is burning.</summary>
    public static ref bool boosting => ref drive.Value.boosting;

    /// <summary>The drive camera's field of view as the last boost began.</summary>
    public static ref float lastFov => ref drive.Value.lastFov;

    /// <summary>Turns kilometres into the player's unit of distance.</summary>
    public static ref float mileMultiplier => ref drive.Value.mileMultiplier;

    public static ref string currentSpeedUnit => ref drive.Value.currentSpeedUnit;

    public static ref string currentDistanceUnit => ref drive.Value.currentDistanceUnit;

    /// <summary>The catalogue's entry for <see cref="currentCarID"/>.</summary>
    public static GameStats.CarProperties carProperties => GameStats.Ins[currentCarID];

    public static int currentCarLevel => carProperties.requiredLevel;

    public static float stockCarViewDistance() => carProperties.stockCarViewDistance;

    private sealed class DriveState
    {
        public string currentCarID = GameStats.Ins.SavedCarId;
        public bool menu;
        public int CacheGarageStart = PlayData.MainStart;
        public bool trafficMode;
        public bool driftMode;
        public bool driftExtremeMode;
        public bool dontApplyDownforce;
        public bool burnedTires;
        public bool boosting;
        public float lastFov;
        public float mileMultiplier = 1;
        public string currentSpeedUnit = "KM/H";
        public string currentDistanceUnit = "KM";
    }
}
