namespace Sundrift.Engine.Graphics;

public enum LightKind
{
    Directional,
    Spot,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>
/// Shines along its object's +Z. A picture is lit by one directional light and one spot light; the lamps of the
/// streets are baked into <see cref="Atmosphere.LampMap"/>.
/// </summary>
public sealed class Light : Component
{
    /// <summary>The directional light that was enabled last.</summary>
    public static Light? Sun => Latest(LightKind.Directional);

    /// <summary>The spot light that was enabled last: the player's head lights.</summary>
    public static Light? Beam => Latest(LightKind.Spot);

    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>For a directional light. Turning one that casts shadows redraws all of them, which is slow.</summary>
    public LightShadows Shadows { get; set; }

    /// <summary>How far a spot light carries.</summary>
    public float Range { get; set; } = 70;

    /// <summary>The full width of a spot light's beam, in degrees.</summary>
    public float SpotAngle { get; set; } = 85;

    /// <summary>
    /// The linear light that it gives. The square stands in for the sRGB curve, here as in the shaders.
    /// </summary>
    public Vector3 Radiance => Color.ToVector3() * Color.ToVector3() * Intensity;

    protected override void OnEnable() => Registry<Light>.Members.Add(this);

    protected override void OnDisable() => Registry<Light>.Members.Remove(this);

    private static Light? Latest(LightKind kind)
    {
        Light? latest = null;
        foreach (Light light in Registry<Light>.Members)
        {
            latest = light.Kind == kind ? light : latest;
        }

        return latest;
    }
}
