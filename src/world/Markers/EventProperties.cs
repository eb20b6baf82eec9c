using Sundrift.Engine.Storage;
using Sundrift.State.Saves;

namespace Sundrift.World.Markers;

/// <summary>The settings of a checkpoint challenge's marker, or of a speed camera.</summary>
public sealed class EventProperties : Component
{
    public const string SpeedCamera = "SpeedCamera";

    private const string WinsKey = "TotalWin";

    public required string eventType { get; init; }

    /// <summary>Its number among the markers of its type.</summary>
    public required string eventNo { get; init; }

    public required string eventName { get; init; }

    public int level { get; init; }

    public int cashReward { get; init; }

    public int winCash { get; init; }

    public int cupReward { get; init; }

    /// <summary>In seconds.</summary>
    public float time { get; init; }

    public int lap { get; init; }

    public int requiredPointsToComplete { get; init; }

    public bool driftCheckpointMode { get; init; }

    /// <summary>A marker that only opens free driving. The island's markers all start a run.</summary>
    public bool freeMode { get; init; }

    /// <summary>The marker's cursors, where a map shows it.</summary>
    public SceneObject? cursorForMap { get; init; }

    public SceneObject? cursorForMiniMap { get; init; }

    /// <summary>Where the profile counts how often a marker has been beaten.</summary>
    public static string LevelKey(string eventType, string eventNo) => $"{eventType}Level{eventNo}";

    /// <summary>The marker at the level that the player has reached; none once the last is beaten.</summary>
    public static Template<SceneObject>? CurrentStarter(string eventType, string eventNo) =>
        Resources.Load<Template<SceneObject>>(
            StarterPath(Preferences.GetInt(LevelKey(eventType, eventNo)), eventType, eventNo));

    public static string StarterPath(int level, string eventType, string eventNo) =>
        $"Events/EventStarters/{level}/{eventType}/{eventNo}";

    /// <summary>Pays and counts a win, and gives way to the next level's marker.</summary>
    public void SaveEvent()
    {
        UserInventory.ChangeCurrency(CurrencyType.Cash, winCash);
        Preferences.Add(LevelKey(eventType, eventNo), 1);
        Preferences.Add(WinsKey, 1);
        CurrentStarter(eventType, eventNo)?.Instantiate(Object.Parent);
        Object.Destroy();
    }
}
