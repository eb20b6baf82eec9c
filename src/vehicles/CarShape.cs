using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles;

/// <summary>The room that a car takes up, in metres from its origin on the ground between the axles.</summary>
/// <param name="Width">Across the body.</param>
/// <param name="Height">To the roof.</param>
/// <param name="Nose">How far forward it reaches.</param>
/// <param name="Tail">How far back it reaches, as a negative number.</param>
public sealed record CarShape(float Width, float Height, float Nose, float Tail)
{
    /// <summary>Higher than the bodywork that is drawn, so that kerbs and the feet of ramps meet the wheels.</summary>
    private const float Clearance = 0.27f;

    private const float BumperHeight = 0.45f;
    private const float CornerCut = 0.3f;
    private const float CentreOfMassHeight = 0.45f;

    public float Length => Nose - Tail;

    /// <summary>The one solid collider of a car: a slippery hull with cut corners, which glances off things.</summary>
    public HullCollider BuildCollider(bool setsOffTriggers = true)
    {
        float side = Width / 2;
        float waist = MathF.Max(Height * 0.6f, BumperHeight + 0.2f);
        Vector3[] half =
        [
            .. new[] { Nose, Tail }.SelectMany<float, Vector3>(end =>
            [
                new(side, Clearance, end * 0.6f),
                new(side, BumperHeight, end - MathF.CopySign(CornerCut, end)),
                new(side, waist, end - MathF.CopySign(CornerCut, end)),
                new(side - CornerCut, BumperHeight, end),
                new(side - CornerCut, waist, end),
                new(side * 0.7f, Height, end * 0.35f),
            ]),
        ];
        return new HullCollider([.. half, .. half.Select(point => point with { X = -point.X })])
        {
            Friction = 0.08f,
            Bounciness = 0.12f,
            SetsOffTriggers = setsOffTriggers,
        };
    }

    /// <summary>A body for a car that is driven.</summary>
    public static Body BuildBody(float mass) =>
        new() { Mass = mass, CentreOfMass = Vector3.UnitY * CentreOfMassHeight, CanSleep = false };
}
