/*
 * Assembles complete cars from a design as trees of scene objects, in one form to drive and one
 * only to look at. Both start from a CarModel, which supplies the parts, the wheels and the
 * flares. In the drivable form the body, the cockpit view and the hood view hang on a chassis,
 * while the hubs and wheels hang on the car itself. Keeper and Wheel add to that tree as they
 * build their components, so the car and chassis must exist before either is called, and CarKit
 * then fits out the result.
 */
using Sundrift.Content.Cars.Cockpit;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Driving;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Content.Cars.Templates;

/// <summary>Builds whole cars, without rims and tyres: the player's options supply those.</summary>
internal static class CarTemplates
{
    private const int EngineLevels = 11;
    private const float StockEnginePitch = 1.72f;
    private const float PitchPerEngineLevel = 0.028f;

    // The world's hood view sits this far ahead of its mount.
    private const float HoodViewOffset = 3;

    /// <summary>
    /// Pitch rises evenly with the engine level, from 1.72 at level 0 to 1.72 + 10 * 0.028 = 2.0 at
    /// level 10.
    /// </summary>
    private static readonly float[] enginePitches =
        [.. Enumerable.Range(0, EngineLevels).Select(level => StockEnginePitch + level * PitchPerEngineLevel)];

    /// <summary>A car that can be driven.</summary>
    /// <param name="entry">Its model, its engine note and how it takes to rough ground.</param>
    /// <param name="carId">The car of the catalogue whose weight and brake lights it has.</param>
    /// <param name="damageId">What its dents are saved under.</param>
    public static SceneObject Driveable(FleetEntry entry, string carId, string damageId)
    {
        CarDesign design = entry.Design;
        var model = new CarModel(design, Resources.Require<Material>(CarAssets.BrakeLight(carId)));
        var chassis = new SceneObject("Chassis") { Children = [model.Parts] };
        var cameraTarget = new SceneObject("c") { LocalPosition = Vector3.UnitY * design.Belt[0] };
        var car = new SceneObject(design.Name)
        {
            Tag = "Player",
            Children = [chassis, model.WheelsParent, cameraTarget],
            Components =
            [
                model.BuildPartKeeper(),
                model.Flares,
                new MeshShadowEditor { callManually = true, editReceivingShadows = true, receiveShadows = true },
            ],
        };
        // Building the keeper also hangs the views, the shadow and the damage effect on the car
        // and chassis, so it has to wait until both exist.
        car.Add(Keeper(model, car, chassis));
        var controller = new CarController
        {
            CarId = damageId,
            Conditions = new DriveConditions(),
            Chassis = chassis,
            Wheels = [.. design.Hubs.Select((hub, i) => Wheel(car, model, hub, i))],
            DeformableMeshes = model.Bodywork,
            Tuning = new CarTuning { OffroadAbility = entry.OffroadAbility },
        };
        CarKit.Fit(car, controller, design.Shape, GameStats.Ins[carId].weight, entry.Engine);
        // The layer reaches only objects already in the tree, so this comes after everything above
        // has been attached.
        car.SetLayerRecursively(Layers.PlayerCar);
        return car;
    }

    /// <summary>The model alone, standing on its shadow.</summary>
    public static PartKeeperSimple ForShow(CarDesign design, string carId)
    {
        var model = new CarModel(design, Resources.Require<Material>(CarAssets.BrakeLight(carId)));
        // Add hands back the component it was given, so the caller receives the part keeper and
        // not the scene object.
        return new SceneObject(design.Name)
        {
            Children = [model.Parts, model.WheelsParent, CarEffects.ContactShadow(design)],
            Components = [model.Flares],
        }.Add(model.BuildPartKeeper());
    }

    /// <summary>
    /// Index pairs a hub with the model's wheel and caliper of the same number, so the three lists
    /// must keep one order. The hub is a child of the car and not of the chassis, so moving the
    /// chassis leaves the wheels where they are.
    /// </summary>
    private static CarWheel Wheel(SceneObject car, CarModel model, Vector3 hub, int index) =>
        car.AddChild(new SceneObject("Hub") { LocalPosition = hub }).Add(new CarWheel
        {
            Radius = model.Design.Wheel.Radius,
            Width = model.Design.Wheel.Width,
            Model = model.Wheels[index],
            Caliper = model.Calipers[index],
        });

    private static CarKeeper Keeper(CarModel model, SceneObject car, SceneObject chassis)
    {
        CarDesign design = model.Design;
        var layout = new CockpitLayout(design);
        // The dip of the gaze sits on this parent, so the inside camera below starts with no
        // rotation of its own and can be turned relative to the dipped view.
        SceneObject cockpitView = chassis.AddChild(new SceneObject("Cockpit view")
        {
            LocalPosition = layout.Viewpoint,
            LocalEulerAngles = new Vector3(CockpitLayout.GazeDip, 0, 0),
        });
        // The hood camera stands HoodViewOffset behind the front axle, so the offset brings its
        // view out above the axle: with Axle at 1.3 it is mounted at z = -1.7. For the skid sound,
        // a tyre 0.2 wide gives 1.4 - 0.3 = 1.1.
        return new CarKeeper
        {
            driver = model[Slot.Driver].Object,
            insideCameraTransform = cockpitView.AddChild(new SceneObject("Inside camera")),
            hoodCameraTransform = chassis.AddChild(new SceneObject("Hood camera")
            {
                LocalPosition = new Vector3(0, design.Belt[design.Axle] + 0.35f, design.Axle - HoodViewOffset),
            }),
            wheelTransforms = model.WheelsParent,
            shadowProjector = car.AddChild(CarEffects.ContactShadow(design)),
            brokenEffect = chassis.AddChild(CarEffects.Damage(design)),
            stockFrontPositionX = design.Track / 2,
            stockRearPositionX = design.Track / 2,

            // Wider tyres squeal lower.
            skidAudioPitch = 1.4f - design.Wheel.Width * 1.5f,
            updateEnginePitch = true,
            enginePitch = enginePitches,
        };
    }
}
