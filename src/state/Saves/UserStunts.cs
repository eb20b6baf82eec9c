namespace Sundrift.State.Saves;

/// <summary>Where drifts and jumps have scored lately, so that the same place does not pay again and again.</summary>
public static class UserStunts
{
    public const string DATA_ID = "UserStunts";

    private static readonly RecordStore<StuntData> store = new(DATA_ID);

    public static StuntData GetData() => store.Record;

    public static void Save() => store.Save();
}

public sealed class StuntData
{
    /// <summary>Patches of ground that drifts have crossed.</summary>
    public List<StuntPlace> Drifts = [];

    /// <summary>The points from which jumps have left the ground.</summary>
    public List<StuntPlace> TakeOffs = [];
}

public sealed class StuntPlace
{
    /// <summary>Metres east and north.</summary>
    public float East;

    public float North;

    /// <summary>How many metres of drift the place has paid for.</summary>
    public float Metres;

    /// <summary>The local time from which the place is fresh again, in milliseconds since the year 1.</summary>
    public long Until;
}
