/*
 * Adds lookups to ResourcesWarpper for event templates: the whole set of events, an icon by an
 * event's kind, and a course by its full id, such as "TimeTrial_0".
 */
using Sundrift.Common.Util;

namespace Sundrift.World.Events;

public static class EventResources
{
    public const string Events = "gameevents/events";
    public const string Icons = "gameevents/icons";
    public const string Courses = "gameevents/builderevents";

    extension(ResourcesWarpper)
    {
        public static Template<GameEventBase>[] GetAllGameEvent() =>
            ResourcesWarpper.GetCacheArray<Template<GameEventBase>>(Events);

        // Keyed by kind, so TimeTrial_0 and TimeTrial_1 share one icon.
        public static Template<SceneObject>? GetGameEventIcon(string eventType) =>
            ResourcesWarpper.GetCache<Template<SceneObject>>(Icons, eventType);

        public static Template<EventBuilderBase>? GetEventBuilder(string eventId) =>
            ResourcesWarpper.GetCache<Template<EventBuilderBase>>(Courses, eventId);
    }
}
