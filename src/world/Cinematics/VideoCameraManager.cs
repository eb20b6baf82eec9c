using Sundrift.Engine.Graphics;

namespace Sundrift.World.Cinematics;

/// <summary>Plays short camera flights, one at a time, through a camera of their own.</summary>
public sealed class VideoCameraManager : Component
{
    private Routine? _videoCoroutine;

    public required DollyCamera _virtualCamera { get; init; }

    public required VideoGroup[] _videoGroups { get; init; }

    /// <summary>The easing of every normal flight.</summary>
    public Curve _curve { get; init; } = Curve.Linear;

    public Camera _camera => _virtualCamera.Camera;

    /// <summary>Cuts to the start of a path and flies it. The routine is done when the clip is.</summary>
    /// <param name="videoOption">The group.</param>
    /// <param name="videoId">The path within it.</param>
    /// <param name="videoLength">How much of the flight to play, from 0 to 1.</param>
    /// <param name="deActivateOnDone">Switches the camera off at the end, rather than hold its last view.</param>
    /// <param name="ignoreTimeScale">Flies in real time.</param>
    public Routine Play(
        EVideoOption videoOption, int videoId, float videoLength, bool deActivateOnDone, bool ignoreTimeScale)
    {
        CameraPath path = GetVideoGroup(videoOption).CameraPaths[videoId];
        VideoProfileBase profile = path.Object.Require<VideoProfileBase>();
        _videoCoroutine?.Stop();
        (_virtualCamera.Path, _virtualCamera.PathPosition) = (path, 0);
        (_virtualCamera.Up, _virtualCamera.LookAt) = (profile.CameraUpModel, profile.LookAt);
        _virtualCamera.IsEnabled = true;
        ToggleCamera(true);
        return _videoCoroutine = StartRoutine(Fly());

        IEnumerator<Wait> Fly()
        {
            foreach (Move move in Moves(profile, path, videoLength))
            {
                yield return Wait.For(Follow(move, ignoreTimeScale));
            }

            _virtualCamera.PlaceCamera();
            _virtualCamera.IsEnabled = false;
            ToggleCamera(_camera.IsEnabled && !deActivateOnDone);
        }
    }

    public void StopVideo()
    {
        _videoCoroutine?.Stop();
        _virtualCamera.IsEnabled = false;
        ToggleCamera(false);
    }

    public bool HasVideo(EVideoOption videoOption, int videoId) =>
        GetVideoGroup(videoOption).CameraPaths.ElementAtOrDefault(videoId) is not null;

    /// <summary>Makes a flight end at a world position, such as where another camera will take over.</summary>
    public void SetEndPathPosition(EVideoOption videoOption, int videoId, Vector3 worldPosition)
    {
        CameraPath path = GetVideoGroup(videoOption).CameraPaths[videoId];
        path.Waypoints[^1] = path.Object.PointToLocal(worldPosition);
    }

    public void ToggleCamera(bool toggle) => _camera.IsEnabled = toggle;

    public VideoGroup GetVideoGroup(EVideoOption videoOption) =>
        _videoGroups.First(group => group.VideoOption == videoOption);

    protected override void OnCreate() => StopVideo();

    private IEnumerable<Move> Moves(VideoProfileBase profile, CameraPath path, float videoLength) => profile switch
    {
        NormalVideoProfile normal =>
            [new Move(_curve, profile.Seconds(normal.DurationValue, path), 0, path.End) { LastShare = videoLength }],
        CustomVideoProfile custom => custom.CustomVideos.Select(video =>
            new Move(video.Curve, profile.Seconds(video.Duration, path), video.MinValue, video.MaxValue)
            {
                LastPosition = path.End * videoLength,
            }),
        _ => throw new ArgumentException($"{profile} is of no known kind.", nameof(profile)),
    };

    private IEnumerator<Wait> Follow(Move move, bool isRealTime)
    {
        for (float elapsed = 0; ; elapsed += isRealTime ? Time.RealDelta : Time.Delta)
        {
            float share = MathF.Min(move.Seconds > 0 ? elapsed / move.Seconds : 1, move.LastShare);
            _virtualCamera.PathPosition = float.Lerp(move.From, move.To, move.Curve.Evaluate(share));
            if (share >= move.LastShare || (elapsed > 0 && _virtualCamera.PathPosition >= move.LastPosition))
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>A stretch of a flight, cut short at a share of its time or at a position on the path.</summary>
    private sealed record Move(Curve Curve, float Seconds, float From, float To)
    {
        public float LastShare { get; init; } = 1;

        public float LastPosition { get; init; } = float.PositiveInfinity;
    }
}
