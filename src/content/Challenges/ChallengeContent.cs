/*
 * Makes the challenges in the data file available to the game. AddResources registers factories
 * under paths made from a challenge's type, its level and Number, so courses and markers are built
 * only when asked for. Fit then joins the challenges to a running world: it places the current
 * starters, and puts the three kinds of run and their controller on the HUD's object. Fit looks
 * starters up by the same type and Number that the paths were made with, so the two methods must
 * agree on them.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.World;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.World;
using Sundrift.World.Challenges;
using Sundrift.World.Events;
using Sundrift.World.Markers;
using Sundrift.World.Triggers;

namespace Sundrift.Content.Challenges;

/// <summary>The three checkpoint challenges: their markers, courses and display.</summary>
public static class ChallengeContent
{
    // The island has one challenge of each kind.
    private const string Number = "1";

    public static void AddResources()
    {
        // This path yields the gate's scene object, while the trigger paths below yield the
        // CheckpointRotator on it.
        Resources.AddTemplate(CheckPointKeeper.ColliderAsset, () => Courses.Gate(TimeTrialRun.Type).Object);
        Resources.AddTemplate(ParkourRun.AllGatesLocked, LockedGates.Build);
        foreach (ChallengePlan plan in ChallengePlan.All)
        {
            Resources.AddTemplate(ChallengeRun.TriggerPath(plan.Type), () => Courses.Gate(plan.Type));
            // Levels count from 0, as in the plan's array. Each pass of a foreach has its own
            // variable, so the factories keep their own level; the counter of a for loop would be
            // shared, and by the time they ran it would be past the end of the array.
            foreach (int level in Enumerable.Range(0, plan.Levels.Length))
            {
                Resources.AddTemplate(EventProperties.StarterPath(level, plan.Type, Number), () => Marker(plan, level));
                Resources.AddTemplate(
                    ChallengeRun.CoursePath(level, plan.Type, Number), () => Courses.Build(plan, plan.Levels[level]));
            }
        }
    }

    public static void Fit(DriveHud hud, GamePlayManager world, GameEventManager events)
    {
        // A challenge with no current starter gives null, which OfType drops, so it simply has no
        // marker.
        world.eventsParent.With(
            ChallengePlan.All.Select(plan => EventProperties.CurrentStarter(plan.Type, Number)?.Build())
                .OfType<SceneObject>());
        // Drift must stay third: kinds[2] is cast to DriftRun below for its timer, and the cast
        // throws for any other kind.
        ChallengeRun[] kinds = [Dashboards.TimeTrial(hud), Dashboards.Parkour(hud), Dashboards.Drift(hud)];
        hud.Object.Has(kinds).Add(new CheckpointChallenges
        {
            Kinds = kinds,
            Offer = ChallengePanels.Offer(hud),
            eventPopup = events.Object.Require<EventPopup>(),
            Result = ChallengePanels.Result(hud),
            Countdown = ChallengePanels.Countdown(hud),
            faderEvent = ChallengePanels.Fader(hud),
            eventLoadingParent = ((DriftRun)kinds[2]).Timer.Object,
            nonEventObjs =
            [
                world.GoldManager.Object, world.cashParent, world.eventsParent, world.detailAreasParent,
                world.trafficManager, events.EventsParent,
                .. world.GarageGamePlays.Select(garage => garage.Object),
            ],
        });
    }

    /// <summary>
    /// Any type but the first two counts as drift here, as it does in GoalOf, so a new kind needs
    /// its own arm in both.
    /// </summary>
    internal static Sprite IconOf(string type) =>
        type switch { TimeTrialRun.Type => Icons.Flag, ParkourRun.Type => Icons.Route, _ => Icons.Skid };

    /// <summary>
    /// Copies the level's terms into the properties, so the marker carries all that its challenge
    /// needs to know. A drift level is in checkpoint mode only if it has points to pass through,
    /// the same test that picks its wording in GoalOf.
    /// </summary>
    private static SceneObject Marker(ChallengePlan plan, int level)
    {
        ChallengeLevel terms = plan.Levels[level];
        Sprite icon = IconOf(plan.Type);
        return Spots.At(plan.Name, plan.Start)
            .Set(marker => marker.Tag = Tags.Event)
            .Has(
                new SphereCollider { IsTrigger = true, Radius = 5 },
                new ChallengeStarter { Goal = GoalOf(plan.Type, terms) },
                new EventProperties
                {
                    eventType = plan.Type,
                    eventNo = Number,
                    eventName = plan.Name,
                    level = level,
                    winCash = terms.Prize,
                    time = terms.Time,
                    lap = terms.Laps,
                    requiredPointsToComplete = terms.Points,
                    driftCheckpointMode = plan.Type == DriftRun.Type && terms.Through.Length > 0,
                })
            .With(
                WorldPickups.Beacon(icon, Palette.Ember),
                WorldSigns.Build(
                    height: 9,
                    0.018f,
                    seenWithin: 160,
                    Kit.MapMarker(Place.Centre(0, 90), icon, Palette.Ember, 120),
                    Kit.GlassPlate(Place.Centre(0, -16, 400, 72))
                        .With(Kit.Text(Place.Inset(24, 0), plan.Name, TypeScale.Heading))));
    }

    /// <summary>
    /// The guarded arm must come before the last one. A drift of 300 m in 60 seconds reads "Drift
    /// 300 m in 60 seconds", but with points to pass through it reads "Drift 300 m along the
    /// checkpoints" and leaves the time out.
    /// </summary>
    private static string GoalOf(string type, ChallengeLevel terms) => type switch
    {
        TimeTrialRun.Type => $"Drive {terms.Laps} laps in {terms.Time:0} seconds",
        ParkourRun.Type => "Stay on the deck to the last checkpoint",
        _ when terms.Through.Length > 0 => $"Drift {terms.Points} m along the checkpoints",
        _ => $"Drift {terms.Points} m in {terms.Time:0} seconds",
    };
}
