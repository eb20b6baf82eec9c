/*
 * Registers the car assets under their CarAssets keys, as functions that build them. AddResources
 * is the entry point: it adds materials and options, then three entries for each car in
 * Fleet.Cars, then the intro car, tyres and effects. LineUpPreparations stands apart: a list of
 * actions, one per car, that generate the detailed model when run and drop the result.
 */
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Options;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Cars.Templates;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Cars;

namespace Sundrift.Content.Cars;

/// <summary>The cars, their wheels, materials and options.</summary>
public static class CarContent
{
    private const string IntroDamageId = "Intro";

    /// <summary>For a scene that holds every car of the catalogue.</summary>
    public static IReadOnlyList<Action> LineUpPreparations { get; } =
        [.. Fleet.Cars.Values.Select<FleetEntry, Action>(entry => () => CarGenerator.Detailed(entry.Design))];

    public static void AddResources()
    {
        AddMaterials();
        OptionAssets.AddResources();
        foreach ((string id, FleetEntry entry) in Fleet.Cars)
        {
            // The car's own id doubles as its damageId, whereas the intro car is registered with
            // IntroDamageId.
            Resources.AddTemplate(CarAssets.Car(id), () => CarTemplates.Driveable(entry, id, damageId: id));
            Resources.AddTemplate(CarAssets.PartsSimple(id), () => CarTemplates.ForShow(entry.Design, id));
            Resources.Add(CarAssets.BrakeLight(id), () => CarMaterials.Current.For(Slot.TailLamp, entry.Design));
        }

        // The intro car stands in for the player's own, but its dents would not fit that one's body.
        Resources.AddTemplate(
            CarAssets.IntroCar, () => CarTemplates.Driveable(Fleet.Intro, TheManager.currentCarID, IntroDamageId));
        foreach (string size in WheelTemplates.TyreSizes)
        {
            Resources.AddTemplate(CarAssets.Tyre(WheelMounts.StandardTyres, size), () => WheelTemplates.Tyre(size));
        }

        Resources.AddTemplate(CarAssets.HeadLight, CarEffects.HeadLight);
        Resources.AddTemplate(CarAssets.NitroFlame, CarEffects.NitroFlame);
        Resources.AddTemplate(CarAssets.CinematicCameraPositions, CarEffects.CinematicCameraPositions);
    }

    private static void AddMaterials()
    {
        // Current is read inside the lambda, so the material set is looked up when the function
        // runs and not at registration. The brake lights above depend on the same delay.
        Resources.Add(CarAssets.Paint, () => CarMaterials.Current[Slot.Paint]);
        Resources.Add(CarAssets.Glass, () => CarMaterials.Current[Slot.Glass]);
        Resources.Add(CarAssets.Rim, () => CarMaterials.Current[Slot.Rim]);
        Resources.Add(CarAssets.Caliper, () => CarMaterials.Current[Slot.Caliper]);
        Resources.Add(CarAssets.Underglow, CarEffects.Underglow);
    }
}
