using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>
/// The nose or tail, unrolled. Shapes are given as (u, v): u is 0 at the centre and about 1 at the corner,
/// v is 0 at the lower edge and 1 at the deck. One lamp or grille design therefore fits every body.
/// </summary>
internal sealed class Fascia
{
    /// <summary>The u for points of a shape that continues across the centre line.</summary>
    public const float Centre = -0.05f;

    private readonly Workshop shop;
    private readonly Vector2 size;
    private readonly float direction;

    public Fascia(Workshop shop, float direction)
    {
        this.shop = shop;
        this.direction = direction;
        CarDesign car = shop.Car;
        float z = direction > 0 ? car.NoseZ - car.Nose[9].Inset : car.TailZ;
        size = new Vector2(car.HalfWidth, shop.Shell.DeckHeight(0.4f, z) - shop.Shell.Floor(z));
        Board = shop.Stencil(
            Panel.Wall,
            p => new Vector2(direction > 0 ? p.Chart.X : p.Chart.Y, p.Chart.Z * size.Y),
            p => Unit(new Vector3(Pow(p.X / car.HalfWidth, 5) * 1.3f, Lean(p), direction)));

        // Overlays on a raked nose must lift upwards as well as forwards.
        float Lean(Vector3 p) => direction > 0 ? car.Nose[9].Inset * 3 * SmoothStep(0.35f, 0.65f, p.Y) : 0;
    }

    public Stencil Board { get; }

    public List<Halo> Halos { get; } = [];

    /// <summary>The u at which the wheel arch begins.</summary>
    public float ArchU
    {
        get
        {
            CarDesign car = shop.Car;
            Vector3 chart = shop.Side.PointAt(
                new Vector2(direction * (car.Axle + car.ArchRadius + 0.04f), car.Wheel.Radius)).Chart;
            return (direction > 0 ? chart.X : chart.Y) / size.X;
        }
    }

    /// <summary>A slightly raised patch of unpainted bumper.</summary>
    public void Cladding(Vector2[] shape) => Board.Overlay(shape, Finish.Plastic, shop.Coarse ? 0.012f : 0.006f);

    public Vector2 At(float u, float v) => new Vector2(u, v) * size;

    public Vector3 Position(float u, float v) => Board.PointAt(At(u, v)).Position;

    public Vector2[] Shape(params (float U, float V)[] points) => [.. points.Select(p => At(p.U, p.V))];

    public Vector2[] Box(float u0, float v0, float u1, float v1) => Shape((u0, v0), (u1, v0), (u1, v1), (u0, v1));

    public Vector2[] Soft(float radius, Vector2[] shape) => shop.Coarse ? shape : shape.Rounded(radius);

    public void Intake(Vector2[] shape, Finish? wall = null, float bevel = 0.016f) =>
        Board.Recess(shape, 0.045f, bevel, wall ?? Finish.Piano, Finish.Grille);

    /// <summary>A dark lamp unit. Traffic cars have no inner detail, so there all but its edge is lit.</summary>
    public void Housing(Vector2[] shape, Finish lens, Finish lit)
    {
        Board.Recess(shape, 0.008f, 0.007f, Finish.Void, shop.Coarse ? Finish.Piano : lens);
        if (shop.Coarse)
        {
            Board.Overlay(shape.Inset(0.018f), lit.Darker(0.5f), 0.02f);
        }
    }

    /// <summary>A light guide, slat or seam.</summary>
    public void Line(Finish finish, float width, float lift, params (float U, float V)[] path)
    {
        if (!shop.Coarse)
        {
            Board.Stroke(Shape(path), width, finish, lift);
        }
    }

    /// <summary>A bright lens in a dimmer bowl, inside a lamp housing.</summary>
    public void Projector(float u, float v, float radius)
    {
        if (!shop.Coarse)
        {
            Board.Overlay(Outline.Circle(At(u, v), radius * 1.15f, 8), Finish.HeadLens.Darker(0.4f), -0.005f);
            Board.Overlay(Outline.Circle(At(u, v), radius * 0.75f, 8), Finish.HeadLight, -0.002f);
        }
    }

    /// <summary>A round lamp: a ring around a domed lens, standing upright whatever the panel does.</summary>
    public void RoundLamp(float u, float v, float radius, Finish ring, Finish lens, float lift)
    {
        Matrix4x4 place = Solids.AlongZ(Position(u, v) + Vector3.UnitZ * direction * lift, direction);
        if (shop.Coarse)
        {
            shop.Model.Lathe(lens.Slot == Slot.TailLamp ? ring : lens, 5, place, (0.07f, radius), (0.07f, 0));
            return;
        }

        shop.Model.Lathe(Finish.Piano, 12, place, (-0.06f, radius * 1.1f), (0.008f, radius));
        shop.Model.Lathe(ring, 12, place, (0.008f, radius), (0.014f, radius * 0.72f));
        shop.Model.Lathe(lens, 12, place, (0.014f, radius * 0.72f), (0.02f, 0));
    }

    /// <summary>Notes where a lamp's halo belongs, and its half size in metres.</summary>
    public void Glow(float u, float v, float width, float height)
    {
        Point point = Board.PointAt(At(u, v));
        Vector3 facing = Unit(Unit(point.Normal) + Vector3.UnitZ * direction);
        Halos.Add(new Halo(point.Position, facing, new Vector2(Min(width, (1.05f - u) * size.X), height)));
    }

    public void ReversingLamp(float width, float lift, (float U, float V) from, (float U, float V) to)
    {
        Line(Finish.Reversing, width, lift, from, to);
        shop.ReversingHalos.Add(new Halo(
            Position((from.U + to.U) / 2, (from.V + to.V) / 2), -Vector3.UnitZ, new Vector2(0.2f, 0.12f)));
    }

    public void NumberPlate(float v, float lift)
    {
        const float HalfWidth = 0.2f, HalfHeight = 0.052f;
        Vector3 centre = Position(0, v) + Vector3.UnitZ * direction * (shop.Coarse ? 0.04f : lift);
        Point[] corners = [.. Outline.Rectangle(0, -HalfHeight, HalfWidth, HalfHeight)
            .Select(p => new Point(centre + new Vector3(p, 0), Vector3.UnitZ * direction))];
        shop.Model.Polygon(Finish.Plate, corners, p => new Vector2(
            0.5f - direction * p.Position.X / (2 * HalfWidth), 0.5f - (p.Position.Y - centre.Y) / (2 * HalfHeight)));
        if (!shop.Coarse)
        {
            float back = centre.Z - direction * 0.05f, face = centre.Z - direction * 0.003f;
            shop.Model.Prism(
                Finish.Plastic, 0, HalfWidth + 0.008f,
                Outline.Rectangle(back, centre.Y - 0.06f, face, centre.Y + 0.06f));
        }
    }

    /// <summary>The model name in bright letters across the tail.</summary>
    public void NameBadge(float v, float halfWidth, float lift = 0.004f)
    {
        float y = v * size.Y, halfHeight = halfWidth / 8;
        if (!shop.Coarse)
        {
            Board.Overlay(
                Outline.Rectangle(-0.01f, y - halfHeight, halfWidth, y + halfHeight), Finish.Badge, lift,
                p => new Vector2(1 + p.Position.X / halfWidth, 1 - (p.Chart.Z * size.Y - y) / halfHeight) / 2);
        }
    }

    /// <summary>Sweeps an (outward, up) profile round the corner at height v: bumper bars and splitters.</summary>
    public void Sweep(Finish finish, float v, float reach, bool smooth, params (float Out, float Up)[] profile)
    {
        if (shop.Coarse)
        {
            return;
        }

        Vector3[][] rings = [.. ((float[])[0, 0.35f, 0.62f, 0.76f, 0.88f, 1]).Select(t =>
        {
            Point point = Board.PointAt(At(t * reach, v));
            Vector3 outward = t == 0 ? Vector3.UnitZ * direction : Unit(point.Normal with { Y = 0 });
            float taper = t == 1 ? 0.45f : 1;
            return profile.Select(p => point.Position + outward * p.Out * taper + Vector3.UnitY * p.Up).ToArray();
        })];
        shop.Model.Loft(finish, smooth, rings);
    }
}
