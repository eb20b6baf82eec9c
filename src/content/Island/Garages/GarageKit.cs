/*
 * Models garages in code and registers what cars collide with. Build takes each site through
 * Building, which draws the shell, bay, forecourt and fittings with pens set in the site's frame,
 * then adds simpler solids that must be kept in step with the drawn shapes. In that frame the door
 * is centred on the origin, +Z runs into the building and negative Z is outside. Door stands
 * apart: it returns a mesh of its own and adds nothing to the scenery, so the shutter can move.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Island.Garages.GarageSite;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Garages;

/// <summary>A garage: a workshop bay between two glazed wings, with a forecourt that can be seen from afar.</summary>
internal sealed class GarageKit(Scenery scenery)
{
    private const float Height = 6.4f;
    private const float Soffit = 5.4f;
    /// <summary>
    /// The bay ends at 21.5, half a unit before the building's rear face at 22.
    /// </summary>
    private const float BayBack = Depth - 0.5f;
    private const int Accent = 0xFF6A2B;
    private static readonly Surface walls = new(0xF4F1EA, Tile.Concrete);
    private static readonly Surface dark = 0x232B3D;
    private static readonly Surface neon = new(Accent, glow: 1);

    /// <summary>A roller shutter that hangs from its origin.</summary>
    public static Mesh Door()
    {
        var pen = new Pen(new SceneryMesh(), Placement.Identity);
        const int Slats = 8;
        const float Slat = DoorHeight / Slats;
        // Slats are laid from the top down, each 4.6 / 8 = 0.575 high, so the last one ends at
        // -4.6. Each box is 0.04 shorter than its share, and the thinner dark sheet added
        // afterwards shows through the gaps.
        for (int i = 0; i < Slats; i++)
        {
            var paint = new Surface(i is 4 ? Accent : i % 2 == 0 ? 0xC9D1D8 : 0xB4BDC6, glow: 0.1f);
            pen.Box(Up(-(i + 1) * Slat), new(DoorWidth, Slat - 0.04f, 0.16f), paint, underside: true);
        }

        pen.Box(Up(-DoorHeight), new(DoorWidth, DoorHeight, 0.08f), dark);
        return pen.Mesh.ToMesh();
    }

    public void Build(IEnumerable<GarageSite> sites)
    {
        foreach (GarageSite site in sites)
        {
            Building(site);
        }
    }

    private void Building(GarageSite site)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, site.Frame);
        Shell(pen);
        Bay(pen);
        Forecourt(site.Frame);
        Fittings(scenery.Pen(SceneryLayer.Detail, site.Frame));
        foreach (float side in (float[])[-1, 1])
        {
            // Min and Max keep west below east when the side is -1: 5 and 15 become -15 to -5
            // rather than a reversed area.
            MapArea Between(float inner, float outer, float back) =>
                new(Min(side * inner, side * outer), 0, Max(side * inner, side * outer), back);
            // The solid begins one unit inside the drawn bay wall, at 5 instead of 6. That strip
            // takes in the cabinets and tyres from Fittings, which have no solids of their own.
            // The rear block likewise starts one unit before the back wall.
            scenery.Solids.Block(site.Frame, Between(BayHalfWidth - 1, HalfWidth, Depth), Height);
            scenery.Solids.Block(site.Frame, Between(DoorWidth / 2, BayHalfWidth, 0.6f), Height);
        }

        scenery.Solids.Block(site.Frame, new MapArea(-BayHalfWidth, BayBack - 1, BayHalfWidth, Depth), Height);
        // Block is given the frame and a local area, but Quad gets no frame, so these corners are
        // first carried into the world.
        Vector3[] roof = [.. new MapArea(-BayHalfWidth, 0, BayHalfWidth, Depth).Outline()
            .Select(p => site.Frame.Point(p.AtHeight(Soffit)))];
        scenery.Solids.Quad(roof[0], roof[1], roof[2], roof[3]);
    }

    private static void Shell(Pen pen)
    {
        const float Jamb = DoorWidth / 2, Wing = HalfWidth - Jamb;
        var plan = new MapArea(-HalfWidth, 0, HalfWidth, Depth);
        // The first edge is the front, which is left out here because the wings and lintel below
        // are built around the door opening.
        foreach (Edge side in plan.Outline().Edges().Skip(1))
        {
            // Walls start one unit below the floor, so ground that falls away a little from the
            // door's level leaves no gap beneath them.
            pen.Wall(side, -1, Height, walls, new(0, 1, 4, 0), low: 0.7f);
            // The copied pen has its origin at the middle of this side, so negative Z stands out
            // from the wall. The neon strip lies further out than the dark band, or the two would
            // fight for the same depth.
            Pen wall = pen with { Placement = pen.Placement.Nested(side.Frame(side.Length / 2, 0)) };
            wall.Panel(new(0, DoorHeight, -0.06f), side.Length, Height - DoorHeight, dark);
            wall.Panel(new(0, DoorHeight + 0.2f, -0.12f), side.Length, 0.22f, neon);
            wall.Panel(new(0, 0.7f, -0.06f), 7, 3.5f, new Surface(0xFFFFFF, Tile.Poster, 0.5f));
        }

        foreach (float side in (float[])[-1, 1])
        {
            // A wing is 15 - 4 = 11 wide and centred at 9.5, so it fills the front from the door's
            // edge to the corner.
            pen.Box(new(side * (Jamb + Wing / 2), 0, 0.3f), new(Wing, DoorHeight, 0.6f), walls);
            pen.Box(new(side * (Jamb + 0.3f), 0, -0.1f), new(0.6f, DoorHeight, 0.3f),
                new Surface(0xF8C432, Tile.Hazard));
            pen.Panel(new(side * 10, 0.5f, -0.06f), 8.4f, 3.4f, new Surface(0x4F9DB8, Tile.CurtainWall),
                new(0, 0.68f, 3, 0));
        }

        // The lintel reaches from 0.6 inside to 1.2 outside, so the neon at -1.26 just clears its
        // face. It is seen from below, hence the underside.
        pen.Box(new(0, DoorHeight, -0.3f), new(2 * HalfWidth + 0.6f, Height - DoorHeight, 1.8f), dark, underside: true);
        pen.Panel(new(0, DoorHeight + 0.2f, -1.26f), 2 * HalfWidth + 0.6f, 0.22f, neon);
        pen.Floor(plan.Outline(), Height, new Surface(0x8F8B8A, Tile.Concrete));
        pen.Box(new(0, DoorHeight + 0.7f, -1), new(12.4f, 3.4f, 0.8f), dark, underside: true);
        pen.Notice(Signs.Garage, new(0, DoorHeight + 0.9f, -1.46f), 12);
    }

    /// <summary>The inside glows a little, for no sun reaches it.</summary>
    private static void Bay(Pen pen)
    {
        const float Dado = 1.3f, Glow = 0.22f;
        var bay = new MapArea(-BayHalfWidth, 0.6f, BayHalfWidth, BayBack);
        foreach (Edge outer in bay.Outline().Edges().Skip(1))
        {
            // Swapping the ends turns the wall to face into the bay.
            var wall = new Edge(outer.To, outer.From);
            pen.Wall(wall, 0, Dado, dark with { Glow = Glow });
            pen.Wall(wall, Dado, Dado + 0.25f, neon with { Glow = 0.6f });
            pen.Wall(wall, Dado + 0.25f, Soffit, walls with { Glow = Glow }, new(0, 1, 4, 0));
        }

        Vector2[] o = bay.Outline();
        // The corners run in reverse so that the ceiling faces down.
        pen.Quad(o[3].AtHeight(Soffit), o[2].AtHeight(Soffit), o[1].AtHeight(Soffit), o[0].AtHeight(Soffit),
            new Surface(0x59627A, Tile.Ribs, Glow));
        // The bay's walls start at 0.6, behind the thickness of the front, so the floor is
        // stretched to 0 to meet the door line. The stripes lie 0.02 above it to stay visible.
        pen.Floor((bay with { South = 0 }).Outline(), 0.02f, new Surface(0x9AA3B2, Tile.Paving, Glow), 5);
        foreach (float x in (float[])[-2.4f, 2.4f])
        {
            pen.Floor(MapArea.Around(new(x, 12), 0.1f, 5).Outline(), 0.04f, new Surface(0xF8C432, glow: Glow));
            // With the back at 21.5 this gives lamps at 4, 9, 14 and 19.
            for (float z = 4; z < BayBack; z += 5)
            {
                pen.Box(new(x, Soffit - 0.15f, z), new(0.35f, 0.1f, 3), new Surface(0xFFFFFF, glow: 1),
                    underside: true);
            }
        }

        pen.Panel(new(0, 2, BayBack - 0.08f), 6, 3, new Surface(0xFFFFFF, Tile.Poster, 0.7f));
    }

    private static void Fittings(Pen pen)
    {
        for (int i = 0; i < 4; i++)
        {
            float z = 3.5f + i * 4.4f;
            pen.Box(new(-BayHalfWidth + 0.5f, 0, z), new(0.9f, i % 2 == 0 ? 1.1f : 2, 2.4f),
                new Surface(i % 2 == 0 ? 0xD9413A : 0x2F7FC4, Tile.ContainerEnd, 0.2f));
            // Nine tyres beside the low cabinets and six beside the tall ones, in three columns.
            // The remainder picks the column and the whole division the layer: tyre 7 is in the
            // middle column, on the third layer.
            for (int tyre = 0; tyre < 9 - i % 2 * 3; tyre++)
            {
                Vector2[] tread = Outline.Circle(new(BayHalfWidth - 0.55f, z + tyre % 3 * 0.9f), 0.4f, 8);
                pen.Prism(tread, tyre / 3 * 0.32f, tyre / 3 * 0.32f + 0.29f, new Surface(0x3A3D45, glow: 0.2f));
            }
        }
    }

    private void Forecourt(Placement frame)
    {
        // The paving ends 3.5 short of the road, at -12.5.
        const float Front = -ForecourtDepth + 3.5f, Totem = 11;
        Pen paving = scenery.Pen(SceneryLayer.Paving, frame);
        paving.Floor(new MapArea(-HalfWidth, Front, HalfWidth, 0).Outline(), 0.02f, new Surface(0x77798A, Tile.Paving),
            6);
        paving.Quad(new(-2, 0.04f, Front + 1), new(2, 0.04f, Front + 1), new(2, 0.04f, -1), new(-2, 0.04f, -1),
            new Surface(0xFFFFFF, Tile.RampDeck), new(0, 3, 1, 0));

        // The totem is read from along the road, so its boards face sideways.
        Vector3 foot = frame.Point(new(HalfWidth - 1, 0, Front + 2.5f));
        scenery.Solids.Post(foot, 0.4f);
        // The foot is already a world position, so this pen is given only a map point and not the
        // garage's frame.
        scenery.Pen(SceneryLayer.Structure, foot.Flat).Tube([foot, foot + Up(Totem)], 0.4f, 0.3f, dark, 6);
        foreach (float side in (float[])[-1, 1])
        {
            // The two placements face opposite ways from the same foot, so the boards stand back
            // to back, each 0.3 thick with its notice just in front.
            Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(foot, frame.Forward.RightOf * side));
            pen.Box(new(0, Totem - 0.2f, -0.15f), new(8.4f, 2.4f, 0.3f), neon, underside: true);
            pen.Notice(Signs.Garage, new(0, Totem, -0.36f), 8);
        }

        scenery.Halo(foot + Up(Totem + 1), 8, Rgb(Accent) * 0.6f);
        scenery.Lights.Add(new LightPool(frame.Point(new(0, 0, -6)), 20, Rgb(0xFFE2BC)));
    }
}
