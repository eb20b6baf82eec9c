/*
 * Assembles one traffic car as a tree of scene objects. The constructor turns a number into a
 * design and a paint, makes a child renderer for each of three slots, then adds halos, a contact
 * shadow and a wheel at each hub. Renderers fetch their meshes through callbacks, and Preparations
 * holds one action per design that makes the same coarse body ahead of need. Once built, a car
 * changes through ShowBraking, which uses the tail-lamp renderer kept by the constructor.
 */
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Cars.Templates;
using Sundrift.Content.Cars.Wheels;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using Sundrift.Vehicles;
using static System.MathF;

namespace Sundrift.Content.Cars;

/// <summary>
/// The look of one islander's car, as dormant objects: some five hundred triangles, with its origin on the ground
/// midway between the axles.
/// </summary>
public sealed class TrafficModel
{
    private const float WheelsWithin = 110;
    private const float ShadowWithin = 90;

    private static readonly Color TaxiYellow = Color.Hex(0xf7bd0c);

    private static readonly CarDesign[] designs =
    [
        TrafficDesigns.Hatchback, TrafficDesigns.Saloon, RoadCars.Halmor, TrafficDesigns.Van, TrafficDesigns.Taxi,
        RoadCars.Drovik, RoadCars.Gravok,
    ];

    private static readonly Color[] paints =
    [
        .. ((int[])[0xe8eaec, 0x2f6fb8, 0xb8302a, 0x9aa2ac, 0x2f8a6c, 0xe0d2b0, 0x363a44, 0xd9772a, 0x6fb4cc])
            .Select(colour => Color.Hex(colour)),
    ];

    private readonly MeshRenderer tailLamps;

    /// <param name="number">Any number: neighbouring ones differ in both shape and colour.</param>
    public TrafficModel(int number)
    {
        // Seven designs and nine paints have no common factor, so a pairing returns only after 63
        // numbers: 7 gives the first design again, but in the eighth paint. Lists of equal length
        // would tie each design to one paint.
        CarDesign design = designs[Scalar.Wrap(number, designs.Length)];
        (Shape, WheelRadius) = (design.Shape, design.Wheel.Radius);
        Part(Slot.Paint).Color = design.Has(Extras.TaxiSign) ? TaxiYellow : paints[Scalar.Wrap(number, paints.Length)];
        Part(Slot.Trim);
        tailLamps = Part(Slot.TailLamp);
        Object.Add(NightHalos.For(design));
        Object.AddChild(CarEffects.ContactShadow(design)).Require<Decal>().MaxDistance = ShadowWithin;
        Wheels = [.. design.Hubs.Select(hub => Object.AddChild(Wheel(design, hub)))];

        MeshRenderer Part(Slot slot) => Object.AddChild(new SceneObject(slot.ToString())).Add(new MeshRenderer
        {
            MeshSource = () => CarGenerator.Coarse(design).Meshes[slot],
            Material = CarMaterials.Current.ForTraffic(slot),
            CastsShadows = slot != Slot.TailLamp,
        });
    }

    public static IReadOnlyList<Action> Preparations { get; } =
        [.. designs.Select<CarDesign, Action>(design => () => CarGenerator.Coarse(design))];

    public SceneObject Object { get; } = new("Traffic car");

    /// <summary>Front left, front right, rear left, rear right, in the car's axes.</summary>
    public SceneObject[] Wheels { get; }

    public CarShape Shape { get; }

    public float WheelRadius { get; }

    /// <summary>
    /// Sets an override on this car's own renderer, not a value on the material, so other cars'
    /// lamps keep their brightness.
    /// </summary>
    public void ShowBraking(bool isBraking) => tailLamps.Overrides.SetFloat(CarShader.Intensity, isBraking ? 2 : 1);

    /// <summary>
    /// The mesh faces +X, so a hub at negative X is mirrored by a scale of -1 to face outwards. A
    /// hub at exactly zero would flatten the wheel.
    /// </summary>
    private static SceneObject Wheel(CarDesign design, Vector3 hub) => new("Wheel")
    {
        LocalPosition = hub,
        LocalScale = new Vector3(Sign(hub.X), 1, 1),
        Components =
        [
            new MeshRenderer
            {
                // Only this slot is drawn, so anything WheelGenerator.Coarse built in another slot
                // would not appear.
                MeshSource = () => WheelGenerator.Coarse(design)[Slot.Trim],
                Material = CarMaterials.Current.ForTraffic(Slot.Trim),
                CastsShadows = false,
                MaxDistance = WheelsWithin,
            },
        ],
    };
}
