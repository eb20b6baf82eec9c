/*
 * Builds the props' meshes in code, once, when the class is initialised, and keeps them in static
 * properties that every user shares. Simple shapes are chained on a MeshBuilder, where a Paint
 * call colours the shapes that follow it. Notes, Framed, Drum and Pad hold the longer or repeated
 * recipes. Show wraps a mesh in a scene object with the one shared material, so differences in
 * colour have to be painted into the mesh.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.World;

/// <summary>The meshes of what can be picked up or knocked over. Pickups are built about their middle.</summary>
internal static class PropModels
{
    private const float SeenWithin = 140;

    private static readonly AppLocal<Material> paint = new(() => Materials.LitSmall());
    /// <summary>
    /// Keep these above the meshes: static initialisers run in the order written, and Notes, Hammer
    /// and others would otherwise read colours that are not yet set.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x59627A), Paper = Color.Hex(0xFFF3D2);

    public static Material Paint => paint.Value;

    public static Mesh Cash { get; } = Notes();

    /// <summary>
    /// Profile points are radius, then height. Both parts meet at radius 1 and height 0.25, which
    /// closes the seam; change the two together.
    /// </summary>
    public static Mesh Diamond { get; } = new MeshBuilder()
        .Paint(Color.Hex(0x1FA8F0), glow: 0.35f, gloss: 1).Revolve(default, [new(0, -1), new(1, 0.25f)], sides: 6)
        .Paint(Color.Hex(0x8FEBFF), glow: 0.45f, gloss: 1)
        .Revolve(default, [new(1, 0.25f), new(0.6f, 0.7f), new(0.59f, 0.7f), new(0, 0.7f)], sides: 6).Build();

    /// <summary>
    /// The white band must stay just outside the cone. At height 0.36 the cone's radius is 0.27 ×
    /// (1 - 0.36 / 0.9) = 0.162 and the band's 0.175; at 0.54 they are 0.108 and 0.12. Both have 8
    /// sides, so their facets match.
    /// </summary>
    public static Mesh Cone { get; } = new MeshBuilder()
        .Paint(Palette.Ember, glow: 0.1f).Box(new(0, 0.04f, 0), new(0.6f, 0.08f, 0.6f)).Cone(default, 0.27f, 0.9f, 8)
        .Paint(Palette.White, glow: 0.2f).Revolve(default, [new(0.175f, 0.36f), new(0.12f, 0.54f)], 8).Build();

    public static Mesh Crate { get; } = Framed(Color.Hex(0xC99655), Color.Hex(0x7E5528));

    public static Mesh PointBox { get; } = Framed(Palette.Sun, Palette.Ember);

    public static Mesh AntiBox { get; } = Framed(Palette.Coral, Palette.Dusk);

    public static Mesh Explosive { get; } = Drum(Color.Hex(0xD92B2B), Palette.Sun);

    public static Mesh Barrel { get; } = Drum(Color.Hex(0x2F7FC4), Palette.White);

    /// <summary>
    /// The outline is drawn upright and laid flat by the turn of 90 degrees. The point at -0.2
    /// notches the tail.
    /// </summary>
    public static Mesh Arrow { get; } = new MeshBuilder().Paint(Palette.Sun, glow: 0.6f).At(default, new(90, 0, 0))
        .Extrude(default, [new(0, 0.7f), new(0.5f, -0.5f), new(0, -0.2f), new(-0.5f, -0.5f)], 0.15f).Build();

    public static Mesh SpeedPad { get; } = Pad();

    /// <summary>
    /// Range gives 15 values, -7 to 7, so the spikes stand 0.4 apart from x = -2.8 to 2.8 on a base
    /// that reaches 3 each way. They start at 0.08, the top of the base.
    /// </summary>
    public static Mesh Spikes { get; } = Enumerable.Range(-7, 15).Aggregate(
        new MeshBuilder().Paint(Palette.Coral, glow: 0.3f).Box(new(0, 0.04f, 0), new(6, 0.08f, 0.8f))
            .Paint(Palette.Mist, gloss: 1),
        (strip, i) => strip.Cone(new(i * 0.4f, 0.08f, 0), 0.12f, 0.35f, 4)).Build();

    /// <summary>Hangs from its pivot.</summary>
    public static Mesh Hammer { get; } = new MeshBuilder()
        .Paint(Steel).Box(new(0, -3.5f, 0), new(0.3f, 7, 0.3f))
        .Paint(Palette.Coral, gloss: 0.6f).At(new(1.6f, -7.5f, 0), new(0, 0, 90))
        .Cylinder(default, 1.1f, 3.2f, 12).Build();

    /// <summary>
    /// The beam's 18.6 is the 18 between the posts' middles plus one post's width, so its ends are
    /// flush with their outer faces.
    /// </summary>
    public static Mesh Gallows { get; } = new MeshBuilder().Paint(Palette.Sun)
        .Box(new(-9, 4.6f, 0), new(0.6f, 9.2f, 0.6f)).Box(new(9, 4.6f, 0), new(0.6f, 9.2f, 0.6f))
        .Box(new(0, 9.2f, 0), new(18.6f, 0.6f, 0.6f)).Build();

    public static Mesh Sweeper { get; } = new MeshBuilder()
        .Paint(Steel).Cylinder(default, 0.7f, 1.4f, 10)
        .Paint(Palette.Sun, glow: 0.1f).Box(new(0, 0.7f, 0), new(14, 0.6f, 0.5f)).Build();

    /// <summary>Its origin is at the foot, and its arm reaches over the road towards -X.</summary>
    public static Mesh CameraMast { get; } = new MeshBuilder()
        .Paint(Steel).Cylinder(default, 0.2f, 6.4f, 8).Box(new(-2.2f, 6.2f, 0), new(4.6f, 0.22f, 0.22f))
        .Paint(Palette.Sun, glow: 0.15f).Box(new(-4, 5.7f, 0), new(1.1f, 0.9f, 1.2f))
        .Paint(Palette.Ink, gloss: 1).Box(new(-4, 5.7f, 0), new(0.55f, 0.5f, 1.4f)).Build();

    /// <summary>
    /// Adds a renderer and nothing else; whatever else the prop needs is up to the caller.
    /// </summary>
    public static SceneObject Show(string name, Mesh mesh, float within = SeenWithin) =>
        new SceneObject(name).Has(new MeshRenderer { Mesh = mesh, Material = Paint, MaxDistance = within });

    private static Mesh Notes()
    {
        var notes = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
        {
            // The notes fan out at 3, 14 and 25 degrees. In each, the layers are 0.13, 0.15 and
            // 0.17 thick, so every later colour stands 0.01 proud on both faces. The step of 0.17
            // equals the thickest layer, so neighbours touch without overlapping.
            notes.At(new(0, 0, i * 0.17f), new(0, 0, 14 + i * 11))
                .Paint(Color.Hex(0x1E9E55), glow: 0.35f).Box(default, new(2.1f, 1.1f, 0.13f))
                .Paint(Color.Hex(0x62EE9B), glow: 0.45f).Box(default, new(1.85f, 0.86f, 0.15f))
                .Paint(Paper, glow: 0.45f).Box(default, new(0.42f, 1.14f, 0.17f));
        }

        return notes.Build();
    }

    private static Mesh Framed(Color side, Color frame)
    {
        MeshBuilder box = new MeshBuilder().Paint(side, glow: 0.05f).Box(new(0, 0.65f, 0), new(1.2f)).Paint(frame);
        // One number serves as both height and side: each round adds a slab, at the bottom or the
        // top, and the two posts on one side. The lower slab spans 0 to 0.16, so the box stands on
        // its origin.
        foreach (float end in (float[])[-0.57f, 0.57f])
        {
            box.Box(new(0, 0.65f + end, 0), new(1.3f, 0.16f, 1.3f))
                .Box(new(end, 0.65f, 0.57f), new(0.15f, 1.2f, 0.15f))
                .Box(new(end, 0.65f, -0.57f), new(0.15f, 1.2f, 0.15f));
        }

        return box.Build();
    }

    /// <summary>
    /// The band is 0.02 wider in radius than the body, and spans heights 0.48 to 0.78, about the
    /// middle of 1.25.
    /// </summary>
    private static Mesh Drum(Color body, Color band) => new MeshBuilder()
        .Paint(body, glow: 0.1f, gloss: 0.6f).Cylinder(default, 0.45f, 1.25f, 10)
        .Paint(band, glow: 0.2f).Cylinder(new(0, 0.48f, 0), 0.47f, 0.3f, 10).Build();

    private static Mesh Pad()
    {
        MeshBuilder pad = new MeshBuilder().Paint(Palette.Panel).Box(new(0, 0.05f, 0), new(5, 0.06f, 9))
            .Paint(Palette.Aqua, glow: 1);
        for (int i = -1; i <= 1; i++)
        {
            // The arrows are 2.4 long and 2.7 apart, so they never meet, and the outermost reach
            // 4.1 at most on a pad that ends at 4.5. They lie at 0.09, just above its top at 0.08.
            pad.At(new(0, 0.09f, i * 2.7f), new(90, 0, 0))
                .Extrude(default, [new(0, 1.4f), new(2.1f, -1), new(0, -0.2f), new(-2.1f, -1)], 0.04f);
        }

        return pad.Build();
    }
}
