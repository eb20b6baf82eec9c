using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Textures;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;

namespace Sundrift.Content.Cars.Shading;

/// <summary>
/// The application's car materials. Paint, glass, rims and calipers are shared by every car of the catalogue, since
/// only one is ever in sight.
/// </summary>
internal sealed class CarMaterials
{
    private const string ShaderName = "Cars/Car";
    private const string StudioKeyword = "STUDIO";
    private const float GrilleCellsPerMetre = 26;

    // Daytime running lamps; the head lights' switch turns them up.
    private const float RunningLampIntensity = 0.82f;

    private static readonly AppLocal<CarMaterials> current = new(() => new CarMaterials());

    private readonly Dictionary<(Slot, CarDesign?, bool), (Material Material, string[] Keywords)> made = [];

    public static CarMaterials Current => current.Value;

    /// <summary>Cars are lit by the showroom's lamps, rather than by the scene's sun and sky.</summary>
    public bool IsInStudio
    {
        get;
        set
        {
            field = value;
            foreach ((Material material, string[] keywords) in made.Values)
            {
                material.Shader = ShaderFor(keywords);
            }
        }
    }

    /// <summary>The material of a part that is the same on every design.</summary>
    public Material this[Slot slot] => Get(slot, null, isTraffic: false);

    public Material For(Slot slot, CarDesign car) =>
        Get(slot, slot is Slot.Plate or Slot.Badge or Slot.TailLamp ? car : null, isTraffic: false);

    /// <summary>White, for each car to tint.</summary>
    public Material ForTraffic(Slot slot) => Get(slot, null, isTraffic: true);

    private Material Get(Slot slot, CarDesign? car, bool isTraffic)
    {
        if (!made.TryGetValue((slot, car, isTraffic), out (Material Material, string[] Keywords) entry))
        {
            Texture? decal = isTraffic ? null : DecalOf(slot, car);
            string?[] wanted = [KindOf(slot), decal is null ? null : "TEXTURED", isTraffic ? "TRAFFIC" : null];
            string[] keywords = [.. wanted.OfType<string>()];
            var material = new Material(ShaderFor(keywords)) { Name = $"Car {slot}" };
            material.SetTexture(CarShader.Decal, decal);
            Adjust(material, slot);
            made[(slot, car, isTraffic)] = entry = (material, keywords);
        }

        return entry.Material;
    }

    /// <summary>Of a car outdoors, only the player's paint and trim cover many pixels.</summary>
    private Shader ShaderFor(string[] keywords) => ShaderLibrary.Get(
        ShaderName,
        IsInStudio ? [.. keywords, StudioKeyword]
        : keywords is [] or ["PAINT", "TEXTURED"] ? keywords
        : [.. keywords, Shader.AnyHour]);

    private static string? KindOf(Slot slot) => slot switch
    {
        Slot.Paint => "PAINT",
        Slot.Glass => "GLASS",
        Slot.Badge => "BADGE",
        Slot.HeadLamp or Slot.TailLamp or Slot.ReversingLamp => "LAMP",
        _ => null,
    };

    private static Texture? DecalOf(Slot slot, CarDesign? car) => (slot, car) switch
    {
        (Slot.Paint, _) => DetailTextures.Clear,
        (Slot.Grille, _) => DetailTextures.Honeycomb,
        (Slot.Tyre, _) => DetailTextures.Tyre,
        (Slot.Disc, _) => DetailTextures.BrakeDisc,
        (Slot.Plate, not null) => DetailTextures.NumberPlate(car),
        (Slot.Badge, not null) => DetailTextures.NameBadge(car),
        _ => null,
    };

    private static void Adjust(Material material, Slot slot)
    {
        switch (slot)
        {
            case Slot.Paint:
                // The bodywork hides most of the rest, which then need not be shaded.
                material.Queue = RenderQueue.Opaque - 1;
                break;
            case Slot.Glass or Slot.Badge:
                material.Blending = Blending.Alpha;
                break;
            case Slot.Grille:
                material.SetFloat("_MainTexScale", GrilleCellsPerMetre);
                break;
            case Slot.HeadLamp:
                material.SetFloat(CarShader.Intensity, RunningLampIntensity);
                break;
        }
    }
}
