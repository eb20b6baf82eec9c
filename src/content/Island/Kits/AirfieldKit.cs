/*
 * Draws the airport's hangar, tower, aeroplane, terminal, fuel tank and windsock. Each method
 * takes a placement, draws in its local coordinates through a pen, and adds a simpler shape to the
 * scenery's solids for collision. Drawn and solid sizes are written separately, so a change to one
 * has to be repeated in the other. The methods share only the scenery and two colours, and none
 * depends on another having run.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>The airport's buildings and aircraft.</summary>
internal sealed class AirfieldKit(Scenery scenery)
{
    private static readonly Surface white = 0xF8F6F0;
    private static readonly Surface steel = 0x46525C;

    /// <summary>A barrel-roofed shed with its doors toward -Z.</summary>
    public void Hangar(Placement at, int cladding, int accent)
    {
        const int Segments = 10;
        const float Half = 20, Eaves = 6;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var sheet = new Surface(cladding, Tile.Ribs);
        // Point i on a half ellipse over the walls: i = 0 gives (-20, 6), i = 5 the crown at (0,
        // 16) and i = 10 gives (20, 6). A positive grow pushes the curve outward, a negative one
        // inward.
        Vector3 Arch(int i, float z, float grow = 0) =>
            new(-Cos(i * PI / Segments) * (Half + grow), Eaves + Sin(i * PI / Segments) * (10 + grow), z);
        Vector2[] plan = MapArea.Around(default, Half, Half).Outline();
        scenery.Solids.Prism(at, plan, Eaves + 5);
        pen.Loft(plan, 0, plan, Eaves, sheet, 0.6f, tileSize: 6);
        for (int i = 0; i < Segments; i++)
        {
            pen.Quad(Arch(i, Half), Arch(i, -Half), Arch(i + 1, -Half), Arch(i + 1, Half), sheet, new(0, 1, 4, 0));
            // Each end is a fan around the middle of the eaves. The two ends list their corners in
            // opposite orders because they face opposite ways.
            pen.Triangle(new(0, Eaves, -Half), Arch(i + 1, -Half), Arch(i, -Half), cladding);
            pen.Triangle(new(0, Eaves, Half), Arch(i, Half), Arch(i + 1, Half), cladding);
            pen.Quad(Arch(i, -Half - 0.3f, -1), Arch(i + 1, -Half - 0.3f, -1), Arch(i + 1, -Half - 0.3f, 0.6f),
                Arch(i, -Half - 0.3f, 0.6f), accent);
        }

        // The three panels stand 0.15, 0.3 and 0.2 in front of the end wall. No two share a plane,
        // so the dark opening shows in front of the door.
        pen.Panel(new(0, 0, -Half - 0.15f), 30, 8.5f, new Surface(accent, Tile.Ribs), new(0, 1, 2, 0));
        pen.Panel(new(0, 0, -Half - 0.3f), 11, 8.2f, 0x252B35);
        pen.Panel(new(0, 9.3f, -Half - 0.2f), 8, 4, new Surface(0xFFFFFF, Tile.Poster + 2, 0.5f));
    }

    public void Tower(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] shaft = Outline.Circle(default, 2.8f, 8), cab = shaft.Grow(2.6f);
        // The solid follows the wide foot straight up to 30, so the shaft's taper and the
        // overhanging cab do not shape it.
        scenery.Solids.Prism(at, shaft.Grow(1.2f), 30);
        pen.Loft(shaft.Grow(1.2f), 0, shaft, 28, white, 0.7f);
        pen.Loft(shaft, 28, cab, 31, 0xE4502F);
        pen.Loft(cab, 31, cab.Grow(0.9f), 35, new Surface(0x4F9DB8, Tile.CurtainWall), tileSize: 4);
        pen.Prism(cab.Grow(1.2f), 35, 36, white);
        pen.Tube([Up(36), Up(44)], 0.3f, 0.08f, 0xE4502F);
        scenery.Halo(at.Point(Up(44)), 3, Rgb(0xFF3020));
    }

    /// <summary>
    /// The nose points along +Z. The hull is a row of rings from the tail at z = -15 to the nose at
    /// 13.3, where a radius of 0 closes the tip.
    /// </summary>
    public void Aeroplane(Placement at, Surface livery)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        (float Z, float Y, float Radius)[] hull = [(-15, 4.3f, 0.2f), (-7, 3.3f, 1.7f), (8, 3.3f, 1.7f),
            (10.6f, 3.15f, 1.4f), (12.6f, 2.8f, 0.7f), (13.3f, 2.7f, 0)];
        // The skin is two strips of a twelve-sided tube: 8 sides in white, then 4 in the livery.
        // Sides -1 and 11 are the same direction, so the strips close the tube, and both include
        // side 7 so that no gap is left.
        Skin(-1, 7, white);
        Skin(7, 11, livery);
        Fin(new(0, 4.6f, -8), new(0, 4.3f, -14), new(0, 10, -16), new(0, 10, -13.8f), livery);
        // Multiplying x by the sign mirrors each part. That also reverses the corner order, which
        // does no harm because Fin draws both faces.
        foreach (float side in (float[])[-1, 1])
        {
            Fin(new(side, 2.4f, 3.5f), new(side, 2.1f, -2), new(side * 15, 3.6f, -4.5f), new(side * 15, 3.7f, -3),
                white);
            pen.Tube([new(side, 2.3f, 3.3f), new(side * 15, 3.65f, -3)], 0.5f, 0.14f, white);
            Fin(new(side * 15, 3.7f, -3), new(side * 15, 3.6f, -4.5f), new(side * 15.7f, 5.3f, -5),
                new(side * 15.7f, 5.3f, -4.4f), livery);
            Fin(new(0, 4.2f, -11), new(0, 4.1f, -14), new(side * 5.5f, 4.7f, -15.5f), new(side * 5.5f, 4.7f, -14.3f),
                white);
            Fin(new(side * 1.3f, 4, 9.6f), new(side * 0.5f, 3.85f, 11.9f), new(side * 0.4f, 4.4f, 11),
                new(side * 1.05f, 4.45f, 9.6f), 0x22364A);
            pen.Tube([new(side * 5, 1.6f, -0.5f), new(side * 5, 1.6f, 3.6f)], 0.6f, 0.95f, livery, 8);
            pen.Tube([new(side * 5, 1.6f, 3.6f), new(side * 5, 1.6f, 3.7f)], 0.95f, 0, 0x252B35, 8);
            pen.Box(new(side * 2.4f, 0, -1), new(0.5f, 2.2f, 0.8f), steel);
            // This gives 13 panes a side, within the stretch from z = -7 to 8 where the hull keeps
            // its radius of 1.7. At y = 3.5 the hull is about 1.69 wide from its middle, so x =
            // 1.72 lies just outside it.
            for (float z = -6; z < 8; z += 1.1f)
            {
                Fin(new(side * 1.72f, 3.5f, z), new(side * 1.72f, 3.5f, z + 0.45f), new(side * 1.6f, 4, z + 0.45f),
                    new(side * 1.6f, 4, z), 0x22364A);
            }
        }

        pen.Box(new(0, 0, 9.5f), new(0.4f, 2, 0.6f), steel);
        // One block stands for the fuselage and a wider, lower one for the engines. The wings
        // beyond x = 5.8 are not solid.
        scenery.Solids.Block(at, new MapArea(-1.4f, -9, 1.4f, 11), 5);
        scenery.Solids.Block(at, new MapArea(-5.8f, -1.4f, 5.8f, 3.7f), 3);

        void Skin(int firstSide, int lastSide, Surface paint)
        {
            foreach ((float z, float y, float radius) in hull)
            {
                for (int side = lastSide; side >= firstSide; side--)
                {
                    // The normal has no Z part, so the tapering nose and tail are shaded like a
                    // straight cylinder.
                    var normal = new Vector3(Heading(side * Tau / 12), 0);
                    pen.Add(new Vector3(0, y, z) + normal * radius, normal, default, paint);
                }
            }

            // The row length must equal the number of vertices the inner loop adds per ring: sides
            // 7 to 11 give 5, over 6 rings.
            pen.JoinGrid(hull.Length, lastSide - firstSide + 1);
        }

        void Fin(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface)
        {
            // The same quad in both corner orders, so that a sheet with no thickness is seen from
            // either side.
            pen.Quad(a, b, c, d, surface);
            pen.Quad(d, c, b, a, surface);
        }
    }

    /// <summary>A glass hall under a winged roof, with its doors toward -Z.</summary>
    public void Terminal(Placement at)
    {
        const float Eaves = 9;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var hall = MapArea.Around(default, 34, 11);
        Vector2[] plan = hall.Rounded(5, 2), roof = hall.Grow(4).Rounded(8, 2);
        foreach (Edge wall in plan.Edges())
        {
            // Bays are about 4 wide and rounded up, so a wall of 10 gets 3 and a short corner wall
            // still gets one.
            var bays = new Vector4(0, 2, Ceiling(wall.Length / 4), 0);
            pen.Wall(wall, 0, Eaves, new Surface(0x4F9DB8, Tile.CurtainWall), bays, low: 0.8f);
        }

        pen.Loft(plan, Eaves, roof, Eaves + 1.6f, white with { Glow = 0.3f }, 0.6f);
        pen.Prism(roof, Eaves + 1.6f, Eaves + 2.2f, 0xE4502F);
        pen.Box(new(0, Eaves + 2.2f, -8), new(18.4f, 4.8f, 0.5f), white);
        pen.Notice("Airport", new(0, Eaves + 2.35f, -8.35f), 18);
        scenery.Solids.Prism(at, plan, Eaves);
        scenery.Lights.Add(new LightPool(at.Point(new(0, 0, -14)), 40, Rgb(0xFFD8A0) * 0.8f));
    }

    public void FuelTank(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] plan = Outline.Circle(default, 6, 14);
        pen.Loft(plan, -0.5f, plan, 6, white, 0.7f);
        pen.Loft(plan, 6, plan, 7.2f, 0xE4502F);
        pen.Loft(plan, 7.2f, plan.Grow(-5.7f), 8.6f, white);
        scenery.Solids.Prism(at, plan, 7);
    }

    public void Windsock(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Trimmings, at);
        pen.Tube([Up(-0.3f), Up(7.4f)], 0.12f, 0.07f, white);
        for (int band = 0; band < 5; band++)
        {
            // The sock droops along a parabola, ending at y = 6.025 and z = 4. Each band ends at
            // the radius where the next begins, as band 0 ends at 0.48, so the tubes meet without
            // a step.
            Vector3 Along(int i) => new(0, 6.9f - i * i * 0.035f, i * 0.8f);
            pen.Tube([Along(band), Along(band + 1)], 0.55f - band * 0.07f, 0.48f - band * 0.07f,
                band % 2 == 0 ? 0xF2622E : white, 6);
        }

        scenery.Solids.Post(at.Origin, 0.12f);
    }
}
