/*
 * Gives each test a headless host with the game's resources and two scenes of bare ground, and
 * disposes of it afterwards. Options finds the component that Assemble adds to the start, so it
 * needs a call to Assemble first.
 */
using Sundrift.Content;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.Vehicles;

namespace Sundrift.Tests.Cars;

/// <summary>Runs a test with all of the game's content, in scenes that hold nothing but level ground.</summary>
public abstract class CarTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(() =>
    {
        SundriftGame.AddResources();
        SceneLoader.Register([new(SceneNames.World, Ground), new(SceneNames.Intro, Ground)]);
    });

    protected static CustomizeUpdate Options => Stage.Find<CustomizeUpdate>()!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Builds the template anew and compares meshes, so it relies on builds of one template sharing
    /// their mesh.
    /// </summary>
    protected static bool Shows(SceneObject mount, Template<SceneObject>? rim) =>
        mount.GetInChildren<MeshRenderer>()!.Mesh == rim!.Build().GetInChildren<MeshRenderer>()!.Mesh;

    /// <summary>Loads a scene afresh, and assembles a car in it facing east.</summary>
    protected CarController Assemble(string carId, string scene = SceneNames.World)
    {
        SceneLoader.Load(scene);
        Host.RunFrames(2);
        // Set before the car is created, because CreateCarForGamePlay takes no id.
        TheManager.currentCarID = carId;
        SceneObject start = Stage.Spawn(new SceneObject("Start") { LocalRotation = Quaternion.FromYaw(90) });
        TheManager.CreateCarForGamePlay(start, start.Add(new CustomizeUpdate()));
        return TheManager.carController;
    }

    /// <summary>
    /// Two units high and centred one below the origin, the box has its top at height 0.
    /// </summary>
    private static IEnumerable<SceneObject> Ground() =>
    [
        new("Ground") { Components = [new BoxCollider { Size = new(400, 2, 400), Centre = -Vector3.UnitY }] },
    ];
}
