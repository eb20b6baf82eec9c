/*
 * Makes rims, tyres and calipers as scene objects, with a renderer of its own for each material
 * slot. Rims and tyres go through FacingLeft, which turns their parts half round, while a caliper
 * is mirrored to suit the side its hub is on.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Cars.Wheels;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using static System.MathF;

namespace Sundrift.Content.Cars.Templates;

/// <summary>The rims, tyres and calipers, as objects made for a left-hand wheel.</summary>
internal static class WheelTemplates
{
    public static IReadOnlyList<string> TyreSizes { get; } = ["010", "020", "030", "040", "050", "060", "070"];

    public static SceneObject Rim(RimDesign design) => FacingLeft(
        "Rim",
        () => WheelGenerator.Rim(design),
        design.PolishedLip ? [Slot.Rim, Slot.Disc, Slot.Trim] : [Slot.Rim, Slot.Disc]);

    public static SceneObject Tyre(string size)
    {
        SceneObject tyre = FacingLeft($"{size}_Tire", () => WheelGenerator.Tyre(size), [Slot.Tyre]);
        tyre.Add(new PartProperties { partNo = size });
        return tyre;
    }

    /// <summary>
    /// A hub at positive X gives a scale of -1 and mirrors the caliper; one at negative X leaves it
    /// as generated. X must not be 0, which would flatten it.
    /// </summary>
    public static SceneObject Caliper(WheelSize size, Vector3 hub) => new("Caliper")
    {
        LocalPosition = hub,
        LocalScale = new Vector3(-Sign(hub.X), 1, 1),
        Components = [Renderer(Slot.Caliper, () => WheelGenerator.Caliper(size))],
    };

    private static SceneObject FacingLeft(string name, Func<IReadOnlyDictionary<Slot, Mesh>> meshes, Slot[] slots)
    {
        return new SceneObject(name) { Children = [.. slots.Select(Part)] };

        SceneObject Part(Slot slot) =>
            new(slot.ToString()) { LocalRotation = Quaternion.FromYaw(180), Components = [Renderer(slot, meshes)] };
    }

    /// <summary>
    /// The mesh is looked up only when it is asked for, so a slot the generator does not supply
    /// fails then and not here. The material is read at once.
    /// </summary>
    private static MeshRenderer Renderer(Slot slot, Func<IReadOnlyDictionary<Slot, Mesh>> meshes) =>
        new() { MeshSource = () => meshes()[slot], Material = CarMaterials.Current[slot], CastsShadows = false };
}
