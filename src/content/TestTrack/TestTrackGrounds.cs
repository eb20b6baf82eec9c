/*
 * Builds the test track's ground, obstacles and painted surface out of code. Build assembles the
 * object tree: one flat collider carries the cars, Paving draws what is seen, and SurfaceAt tells
 * which surface lies at a point. Paving asks the same SurfaceAt for its tiles, so the look and the
 * feel of the ground come from one rule. Ramps, wall and island are fixed blocks, while the cones
 * are loose bodies.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.Content.TestTrack;

/// <summary>
/// A paved square with a slalom, a drift circle, ramps, a 20° hill and a wall; a long straight leads out of it,
/// between grass and sand.
/// </summary>
internal static class TestTrackGrounds
{
    private const float HalfSquare = 160;
    private const float HalfStraight = 16;
    private const float StraightEnd = 2560;
    /// <summary>
    /// The square's 160, the straight's 16 and 2560 and the sand's far edge at 320 are all
    /// multiples of this, so each tile lies wholly on one surface and its centre can speak for it.
    /// A size that does not divide them would paint tiles across a border.
    /// </summary>
    private const float Tile = 16;
    /// <summary>
    /// Lifts the markings just clear of the tiles, since surfaces at the same height would flicker.
    /// </summary>
    private const float PaintHeight = 0.012f;
    private const float CircleRadius = 36;

    private static readonly Vector3 circle = new(-85, 0, 60);
    private static readonly Color accent = Color.Hex(0xFF6A2B);
    private static readonly Color chalk = Color.Hex(0xEDEDE6);
    private static readonly Color concrete = Color.Hex(0xB9B5AA);

    public static SceneObject Build()
    {
        Material lit = Materials.Lit();
        Mesh cone = new MeshBuilder()
            .Paint(accent).Box(Vector3.UnitY * 0.03f, new Vector3(0.55f, 0.06f, 0.55f)).Cone(Vector3.Zero, 0.23f, 0.8f)
            .Paint(chalk).Cone(Vector3.UnitY * 0.42f, 0.118f, 0.39f)
            .Build();
        // The collider is 2 high and centred 1 below the origin, so its top is at height 0. The
        // paving mesh has no part in collisions.
        return new SceneObject("Grounds")
        {
            Components =
            [
                new MeshRenderer { MeshSource = Paving, Material = lit, CastsShadows = false },
                new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(12_000, 2, 12_000) },
                new GroundSurface { KindAt = SurfaceAt },
            ],
            Children =
            [
                Ramp(new Vector3(45, 0, 40), yaw: 0, length: 12, degrees: 10),
                Ramp(new Vector3(70, 0, 40), yaw: 0, length: 18, degrees: 17),
                Ramp(new Vector3(120, 0, 20), yaw: 0, length: 30, degrees: 20),
                Ramp(new Vector3(120, 0, 76.3f), yaw: 180, length: 30, degrees: 20),
                Block("Wall", new Vector3(-85, 1.1f, 150), Quaternion.Identity, new Vector3(90, 2.2f, 0.6f)),
                Block("Island", circle, Quaternion.FromYaw(45), new Vector3(7, 1.6f, 7)),
                .. Enumerable.Range(0, 14).Select(i => Cone(new Vector3(i % 2 * 3 - 1.5f, 0, 45 + i * 26))),
            ],
        };

        // The offset puts the block's upper near edge exactly on the foot, so a car meets no step.
        // Depth is half the length, which keeps the raised end's underside below ground for slopes
        // up to about 26°. The two 20° ramps of 30 reach 28.2 forward and 10.3 up, so from z 20
        // and 76.3 their tops meet near z 48 as a hill.
        SceneObject Ramp(Vector3 foot, float yaw, float length, float degrees)
        {
            var size = new Vector3(10, length / 2, length);
            var slope = Quaternion.FromEuler(-degrees, yaw, 0);
            return Block("Ramp", foot + slope.Rotate(new Vector3(0, -size.Y, size.Z) / 2), slope, size);
        }

        SceneObject Block(string name, Vector3 centre, Quaternion rotation, Vector3 size) => new(name)
        {
            LocalPosition = centre,
            LocalRotation = rotation,
            Components =
            [
                new MeshRenderer { MeshSource = () => Slab(size), Material = lit, IsStatic = true },
                new BoxCollider { Size = size },
            ],
        };

        // The collider is 0.8 high and centred at 0.4, so a cone stands on its origin. The
        // fourteen share one mesh and alternate between x -1.5 and 1.5, every 26 from z 45 to 383,
        // which takes the slalom out of the square and along the straight.
        SceneObject Cone(Vector3 position) => new("Cone")
        {
            LocalPosition = position,
            Layer = Layers.Props,
            Components =
            [
                new MeshRenderer { Mesh = cone, Material = lit },
                new BoxCollider { Centre = Vector3.UnitY * 0.4f, Size = new Vector3(0.4f, 0.8f, 0.4f) },
                new Body { Mass = 4, Drag = 0.5f },
            ],
        };
    }

    /// <summary>
    /// The first match wins, so the order matters. The sand's range overlaps the square and the
    /// straight, and what is left to it is x 16 to 160 beyond z 160.
    /// </summary>
    private static SurfaceKind SurfaceAt(Vector3 point) => point switch
    {
        { X: > -HalfSquare and < HalfSquare, Z: > -HalfSquare and < HalfSquare } => SurfaceKind.Road,
        { X: > -HalfStraight and < HalfStraight, Z: > 0 and < StraightEnd } => SurfaceKind.Road,
        { X: > 0 and < HalfSquare, Z: > 0 and < 2 * HalfSquare } => SurfaceKind.Sand,
        _ => SurfaceKind.Grass,
    };

    private static Mesh Slab(Vector3 size)
    {
        MeshBuilder slab = new MeshBuilder().Paint(concrete).Box(Vector3.Zero, size).Paint(accent);
        foreach (float side in (float[])[-1, 1])
        {
            // The edge bands are 0.03 larger than the slab in height and length, and stand 0.015
            // proud of its sides, so their faces do not coincide with the concrete.
            slab.Box(new Vector3(side * (size.X / 2 - 0.3f), 0, 0), size with { X = 0.6f } + new Vector3(0.03f));
        }

        return slab.Build();
    }

    // Chequered, so that speed can be seen on it.
    private static Mesh Paving()
    {
        MeshBuilder ground = new MeshBuilder().Paint(Color.Hex(0x6F9A45))
            .Revolve(-0.05f * Vector3.UnitY, [new(7000, 0), new(3000, 0), new(1000, 0), new(300, 0), new(0, 0)]);
        for (float z = -HalfSquare; z < StraightEnd; z += Tile)
        {
            for (float x = -HalfSquare; x < HalfSquare; x += Tile)
            {
                var centre = new Vector3(x + Tile / 2, 0, z + Tile / 2);
                // A negative odd number leaves -1 here, not 1, so the test compares with 0 and the
                // pattern runs unbroken through the origin.
                bool isDark = (int)((x + z) / Tile) % 2 == 0;
                if (SurfaceAt(centre) is var surface and not SurfaceKind.Grass)
                {
                    // Taking 0x060606 lowers each channel by 6. It cannot borrow from the next
                    // channel because all of them are well above 6.
                    int colour = surface == SurfaceKind.Sand ? 0xE0CD9A : 0x63666D;
                    ground.Paint(Color.Hex(isDark ? colour - 0x060606 : colour)).Plane(centre, new Vector2(Tile));
                }
            }

            ground.Paint(chalk);
            foreach (float x in (float[])[-8, 8])
            {
                // One dash of 6 for each row of 16 leaves gaps of 10.
                ground.Plane(new Vector3(x, PaintHeight, z), new Vector2(0.25f, 6));
            }
        }

        // Marks of 6 stand 10° apart, which is 6.3 along a radius of 36, so they nearly join into
        // a ring of alternating colours.
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            ground.Paint(degrees % 20 == 0 ? accent : chalk).At(circle, Vector3.UnitY * degrees)
                .Plane(new Vector3(CircleRadius, PaintHeight, 0), new Vector2(0.7f, 6));
        }

        return ground.Build();
    }
}
