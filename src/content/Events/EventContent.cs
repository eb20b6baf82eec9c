/*
 * Registers a marker for each kind of event, and a course and an event for each plan in
 * events.json, then assembles the manager that runs them. AddResources hands over functions, so
 * courses and events are put together only when those are called. Build makes the flights and the
 * mileage before the panels, because several panels share the same instances. A further kind of
 * event needs a Kind and a call of Add with its plans.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Missions;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.World;
using Sundrift.World.Cinematics;
using Sundrift.World.Events;
using Sundrift.World.Guidance;
using Sundrift.World.Missions;
using Sundrift.World.Triggers;

namespace Sundrift.Content.Events;

/// <summary>The island's events, and the one object that runs them and the missions.</summary>
public static class EventContent
{
    /// <summary>
    /// Below the lowest of SortOrders, Rating at 80, so those canvases cover the event panels.
    /// </summary>
    private const int SortOrder = 10;
    /// <summary>
    /// Sizes both the trigger that offers the event and the glow on the ground. The glow is 1.5
    /// times this across, 13.5, and the trigger 18, so the offer comes shortly before the car
    /// reaches the light.
    /// </summary>
    private const float OfferRadius = 9;
    private const float IndicatedWithin = 320;

    public static void AddResources()
    {
        var trial = new Kind(TimeTrialEvent.TypeName, "TIME TRIAL", Icons.Stopwatch, Palette.Sun);
        Add(trial, EventPlan.Shared.TimeTrials, TimeTrialCourse.Build, plan => new TimeTrialEvent
        {
            EventIcon = trial.Icon,
            EventDisplayName = trial.Name,
            CheckPointSound = EventSounds.CheckPoint,
            Time = plan.Seconds,
            WinCash = plan.Win,
            LoseCash = plan.Lose,
        });
        var jump = new Kind(JumpChallengerEvent.TypeName, "JUMP CHALLENGE", Icons.Jump, Palette.Coral);
        Add(jump, EventPlan.Shared.Jumps, JumpCourse.Build, plan => new JumpChallengerEvent
        {
            EventIcon = jump.Icon,
            EventDisplayName = jump.Name,
            CheckPointSound = EventSounds.CheckPoint,
            Time = plan.Seconds,
            WinCash = plan.Win,
            LoseCash = plan.Lose,
        });
    }

    /// <summary>
    /// It adds cards and a canvas group to the given HUD, so a second call on the same HUD would
    /// double them.
    /// </summary>
    public static GameEventManager Build(DriveHud hud, GamePlayManager world)
    {
        Canvas canvas = Kit.Canvas("Events", SortOrder);
        VideoCameraManager flights = Flights.Build();
        MissionMileage mileage = MissionPanels.Mileage(hud);
        var manager = new GameEventManager
        {
            EventsParent = new SceneObject("On the island"),
            EventUIManager = EventPanels.Clock(hud),
            Cameras = EventPanels.Countdown(canvas, flights),
            _finishEventGameplay = ResultPanel.Build(canvas),
            _gamePlayParent = hud.GamePlay,
            _wayPointParent = hud.Waypoints.Add(new CanvasGroup()),
            WrongWayParent = EventPanels.WrongWay(hud),

            // Traffic too: left running, it would sound its horns unseen, and reappear with each change of area.
            FreeRoamOnly =
            [
                world.GoldManager.Object, world.cashParent, world.eventsParent, world.detailAreasParent,
                world.trafficManager,
            ],
        };
        // The manager goes on last, when the objects and components that it refers to are in
        // place, and Add hands it back as the result.
        return new SceneObject("Events")
            .With(manager.EventsParent, flights, canvas)
            .Has(manager.EventUIManager, manager.Cameras, manager._finishEventGameplay)
            .Has(EventPanels.Offer(hud, mileage), mileage, MissionPanels.Progression(canvas, flights))
            .Add(manager);
    }

    private static void Add<TPlan>(
        Kind kind, TPlan[] plans, Func<TPlan, EventBuilderBase> buildCourse, Func<TPlan, GameEventBase> buildEvent)
        where TPlan : CoursePlan
    {
        Resources.AddTemplate($"{EventResources.Icons}/{kind.Type}", () => Marker(kind.Name, kind.Icon, kind.Colour));
        // Numbers start at 0 and follow the order in the file: the third time trial gets number 2.
        // Moving a plan within the file therefore changes which event a name stands for.
        foreach ((int number, TPlan plan) in plans.Index())
        {
            Resources.AddTemplate($"{EventResources.Courses}/{kind.Type}_{number}", () => buildCourse(plan));
            // The marker position is looked up on the island's roads when this function runs, not
            // while resources are being registered.
            Resources.AddTemplate($"{EventResources.Events}/{kind.Type}_{number}", () =>
                new SceneObject($"{kind.Type}_{number}") { Tag = Tags.Event, LocalPosition = plan.MarkerPosition }
                    .Has(new SphereCollider { IsTrigger = true, Radius = OfferRadius })
                    .Add(buildEvent(plan)));
        }
    }

    private static SceneObject Marker(string name, Sprite icon, Color colour)
    {
        // Kept in a variable because the sign carries it as a component and the name bubble refers
        // to the same one.
        WaypointIndicator indicator = Guides.OnScreen(icon, colour, IndicatedWithin, outOfSight: false);
        return new SceneObject("Marker")
            .Has(WorldPickups.Beam(colour, new Vector2(9, 150)), Guides.OnMap(icon, colour, size: 40, staysOnRim: true))
            .With(
                WorldPickups.Glow(colour).Set(ring => ring.Require<Decal>().Size = new Vector2(1.5f * OfferRadius)),
                new SceneObject("Sign").Has(new EventInfoOverLay(), indicator, Guides.Bubble(indicator, name)));
    }

    /// <summary>
    /// Type goes into the resource names, so changing it breaks lookups by the old name, while Name
    /// is only for display.
    /// </summary>
    private sealed record Kind(string Type, string Name, Sprite Icon, Color Colour);
}
