namespace Sundrift.Engine.Graphics;

/// <summary>
/// The light and the air at one time of day. Lights are linear; the sky's colours are as they are shown.
/// </summary>
public readonly record struct SkyLook
{
    /// <summary>Plain light and clear air, for a scene without an atmosphere.</summary>
    public static SkyLook Neutral { get; } = new()
    {
        Orb = Vector3.UnitY,
        SkyLight = new Vector3(0.5f),
        BounceLight = new Vector3(0.3f),
        Zenith = new Color(0.5f, 0.5f, 0.5f),
        Horizon = new Color(0.7f, 0.7f, 0.7f),
    };

    /// <summary>Towards the sun or the moon as it is seen in the sky.</summary>
    public Vector3 Orb { get; init; }

    /// <summary>What the sun or the moon gives.</summary>
    public Vector3 OrbLight { get; init; }

    public Vector3 SkyLight { get; init; }

    /// <summary>What comes back up from the ground.</summary>
    public Vector3 BounceLight { get; init; }

    public Color Zenith { get; init; }

    public Color Horizon { get; init; }

    /// <summary>The colour of the horizon under the orb.</summary>
    public Color OrbHaze { get; init; }

    public float HazePerMetre { get; init; }

    /// <summary>0 by day and 1 by night: how far lamps, windows and stars have come on.</summary>
    public float Night { get; init; }

    public static SkyLook Lerp(in SkyLook from, in SkyLook to, float share) => new()
    {
        Orb = Vector3.Lerp(from.Orb, to.Orb, share).Normalised,
        OrbLight = Vector3.Lerp(from.OrbLight, to.OrbLight, share),
        SkyLight = Vector3.Lerp(from.SkyLight, to.SkyLight, share),
        BounceLight = Vector3.Lerp(from.BounceLight, to.BounceLight, share),
        Zenith = Color.Lerp(from.Zenith, to.Zenith, share),
        Horizon = Color.Lerp(from.Horizon, to.Horizon, share),
        OrbHaze = Color.Lerp(from.OrbHaze, to.OrbHaze, share),
        HazePerMetre = float.Lerp(from.HazePerMetre, to.HazePerMetre, share),
        Night = float.Lerp(from.Night, to.Night, share),
    };
}
