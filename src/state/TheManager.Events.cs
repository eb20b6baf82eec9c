using Sundrift.Engine.Storage;

namespace Sundrift.State;

// A parent for the objects of the events, made from its template when a scene wants one of its own. The island builds
// its events into its own scene, so it ships no such template and never asks for one.
public static partial class TheManager
{
    private const string EventsParent = "Events/EventsParent";

    private static readonly AppLocal<SceneObject?> eventParent = new();

    /// <summary>The parent of the event objects, while the scene that it was made in lasts.</summary>
    public static SceneObject? currentEventParent => eventParent.Value.IfAlive;

    /// <summary>Makes the parent at the origin; without a template it says so and there is none.</summary>
    public static void EventParentInstantiate()
    {
        eventParent.Value = Resources.Load<Template<SceneObject>>(EventsParent)
            ?.Instantiate(Vector3.Zero, Quaternion.Identity);
        if (eventParent.Value is null)
        {
            Log.Error($"There is no template \"{EventsParent}\" to make the events' parent from.");
        }
    }
}
