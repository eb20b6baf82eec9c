namespace Sundrift.State.Saves;

/// <summary>Where the island stands in its round of day and night.</summary>
public static class UserTime
{
    public const string DATA_ID = "UserTime";

    private static readonly RecordStore<TimeData> store = new(DATA_ID);

    public static TimeData GetEventData() => store.Record;

    public static void Save() => store.Save();
}

public sealed class TimeData
{
    /// <summary>Seconds since the last change between day and night.</summary>
    public float currentTime;

    public bool isDay = true;
}
