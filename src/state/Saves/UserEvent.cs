namespace Sundrift.State.Saves;

/// <summary>The challenge events that the player has won, and how far each kind has got.</summary>
public static class UserEvent
{
    public const string DATA_ID = "UserEvent";

    private static readonly RecordStore<EventData> store = new(DATA_ID);

    public static EventData GetEventData() => store.Record;

    public static void Save() => store.Save();

    public static void CompleteEvent(string eventId) => GetEventData().EventCompletes.Add(eventId);

    public static bool HasCompleteEvent(string eventId) => GetEventData().EventCompletes.Contains(eventId);

    public static int CompleteEventCount() => GetEventData().EventCompletes.Count;

    public static EventNoData GetEventNoData(string eventType) => GetEventData()
        .EventNoDatas.FindOrAdd(data => data.EventType == eventType, () => new() { EventType = eventType });

    public static int GetEventNo(string eventType) => GetEventNoData(eventType).EventNo;

    public static void CompleteEventNo(string eventType) => GetEventNoData(eventType).EventNo++;
}

public sealed class EventData
{
    /// <summary>One entry for each win, so an event may be listed more than once.</summary>
    public List<string> EventCompletes = [];

    public List<EventNoData> EventNoDatas = [];
}

public sealed class EventNoData
{
    public string EventType = "";
    public int EventNo;
}
