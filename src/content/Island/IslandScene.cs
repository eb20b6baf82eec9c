using Sundrift.Content.Island.Drawing;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using Sundrift.Engine.Graphics;
using Sundrift.Vehicles;
using Sundrift.World.Props;

namespace Sundrift.Content.Island;

/// <summary>The whole island as dormant scene objects: seen, solid and ready for a game to be put on it.</summary>
public sealed class IslandScene : ISceneMember
{
    private static readonly Lazy<Mesh> doorMesh = new(GarageKit.Door);

    public IslandScene()
    {
        Material material = SceneryPass.MovingMaterial();
        Day = IslandDrawing.Build();
        Regions = Enum.GetValues<Region>().ToDictionary(region => region, region => new SceneObject($"{region}"));
        foreach (SceneryPass pass in SceneryPass.All)
        {
            if (pass.Region is { } region)
            {
                (region == Region.City && pass.IsFoliage ? CityDetails : Regions[region]).Add(pass.BuildRenderer());
            }
        }

        Regions[Region.City].Layer = CityDetails.Layer = Layers.MainCity;
        Regions[Region.Airport].Layer = Layers.Airport;
        GarageDoors = [.. IslandModel.Shared.Garages.Select(garage => BuildDoor(garage, material))];
        Object = new SceneObject("Island")
        {
            Children =
            [
                Day.Object,
                IslandColliders.Build(),
                CityDetails,
                .. Regions.Values,
                .. GarageDoors,
                .. IslandScenery.Shared.Rotors.Select(rotor => BuildRotor(rotor, material)),
            ],
        };
    }

    /// <summary>For the definition of any scene that has the island in it.</summary>
    public static IReadOnlyList<Action> Preparations { get; } =
        [() => _ = IslandModel.Shared, () => _ = IslandScenery.Shared, .. IslandDrawing.Preparations];

    /// <summary>The root of it all.</summary>
    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public DayCycle Day { get; }

    /// <summary>Each region's close-range scenery. Land, buildings and colliders are in none of them.</summary>
    public IReadOnlyDictionary<Region, SceneObject> Regions { get; }

    /// <summary>The town's flowers and hedges.</summary>
    public SceneObject CityDetails { get; } = new("City Details");

    /// <summary>
    /// One for each of <see cref="IslandModel.Garages"/>, shut. It hangs from its lintel, so scaling it down in Y rolls
    /// it up. It stops nothing: a fast car would be there before it had opened.
    /// </summary>
    public IReadOnlyList<SceneObject> GarageDoors { get; }

    private static SceneObject BuildDoor(GarageSite garage, Material material) => new($"{garage.Name} Door")
    {
        LocalPosition = garage.Frame.Point(new(0, GarageSite.DoorHeight, 0.3f)),
        LocalRotation = garage.Frame.Pose.Rotation,
        Components =
            [new MeshRenderer { MeshSource = () => doorMesh.Value, Material = material, CastsShadows = false }],
    };

    private static SceneObject BuildRotor(Rotor rotor, Material material) => new(rotor.Name)
    {
        LocalPosition = rotor.Hub.Position,
        LocalRotation = rotor.Hub.Rotation,
        Components =
        [
            new MeshRenderer { MeshSource = rotor.Mesh.ToMesh, Material = material, CastsShadows = false },
            new RotateGameObject { rot_speed_z = rotor.DegreesPerSecond, local = true },
        ],
    };
}
