/*
 * Builds the meshes of tyres, rims, calipers and coarse traffic wheels, and keeps them for reuse.
 * Each builder gives Shared a key and an action that fills a Model; for a key not yet in the
 * dictionary, Shared runs the action and turns the model into one mesh per slot. Tyre and Rim work
 * in the standard size of the constants, to be stretched by ScaleFor, while Caliper and Coarse
 * apply the car's own measures. All four use one dictionary, so a key must never equal another
 * builder's key.
 */
using System.Collections.Concurrent;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Engine.Graphics;
using Sundrift.State;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Wheels;

/// <summary>
/// Builds wheel parts round the X axis with their faces towards +X. Rims and tyres are all of one standard size, so
/// that any fits any car: a car's wheel mounts scale them, and the tyre size scales the rim within its tyre.
/// </summary>
internal static class WheelGenerator
{
    public const float Radius = 0.35f;

    private const float Width = 0.27f;
    private const float RimRadius = Radius * 0.665f;
    /// <summary>
    /// Wheels are centred on x = 0, so the outer face lies at 0.135 and the back at -0.135. Depths
    /// below are measured inwards from here.
    /// </summary>
    private const float Face = Width / 2;
    private const int Sides = 32;

    private static readonly Matrix4x4 Axis = Matrix4x4.Identity;
    private static readonly Finish Rubber = new(Slot.Tyre, Rgb(0x2e2e31), 0.25f);
    private static readonly Finish Metal = new(Slot.Rim, Vector3.One, 0.8f, 0.75f);
    private static readonly Finish Disc = new(Slot.Disc, Vector3.One, 0.3f);
    private static readonly Finish CaliperPaint = new(Slot.Caliper, Vector3.One, 0.6f);
    private static readonly ConcurrentDictionary<object, Dictionary<Slot, Mesh>> made = [];

    /// <summary>What makes a standard wheel this size.</summary>
    public static Vector3 ScaleFor(WheelSize size) =>
        new(size.Width / Width, size.Radius / Radius, size.Radius / Radius);

    public static IReadOnlyDictionary<Slot, Mesh> Tyre(string size) => Shared(size, model =>
    {
        float rim = RimRadius * TheManager.RimSize(size);
        // The profile runs from the back edge across the tread, round the shoulder and down the
        // sidewall, which bulges 0.006 past the face before it meets the rim.
        model.Lathe(
            Rubber, Sides, Axis, (-Face, Radius), (Face - .035f, Radius), (Face - .006f, Radius - .016f),
            (Face + .006f, float.Lerp(Radius, rim, .55f)), (Face - .004f, rim));
        // The profile leaves the inner side open, so a flat, dim disc closes it.
        Point[] back = [.. Circle(Radius, 16, -Face, -Vector3.UnitX).Select(point => point with { Light = 0.2f })];
        model.Polygon(Rubber, back, _ => new Vector2(0.5f, 0.75f));
    });

    /// <summary>With its brake disc.</summary>
    public static IReadOnlyDictionary<Slot, Mesh> Rim(RimDesign design) => Shared(design, model =>
    {
        // Lip is a share of the rim's radius: at 0.1 the spokes end at nine tenths of it. Dish
        // sets the spokes back from the face.
        float inner = RimRadius * (1 - design.Lip), spokeX = Face - .004f - design.Dish;
        Finish lip = design.PolishedLip ? Finish.Chrome with { Gloss = 0.7f } : Metal;
        model.Lathe(lip, Sides, Axis, (Face - .004f, RimRadius), (Face + .003f, RimRadius - .007f), (spokeX, inner));
        // A dark bowl behind the spokes, closed at the axle so that nothing shows through the rim.
        // Its floor is at Face - .13, and the brake disc must stay in front of that, at Face - .1.
        model.Lathe(
            Metal.Darker(.12f), 16, Axis, (spokeX - .002f, inner * 1.035f), (Face - .13f, inner * .9f),
            (Face - .131f, 0));
        Spokes.Build(model, Metal, design, RimRadius, inner, spokeX);

        float hubX = spokeX - .022f, discRadius = inner * .8f;
        model.Lathe(
            Metal, 10, Axis, (hubX - .012f, RimRadius * .3f), (hubX + .008f, RimRadius * .22f), (hubX + .008f, 0));
        model.Polygon(Metal.Darker(.02f), [.. Circle(RimRadius * .12f, 10, hubX + .011f, Vector3.UnitX)]);
        // Texture coordinates span the disc exactly: -discRadius maps to 0, the middle to 0.5 and
        // +discRadius to 1.
        model.Polygon(
            Disc, [.. Circle(discRadius, 18, Face - .1f, Vector3.UnitX)],
            p => new Vector2(p.Position.Z, p.Position.Y) / (2 * discRadius) + new Vector2(0.5f));
    });

    /// <summary>At true size, for a left-hand wheel: it faces -X.</summary>
    public static IReadOnlyDictionary<Slot, Mesh> Caliper(WheelSize size) => Shared(size, model =>
    {
        // Repeats the scaling that a mounted rim gets, the tyre's rim size and then the radius
        // part of ScaleFor, because this mesh is already at true size.
        float reach = RimRadius * TheManager.RimSize(size.TyreSize) * size.Radius / Radius;
        float squeeze = size.Width / Width;
        (float Angle, float Radius)[] pad =
            [(2.45f, .52f), (2.45f, .73f), (2.8f, .78f), (3.15f, .78f), (3.5f, .73f), (3.5f, .52f)];
        // The depths are negative because the wheel faces -X. At standard width they run from
        // -0.035, the mirrored plane of the brake disc, out to -0.063.
        model.Prism(
            CaliperPaint, (.1f - Face) * squeeze, (.072f - Face) * squeeze,
            [.. pad.Select(corner => Polar(corner.Angle) * corner.Radius * reach)]);
    }, isShaded: false);

    /// <summary>A whole traffic wheel at true size, standing just clear of the uncut body.</summary>
    public static IReadOnlyDictionary<Slot, Mesh> Coarse(CarDesign car) => Shared(car, model =>
    {
        const int Corners = 12;
        // Measured from the middle of the track, the body's side is half of width less track away.
        // A car 1.8 wide with a track of 1.5 gets a face at 0.162, and the wedges sit 0.006
        // further out so that they do not flicker against the rubber.
        float face = (car.Width - car.Track) / 2 + .012f, radius = car.Wheel.Radius, x = face + .006f;
        Finish rubber = Finish.Plastic.Darker(0.8f) with { Gloss = 0 };
        model.Lathe(rubber, Corners, Axis, (-car.Wheel.Width / 2, radius), (face, radius));
        model.Flat(rubber, Vector3.UnitX, [.. Enumerable.Range(0, Corners).Select(i => At(i, radius, face))]);
        for (int i = 0; i < Corners; i++)
        {
            // Alternating wedges stand in for spokes and show the wheel turning.
            Finish wedge = Finish.Alloy.Darker(i % 2 == 0 ? 1.3f : 0.3f);
            // For the last wedge i + 1 is 12, a full turn, which lands back on corner 0 and closes
            // the ring.
            model.Flat(wedge, Vector3.UnitX, At(0, 0, x), At(i, radius * .68f, x), At(i + 1, radius * .68f, x));
        }

        static Vector3 At(int corner, float radius, float x) =>
            new(x, Cos(Tau * corner / Corners) * radius, Sin(Tau * corner / Corners) * radius);
    }, isShaded: false);

    private static IEnumerable<Point> Circle(float radius, int sides, float x, Vector3 facing) =>
        Outline.Circle(default, radius, sides).AtX(x).Select(p => new Point(p, facing));

    /// <summary>
    /// Threads that ask for a new key together may each run the build, though all receive the one
    /// stored result, so a build must have no side effects. The key takes no account of isShaded,
    /// so a key must always come with the same value.
    /// </summary>
    private static Dictionary<Slot, Mesh> Shared(object key, Action<Model> build, bool isShaded = true) =>
        made.GetOrAdd(key, _ =>
        {
            var model = new Model { Ambient = (p, slot) => isShaded && slot != Slot.Tyre ? LightInside(p) : 1 };
            build(model);
            return model.ToMeshes();
        });

    /// <summary>
    /// Darkens the rim with depth: a quarter of the light at Face - .13 and below, all of it from
    /// Face - .02 outwards, and about 0.63 midway.
    /// </summary>
    private static float LightInside(Point point) =>
        float.Lerp(0.25f, 1, SmoothStep(Face - .13f, Face - .02f, point.Position.X));
}
