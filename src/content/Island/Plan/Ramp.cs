using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Plan;

public enum RampShape
{
    /// <summary>Curves up to a lip.</summary>
    Kicker,

    /// <summary>A short rise and a long fall, to land on.</summary>
    Hump,

    /// <summary>A kicker, a flat top and a way down.</summary>
    TableTop,

    /// <summary>A row of low waves.</summary>
    Rollers,

    /// <summary>A banked half turn to the right.</summary>
    Berm,
}

/// <summary>A piece of stunt equipment. A hoop is given by its distance from the foot and its height.</summary>
public sealed record Ramp(
    string Name, RampShape Shape, Vector2 Foot, float Length, float Height, float Width = 10, float Yaw = 0,
    Vector2? Hoop = null)
{
    private const int Waves = 4;

    public Placement Placement => Placement.Facing(Foot.AtHeight(Layout.TownLevel), Yaw);

    /// <summary>A point of the deck in the ramp's own frame.</summary>
    /// <param name="along">From 0 at the foot to 1 at the far end.</param>
    /// <param name="across">From -1 at the left edge to 1 at the right.</param>
    public Vector3 Deck(float along, float across)
    {
        float right = across * Width / 2;
        if (Shape != RampShape.Berm)
        {
            return new Vector3(right, Height * Rise(along), along * Length);
        }

        float radius = Length / PI;
        float outward = (1 - across) / 2;
        Vector2 point = new Vector2(radius, 0) + Heading(PI - along * PI) * (radius - right);
        return point.AtHeight(Height * Rise(along) * outward * outward);
    }

    /// <summary>The way over the ramp, with a straight before and after it.</summary>
    public Polyline Line(float runUp, float runOut)
    {
        const int Steps = 24;
        Vector3[] deck = [.. Enumerable.Range(0, Steps + 1).Select(i => Placement.Point(Deck((float)i / Steps, 0)))];
        Vector2 ahead = Placement.Forward;
        Vector2 beyond = deck[^1].Flat + (Shape == RampShape.Berm ? -ahead : ahead) * runOut;
        return new Polyline(
            [(Foot - ahead * runUp).AtHeight(Layout.TownLevel), .. deck, beyond.AtHeight(Layout.TownLevel)]);
    }

    private float Rise(float along) => Shape switch
    {
        RampShape.Kicker => along * along,
        RampShape.Hump => SmoothStep(0, 0.25f, along) * SmoothStep(1, 0.25f, along),
        RampShape.TableTop => Pow(Saturate(along * 4), 2) * SmoothStep(1, 0.55f, along),
        RampShape.Rollers => Pow(Sin(along * Waves * PI), 2),
        _ => SmoothStep(0, 0.25f, along) * SmoothStep(1, 0.75f, along),
    };
}
