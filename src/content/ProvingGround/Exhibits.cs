/*
 * Builds the exhibits of the testers' yard, each as a scene object ready to be placed. The brazier
 * and the fountain supply only their effects, and Plinth puts these above a shared bowl. The
 * mirror ball, the monitor and the dune build their own meshes and components. Positions are given
 * at the foot of an exhibit, and each method raises its parts from there.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.World.Scripts;

namespace Sundrift.Content.ProvingGround;

/// <summary>The things in the testers' yard that show off an effect.</summary>
internal static class Exhibits
{
    private static readonly Color steel = Color.Hex(0x39404E);

    public static Color Accent => Color.Hex(0xFF6A2B);

    /// <summary>
    /// Short-lived flames grow a little and fade to a dim red, while slower smoke lives several
    /// times as long and spreads far wider, so it carries on above the fire.
    /// </summary>
    public static SceneObject Brazier(Vector3 position) => Plinth("Brazier", position,
    [
        new ParticleSystem
        {
            Material = Materials.Additive(texture: EffectTextures.Puff),
            Rate = 36, Lifetime = new(0.4f, 0.7f), StartSize = new(0.5f, 0.8f), Growth = 0.3f, Speed = new(1.2f, 2),
            Spread = 12, Radius = 0.25f, Spin = new(-90, 90), FadeIn = 0.15f,
            StartColor = Color.Hex(0xFFB040), EndColor = Color.Hex(0xE02808, 0.2f),
        },
        new ParticleSystem
        {
            Material = Materials.Smoke(),
            Rate = 8, Lifetime = new(2.2f, 3), StartSize = new(0.5f, 0.7f), Growth = 3, Speed = new(1.3f, 1.7f),
            Spread = 8, Drift = new Vector3(0.4f, 0, 0), Spin = new(-30, 30), FadeIn = 0.3f,
            StartColor = Color.Hex(0x55565C, 0.8f),
        },
        new Flare { Material = Materials.Flare(Accent), Size = new Vector2(3) },
    ]);

    /// <summary>
    /// Gravity bends the jet back down. The lifetimes suit the speeds: with gravity near 9.8, a dot
    /// leaving straight up at 5.5 is back at its starting height after about 1.1 seconds, and one
    /// at 7 after about 1.4.
    /// </summary>
    public static SceneObject Fountain(Vector3 position) => Plinth("Fountain", position,
    [
        new ParticleSystem
        {
            Material = Materials.Transparent(texture: EffectTextures.Dot),
            Rate = 70, Lifetime = new(1.1f, 1.5f), StartSize = 0.12f, Speed = new(5.5f, 7), Spread = 13,
            Acceleration = Simulation.Gravity, Stretch = 0.05f, EndColor = Color.White,
            Palette = [Accent, Color.Hex(0xFFD23F), Color.Hex(0x35D0FF), Color.White],
        },
    ]);

    /// <summary>
    /// The ball is raised by its radius so that it rests on the given position. The same probe is
    /// both a component and the renderer's source of reflections; with two separate probes, the
    /// ball would not show what its own probe captures.
    /// </summary>
    public static SceneObject MirrorBall(Vector3 position)
    {
        const float Radius = 0.8f;
        var probe = new ReflectionProbe { Resolution = 128 };
        Material gold = Materials.Mirror(Color.Hex(0xFFD58A));
        Mesh ball = new MeshBuilder().Sphere(Vector3.Zero, Radius, sides: 28).Build();
        return new SceneObject("Mirror ball")
        {
            LocalPosition = position + Vector3.UnitY * Radius,
            Components =
            [
                probe,
                new MeshRenderer { Mesh = ball, Material = gold, Probe = probe },
                new ReflectionProbeRefresh { _limitFps = 1 },
                new PlatformMover { moveDistance = Vector3.UnitY, movingTime = 2 },
            ],
        };
    }

    /// <summary>A screen on a pole, which keeps an eye on something from above.</summary>
    public static SceneObject Monitor(Vector3 position, SceneObject watched)
    {
        // Links the two children below: the camera draws into this texture and the screen shows
        // it. 256 by 144 has the same shape as the 4.8 by 2.7 screen, so the picture is not
        // stretched.
        var picture = new RenderTexture(256, 144);
        var middle = new Vector3(0, 4.6f, 0);
        // The case is 0.2 deep and centred 0.12 back, so its front is at 0.02, just behind the
        // screen at 0, which would otherwise be buried. It is 0.3 larger than the screen each way,
        // leaving a rim of 0.15. The pole stands behind and ends at the middle of the case.
        Mesh stand = new MeshBuilder()
            .Paint(steel, gloss: 0.5f)
            .Cylinder(Vector3.UnitZ * 0.3f, 0.15f, middle.Y)
            .Box(middle + Vector3.UnitZ * 0.12f, new Vector3(5.1f, 3, 0.2f))
            .Build();
        return new SceneObject("Monitor")
        {
            LocalPosition = position,
            Components = [new MeshRenderer { Mesh = stand, Material = Materials.Lit(), IsStatic = true }],
            Children =
            [
                new SceneObject("Screen")
                {
                    LocalPosition = middle,
                    Components =
                    [
                        new SpriteRenderer { Material = Materials.Unlit(texture: picture), Size = new(4.8f, 2.7f) },
                    ],
                },
                new SceneObject("Camera")
                {
                    LocalPosition = middle + Vector3.UnitY * 2,
                    Components =
                    [
                        new Camera { Target = picture, FieldOfView = 45 },
                        new StaticCam { target = watched },
                        new ReflectionCamLimiter { FPS = 15 },
                    ],
                },
            ],
        };
    }

    /// <summary>A rippled heap of sand, raised from a picture of its heights.</summary>
    public static SceneObject Dune(Vector3 position)
    {
        // Paints white in the middle, falling smoothly to black towards the rim. The sine shifts
        // the distance by up to 0.04 either way, which makes the ripples; from a distance of 0.49
        // on, the picture is black whatever the ripple.
        Texture heights = Texture.Generate(24, 24, uv => Color.White.Mix(
            Color.Black,
            Scalar.SmoothStep(0, 0.45f, Vector2.Distance(uv, new Vector2(0.5f)) + 0.04f * MathF.Sin(20 * uv.X))));
        // For a position of -18 along x, the object stands at -9 and the mesh adds the other -9.
        // The mesh starts empty, for the height map component to fill.
        return new SceneObject("Dune")
        {
            // The mesh is laid out round the object's place in the world, and then carried by the object as well.
            LocalPosition = position / 2,
            Components =
            [
                new MeshRenderer { Mesh = new Mesh([], []), Material = Materials.Lit(Color.Hex(0xD9C08A)) },
                new MeshFromHeightMap { HeightMap = heights, MaxHeight = 5 },
            ],
        };
    }

    /// <summary>
    /// Takes the effects as an array that becomes the child's own components, so each call needs
    /// new ones.
    /// </summary>
    private static SceneObject Plinth(string name, Vector3 position, Component[] effects)
    {
        // The outline runs from the foot up to a rim of radius 0.65 at height 1, then in to the
        // centre at 0.9, which leaves a shallow dish. The glowing ring repeats the rim's radius
        // and height, so change them together.
        Mesh bowl = new MeshBuilder()
            .Paint(steel, gloss: 0.8f)
            .Revolve(Vector3.Zero, [new(0.5f, 0), new(0.2f, 0.15f), new(0.2f, 0.6f), new(0.65f, 1), new(0, 0.9f)])
            .Paint(Accent, glow: 0.6f)
            .Torus(Vector3.UnitY, 0.65f, 0.05f)
            .Build();
        return new SceneObject(name)
        {
            LocalPosition = position,
            Components =
            [
                new MeshRenderer { Mesh = bowl, Material = Materials.Lit() },
                new Decal { Material = Materials.Decal(Color.Black.WithAlpha(0.5f)), Size = new Vector2(2) },
            ],
            Children =
            [
                new SceneObject("Effects")
                {
                    // Level with the rim, and turned so that forward points up. The effects have
                    // an object of their own so that this turn does not tip over the bowl and the
                    // decal.
                    LocalPosition = Vector3.UnitY,
                    LocalRotation = Quaternion.Looking(Vector3.UnitY),
                    Components = effects,
                },
            ],
        };
    }
}
