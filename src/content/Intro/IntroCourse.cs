/*
 * Closes off the road of the first drive and dresses it. Build samples the road into stations,
 * which give both the collision walls and the visible barriers, then adds a row of cones and the
 * finish. Gate is called separately, to make the trigger lines that start each lesson. The walls
 * are what stop a car; the barrier blocks are only drawn.
 */
using Sundrift.Content.Events;
using Sundrift.Content.Shaders;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Intro;

namespace Sundrift.Content.Intro;

/// <summary>The road of the first drive, closed off for it: solid barriers, cones and a finish.</summary>
internal static class IntroCourse
{
    /// <summary>
    /// Distance from the middle of the road to each wall. The barrier blocks are centred 0.2
    /// further out and are 0.4 thick, so their inner faces stand exactly at 6, flush with the wall.
    /// </summary>
    private const float HalfWidth = 6;
    private const float BlockLength = 4;
    /// <summary>
    /// Each stretch becomes one mesh. The number has to be even, because the colours restart with
    /// each stretch: block 15 is white and the next block 0 is coral, so the stripes run on
    /// unbroken.
    /// </summary>
    private const int BlocksInAStretch = 16;
    private const float WallHeight = 12;

    /// <summary>
    /// Lets only the player's car set off the gates and the cones.
    /// </summary>
    private static readonly LayerMask player = LayerMask.Of(Layers.PlayerCar);

    public static SceneObject Build()
    {
        Material paint = Materials.Lit();
        // The walls use these poses in world coordinates, so the Course object has to stay at the
        // origin.
        Pose[] stations = [.. IntroPlan.Road.Stations(BlockLength).Select(distance => IntroPlan.Road.PoseAt(distance))];
        return new SceneObject("Course")
        {
            Components = [new MeshCollider { Mesh = Walls(stations), Friction = 0 }],
            Children =
            [
                .. stations.Chunk(BlocksInAStretch).Select(stretch => Barriers(stretch, paint)),
                .. Enumerable.Range(-3, 7).Select(place => Cone(place * 1.3f, paint)),
                Finish(paint),
            ],
        };
    }

    /// <summary>A line across the road that announces the car.</summary>
    public static TriggerCollider Gate(string name, float share) => Spots.At(name, IntroPlan.At(share))
        .Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4 * HalfWidth, WallHeight, 1) })
        .Object.Add(new TriggerCollider { _layerOverride = player });

    // One ring: up the left side, across the far end, down the right and across the near end.
    private static CollisionMesh Walls(Pose[] stations)
    {
        // The right side is reversed so that neighbours in the ring are neighbours on the ground;
        // otherwise the end walls would cross the road diagonally.
        Vector3[] ring = [.. Side(stations, -HalfWidth), .. Side(stations, HalfWidth).Reverse()];
        // Foot i yields corner 2i, one below the road, and corner 2i + 1, at the top of the wall.
        Vector3[] corners =
            [.. ring.SelectMany(foot => (Vector3[])[foot - Vector3.UnitY, foot + WallHeight * Vector3.UnitY])];
        // Two triangles join each foot to the next, and the remainder wraps the last one to the
        // first. With 3 stations there are 6 feet and 12 corners, so the last panel uses 10, 11,
        // 0, 0, 11, 1.
        int[] panel = [0, 1, 2, 2, 1, 3];
        return new CollisionMesh(
            corners,
            [.. Enumerable.Range(0, ring.Length).SelectMany(i => panel.Select(at => (2 * i + at) % corners.Length))]);
    }

    private static IEnumerable<Vector3> Side(Pose[] stations, float offset) =>
        stations.Select(station => station.PointToWorld(offset * Vector3.UnitX));

    private static SceneObject Barriers(Pose[] stretch, Material paint)
    {
        var blocks = new MeshBuilder();
        foreach ((int index, Pose station) in stretch.Index())
        {
            // Positions are relative to the stretch's first station, where the object itself is
            // put, but rotations stay absolute because the object is not turned.
            blocks.Paint(int.IsEvenInteger(index) ? Palette.Coral : Palette.White)
                .At(station.Position - stretch[0].Position, station.Rotation.EulerAngles);
            foreach (int side in (int[])[-1, 1])
            {
                blocks.Box(
                    new Vector3(side * (HalfWidth + 0.2f), 0.25f, 0), new Vector3(0.4f, 0.9f, BlockLength - 0.1f));
            }
        }

        return new SceneObject("Barriers")
        {
            LocalPosition = stretch[0].Position,
            Components =
            [
                new MeshRenderer { Mesh = blocks.Build(), Material = paint, IsStatic = true, MaxDistance = 450 },
            ],
        };
    }

    /// <summary>
    /// The box is a trigger, so the car drives through the cone instead of being stopped. Its
    /// centre is at half its height, which rests it on the road.
    /// </summary>
    private static SceneObject Cone(float across, Material paint) => new("Cone")
    {
        LocalPosition = IntroPlan.At(0.2f).PointToWorld(across * Vector3.UnitX),
        Layer = Layers.Props,
        Components =
        [
            new MeshRenderer { Mesh = PropModels.Cone, Material = paint, MaxDistance = 250 },
            new Body { Mass = 0.8f },
            new BoxCollider { IsTrigger = true, Size = new(0.4f, 0.8f, 0.4f), Centre = new(0, 0.4f, 0) },
            new TriggerEnterDisable { _layerOverride = player },
        ],
    };

    private static SceneObject Finish(Material paint)
    {
        // The same lamp has to be both a component and the target of LightOnOff, or the switching
        // would act on a light outside the scene.
        var lamp = new Light { Kind = LightKind.Spot, Color = Palette.Sun, Intensity = 2, Range = 20, SpotAngle = 120 };
        return new SceneObject("Finish")
        {
            Components = [new MeshRenderer { Mesh = Gates.Chequered, Material = paint, IsStatic = true }],
            Children =
            [
                new SceneObject("Lamp")
                {
                    LocalPosition = Gates.Height * Vector3.UnitY,
                    LocalEulerAngles = new Vector3(80, 180, 0),
                    Components = [lamp, new LightOnOff { _light = lamp, _duration = 1 }],
                },
            ],
        }.StandingAt(IntroPlan.At(1));
    }
}
