/*
 * Turns a parkour's lines into decks that can be seen and driven on, and sets a hammer over them.
 * Build walks a line plank by plank and fills two meshes side by side: a detailed one that is
 * drawn, and a plain top surface that becomes the collider. Both public methods rely on Stilt to
 * carry their supports down to the town's level.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Content.Challenges;

/// <summary>A road on stilts, with painted edges and nothing to keep a car on it.</summary>
internal static class ParkourDeck
{
    private const float Plank = 3;
    /// <summary>
    /// Both the width of the painted kerb and how far the stilts stand in from the deck's sides.
    /// </summary>
    private const float Edge = 0.5f;
    private const float Thickness = 0.5f;
    /// <summary>
    /// With planks of about 3 units, this puts a pair of stilts roughly every 18.
    /// </summary>
    private const int PlanksBetweenStilts = 6;
    private const float GallowsHalfWidth = 9;

    public static SceneObject Build(Polyline line, float width)
    {
        MeshBuilder look = new(), surface = new();
        float half = width / 2;
        float[] stations = line.Stations(Plank);
        // Pairs each station with the next, so five stations give four planks, and fewer than two
        // give none.
        foreach ((int index, (float from, float to)) in stations.Zip(stations.Skip(1)).Index())
        {
            Color kerb = index % 2 == 0 ? Palette.Sun : Palette.White;
            Color plank = Palette.Violet.Mix(Palette.Panel, 0.3f + index % 2 * 0.08f);
            // Only this full-width strip goes into the collider. The sides, the underside and the
            // stilts are drawn but not solid.
            Strip(surface, -half, half);
            Strip(look.Paint(plank, glow: 0.15f), Edge - half, half - Edge);
            Strip(look.Paint(kerb, glow: 0.4f), -half, Edge - half);
            // Sets no paint, so it takes the kerb colour from the line before, as do the side
            // faces below. Another Paint call in between would recolour them.
            Strip(look, half - Edge, half);

            Vector3 down = -Vector3.UnitY * Thickness;
            (Vector3 a, Vector3 b) = (line.Beside(from, -half), line.Beside(to, -half));
            (Vector3 c, Vector3 d) = (line.Beside(to, half), line.Beside(from, half));
            look.Quad(b + down, b, a, a + down).Quad(d + down, d, c, c + down);
            // Corners run in the reverse order of the top strip's, so that this face looks
            // downwards.
            look.Paint(Palette.Raised).Quad(d + down, c + down, b + down, a + down);
            if (index % PlanksBetweenStilts == 0)
            {
                Stilt(look, line.Beside(from, Edge - half) + down);
                Stilt(look, line.Beside(from, half - Edge) + down);
            }

            void Strip(MeshBuilder mesh, float left, float right) =>
                mesh.Quad(line.Beside(from, left), line.Beside(to, left), line.Beside(to, right),
                    line.Beside(from, right));
        }

        Mesh top = surface.Build();
        var solid = new CollisionMesh([.. top.Vertices.Select(vertex => vertex.Position)], top.Indices);
        return PropModels.Show("Deck", look.Build(), float.PositiveInfinity).Has(new MeshCollider { Mesh = solid });
    }

    /// <summary>A hammer over the point of the decks that is nearest to a place.</summary>
    public static SceneObject Hammer(IEnumerable<Polyline> decks, Vector2 at)
    {
        Pose pose = decks.Select(deck => deck.PoseAt(deck.Nearest(at)))
            .MinBy(on => Vector2.Distance(on.Position.Flat, at));
        // Keeps only the heading, so the hammer stands upright even where the deck slopes.
        pose = Pose.Facing(pose.Position, pose.Forward.Yaw);
        var stilts = new MeshBuilder();
        Stilt(stilts, pose.PointToWorld(Vector3.UnitX * GallowsHalfWidth));
        Stilt(stilts, pose.PointToWorld(-Vector3.UnitX * GallowsHalfWidth));
        return PropModels.Show("Stilts", stilts.Build(), float.PositiveInfinity)
            .With(WorldProps.Hammer().StandingAt(pose));
    }

    private static void Stilt(MeshBuilder mesh, Vector3 top)
    {
        // A top 10 above the town's level gives a box 10 high centred 5 below the top, so its foot
        // meets that level. At or below the level nothing is drawn.
        float height = top.Y - Layout.TownLevel;
        if (height > 0)
        {
            mesh.Paint(Palette.Mist).Box(top - Vector3.UnitY * height / 2, new(0.45f, height, 0.45f));
        }
    }
}
