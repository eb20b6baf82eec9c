/*
 * Mounts a copy of every rim model and a standard tyre on all the wheels, hides the car's own, and
 * then changes model only by switching copies on and off. SetupOpenRim fills the two arrays that
 * the other methods work through, so it has to come first. Each opening needs its SetupBackRim
 * before the next, because the arrays hold the only references kept here to the copies.
 */
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>Mounts every model of rim in place of the car's own wheels, and shows one at a time.</summary>
internal sealed class RimPreview
{
    /// <summary>
    /// The first index is the model, in the order of rimModelPrefabs, and the second is the wheel.
    /// </summary>
    private SceneObject[][] showingRims = [];
    private SceneObject[] tires = [];

    private static GameStats.CarProperties Car => TheManager.carProperties;

    public void SetupOpenRim(int currentRimId)
    {
        showingRims = Array.ConvertAll(GameStats.Ins.rimModelPrefabs, OnEveryWheel);
        foreach (SceneObject rim in showingRims.SelectMany(model => model))
        {
            rim.LocalScale = WheelMounts.RimScale(Car.stockTireSizeID);
        }

        tires = OnEveryWheel(
            Resources.Require<Template<SceneObject>>(CarAssets.Tyre(WheelMounts.StandardTyres, Car.stockTireSizeID)));
        UpdateShowingRim(currentRimId);
        ShowOwnWheels(false);
    }

    public void UpdateShowingRim(int newOrder)
    {
        foreach ((int order, SceneObject[] model) in showingRims.Index())
        {
            // Exactly one order can match, so a number outside the list hides every model.
            Array.ForEach(model, rim => rim.IsActive = order == newOrder);
        }
    }

    /// <summary>
    /// The arrays are emptied after the copies are destroyed, so a repeated call finds nothing to
    /// destroy and only shows the own wheels.
    /// </summary>
    public void SetupBackRim()
    {
        foreach (SceneObject copy in showingRims.SelectMany(model => model).Concat(tires))
        {
            copy.DestroyNow();
        }

        (showingRims, tires) = ([], []);
        ShowOwnWheels(true);
    }

    private static SceneObject[] OnEveryWheel(Template<SceneObject> part) =>
    [
        .. Enumerable.Range(0, WheelMounts.Count)
            .Select(wheel => TheManager.currentPartKeeperSimple.Mount(part, wheel)),
    ];

    private static void ShowOwnWheels(bool isShown)
    {
        foreach (SceneObject? part in Car.rimsFirst.Concat(Car.tiresFirst))
        {
            // An entry may be null, and is then passed over.
            part?.IsActive = isShown;
        }
    }
}
