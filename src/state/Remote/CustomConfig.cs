namespace Sundrift.State.Remote;

/// <summary>The game's remote tuning. A time or distance of 0 leaves the game's own value in force.</summary>
public sealed class CustomConfig
{
    public int defaultCash;
    public int defaultDiamond;
    public bool unlockAllCar;
    public float eventPopup_AutoEventTime;
    public float eventPopup_TimeDisable;
    public float missionProgression_FirstRequireKM;
    public float missionProgression_RequireKM;
    public float missionMileage_DeltaKM;
    public CarUnlockByReward?[]? carUnlockByRewards;

    /// <summary>The remote value, where there is a usable one.</summary>
    public static float Tuned(float? remote, float builtIn) =>
        remote is > 0 and < float.MaxValue ? remote.Value : builtIn;
}

/// <summary>A car that is unlocked by watching advertisements, in place of its price in the catalogue.</summary>
public sealed class CarUnlockByReward
{
    public string? carId;
    public int rewardUnlockCount;
}
