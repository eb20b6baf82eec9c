using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.State.Catalogue;

namespace Sundrift.State.Cars;

/// <summary>One option that a car can wear. Two options are the same when their names are.</summary>
public sealed record CustomizeStats
{
    public const string RootFolder = "CustomizeData";

    public enum EOptionType
    {
        MainColor,
        Rim,
        RimColor,
        WindowColor,
        Skin,
        CaliperColor,
    }

    public static IReadOnlyList<EOptionType> Types { get; } = Enum.GetValues<EOptionType>();

    /// <summary>Its id, which ends in an underscore and its place in its list.</summary>
    public required string Name { get; init; }

    /// <summary>What the player reads.</summary>
    public required string Title { get; init; }

    public required EOptionType OptionType { get; init; }

    /// <summary>For a window tint, the alpha is how much of the cabin it hides. A skin is as drawn in white.</summary>
    public Color Color { get; init; } = Color.White;

    public Template<SceneObject>? Prefab { get; init; }

    public Sprite? RimIcon { get; init; }

    public Texture? Skin { get; init; }

    public Sprite? SkinIcon { get; init; }

    public GameStats.CarProperties.BuyMethob BuyMethodOptionOne { get; init; } = GameStats.CarProperties.BuyMethob.Cash;

    public required int BuyCostOptionOne { get; init; }

    public GameStats.CarProperties.BuyMethob BuyMethodOptionTwo { get; init; } = GameStats.CarProperties.BuyMethob.Ads;

    public required int BuyCostOptionTwo { get; init; }

    public bool IsColor => !IsPrefab && !IsSkin;

    public bool IsPrefab => OptionType == EOptionType.Rim;

    public bool IsSkin => OptionType == EOptionType.Skin;

    /// <summary>Where the options of a type lie under <see cref="RootFolder"/>. Only skins differ by car.</summary>
    public static string FolderOf(EOptionType type, string carId) => type switch
    {
        EOptionType.MainColor => "MainColors",
        EOptionType.Rim => "Rims",
        EOptionType.RimColor => "RimColors",
        EOptionType.WindowColor => "WindowColors",
        EOptionType.Skin => $"Skins/{carId}",
        EOptionType.CaliperColor => "CaliperColors",
        _ => "",
    };

    /// <summary>Every option of a type for a car, in the order of their indexes.</summary>
    public static CustomizeStats[] AllOf(EOptionType type, string carId = "") =>
        ResourcesWarpper.GetAllCustomizeStats(FolderOf(type, carId));

    public string GetId() => Name;

    public int GetIndex() => int.Parse(Name.AsSpan(Name.LastIndexOf('_') + 1));

    public bool Equals(CustomizeStats? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode();
}

public static class CustomizeResources
{
    extension(ResourcesWarpper)
    {
        public static CustomizeStats? GetCustomizeStats(string folder, string id) =>
            ResourcesWarpper.GetCache<CustomizeStats>($"{CustomizeStats.RootFolder}/{folder}", id);

        public static CustomizeStats[] GetAllCustomizeStats(string folder) =>
            ResourcesWarpper.GetCacheArray<CustomizeStats>($"{CustomizeStats.RootFolder}/{folder}");
    }
}
