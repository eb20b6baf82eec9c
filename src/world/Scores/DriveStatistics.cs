using Sundrift.Engine.Storage;
using Sundrift.State;

namespace Sundrift.World.Scores;

/// <summary>Counts how far this drive has gone, drifted and flown, and adds that to the profile's totals.</summary>
public sealed class DriveStatistics : Component
{
    private const float MetresInAKilometre = 1000;

    private readonly Dictionary<string, float> startedTotals = [];
    private string carId = "";
    private Vector3 lastCarPosition;

    public float driveKM { get; private set; }

    public float driftKM { get; private set; }

    public float jumpKM { get; private set; }

    public float bestDriftScore => Preferences.GetFloat(BestKey(Stunt.Drift));

    public float bestJumpScore => Preferences.GetFloat(BestKey(Stunt.Jump));

    public void UpdateDriveKM()
    {
        if (TheManager.carIfAny?.Object.Position is { } position)
        {
            driveKM += Vector3.Distance(lastCarPosition, position) / MetresInAKilometre;
            lastCarPosition = position;
        }
    }

    /// <summary>Counts a finished stunt, and says whether it is this car's best.</summary>
    public bool Add(Stunt stunt, float metres)
    {
        driftKM += stunt == Stunt.Drift ? metres / MetresInAKilometre : 0;
        jumpKM += stunt == Stunt.Jump ? metres / MetresInAKilometre : 0;
        bool isBest = metres > Preferences.GetFloat(BestKey(stunt));
        if (isBest)
        {
            Preferences.SetFloat(BestKey(stunt), metres);
        }

        return isBest;
    }

    /// <summary>Each total is what the drive began with plus the drive so far, however often it is saved.</summary>
    public void SaveCurrentValues()
    {
        UpdateDriveKM();
        Store("DriveKM", driveKM);
        Store(carId + "TotalDrive", driveKM);
        Store(carId + "TotalDrift", driftKM);
        Store(carId + "TotalJump", jumpKM);
    }

    /// <summary>Ends the drive's account.</summary>
    public void SaveGame()
    {
        SaveCurrentValues();
        Store($"Car{carId}TotalDrift", driftKM);
    }

    protected override void OnEnable()
    {
        (carId, lastCarPosition) = (TheManager.currentCarID, TheManager.carObject.Position);
        Preferences.Saving += SaveCurrentValues;
        Repeat(0, 1, UpdateDriveKM);
    }

    protected override void OnDisable()
    {
        Preferences.Saving -= SaveCurrentValues;
        SaveGame();
    }

    private string BestKey(Stunt stunt) => carId + (stunt == Stunt.Drift ? "BestDrift" : "BestJump");

    private void Store(string key, float added)
    {
        startedTotals.TryAdd(key, Preferences.GetFloat(key));
        Preferences.SetFloat(key, startedTotals[key] + added);
    }
}
