/*
 * Turns the prop rows of WorldPlan into objects, and groups them by region under hidden Details
 * objects inside trigger areas. A row belongs to the region of its first prop, even where its
 * later steps cross into another. Touchable gives a mesh a trigger box that the car passes
 * through, and Solid gives it one that blocks; the other builders add behaviour to these. Props
 * are built at the origin and posed afterwards by StandingAt.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Condition;
using Sundrift.World.Hud;
using Sundrift.World.Props;
using Sundrift.World.Triggers;

namespace Sundrift.Content.World;

/// <summary>The things that are there to be driven into.</summary>
internal static class WorldProps
{
    /// <summary>
    /// What Standing hands to PropActivate: a cone with a body of its own, where the standing prop
    /// has only a trigger. Add returns the component, so the template yields a Prop.
    /// </summary>
    private static readonly Template<Prop> loose = new("Loose prop", () =>
    {
        SceneObject copy = PropModels.Show("Loose prop", PropModels.Cone).Set(prop => prop.Layer = Layers.Props);
        return copy.Has(new Body { Mass = 6 }).Add(new Prop { _meshRenderer = copy.Require<MeshRenderer>() });
    });

    /// <summary>
    /// Looked up at each use, which for the tokens is when they are touched. Passing
    /// Wear.TireTrigger directly as the action would fetch it while the props are still being
    /// built.
    /// </summary>
    private static CarWear Wear => MenuController.Ins.Wear;

    /// <summary>Each region's props run only while the car is near enough to see them.</summary>
    public static SceneObject Build() => new SceneObject("Props").With(
        from row in WorldPlan.Shared.Props
        from index in Enumerable.Range(0, row.Count)
        let pose = Pose.Facing(IslandModel.Shared.Ground.OnGround(row.At + row.Step * index), row.Yaw)
        group Build(row.Kind).StandingAt(pose) by Layout.RegionAt(row.At) into region
        select IslandZones.InSightOf(region.Key).ToTrigger($"{region.Key} details")
            .Set(area => area.Tag = Tags.DetailArea)
            .Set(area => new SceneObject("Details").Hidden().With(region).SetParent(area, keepWorldPose: true)));

    /// <summary>
    /// A big TNT holds a second, unseen trigger of the same mesh that calls CrashedCarFinished; as
    /// a child it shares the drum's doubled scale. The sweeper's rotator is given the very body
    /// that is added beside it. A kind without a case here throws, so a new PropKind needs one.
    /// </summary>
    private static SceneObject Build(PropKind kind) => kind switch
    {
        PropKind.Cone => Standing(Touchable(PropModels.Cone, "", margin: 1)),
        PropKind.Barrel => Solid(PropModels.Barrel).Set(barrel => barrel.Layer = Layers.Props).Has(
            new Body { Mass = 25 },
            new AudioSource { IsInWorld = true, Group = WorldSounds.Effects },
            new ActivateOnCollision(),
            new propcollision()),
        PropKind.Crate => Touchable(PropModels.Crate, Tags.Destructible)
            .Has(new DestructibleProp { objectToInstantiate = WorldEffects.BrokenCrate }),
        PropKind.PointBox => Touchable(PropModels.PointBox, Tags.PointBox),
        PropKind.AntiBox => Touchable(PropModels.AntiBox, Tags.AntiBox),
        PropKind.Tnt => Touchable(PropModels.Explosive, Tags.Tnt),
        PropKind.BigTnt => Touchable(PropModels.Explosive, Tags.BigTnt).Set(drum => drum.LocalScale = new(2))
            .With(Calling(nameof(CarWear.CrashedCarFinished), PropModels.Explosive)
                .Set(wreck => wreck.Require<MeshRenderer>().IsEnabled = false)),
        PropKind.SpeedPad => Touchable(PropModels.SpeedPad, Tags.SpeedBoost, margin: 0.5f),
        PropKind.Spikes => Calling(nameof(CarWear.BurnedTires), PropModels.Spikes),
        PropKind.TyreToken => Token(Icons.Rim, Palette.Mint, token => Wear.TireTrigger(token)),
        PropKind.RepairToken => Token(Icons.Repair, Palette.Mint, token => Wear.RepairCarTrigger(token)),
        PropKind.DoubleToken => Token(Icons.Star, Palette.Sun, token => Wear.DoubleScoreTrigger(token)),
        PropKind.Hammer => Hammer(),
        PropKind.Sweeper => Solid(PropModels.Sweeper).Has(new Body { IsKinematic = true }.As(out Body arm))
            .Has(new RigidbodyRotator { rb = arm, velocity = new(0, 70, 0) }),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The legs stand at 9 to either side and reach from the ground to 9.2. The hammer turns about
    /// a point 9 up, and its box ends 8.5 below that, so it clears the ground by 0.5 when it hangs
    /// straight down.
    /// </summary>
    public static SceneObject Hammer() => PropModels.Show("Gallows", PropModels.Gallows)
        .With(((float[])[-9, 9]).Select(x =>
            new SceneObject("Leg").Has(new BoxCollider { Centre = new(x, 4.6f, 0), Size = new(0.6f, 9.2f, 0.6f) })))
        .With(PropModels.Show("Hammer", PropModels.Hammer)
            .Set(hammer => (hammer.LocalPosition, hammer.LocalEulerAngles) = (new(0, 9, 0), new(0, 0, -50)))
            .Has(
                new Body { IsKinematic = true },
                new BoxCollider { Centre = new(0, -7.5f, 0), Size = new(3.2f, 2, 2) },
                new HammerMover { rotateZ = 50 }));

    /// <summary>
    /// The prop must already have a renderer and a collider, as those from Touchable do.
    /// </summary>
    private static SceneObject Standing(SceneObject prop) => prop.Has(new PropActivate
    {
        _prop = loose,
        _meshRenderer = prop.Require<MeshRenderer>(),
        _collider = prop.Require<Collider>(),
    });

    /// <summary>
    /// The position is left at its default because the caller poses the finished token.
    /// </summary>
    private static SceneObject Token(Sprite icon, Color colour, Action<SceneObject> act) =>
        WorldPickups.Trigger("", default)
            .With(WorldPickups.Token(icon, colour), WorldPickups.Glow(colour))
            .Has(Guides.OnMap(icon, colour, size: 26))
            .OnTouch(act);

    /// <summary>
    /// The operation is a method's name as text; callers pass nameof, so that a rename carries
    /// through.
    /// </summary>
    private static SceneObject Calling(string operation, Mesh mesh) =>
        Touchable(mesh, Tags.Interactive).Has(new InteractiveTrigger { voidEnterName = operation });

    /// <summary>
    /// A larger margin makes the trigger reach further past the mesh, so the car sets it off
    /// sooner.
    /// </summary>
    private static SceneObject Touchable(Mesh mesh, string tag, float margin = 0.2f) => PropModels.Show("Prop", mesh)
        .Set(prop => prop.Tag = tag)
        .Has(new BoxCollider { IsTrigger = true, Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Grown(margin).Size });

    private static SceneObject Solid(Mesh mesh) =>
        PropModels.Show("Prop", mesh).Has(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
}
