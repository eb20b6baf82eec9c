namespace Sundrift.Engine.Graphics;

/// <summary>The light and the haze that a whole scene stands in.</summary>
public sealed class Atmosphere : Component
{
    public const float DefaultRadius = 100;

    /// <summary>The one that was enabled last.</summary>
    public static Atmosphere? Current => Registry<Atmosphere>.Latest;

    public SkyLook Look { get; set; } = SkyLook.Neutral;

    /// <summary>
    /// Half the width of the land, about the origin, that casts shadows and that the lamp map covers.
    /// </summary>
    public float Radius { get; init; } = DefaultRadius;

    /// <summary>
    /// All the lamps' light, summed and seen from above, with the height of the ground / 128 in alpha.
    /// </summary>
    public Func<Texture>? LampMap { get; init; }

    protected override void OnEnable() => Registry<Atmosphere>.Members.Add(this);

    protected override void OnDisable() => Registry<Atmosphere>.Members.Remove(this);
}
