using Sundrift.Content.Shaders;
using Sundrift.Content.Sky;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Content.ProvingGround;

/// <summary>The testers' yard: lit ground, falling crates, and one of each kind of effect.</summary>
public static class CrateYard
{
    private const float TileSize = 2;
    private const int Tiles = 12;
    private const int CrateCount = 10;

    private static readonly Color accent = Color.Hex(0xFF6A2B);
    private static readonly Color steel = Color.Hex(0x39404E);

    public static SceneObject Build() => new("Crate yard")
    {
        Children =
        [
            OpenSky.Build(landRadius: 120).Object,
            new SceneObject("Camera")
            {
                LocalPosition = new Vector3(2.5f, 3.6f, -12),
                LocalEulerAngles = new Vector3(7, -12, 0),
                Components = [new Camera { FieldOfView = 48 }],
            },
            Ground(),
            Crates(),
            Brazier(new Vector3(-6, 0, 3)),
            Fountain(new Vector3(5, 0, 4)),
        ],
    };

    private static SceneObject Ground()
    {
        const float Edge = Tiles * TileSize / 2;
        var ground = new MeshBuilder();
        for (int tile = 0; tile < Tiles * Tiles; tile++)
        {
            (int row, int column) = Math.DivRem(tile, Tiles);
            Vector2 centre = new Vector2(column + 0.5f, row + 0.5f) * TileSize - new Vector2(Edge);
            ground.Paint(Color.Hex((row + column) % 2 == 0 ? 0x9A9890 : 0x8A8983));
            ground.Plane(centre.AtHeight(0), new Vector2(TileSize));
        }

        ground.Paint(Color.Hex(0x6F9A45));
        ground.Revolve(-0.05f * Vector3.UnitY, [new(6000, 0), new(1500, 0), new(400, 0), new(60, 0), new(0, 0)]);
        for (int block = 0; block < Tiles; block++)
        {
            ground.Paint(block % 2 == 0 ? accent : Color.White, gloss: 0.4f);
            ground.Box(new Vector3((block + 0.5f) * TileSize - Edge, 0.4f, Edge), new Vector3(TileSize, 0.8f, 0.5f));
        }

        return new SceneObject("Ground")
        {
            Components =
            [
                new MeshRenderer { Mesh = ground.Build(), Material = Materials.Lit(), IsStatic = true },
                new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(200, 2, 200) },
            ],
        };
    }

    private static SceneObject Crates()
    {
        MeshBuilder crate = new MeshBuilder().Paint(Color.Hex(0xC98F4E)).Box(Vector3.Zero, new Vector3(0.92f));
        crate.Paint(Color.Hex(0x8F5F2F));
        foreach (Vector3 turn in (Vector3[])[Vector3.Zero, new(90, 0, 0), new(0, 0, 90)])
        {
            crate.At(Vector3.Zero, turn);
            for (int corner = 0; corner < 4; corner++)
            {
                crate.Box(new Vector3(corner % 2 - 0.5f, 0, corner / 2 - 0.5f) * 0.86f, new Vector3(0.14f, 1, 0.14f));
            }
        }

        (Mesh mesh, Material wood) = (crate.Build(), Materials.Lit());
        Body[] crates =
        [
            .. Enumerable.Range(0, CrateCount).Select(number => new SceneObject($"Crate {number + 1}")
            {
                Components = [new MeshRenderer { Mesh = mesh, Material = wood }, new BoxCollider { Size = Vector3.One }],
            }.Add(new Body { Mass = 20 })),
        ];
        return new SceneObject("Crates")
        {
            Children = [.. crates.Select(body => body.Object)],
            Components = [new CrateDropper { Crates = crates }],
        };
    }

    private static SceneObject Brazier(Vector3 position) => Plinth("Brazier", position,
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
        new Flare { Material = Materials.Flare(accent), Size = new Vector2(3) },
    ]);

    private static SceneObject Fountain(Vector3 position) => Plinth("Fountain", position,
    [
        new ParticleSystem
        {
            Material = Materials.Transparent(texture: EffectTextures.Dot),
            Rate = 70, Lifetime = new(1.1f, 1.5f), StartSize = 0.12f, Speed = new(5.5f, 7), Spread = 13,
            Acceleration = Simulation.Gravity, Stretch = 0.05f, EndColor = Color.White,
            Palette = [accent, Color.Hex(0xFFD23F), Color.Hex(0x35D0FF), Color.White],
        },
    ]);

    private static SceneObject Plinth(string name, Vector3 position, Component[] effects)
    {
        Mesh bowl = new MeshBuilder()
            .Paint(steel, gloss: 0.8f)
            .Revolve(Vector3.Zero, [new(0.5f, 0), new(0.2f, 0.15f), new(0.2f, 0.6f), new(0.65f, 1), new(0, 0.9f)])
            .Paint(accent, glow: 0.6f)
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
                    LocalPosition = Vector3.UnitY,
                    LocalRotation = Quaternion.Looking(Vector3.UnitY),
                    Components = effects,
                },
            ],
        };
    }
}
