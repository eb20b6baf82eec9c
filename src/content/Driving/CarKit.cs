using Sundrift.Content.Shaders;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Cars;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;
using Sundrift.Vehicles.Effects;
using Sundrift.Vehicles.Sounds;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Content.Driving;

/// <summary>What makes a model of a car one that drives: its body, camera, sounds and tyre effects.</summary>
public static class CarKit
{
    public static void AddResources()
    {
        Resources.AddTemplate(CarAssets.Camera, BuildCamera);
        Resources.AddTemplate(CarAssets.OffroadSound, () => new SceneObject("OffroadSound").Add(new AudioSource
        {
            Clip = CarClips.Offroad,
            Loops = true,
            PlaysOnEnable = true,
            Volume = 0,
        }));
        Resources.AddTemplate(CarAssets.SandWheel, () => new SceneObject("SandWheel").Add(DrivingParticles.Dust()));
        Resources.Add(CarAssets.SkidMarks, Materials.SkidMarks);
    }

    /// <summary>Gives a car its controller and all that goes with one.</summary>
    /// <param name="car">The car's dormant root, with its origin on the ground between the axles.</param>
    /// <param name="controller">Its wheels are on objects that are children of the root.</param>
    /// <param name="shape">The room that it takes up.</param>
    /// <param name="mass">In kilograms.</param>
    /// <param name="engine">What it sounds like.</param>
    public static void Fit(SceneObject car, CarController controller, CarShape shape, float mass, EngineVoice engine)
    {
        car.Layer = Layers.PlayerCar;
        car.Add(CarShape.BuildBody(mass));
        car.Add(shape.BuildCollider());
        car.Add(controller);
        car.Add(new CarCameraSettings { Height = 0.95f + 0.8f * shape.Height });
        car.Add(new CarSounds(CarClips.With(engine))).AddSourcesTo(car);
        car.Add(new ContactSparks { Sparks = Mount("Sparks", Vector3.Zero, DrivingParticles.Sparks(rate: 0)) });
        car.Add(new TyreEffects
        {
            Marks = Mount("SkidMarks", Vector3.Zero, new Trails { Material = Materials.SkidMarks(), Capacity = 900 }),
            Smoke = [Smoke(controller.RearLeft), Smoke(controller.RearRight)],
            RimSparks = Mount("RimSparks", Tread(controller.RearLeft), DrivingParticles.Sparks(rate: 70)),
            DustColors = new Dictionary<SurfaceKind, Color>
            {
                [SurfaceKind.Grass] = Color.Hex(0x9c9468, 0.34f),
                [SurfaceKind.Sand] = Color.Hex(0xecd9a8, 0.5f),
            },
        });

        ParticleSystem Smoke(CarWheel wheel) => Mount("TyreSmoke", Tread(wheel), DrivingParticles.TyreSmoke());

        T Mount<T>(string name, Vector3 position, T effect)
            where T : Component =>
            car.AddChild(new SceneObject(name) { LocalPosition = position, LocalEulerAngles = new(-60, 180, 0) })
                .Add(effect);
    }

    private static Vector3 Tread(CarWheel wheel) => wheel.Object.LocalPosition with { Y = wheel.Radius / 2 };

    private static CarCamera BuildCamera()
    {
        var view = new SceneObject("View") { Components = [new AudioListener()] };
        var boom = new SceneObject("Boom") { Children = [view] };
        var pivot = new SceneObject("Pivot") { Children = [boom] };
        return new SceneObject("CarCamera") { Children = [pivot] }.Add(new CarCamera
        {
            Camera = view.Add(new Camera
            {
                NarrowestAspect = Metrics.CanvasWidth / Metrics.CanvasHeight,
                CullingMask = LayerMask.All.Without(Layers.Minimap),
            }),
            Pivot = pivot,
            Boom = boom,
        });
    }
}
