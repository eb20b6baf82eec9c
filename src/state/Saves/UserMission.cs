/*
 * Keeps the distance driven and one mission id per chain in a single record. Getters and
 * completions work on the record that the store hands out. Completing a mission changes only that
 * record, so callers follow it with Save to have the store write it.
 */
namespace Sundrift.State.Saves;

/// <summary>The distance driven, and the current mission of each chain.</summary>
public static class UserMission
{
    public const string DATA_ID = "UserMission";

    private static readonly RecordStore<MissionData> store = new(DATA_ID);

    public static MissionData GetMissionData() => store.Record;

    public static void Save() => store.Save();

    public static float GetKilometer() => GetMissionData().Mileage.Kilometer;

    public static int GetMissionMileageId() => GetMissionData().Mileage.MissionId;

    public static int GetMissionProgressionId() => GetMissionData().Progression.MissionId;

    /// <summary>
    /// Ids step by one, so a chain at mission 3 moves to 4.
    /// </summary>
    public static void CompleteMissionMileage() => GetMissionData().Mileage.MissionId++;

    public static void CompleteMissionProgression() => GetMissionData().Progression.MissionId++;
}

public sealed class MissionData
{
    public Mileage Mileage = new();
    public Progression Progression = new();
}

public sealed class Mileage
{
    public float Kilometer;
    public int MissionId;
}

public sealed class Progression
{
    public int MissionId;
}
