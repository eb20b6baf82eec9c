using Sundrift.Common.Audio;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.World.Cinematics;
using Sundrift.World.Hud;
using Sundrift.World.Triggers;

namespace Sundrift.World.Events;

/// <summary>
/// The show before and after a run: the title card, the countdown's cuts, and the victory's slow circles.
/// </summary>
public sealed class EventCameras : Component
{
    private const int OpeningPath = 3;
    private const float OpeningShare = 0.5f;
    private const float CutShare = 0.65f;

    public required VideoCameraManager _videoCameraManager { get; init; }

    public required TweenAnimationBase _infoTweenAnimation { get; init; }

    public required Label _eventNameTxt { get; init; }

    public required Label _eventDescriptionTxt { get; init; }

    /// <summary>The numbers, in order. Each has a path of its own.</summary>
    public required TweenAnimationBase[] _cooldowns { get; init; }

    public required SceneObject _goAnimation { get; init; }

    public required PlayAudioChannelSO CountSound { get; init; }

    public required PlayAudioChannelSO GoSound { get; init; }

    /// <summary>Where across the picture the car stands while the result is up, clear of its panel.</summary>
    public required Func<float> ResultAcross { get; init; }

    /// <param name="atLastNumber">The display comes back with the last cut, which ends in the driver's view.</param>
    /// <param name="complete">Driving may start.</param>
    public void CountDown(Action atLastNumber, Action complete) => StartRoutine(IECountDown(atLastNumber, complete));

    public void Celebrate() => StartRoutine(IEEndEventVideoLoop());

    /// <summary>Ends whatever is on show, and gives the view back to the car.</summary>
    public void Stop()
    {
        StopAllRoutines();
        _videoCameraManager.StopVideo();
        _videoCameraManager._virtualCamera.TargetAcross = 0;
        Array.ForEach([_infoTweenAnimation, .. _cooldowns], card => card.Object.IsActive = false);
        TheManager.mainGamePlayCam.IsEnabled = true;
    }

    private Wait Play(EVideoOption group, int path, float share)
    {
        TheManager.mainGamePlayCam.IsEnabled = false;
        return Wait.For(_videoCameraManager.Play(group, path, share, deActivateOnDone: false, ignoreTimeScale: false));
    }

    private IEnumerator<Wait> IECountDown(Action atLastNumber, Action complete)
    {
        _infoTweenAnimation.Show();
        yield return Play(EVideoOption.VIEW, OpeningPath, OpeningShare);
        _infoTweenAnimation.Hide();

        foreach ((int index, TweenAnimationBase number) in _cooldowns.Index())
        {
            bool isLast = index == _cooldowns.Length - 1;
            if (isLast)
            {
                _videoCameraManager.SetEndPathPosition(
                    EVideoOption.START, index, TheManager.mainGamePlayCam.Object.Position);
                atLastNumber();
            }

            number.Show();
            CountSound.Play();
            yield return Play(EVideoOption.START, index, isLast ? 1 : CutShare);
            number.Object.IsActive = false;
        }

        _goAnimation.Replay();
        GoSound.Play();
        complete();
        Stop();
    }

    private IEnumerator<Wait> IEEndEventVideoLoop()
    {
        _videoCameraManager._virtualCamera.TargetAcross = ResultAcross();
        for (int path = 0; ; path = _videoCameraManager.HasVideo(EVideoOption.END, path + 1) ? path + 1 : 0)
        {
            yield return Wait.Until(() => TheManager.carCollision.grounded);
            yield return Play(EVideoOption.END, path, CutShare);
        }
    }
}
