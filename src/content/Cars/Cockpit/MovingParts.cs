/*
 * Builds the meshes that CockpitRig turns and stretches, each with its pivot at the origin. Each
 * is made on first use and then shared by all cars, with one steering wheel per dashboard style,
 * so what differs between cars must come from the object's transform or from the style.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Engine.Graphics;
using static System.MathF;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>The meshes of what moves in a cabin, each about its own pivot.</summary>
internal static class MovingParts
{
    /// <summary>
    /// Also places the hands here and the wrists in CockpitRig, so the arms follow a change of
    /// size.
    /// </summary>
    public const float WheelRadius = 0.155f;

    private static readonly Dictionary<DashboardStyle, Lazy<Mesh>> steeringWheels = Enum.GetValues<DashboardStyle>()
        .ToDictionary(style => style, style => Shared(model => AddSteeringWheel(model, style)));

    private static readonly Lazy<Mesh> needle = Shared(model => model.Flat(
        CockpitFinishes.Needle, -Vector3.UnitZ, new(-.003f, -.006f, 0), new(0, .04f, 0), new(.003f, -.006f, 0)));

    /// <summary>
    /// Exactly one long, because CockpitRig scales Z by the distance to the wrist. The last pair
    /// closes the wrist end.
    /// </summary>
    private static readonly Lazy<Mesh> forearm = Shared(model => model.Lathe(
        CockpitFinishes.Suit, 8, Solids.AlongZ(Vector3.Zero, 1), (0, .044f), (.45f, .04f), (1, .026f), (1, 0)));

    /// <summary>Points up.</summary>
    public static Mesh Needle => needle.Value;

    /// <summary>One metre long, from the elbow along +Z.</summary>
    public static Mesh Forearm => forearm.Value;

    /// <summary>Faces -Z, with the driver's hands on it at a quarter to three.</summary>
    public static Mesh SteeringWheel(DashboardStyle style) => steeringWheels[style].Value;

    /// <summary>
    /// Keeps only the interior slot's mesh, so geometry with a finish in another slot would be
    /// missing from the result.
    /// </summary>
    private static Lazy<Mesh> Shared(Action<Model> build) => new(() => Model.Make(build)[Slot.Interior]);

    private static void AddSteeringWheel(Model model, DashboardStyle style)
    {
        const float R = WheelRadius;
        // Points the lathe axis at the driver, so a larger first number in a profile is nearer to
        // him.
        Matrix4x4 place = Solids.AlongZ(Vector3.Zero, -1);
        bool isClassic = style == DashboardStyle.Classic;
        float grip = isClassic ? .01f : .014f;
        // Four points round the rim's section, the first repeated to close it. With a 14 mm grip
        // the rim spans radii from 0.141 to 0.169.
        model.Lathe(
            isClassic ? CockpitFinishes.Wood : CockpitFinishes.Leather, 28, place,
            (-grip, R), (0, R + grip), (grip, R), (0, R - grip), (-grip, R));
        model.Lathe(CockpitFinishes.Leather, 14, place, (-.1f, .038f), (.012f, .046f), (.017f, 0));
        model.Lathe(CockpitFinishes.Glove, 12, place, (.017f, .015f), (.019f, 0));
        Finish spokes = style == DashboardStyle.Racing ? CockpitFinishes.Black : CockpitFinishes.Metal;
        // Quarter turns with zero left out, so that place on the rim stays free of a spoke.
        foreach (float angle in (float[])[PI / 2, PI, -PI / 2])
        {
            Matrix4x4 spoke = Matrix4x4.CreateRotationX(angle) * place;
            Vector3[] corners = [new(0, .03f, -.022f), new(0, R, -.011f), new(0, R, .011f), new(0, .03f, .022f)];
            model.Flat(spokes, -Vector3.UnitZ, [.. corners.Select(p => Vector3.Transform(p, spoke))]);
        }

        if (style == DashboardStyle.Racing)
        {
            // The band is 2 mm thicker than the rim, so it shows on the outside.
            model.Tube(CockpitFinishes.Glove, grip + .002f, 8, new(-.008f, R, 0), new(.008f, R, 0));
        }

        // Set only after the round parts, which are already whole; just the one hand at positive X
        // needs a copy.
        model.Mirrored = true;
        model.Loft(
            CockpitFinishes.Glove, smooth: true, Hand(.012f, .022f, .026f), Hand(.026f, .044f, .008f),
            Hand(.028f, .044f, -.025f), Hand(.023f, .028f, -.065f));

        // The centre matches RightWrist in CockpitRig; move one without the other and the forearm
        // misses the hand.
        static Vector3[] Hand(float width, float height, float z) =>
        [
            .. Outline.Circle(default, 1, 8).Select(p => new Vector3(R + .004f + p.X * width, .012f + p.Y * height, z)),
        ];
    }
}
