/*
 * Assembles the testers' yard as one tree of scene objects: sky, camera, ground, crates and
 * exhibits. Ground and Crates build their meshes here, while the other pieces come from OpenSky
 * and Exhibits. Ground level is y = 0 throughout, and the tiles, the collider and the exhibits'
 * positions all depend on it. The crates are moved afterwards by a CrateDropper that holds their
 * bodies.
 */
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

    /// <summary>
    /// The mirror ball must be listed before the monitor, since it sets the variable that the
    /// monitor watches.
    /// </summary>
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
            Exhibits.Brazier(new Vector3(-6, 0, 3)),
            Exhibits.Fountain(new Vector3(5, 0, 4)),
            Exhibits.MirrorBall(new Vector3(3.6f, 0, -1.5f)).As(out SceneObject ball),
            Exhibits.Monitor(new Vector3(0.5f, 0, 10), watched: ball),
            Exhibits.Dune(new Vector3(-18, -0.2f, 28)),
        ],
    };

    private static SceneObject Ground()
    {
        // Half the width of the tiled square: 12 * 2 / 2 = 12, so the tiles run from -12 to 12
        // both ways.
        const float Edge = Tiles * TileSize / 2;
        var ground = new MeshBuilder();
        for (int tile = 0; tile < Tiles * Tiles; tile++)
        {
            (int row, int column) = Math.DivRem(tile, Tiles);
            // Tile 13 is row 1, column 1: 1.5 * 2 - 12 puts its centre at -9, -9.
            Vector2 centre = new Vector2(column + 0.5f, row + 0.5f) * TileSize - new Vector2(Edge);
            ground.Paint(Color.Hex((row + column) % 2 == 0 ? 0x9A9890 : 0x8A8983));
            ground.Plane(centre.AtHeight(0), new Vector2(TileSize));
        }

        // A low wall of blocks along the far edge. Centred at 0.4 and 0.8 high, they stand exactly
        // on the ground.
        for (int block = 0; block < Tiles; block++)
        {
            ground.Paint(block % 2 == 0 ? Exhibits.Accent : Color.White, gloss: 0.4f);
            ground.Box(new Vector3((block + 0.5f) * TileSize - Edge, 0.4f, Edge), new Vector3(TileSize, 0.8f, 0.5f));
        }

        // Lies 0.05 below the tiles, so that the two surfaces do not fight for the same depth.
        Mesh lawn = new MeshBuilder()
            .Paint(Color.Hex(0x6F9A45))
            .Revolve(-0.05f * Vector3.UnitY, [new(6000, 0), new(1500, 0), new(400, 0), new(60, 0), new(0, 0)])
            .Build();
        // The box is 2 thick and centred at -1, so its top is level with the tiles. It reaches 100
        // each way, far past them, to catch crates that roll off.
        return new SceneObject("Ground")
        {
            Components =
            [
                new MeshRenderer { Mesh = ground.Build(), Material = Materials.Lit(), IsStatic = true },
                new MeshRenderer { Mesh = lawn, Material = Materials.Lit(), CastsShadows = false },
                new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(200, 2, 200) },
            ],
        };
    }

    private static SceneObject Crates()
    {
        MeshBuilder crate = new MeshBuilder().Paint(Color.Hex(0xC98F4E)).Box(Vector3.Zero, new Vector3(0.92f));
        crate.Paint(Color.Hex(0x8F5F2F));
        // Four posts along each of three directions make the twelve edges of the crate.
        foreach (Vector3 turn in (Vector3[])[Vector3.Zero, new(90, 0, 0), new(0, 0, 90)])
        {
            crate.At(Vector3.Zero, turn);
            for (int corner = 0; corner < 4; corner++)
            {
                // The remainder and the whole division give the four corners. Posts centred at
                // 0.43 and 0.14 thick reach 0.5, so the crate is 1 across and matches its
                // collider, with the 0.92 core set in slightly.
                crate.Box(new Vector3(corner % 2 - 0.5f, 0, corner / 2 - 0.5f) * 0.86f, new Vector3(0.14f, 1, 0.14f));
            }
        }

        (Mesh mesh, Material wood) = (crate.Build(), Materials.Lit());
        // All crates share one mesh and material. The array fixes the set of bodies, so the
        // children and the dropper below refer to the same crates.
        Body[] crates =
        [
            .. Enumerable.Range(0, CrateCount).Select(number => new SceneObject($"Crate {number + 1}")
            {
                Components =
                    [new MeshRenderer { Mesh = mesh, Material = wood }, new BoxCollider { Size = Vector3.One }],
            }.Add(new Body { Mass = 20 })),
        ];
        return new SceneObject("Crates")
        {
            Children = [.. crates.Select(body => body.Object)],
            Components = [new CrateDropper { Crates = crates }],
        };
    }
}
