/*
 * Runs the tutorial drive from the car's creation to the loading of the garage. Trigger volumes
 * open lessons through Begin, while OnLateFrame watches the inputs and closes the pedal and
 * steering lessons through Learn. CallBack_CompleteVoice steps through the telephone call. Lessons
 * and call both set Time.Scale, so the order in which they close and open matters. The finish
 * volume starts Finish, which ends the call and leaves for the garage.
 */
using Sundrift.Common.Overlays;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using Sundrift.World.Controls;
using Sundrift.World.Presets;

namespace Sundrift.World.Intro;

/// <summary>The first drive: a lesson for each control, a telephone call, and on to the garage.</summary>
public sealed class IntroManager : Component
{
    private const float CompleteSeconds = 1.5f;
    private const float CurtainSeconds = 0.25f;

    /// <summary>How a control that has been learnt is left, out of the way of the next.</summary>
    private static readonly Color Learnt = new(1, 1, 1, 100 / 255f);

    /// <summary>
    /// Index of the caller's line being played. It starts one before the first, because
    /// CallBack_CompleteVoice advances before it shows.
    /// </summary>
    private int voice = -1;
    /// <summary>
    /// Null until the first late frame, so that the label is written even when progress is 0.
    /// </summary>
    private int? shownProgress;

    public required SceneObject _startPosition { get; init; }

    public required SceneObject _gamePlayUi { get; init; }

    public required DrivingControls Controls { get; init; }

    /// <summary>The gas pedal's face.</summary>
    public required Image _garageButton { get; init; }

    /// <summary>The brake pedal's face.</summary>
    public required Image _brakeButton { get; init; }

    /// <summary>The steering arrows' faces.</summary>
    public required Image _leftButton { get; init; }

    public required Image _rightButton { get; init; }

    public required Lesson Pedals { get; init; }

    public required Lesson Steering { get; init; }

    public required Lesson Nitro { get; init; }

    /// <summary>Its hint is the ringing telephone.</summary>
    public required Lesson PhoneCall { get; init; }

    /// <summary>Holds the nitro's button, which is hidden until its lesson.</summary>
    public required SceneObject _nitroCanvas { get; init; }

    public required SceneObject _callVoice { get; init; }

    /// <summary>Its children are the caller's lines, in order.</summary>
    public required SceneObject _callVoiceParent { get; init; }

    public required TriggerCollider _trigger { get; init; }

    public required TriggerCollider _triggerNitro { get; init; }

    public required TriggerCollider _phoneCallTrigger { get; init; }

    public required TriggerCollider _completeTrigger { get; init; }

    public required Label _progres { get; init; }

    public required Image ProgressBar { get; init; }

    public required SceneObject _complete { get; init; }

    public void OnEnterControlTutorial() => Begin(Steering);

    public void OnEnterNitroTutorial()
    {
        // The button has to be visible before the lesson asks for it.
        _nitroCanvas.IsActive = true;
        Begin(Nitro);
    }

    public void OnEnterPhoneCall() => Begin(PhoneCall);

    public void CallBack_CompleteGasTutorial() => Learn(Pedals, _garageButton, _brakeButton);

    public void CallBack_CompleteControlTutorial() => Learn(Steering, _leftButton, _rightButton);

    public void CallBack_CompleteNitroTutorial() => Nitro.Close();

    public void CallBack_CompletePhoneCall()
    {
        // Closing comes first because it can put time back to full speed; the first line of the
        // call then slows it again.
        PhoneCall.Close();
        CallBack_CompleteVoice();
    }

    public void CallBack_CompleteVoice()
    {
        // With three lines, voice runs 0, 1, 2 in slow motion; the next call makes it 3, which
        // matches no line, hides the call and restores normal speed.
        voice++;
        _callVoice.IsActive = voice < _callVoiceParent.Children.Count;
        Time.Scale = _callVoice.IsActive ? Lesson.SlowMotion : 1;
        foreach (SceneObject line in _callVoiceParent.Children)
        {
            line.IsActive = line.SiblingIndex == voice;
        }
    }

    public void OnTriggerComplete()
    {
        // The drive's display doubles as the guard: it is hidden on the first crossing, so
        // entering the volume again cannot start a second Finish.
        if (_gamePlayUi.IsActive)
        {
            _gamePlayUi.IsActive = false;
            StartRoutine(Finish());
        }
    }

    protected override void OnCreate()
    {
        (TheManager.menu, Time.Scale) = (false, 1);
        // The car comes first, since the calls below act on it through TheManager.
        TheManager.CreateCarForGamePlay(_startPosition, Object.Require<CustomizeUpdate>());
        TheManager.mainGamePlayCam.Object.Add(new CameraRegisterGraphic());
        TheManager.carController.TakesDamage = false;
        TheManager.EnableCarSounds(true);
        TheManager.RefillNOSTank();

        _trigger.OnEnter += OnEnterControlTutorial;
        _triggerNitro.OnEnter += OnEnterNitroTutorial;
        _phoneCallTrigger.OnEnter += OnEnterPhoneCall;
        _completeTrigger.OnEnter += OnTriggerComplete;
    }

    protected override void OnFirstFrame()
    {
        SplashScene.Instance?.Disable(0);
        // Slows time from the outset, if the lesson is set to, until the gas or the brake is used.
        Pedals.Open();
    }

    protected override void OnLateFrame()
    {
        // Checked in every frame, which does no harm: Learn ignores a lesson that is not open.
        if (Controls.gasButton.IsPressed || TheManager.carController.BrakeInput > 0)
        {
            CallBack_CompleteGasTutorial();
        }

        // Either direction counts. Steering before the volume has opened the lesson teaches
        // nothing, so the hint still appears there.
        if (TheManager.carController.SteerInput != 0)
        {
            CallBack_CompleteControlTutorial();
        }

        Vector3 finish = _completeTrigger.Object.Position;
        float left = Vector3.Distance(TheManager.carObject.Position, finish);
        // Straight-line share of the way covered: with 400 from start to finish and 100 left, 1 -
        // 100 / 400 gives 0.75, shown as 75%.
        ProgressBar.FillAmount = 1 - left / Vector3.Distance(_startPosition.Position, finish);
        // The text is rebuilt only when the whole percentage changes.
        if (shownProgress != (int)(ProgressBar.FillAmount * 100))
        {
            shownProgress = (int)(ProgressBar.FillAmount * 100);
            _progres.Text = $"{shownProgress}%";
        }
    }

    /// <summary>
    /// Dims the controls only when this call closes the lesson, so one that has not been opened
    /// keeps its controls bright.
    /// </summary>
    private static void Learn(Lesson lesson, params Image[] controls)
    {
        if (lesson.IsOpen)
        {
            lesson.Close();
            Array.ForEach(controls, control => control.Color = Learnt);
        }
    }

    // A lesson that the player crept past makes way for the next.
    private void Begin(Lesson lesson)
    {
        // The lesson being opened is left out of the closing, so that entering its volume again
        // does not count as having learnt it.
        if (lesson != Pedals)
        {
            CallBack_CompleteGasTutorial();
        }

        if (lesson != Steering)
        {
            CallBack_CompleteControlTutorial();
        }

        if (lesson != Nitro)
        {
            Nitro.Close();
        }

        // Must come after the closings: each may set Time.Scale to 1, which would cancel the slow
        // motion that this sets. A lesson that has been opened before stays as it is.
        lesson.Open();
    }

    private IEnumerator<Wait> Finish()
    {
        UserPlay.CompleteIntro();

        // The player may have crept over the line with the telephone still ringing, or in the middle of the call.
        PhoneCall.Close();
        (_callVoice.IsActive, Time.Scale) = (false, 1);
        Controls.ResetCarInputs();
        // Holds the rest back until the spin has run its course.
        yield return Wait.For(FinishSpin.Run());

        _complete.IsActive = true;
        yield return Wait.Seconds(CompleteSeconds);

        SplashScene.Instance?.Show(CurtainSeconds);
        // Leaves 0.5 seconds, twice the time given to the curtain, before the garage starts to
        // load.
        yield return Wait.Seconds(2 * CurtainSeconds);

        SceneLoader.LoadGradually(SceneNames.Garage);
    }
}
