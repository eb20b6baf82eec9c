namespace Sundrift.Content.Cars.Designs;

/// <summary>The greenhouse in side view. Positions are z values along the roof rail, front to back.</summary>
internal sealed record Cabin(float Cowl, float Header, float RoofEnd, float Base, float Height)
{
    /// <summary>How far the roof falls from its crest to its rear edge.</summary>
    public float RoofDrop { get; init; } = 0.06f;

    /// <summary>Inward lean of the side glass, metres per metre of height.</summary>
    public float Lean { get; init; } = 0.42f;

    /// <summary>How much the cabin narrows towards its base at the back, leaving broad haunches.</summary>
    public float Taper { get; init; } = 0.08f;

    /// <summary>Rear edge of the side glass: z at the belt and z at the roof.</summary>
    public required (float Bottom, float Top) GlassEnd { get; init; }

    /// <summary>The share of the rear slope that is glass.</summary>
    public float RearGlass { get; init; } = 0.85f;

    /// <summary>The z of each door's rear edge; a pillar stands there if it is within the glass.</summary>
    public required float[] Doors { get; init; }
}
