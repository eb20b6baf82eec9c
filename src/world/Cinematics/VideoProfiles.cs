namespace Sundrift.World.Cinematics;

/// <summary>How the camera flies the path on the same object.</summary>
public abstract class VideoProfileBase : Component
{
    public enum EViewType
    {
        /// <summary>A duration is that of the whole flight.</summary>
        DURATION,

        /// <summary>A duration counts once for each waypoint.</summary>
        DURATION_FOR_PATH_LENGTH,
    }

    public EViewType ViewType { get; init; }

    public CameraUp CameraUpModel { get; init; }

    public SceneObject? LookAt { get; set; }

    internal float Seconds(float duration, CameraPath path) =>
        ViewType == EViewType.DURATION ? duration : duration * path.Waypoints.Length;
}

/// <summary>From the first waypoint to the last, in one eased move.</summary>
public sealed class NormalVideoProfile : VideoProfileBase
{
    public required float DurationValue { get; init; }
}

/// <summary>Several moves along the path, one after another.</summary>
public sealed class CustomVideoProfile : VideoProfileBase
{
    public required CustomVideo[] CustomVideos { get; init; }
}

/// <summary>One move, from the path position <paramref name="MinValue"/> to <paramref name="MaxValue"/>.</summary>
public sealed record CustomVideo(Curve Curve, float Duration, float MinValue, float MaxValue);
