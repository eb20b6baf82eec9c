using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Cockpit;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Cars.Wheels;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;

namespace Sundrift.Content.Cars.Templates;

/// <summary>All of a car that is seen, as dormant objects. Its origin is on the ground between the axles.</summary>
internal sealed class CarModel
{
    /// <summary>Marks what is only seen through the windows.</summary>
    public const string CabinTag = "cabin";

    private readonly Dictionary<Slot, MeshRenderer> renderers = [];

    /// <param name="design">Its shape.</param>
    /// <param name="brakeLights">The material of its tail lamps, which the game brightens.</param>
    public CarModel(CarDesign design, Material brakeLights)
    {
        Design = design;
        foreach ((Slot slot, Mesh mesh) in CarGenerator.Detailed(design).Meshes)
        {
            Material material = slot == Slot.TailLamp ? brakeLights : CarMaterials.Current.For(slot, design);
            var part = new SceneObject(slot.ToString()) { Tag = IsInCabin(slot) ? CabinTag : "" };
            renderers[slot] = new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false };
            Parts.AddChild(part).Add(renderers[slot]);
        }

        // The sun's shadow is cast by the traffic version of the body, at a twentieth of the cost.
        Parts.AddChild(new SceneObject("Sun shadow")).Add(new MeshRenderer
        {
            MeshSource = () => CarGenerator.Silhouette(design),
            Material = CarMaterials.Current[Slot.Trim],
            IsShadowOnly = true,
        });
        Parts.AddChild(CockpitRig.Build(design));
        Flares = CarLamps.Build(CarGenerator.Detailed(design), Parts, this[Slot.HeadLamp], this[Slot.ReversingLamp]);
        Wheels = [.. design.Hubs.Select(hub => WheelsParent.AddChild(Wheel(hub)))];
        Calipers = [.. design.Hubs.Select(hub => WheelsParent.AddChild(WheelTemplates.Caliper(design.Wheel, hub)))];
    }

    public CarDesign Design { get; }

    /// <summary>Holds the bodywork, the cabin and the flares.</summary>
    public SceneObject Parts { get; } = new("Parts");

    public SceneObject WheelsParent { get; } = new("Wheels");

    /// <summary>What spins. The first child of each is the mount for its rim and tyre.</summary>
    public SceneObject[] Wheels { get; }

    public SceneObject[] Calipers { get; }

    public LensFlaresArray Flares { get; }

    /// <summary>The meshes of the outside, which must all dent together.</summary>
    public MeshRenderer[] Bodywork => [.. renderers.Where(part => !IsInCabin(part.Key)).Select(part => part.Value)];

    public MeshRenderer this[Slot slot] => renderers[slot];

    public PartKeeperSimple BuildPartKeeper() =>
        new() { partsParentPosition = Parts, wheelPositions = [.. Wheels.Select(wheel => wheel.Children[0])] };

    private static bool IsInCabin(Slot slot) => slot is Slot.Interior or Slot.Driver;

    private SceneObject Wheel(Vector3 hub) => new("Wheel")
    {
        LocalPosition = hub,
        Children = [new SceneObject("Mount") { LocalScale = WheelGenerator.ScaleFor(Design.Wheel) }],
    };
}
