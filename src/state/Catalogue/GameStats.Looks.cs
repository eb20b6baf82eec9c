using System.Text.Json.Serialization;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.State.Cars;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.State.Catalogue;

// The part of the catalogue that comes from the models and the option assets, rather than from its data file.
public sealed partial class GameStats
{
    public Color[] ListMainColors => Palette(EOptionType.MainColor);

    public Color[] ListRimColors => Palette(EOptionType.RimColor);

    public Color[] ListWindowColors => Palette(EOptionType.WindowColor);

    public Color[] ListCaliperColors => Palette(EOptionType.CaliperColor);

    [JsonIgnore]
    public Template<SceneObject>[] rimModelPrefabs =>
        [.. AllOf(EOptionType.Rim).Select(rim => rim.Prefab).OfType<Template<SceneObject>>()];

    /// <summary>A skin is cut to one body, so these are the current car's. Every car has as many.</summary>
    [JsonIgnore]
    public Texture[] ListDecalTextures =>
        [.. AllOf(EOptionType.Skin, TheManager.currentCarID).Select(skin => skin.Skin).OfType<Texture>()];

    private static Color[] Palette(EOptionType type) => [.. AllOf(type).Select(option => option.Color)];

    public sealed partial class CarProperties
    {
        public string stockTireType { get; init; } = WheelMounts.StandardTyres;

        [JsonIgnore]
        public Sprite avaCar => Looks.Picture;

        public string stockTireSizeID => Looks.TyreSize;

        public int defaultMainColor => DefaultOption(EOptionType.MainColor).GetIndex();

        public int defaultRimColor => DefaultOption(EOptionType.RimColor).GetIndex();

        public int defaultWindowColor => DefaultOption(EOptionType.WindowColor).GetIndex();

        public int defaultCaliperColor => DefaultOption(EOptionType.CaliperColor).GetIndex();

        public int defaultRimModel => DefaultOption(EOptionType.Rim).GetIndex();

        /// <summary>The rims that were last mounted on its four wheels.</summary>
        [JsonIgnore]
        public SceneObject?[] rimsFirst { get; } = new SceneObject?[WheelMounts.Count];

        [JsonIgnore]
        public SceneObject?[] tiresFirst { get; } = new SceneObject?[WheelMounts.Count];

        private CarLooks Looks => Resources.Require<CarLooks>(CarAssets.Looks(carID));

        /// <summary>The option that it wears until the player chooses another.</summary>
        public CustomizeStats DefaultOption(EOptionType type) => Looks.Defaults[(int)type];
    }
}
