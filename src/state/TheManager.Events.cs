using Sundrift.Engine.Storage;

namespace Sundrift.State;

// A parent for the objects of the events, made from its template when a scene wants one of its own.
public static partial class TheManager
{
    private const string EventsParent = "Events/EventsParent";

    private static readonly AppLocal<SceneObject?> eventParent = new();

    /// <summary>The parent of the event objects, while the scene that it was made in lasts.</summary>
    public static SceneObject? currentEventParent => eventParent.Value.IfAlive;

    public static void EventParentInstantiate() =>
        eventParent.Value = Resources.Require<Template<SceneObject>>(EventsParent)
            .Instantiate(Vector3.Zero, Quaternion.Identity);
}
