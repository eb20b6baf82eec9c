/*
 * Answers the triggers that the player's car enters and leaves, choosing by the tag of the
 * trigger's object. Many cases hand on to the display behind Hud, while others push the car's body
 * or place an effect from TriggerAssets in the scene. Consume removes pickups, boxes, props and
 * charges as they are used. Areas, popups and notices opened on entry are closed again in
 * OnTriggerExit, so a new case that opens something needs its pair there.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.World.Hud;
using Sundrift.World.Markers;
using Sundrift.World.Pickups;

namespace Sundrift.World.Triggers;

public sealed partial class CarCollision : ITriggerListener
{
    private const int LooseCash = 200;
    private const float TntForce = 1_000_000;
    private const float BigTntForce = 3_000_000;
    private const float TntCrash = 50;
    private const float BlastRadius = 100;
    private const float DebrisSpeedRatio = 2.5f;

    /// <summary>
    /// Acts along the car's own axes, on the axis of SpeedBooster's push but with the opposite sign
    /// and twice the size.
    /// </summary>
    private static readonly Vector3 BoxResistance = new(0, 0, -100_000);

    private static MenuController Hud => MenuController.Ins;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        SceneObject trigger = other.Object;
        switch (trigger.Tag)
        {
            // The properties sit on the trigger's parent here, and a trigger without them is
            // passed over. A speed camera carries its own and must have them.
            case Tags.EventInfo when trigger.Parent?.Get<EventProperties>() is { } marker:
                Hud.SpeedTrap.EventInfo(marker);
                break;
            case Tags.Interactive:
                // The operation is found by a name in the trigger's data, so renaming one means
                // changing that data too.
                Hud.Invoke(trigger.Require<InteractiveTrigger>().voidEnterName);
                break;
            case Tags.Destructible:
                Consume(trigger).Require<DestructibleProp>().objectToInstantiate
                    .Instantiate(trigger.Position, trigger.Rotation);
                break;
            case Tags.PointBox or Tags.AntiBox:
                Smash(Consume(trigger), trigger.Tag == Tags.PointBox ? TriggerAssets.PointBox : TriggerAssets.AntiBox);
                break;
            case Tags.Event:
                // The offer may sit above the trigger in the tree; with none there, nothing
                // happens.
                trigger.GetInParents<IEventOffer>()?.ActiveEventPopup();
                break;
            case Tags.SpeedCamera:
                Hud.SpeedTrap.SpeedCamera(trigger.Require<EventProperties>());
                break;
            case Tags.Checkpoint:
                Hud.MoveCheckpointCollider();
                break;
            case Tags.SpeedBoost:
                // Made as a child of the car, and given the body only once Instantiate has
                // returned, which is why the booster copes with having none.
                Effect(TriggerAssets.SpeedBooster).Instantiate(Object).Require<SpeedBooster>().carRigidbody = Car.Body;
                break;
            case Tags.Tnt or Tags.BigTnt:
                // Only the small charge counts as a crash; the big one pushes three times as hard
                // but reports none.
                if (trigger.Tag == Tags.Tnt)
                {
                    Hud.CrashedCar(TntCrash);
                }

                float force = trigger.Tag == Tags.Tnt ? TntForce : BigTntForce;
                Car.Body.AddExplosionForce(force, trigger.Position, BlastRadius);
                Effect(TriggerAssets.Explosion).Instantiate(Consume(trigger).Position, Quaternion.Identity);
                break;
            // While a restart is under way, further zones are ignored, so the score is not
            // finished again and no second restart begins.
            case Tags.RestartZone when !Hud.Zones.restartingCar:
                Hud.Scores.FinishedScore();
                Hud.Zones.RestartZone(trigger.Require<RestartCarPositions>().NearestTo(Object.Position));
                break;
            case Tags.Cash:
                Consume(trigger);
                Hud.Collectables.GeneralCash(LooseCash);
                break;
            case Tags.Item:
                ItemProperties item = Consume(trigger).Require<ItemProperties>();
                Hud.Collectables.GeneralItem(item.itemType, item.itemID);
                break;
            case Tags.Diamond:
                Hud.Collectables.DiamondCollect(Consume(trigger).Require<DiamondProperties>().diamondID);
                break;
            case Tags.DetailArea:
                // The area needs a first child, and OnTriggerExit switches off the same one, so
                // the order of children matters.
                trigger.Children[0].IsActive = true;
                break;
            case Tags.LockedMap:
                Hud.Notices.LockedMapInfo(trigger.Require<LockedMapKeeper>().mapName);
                break;
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        SceneObject trigger = other.Object;
        switch (trigger.Tag)
        {
            case Tags.DetailArea:
                trigger.Children[0].IsActive = false;
                break;
            case Tags.Interactive:
                Hud.Invoke(trigger.Require<InteractiveTrigger>().voidExitName);
                break;
            case Tags.LockedMap:
                Hud.Notices.DisableLockedMapInfo();
                break;
            case Tags.Event:
                trigger.GetInParents<IEventOffer>()?.DeActiveEventPopup();
                break;
        }
    }

    private static Template<SceneObject> Effect(string path) => Resources.Require<Template<SceneObject>>(path);

    /// <summary>
    /// Hands the object back because callers go on to read its position and components. They depend
    /// on Destroy leaving these readable after the call.
    /// </summary>
    private static SceneObject Consume(SceneObject trigger)
    {
        trigger.Destroy();
        return trigger;
    }

    private void Smash(SceneObject box, string debrisAsset)
    {
        // Only the car's yaw is taken, so the debris lies level even if the car is pitched or
        // rolled.
        SceneObject debris = Effect(debrisAsset).Instantiate(box.Position, Quaternion.FromYaw(Object.Forward.Yaw));
        debris.LocalScale = box.LocalScale;
        // The particles drift the way the car faces, at its speed divided by 2.5: a speed of 100
        // gives 40.
        debris.Children[0].Require<ParticleSystem>().Drift = debris.Forward * Car.Speed / DebrisSpeedRatio;
        Car.Body.AddRelativeForce(BoxResistance);
    }
}
