/*
 * Assembles the first drive: the island, the closed course, a reduced display and the logic that
 * leads through the lessons. Build is an iterator that pauses after the island and again after the
 * display, then yields the finished roots one by one. The display comes first because IntroManager
 * needs its widgets, and the click handlers come after IntroManager because they call it. Progress
 * through the lessons then depends on the gates along the road and on the buttons wired here.
 */
using Sundrift.Common.Overlays;
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Sounds.Music;
using Sundrift.Content.World;
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.World.Controls;
using Sundrift.World.Intro;
using Sundrift.World.Presets;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Intro;

/// <summary>A new player's first minute: down the coast road and along the seafront in a borrowed car.</summary>
public static class IntroScene
{
    /// <summary>
    /// Corner radius of the ring round the gas pedal. The arrows and the nitro button are rounder
    /// and take 77 and 65.
    /// </summary>
    private const float PedalRadius = 36;

    /// <summary>
    /// Creating the definition builds nothing, since an iterator runs only once it is enumerated.
    /// The preparations are the island's own, as this scene contains the whole island.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Intro, Build)
    {
        Preparations = IslandScene.Preparations,
    };

    /// <summary>The plate under a control's marks, which its skin tints as it is pressed.</summary>
    private static Image FaceOf(SceneObject control) => control.GetInChildren<Image>()!;

    /// <summary>In pieces, so that the loading screen keeps moving while the island is first made.</summary>
    private static IEnumerable<SceneObject?> Build()
    {
        var island = new IslandScene();
        yield return SceneDefinition.Pause;

        // The closing banner and the opening fade stand outside GamePlay, so they can show while
        // it is hidden. The nitro button and its charges start hidden; the button is given to the
        // manager below as _nitroCanvas.
        Canvas canvas = Kit.Canvas("Intro").With(
            Kit.Fading("GamePlay").Set(group => group.AllowsFocus = false).As(out CanvasGroup gamePlay).With(
                Kit.GlassPlate(Place.Top(0, Metrics.HeaderTop, 580, Metrics.SmallButton)).With(
                    Kit.Text(Place.Left(28, 0, 90, 40), "0%", TypeScale.Action.Running).As(out Label progress),
                    Kit.Bar(Place.Left(132, 0, 360, 14)).As(out Image bar),
                    Kit.Picture(Place.Right(32, 0, 32), Icons.Flag)),
                Instruments.Speedometer().Set(dial => dial.Health.Object.Parent?.IsActive = false),
                ControlsPanel.Build().As(out DrivingControls controls),
                ControlsPanel.Nitro(out NitroControl.Countdown burn, out NitroControl.Countdown regeneration)
                    .Set(button => button.Charges.Hidden()).Hidden().As(out NitroButton nitroButton),
                IntroPanels.Hint("HIT THE GAS", (Key.W, "GAS"), (Key.S, "BRAKE")).As(out Element pedals),
                IntroPanels.Hint("STEER INTO THE BEND", (Key.A, "LEFT"), (Key.D, "RIGHT")).As(out Element steering),
                IntroPanels.Hint("LIGHT THE NITRO", (Key.LeftShift, "WITH THE GAS DOWN")).As(out Element nitroHint),
                IntroPanels.Ringing(out PlateButton answer).As(out Element ringing),
                IntroPanels.Talking(out PlateButton next, out Element lines).As(out Element talking)),
            IntroPanels.Complete().As(out Element complete),
            Kit.Block(Place.Fill, Palette.Ink).Has(new StartAlphaFaderUpdate { duration = 0.5f }));

        IntroPlan plan = IntroPlan.Shared;
        // Shares the two countdowns with the nitro button, which displays them.
        var nitro = new NOSIntro { Burn = burn, Regeneration = regeneration };
        // The order of these lines matters. Ring inserts an image as a control's first child, and
        // FaceOf takes the first image it finds, so each face has to be looked up before its
        // control gets a ring. The arrows are told apart by position alone: child 0 is left and
        // child 1 is right. _garageButton receives the gas pedal's face. Only the pedal lesson
        // sets SlowsTime; the others keep its default. The Finish gate stands at share 1, the same
        // spot as the arch in IntroCourse.
        var intro = new IntroManager
        {
            _startPosition = Spots.At("Start", IntroPlan.At(0)),
            _gamePlayUi = gamePlay.Object,
            Controls = controls,
            _garageButton = FaceOf(controls.gasButton.Object),
            _brakeButton = FaceOf(controls.Object.GetInChildren<BrakeButton>()!.Object),
            _leftButton = FaceOf(controls.controllerArrows.Children[0]),
            _rightButton = FaceOf(controls.controllerArrows.Children[1]),
            Pedals = new Lesson
            {
                Hint = pedals,
                Blinkers = [IntroPanels.Ring(controls.gasButton.Object, PedalRadius)],
                SlowsTime = false,
            },
            Steering = new Lesson
            {
                Hint = steering,
                Blinkers = [.. controls.controllerArrows.Children.Select(arrow => IntroPanels.Ring(arrow, 77))],
            },
            Nitro = new Lesson { Hint = nitroHint, Blinkers = [IntroPanels.Ring(nitroButton.Object, 65)] },
            PhoneCall = new Lesson { Hint = ringing, Blinkers = [] },
            _nitroCanvas = nitroButton.Object,
            _callVoice = talking,
            _callVoiceParent = lines,
            _trigger = IntroCourse.Gate("Steering", plan.Steering),
            _triggerNitro = IntroCourse.Gate("Nitro", plan.Nitro),
            _phoneCallTrigger = IntroCourse.Gate("Call", plan.Call),
            _completeTrigger = IntroCourse.Gate("Finish", 1),
            _progres = progress,
            ProgressBar = bar,
            _complete = complete,
        };
        // One press does two things: it lights the nitro and completes the nitro lesson.
        nitroButton.OnPress(nitro.StartNitro).OnPress(intro.CallBack_CompleteNitroTutorial);
        answer.OnClick(intro.CallBack_CompletePhoneCall);
        next.OnClick(intro.CallBack_CompleteVoice);
        yield return SceneDefinition.Pause;

        // The start and the gates have so far existed only as fields of the manager; With puts
        // them into the scene, without which no gate could be crossed. The lessons are components
        // too and need an object to run on. The island's sun goes to GraphicUpdate, which is why
        // the island has to be made before this.
        SceneObject[] roots =
        [
            new SceneObject("IntroManager")
                .Has(new CustomizeUpdate(), intro, nitro, intro.Pedals, intro.Steering, intro.Nitro, intro.PhoneCall)
                .Has(new GraphicUpdate { _directionalLights = [island.Day.Sun] })
                .Has(new Splash { bgMusic = SoundAssets.Playlist(Soundtrack.World) })
                .With(intro._startPosition, intro._trigger, intro._triggerNitro)
                .With(intro._phoneCallTrigger, intro._completeTrigger),
            island.Object,
            IntroCourse.Build(),
            canvas.Object,
        ];
        // By now everything is built and wired, so no root is handed over with references still
        // missing.
        foreach (SceneObject root in roots)
        {
            yield return root;
        }
    }
}
