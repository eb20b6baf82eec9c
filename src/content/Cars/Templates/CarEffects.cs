using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Textures;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using Sundrift.Vehicles;

namespace Sundrift.Content.Cars.Templates;

/// <summary>The light, shadow, flames and smoke that go with a car.</summary>
internal static class CarEffects
{
    // The shadow is cast from inside the car, so that it finds the ground however the body leans.
    private const float ShadowHeight = 0.5f;

    public static SceneObject ContactShadow(CarDesign design) => new("Contact shadow")
    {
        LocalPosition = Vector3.UnitY * ShadowHeight,
        Components =
        [
            new Decal
            {
                Material = Materials.Decal(texture: DetailTextures.ContactShadow(design)),
                Size = DetailTextures.ShadowSize(design),
                GroundLayers = Layers.Scenery,
            },
        ],
    };

    /// <summary>Lies under the contact shadow, so that a lit car still stands on the ground.</summary>
    public static Material Underglow()
    {
        Material light = Materials.GlowDecal(Color.Hex(0x2f8cff, 0.6f), DetailTextures.Underglow);
        light.Queue--;
        return light;
    }

    public static Light HeadLight() => new SceneObject("HeadLight").Add(new Light
    {
        Kind = LightKind.Spot,
        Color = Color.Hex(0xfff2dc),
        Intensity = 2.2f,
        Range = 85,
        SpotAngle = 80,
    });

    /// <summary>A blue jet with an orange tip, which burns for as long as it is shown.</summary>
    public static ParticleSystem NitroFlame() => new SceneObject("Nitro flame").Add(new ParticleSystem
    {
        Material = Materials.Additive(texture: EffectTextures.Dot),
        IsLocal = true,
        Rate = 260,
        Capacity = 48,
        Lifetime = new FloatRange(0.07f, 0.14f),
        Speed = new FloatRange(-7.5f, -5),
        Spread = 4,
        StartSize = new FloatRange(0.2f, 0.28f),
        Growth = 0.45f,
        Stretch = 0.03f,
        StartColor = Color.Hex(0x2a6cff, 0.8f),
        EndColor = Color.Hex(0xff6a1a, 0.2f),
    });

    public static BrokenCarSmk Damage(CarDesign design)
    {
        // Drawn after the smoke, which would otherwise hide it.
        Material fire = Materials.Additive(texture: EffectTextures.Puff);
        fire.Queue++;
        var bonnet = new SceneObject("Damage")
        {
            LocalPosition = new Vector3(0, design.Belt[design.Axle], design.Axle),
            LocalEulerAngles = new Vector3(-90, 0, 0),
        };
        return bonnet.Add(new BrokenCarSmk
        {
            smkEffect = Plume("Smoke", Materials.Smoke(), Color.Hex(0x4c4d52, 0.26f), null, life: 1, growth: 3),
            fireEffect = Plume("Fire", fire, Color.Hex(0xff9a24), Color.Hex(0xe0300a, 0), life: 0.45f, growth: 0.7f),
        });

        ParticleSystem Plume(string name, Material material, Color from, Color? to, float life, float growth) =>
            bonnet.AddChild(new SceneObject(name)).Add(new ParticleSystem
            {
                Material = material,
                PlaysOnEnable = false,
                Lifetime = new FloatRange(life * 0.7f, life * 1.3f),
                Speed = new FloatRange(0.8f, 1.5f),
                Spread = 16,
                Radius = 0.3f,
                Growth = growth,
                Spin = new FloatRange(-50, 50),
                InheritedVelocity = 0.85f,
                FadeIn = 0.1f,
                StartColor = from,
                EndColor = to,
            });
    }

    /// <summary>Places round a car for a camera to watch it from.</summary>
    public static SceneObject CinematicCameraPositions()
    {
        Vector3[] places = [new(2.6f, 0, 5), new(-3.4f, -0.3f, 1.5f), new(1.8f, 0.2f, -5.5f), new(0, 4, 6)];
        return new SceneObject("CinematicCameraPositions")
        {
            Children =
            [
                .. places.Select(place =>
                    new SceneObject("Position") { LocalPosition = place, LocalRotation = Quaternion.Looking(-place) }),
            ],
        };
    }
}
