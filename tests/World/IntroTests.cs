/*
 * Plays the first drive of a new player and checks that it ends with an owned car, that the road
 * holds the car in, and that the lesson controls fade in turn. The first test launches with
 * default options to see which scene the game picks by itself, while the others ask for the intro
 * scene directly. PlayIntro does the driving, and can call back at each hint.
 */
using Sundrift.Content;
using Sundrift.Content.Intro;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Intro;

namespace Sundrift.Tests.World;

public sealed class IntroTests
{
    [Fact]
    public void A_new_player_goes_through_the_first_drive_to_a_car_of_their_own_and_only_once()
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions()));

        host.PlayIntro();
        Assert.InRange(Time.RealNow, 30, 75);
        host.Choose("OK");
        Assert.Equal((1, true), (Time.Scale, UserCar.IsOwned("010")));

        host.Restart();
        // Waits for either scene, so that a repeated intro fails on the name below and not by
        // running out of time.
        host.RunUntil(() => SceneLoader.ActiveName is SceneNames.Garage or SceneNames.Intro);
        Assert.Equal(SceneNames.Garage, SceneLoader.ActiveName);
    }

    /// <summary>
    /// The first key brings the car up to speed for 3 seconds and the second then pushes it aside
    /// for 8. The last case does the same in reverse with the handbrake key.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.A)]
    [InlineData(Key.W, Key.D)]
    [InlineData(Key.S, Key.Space)]
    public void The_car_cannot_leave_the_road(Key pedal, Key other)
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions { Scene = SceneNames.Intro }));
        host.RunFrames(2);

        host.Hold(pedal);
        host.RunSeconds(3);
        host.Hold(other);
        host.RunSeconds(8);

        Vector3 car = TheManager.carObject.Position;
        Assert.InRange(Vector3.Distance(car, IntroPlan.Road.PointAt(IntroPlan.Road.Nearest(car.Flat))), 0, 6.5);
    }

    [Fact]
    public void The_controls_of_each_lesson_stay_faded_once_it_is_learnt_and_not_before()
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions { Scene = SceneNames.Intro }));
        var faded = new Dictionary<string, (bool Pedals, bool Arrows)>();
        // Records the fading as each hint appears, so an entry shows the state at the start of
        // that lesson. The pedals must be faded when steering begins, and the arrows when nitro
        // begins.
        host.PlayIntro(atEach: hint =>
        {
            IntroManager intro = Stage.Find<IntroManager>()!;
            faded[hint] = (
                IsFaded(intro._garageButton, intro._brakeButton), IsFaded(intro._leftButton, intro._rightButton));
        });

        Assert.Equal((false, false), faded["pedals"]);
        Assert.Equal((true, false), faded["steering"]);
        Assert.Equal((true, true), faded["nitro"]);
        Assert.Equal((true, true), faded["complete"]);

        // The colour must match exactly, and both buttons of a pair have to be faded.
        static bool IsFaded(params Image[] faces) => faces.All(face => face.Color == new Color(1, 1, 1, 100 / 255f));
    }
}
