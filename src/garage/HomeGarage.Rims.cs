using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage;

// While the rim page of the workshop is open, every model of rim stands ready on the car on show, one in sight.
public sealed partial class HomeGarage
{
    /// <summary>From the tallest sidewall to the thinnest; a size that is not here counts as the middle one.</summary>
    private static readonly string[] tyreSizesByLevel = ["070", "060", "050", "040", "030", "020", "010"];

    // By wheel, then by model of rim or by tyre.
    private SceneObject[][] showingRims = NoCopies();
    private SceneObject[][] showingTires = NoCopies();

    public SceneObject[] showingRimsFL => showingRims[0];

    public SceneObject[] showingRimsFR => showingRims[1];

    public SceneObject[] showingRimsRL => showingRims[2];

    public SceneObject[] showingRimsRR => showingRims[3];

    public SceneObject[] tiresFL => showingTires[0];

    public SceneObject[] tiresFR => showingTires[1];

    public SceneObject[] tiresRL => showingTires[2];

    public SceneObject[] tiresRR => showingTires[3];

    /// <summary>The standard tyres, one of each size.</summary>
    public Template<SceneObject>[] tires { get; private set; } = [];

    /// <summary>The size of each of <see cref="tires"/>.</summary>
    public string[] tireIDs { get; private set; } = [];

    public static int getRimSizeLevel(string tireSizeID) =>
        Array.IndexOf(tyreSizesByLevel, tireSizeID) is var level and >= 0 ? level : 3;

    public void SetupOpenRim(int currentRimId)
    {
        InstantiateRims(currentRimId);
        InstantiateTires();
        SetRimSize(scp.stockTireSizeID);
        HideOwnWheels();
    }

    public void InstantiateRims(int currentRimId)
    {
        showingRims = OnEveryWheel(GameStats.Ins.rimModelPrefabs);
        UpdateShowingRim(currentRimId);
    }

    public void InstantiateTires()
    {
        tires = Resources.LoadAll<Template<SceneObject>>(CarAssets.TyreFolder(WheelMounts.StandardTyres));
        showingTires = OnEveryWheel(tires);
        tireIDs = Array.ConvertAll(tiresFL, tyre => tyre.Require<PartProperties>().partNo);
    }

    /// <summary>Only the tyres of this size are in sight, and every rim is scaled to sit in them.</summary>
    public void SetRimSize(string tireSizeID)
    {
        foreach (SceneObject[] wheel in showingTires)
        {
            foreach ((int tyre, SceneObject copy) in wheel.Index())
            {
                copy.IsActive = tireIDs[tyre] == tireSizeID;
            }
        }

        foreach (SceneObject rim in showingRims.SelectMany(wheel => wheel))
        {
            rim.LocalScale = WheelMounts.RimScale(tireSizeID);
        }
    }

    public void UpdateShowingRim(int newOrder)
    {
        foreach (SceneObject[] wheel in showingRims)
        {
            foreach ((int order, SceneObject rim) in wheel.Index())
            {
                rim.IsActive = order == newOrder;
            }
        }
    }

    /// <summary>Takes the preview away, and puts on the car the rims that it is now to wear.</summary>
    public void SetupBackRim()
    {
        Array.ForEach([.. showingTires.SelectMany(wheel => wheel)], copy => copy.DestroyNow());
        Array.ForEach([.. scp.rimsFirst.Concat(scp.tiresFirst)], part => part?.DestroyNow());
        InstantiateCurrentRims(listCarSnapScroll.currentNumber, scp);
        Array.ForEach([.. showingRims.SelectMany(wheel => wheel)], copy => copy.DestroyNow());
        (showingRims, showingTires) = (NoCopies(), NoCopies());
    }

    /// <summary>Mounts the rims that a car of the line-up wears, on its stock tyres.</summary>
    public void InstantiateCurrentRims(int carNumber, GameStats.CarProperties scp)
    {
        if (Wardrobe.Worn(EOptionType.Rim).Prefab is { } rim)
        {
            LineUp.PartKeeperOf(carNumber).MountWheels(rim, scp);
        }
    }

    private static SceneObject[][] NoCopies() =>
        [.. Enumerable.Range(0, WheelMounts.Count).Select(_ => Array.Empty<SceneObject>())];

    private SceneObject[][] OnEveryWheel(Template<SceneObject>[] parts) =>
    [
        .. Enumerable.Range(0, WheelMounts.Count)
            .Select(wheel => Array.ConvertAll(parts, part => currentPartKeeper.Mount(part, wheel))),
    ];

    private void HideOwnWheels()
    {
        foreach (SceneObject? part in scp.rimsFirst.Concat(scp.tiresFirst))
        {
            part?.IsActive = false;
        }
    }
}
