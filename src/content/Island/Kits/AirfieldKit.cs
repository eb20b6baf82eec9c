using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Hangars, aircraft and stunt equipment.</summary>
public sealed class AirfieldKit(Scenery scenery)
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
        Vector3 Arch(int i, float z, float grow = 0) =>
            new(-Cos(i * PI / Segments) * (Half + grow), Eaves + Sin(i * PI / Segments) * (10 + grow), z);
        Vector2[] plan = MapArea.Around(default, Half, Half).Outline();
        pen.Loft(plan, 0, plan, Eaves, sheet, 0.6f, tileSize: 6);
        for (int i = 0; i < Segments; i++)
        {
            pen.Quad(Arch(i, Half), Arch(i, -Half), Arch(i + 1, -Half), Arch(i + 1, Half), sheet, new(0, 1, 4, 0));
            pen.Triangle(new(0, Eaves, -Half), Arch(i + 1, -Half), Arch(i, -Half), cladding);
            pen.Triangle(new(0, Eaves, Half), Arch(i, Half), Arch(i + 1, Half), cladding);
            pen.Quad(Arch(i, -Half - 0.3f, -1), Arch(i + 1, -Half - 0.3f, -1), Arch(i + 1, -Half - 0.3f, 0.6f),
                Arch(i, -Half - 0.3f, 0.6f), accent);
        }
        pen.Panel(new(0, 0, -Half - 0.15f), 30, 8.5f, new Surface(accent, Tile.Ribs), new(0, 1, 2, 0));
        pen.Panel(new(0, 0, -Half - 0.3f), 11, 8.2f, 0x252B35);
        pen.Panel(new(0, 9.3f, -Half - 0.2f), 8, 4, new Surface(0xFFFFFF, Tile.Poster + 2, 0.5f));
    }

    public void Tower(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] shaft = Outline.Circle(default, 2.8f, 8), cab = shaft.Grow(2.6f);
        pen.Loft(shaft.Grow(1.2f), 0, shaft, 28, white, 0.7f);
        pen.Loft(shaft, 28, cab, 31, 0xE4502F);
        pen.Loft(cab, 31, cab.Grow(0.9f), 35, new Surface(0x4F9DB8, Tile.CurtainWall), tileSize: 4);
        pen.Prism(cab.Grow(1.2f), 35, 36, white);
        pen.Tube([Up(36), Up(44)], 0.3f, 0.08f, 0xE4502F);
        scenery.Halo(at.Point(Up(44)), 3, Rgb(0xFF3020));
    }

    public void Aeroplane(Placement at, Surface livery)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        (float Z, float Y, float Radius)[] hull = [(-15, 4.3f, 0.2f), (-7, 3.3f, 1.7f), (8, 3.3f, 1.7f),
            (10.6f, 3.15f, 1.4f), (12.6f, 2.8f, 0.7f), (13.3f, 2.7f, 0)];
        Skin(-1, 7, white);
        Skin(7, 11, livery);
        Fin(new(0, 4.6f, -8), new(0, 4.3f, -14), new(0, 10, -16), new(0, 10, -13.8f), livery);
        foreach (float side in (float[])[-1, 1])
        {
            Fin(new(side, 2.4f, 3.5f), new(side, 2.1f, -2), new(side * 15, 3.6f, -4.5f), new(side * 15, 3.7f, -3), white);
            pen.Tube([new(side, 2.3f, 3.3f), new(side * 15, 3.65f, -3)], 0.5f, 0.14f, white);
            Fin(new(side * 15, 3.7f, -3), new(side * 15, 3.6f, -4.5f), new(side * 15.7f, 5.3f, -5),
                new(side * 15.7f, 5.3f, -4.4f), livery);
            Fin(new(0, 4.2f, -11), new(0, 4.1f, -14), new(side * 5.5f, 4.7f, -15.5f), new(side * 5.5f, 4.7f, -14.3f), white);
            Fin(new(side * 1.3f, 4, 9.6f), new(side * 0.5f, 3.85f, 11.9f), new(side * 0.4f, 4.4f, 11),
                new(side * 1.05f, 4.45f, 9.6f), 0x22364A);
            pen.Tube([new(side * 5, 1.6f, -0.5f), new(side * 5, 1.6f, 3.6f)], 0.6f, 0.95f, livery, 8);
            pen.Tube([new(side * 5, 1.6f, 3.6f), new(side * 5, 1.6f, 3.7f)], 0.95f, 0, 0x252B35, 8);
            pen.Box(new(side * 2.4f, 0, -1), new(0.5f, 2.2f, 0.8f), steel);
            for (float z = -6; z < 8; z += 1.1f)
            {
                Fin(new(side * 1.72f, 3.5f, z), new(side * 1.72f, 3.5f, z + 0.45f), new(side * 1.6f, 4, z + 0.45f),
                    new(side * 1.6f, 4, z), 0x22364A);
            }
        }
        pen.Box(new(0, 0, 9.5f), new(0.4f, 2, 0.6f), steel);

        void Skin(int firstSide, int lastSide, Surface paint)
        {
            foreach ((float z, float y, float radius) in hull)
            {
                for (int side = lastSide; side >= firstSide; side--)
                {
                    var normal = new Vector3(Heading(side * Tau / 12), 0);
                    pen.Add(new Vector3(0, y, z) + normal * radius, normal, default, paint);
                }
            }
            pen.JoinGrid(hull.Length, lastSide - firstSide + 1);
        }

        void Fin(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface)
        {
            pen.Quad(a, b, c, d, surface);
            pen.Quad(d, c, b, a, surface);
        }
    }

    /// <summary>A kicker that curves up along +Z.</summary>
    public void Ramp(Placement at, float length, float height)
    {
        const int Segments = 6;
        const float Half = 4.5f, Border = 0.7f;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var hazard = new Surface(0xF8C432, Tile.Hazard, 0.15f);
        Vector3 Deck(float x, int i) => new(x, 0.02f + height * Pow((float)i / Segments, 1.7f), length * i / Segments);
        for (int i = 0; i < Segments; i++)
        {
            void Strip(float left, float right, Surface surface, Vector4 page) =>
                pen.Quad(Deck(left, i), Deck(right, i), Deck(right, i + 1), Deck(left, i + 1), surface, page);
            Strip(-Half + Border, Half - Border, new Surface(0xFFFFFF, Tile.RampDeck, 0.15f), Pen.WholePage);
            Strip(-Half, -Half + Border, hazard, new(0, 1, 0.25f, 0));
            Strip(Half - Border, Half, hazard, new(0, 1, 0.25f, 0));
            Side(Deck(Half, i), Deck(Half, i + 1));
            Side(Deck(-Half, i + 1), Deck(-Half, i));
        }
        pen.Wall(new Edge(new(Half, length), new(-Half, length)), 0, height, hazard, new(0, height / 4, 2, 0));

        void Side(Vector3 left, Vector3 right) =>
            pen.Quad(left.Flat.AtHeight(0), right.Flat.AtHeight(0), right, left, 0x2F7FC4, null, 0.6f);
    }

    public void Hoop(Placement at, float height)
    {
        const int Segments = 24;
        const float Radius = 6.5f;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector3 Rim(float i) => Up(height) + new Vector3(Heading(i * Tau / Segments) * Radius, 0);
        for (int i = 0; i < Segments; i++)
        {
            pen.Tube([Rim(i - 0.05f), Rim(i + 1.05f)], 0.5f, 0.5f,
                new Surface(i / 2 % 2 == 0 ? 0xF0553F : 0xFFF6E4, glow: 0.6f), 6);
        }
        pen.Tube([new(-Radius - 2, 0, 0), Rim(Segments / 2)], 0.3f, 0.22f, steel);
        pen.Tube([new(Radius + 2, 0, 0), Rim(0)], 0.3f, 0.22f, steel);
    }

    public void Cone(Vector3 foot)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, new Placement(foot, Vector2.UnitY));
        pen.Box(default, new(0.55f, 0.05f, 0.55f), 0xF2622E);
        for (int band = 0; band < 3; band++)
        {
            pen.Tube([Up(band * 0.28f), Up(band * 0.28f + 0.28f)], 0.22f - band * 0.063f, 0.157f - band * 0.063f,
                band == 1 ? white : 0xF2622E, 6);
        }
    }
}
