using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.State.Saves;

namespace Sundrift.State.Cars;

/// <summary>Dresses the current car in its options: rims as objects, the rest through the shared materials.</summary>
public sealed class CustomizeUpdate : Component
{
    private PartKeeperSimple? _partKeeperSimple;

    public Material carMainMaterial { get; init; } = TheManager.carMainMaterial;

    public Material windowMat { get; init; } = TheManager.windowMat;

    public Material rimMat { get; init; } = TheManager.rimMat;

    public Material caliperMat { get; init; } = TheManager.caliperMat;

    /// <summary>Degrees by which the skin is turned on the body.</summary>
    public float _rotation { get; set; }

    /// <summary>The current car's option of that type and id, if the game still has it.</summary>
    public static CustomizeStats? GetStats(CustomizeStats.EOptionType optionType, string id) =>
        ResourcesWarpper.GetCustomizeStats(CustomizeStats.FolderOf(optionType, TheManager.currentCarID), id);

    /// <summary>Applies every saved choice, to this car or else to the one last given.</summary>
    public void UpdateCarCustomize(PartKeeperSimple? partKeeperSimple)
    {
        Log.Info("UPDATE");
        _partKeeperSimple = partKeeperSimple ?? _partKeeperSimple;
        foreach (CustomizeStats.EOptionType type in CustomizeStats.Types)
        {
            UpdateMaterial(Wardrobe.Worn(type));
        }

        carMainMaterial.SetSoftness(UserWorkshop.GetSoftness(TheManager.currentCarID));
    }

    /// <summary>Applies one option without saving it.</summary>
    public void UpdateMaterial(CustomizeStats customizeStats)
    {
        Action<CustomizeStats>? update = customizeStats.OptionType switch
        {
            CustomizeStats.EOptionType.MainColor => UpdateMainColor,
            CustomizeStats.EOptionType.Rim => UpdateRimModel,
            CustomizeStats.EOptionType.RimColor => UpdateRimColor,
            CustomizeStats.EOptionType.WindowColor => UpdateWindowColor,
            CustomizeStats.EOptionType.Skin => UpdateMaterialSkin,
            CustomizeStats.EOptionType.CaliperColor => UpdateCaliperColor,
            _ => null,
        };
        update?.Invoke(customizeStats);
    }

    public void Rotation(float rotation)
    {
        _rotation = rotation;
        carMainMaterial.SetFloat(CarShader.DecalRotation, rotation);
        windowMat.SetFloat(CarShader.DecalRotation, rotation);
    }

    public void UpdateMainColor(CustomizeStats stats) => carMainMaterial.SetPaint(stats.Color);

    public void UpdateMaterialSkin(CustomizeStats stats) => carMainMaterial.SetSkin(stats.Skin, stats.Color);

    public void UpdateRimColor(CustomizeStats stats) => Tint(rimMat, stats.Color);

    public void UpdateCaliperColor(CustomizeStats stats) => Tint(caliperMat, stats.Color);

    public void UpdateWindowColor(CustomizeStats stats) => windowMat.Color = stats.Color;

    public void UpdateRimModel(CustomizeStats stats)
    {
        if (stats.Prefab is { } rim)
        {
            ClearAllRim();
            _partKeeperSimple.IfAlive?.MountWheels(rim, TheManager.carProperties);
        }
    }

    /// <summary>Takes everything off the wheel mounts at once, so that old and new are never drawn together.</summary>
    public void ClearAllRim()
    {
        SceneObject[] mounted = [.. (_partKeeperSimple?.wheelPositions ?? []).SelectMany(mount => mount.Children)];
        Array.ForEach(mounted, part => part.DestroyNow());
    }

    protected override void OnFirstFrame() => Rotation(_rotation);

    // In the finish that the part was made with, whatever a spray tried on it.
    private static void Tint(Material part, Color color)
    {
        part.Color = color;
        part.SetFinish(1, CarShader.StandardMetallic);
    }
}
