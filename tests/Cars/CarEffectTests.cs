/*
 * Checks effects that change around a car once it exists: flares, damage smoke, the shader of the
 * shared paint and interface tweens. The first three go through Assemble, while the tween test
 * needs only an element on the stage and the clock.
 */
using Sundrift.Content.Showroom;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Animations;
using Sundrift.State;
using Sundrift.State.Cars;

namespace Sundrift.Tests.Cars;

public sealed class CarEffectTests : CarTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 0.3f)]
    [InlineData(8.4f, 0)]
    public void A_flare_fades_as_the_camera_leaves_its_pivot(float distance, float brightness)
    {
        Assemble("010");
        SceneObject eye = Stage.Spawn(new SceneObject("Eye") { Components = [new Camera { Order = 1 }] });
        eye.Position = RearLensFlare.pivot!.Position + Vector3.UnitZ * distance;

        Host.RunFrames(2);

        Assert.Equal(brightness, TheManager.backLensFlares.GetInChildren<Flare>()!.Brightness, 0.01f);
    }

    [Theory]
    [InlineData(80, 0, 0)]
    [InlineData(79, 21, 0)]
    [InlineData(49, 36, 21)]
    [InlineData(24, 61, 36)]
    public void Smoke_and_fire_follow_the_health_even_of_a_car_that_was_hidden(int health, float smoke, float fire)
    {
        SceneObject car = Assemble("010").Object;
        BrokenCarSmk effect = TheManager.carKeeper.brokenEffect;
        effect.ChangeEffect(0);

        // The event has to reach the effect, and the rates that it sets have to survive the car
        // being switched off and on.
        BrokenCarSmk.HealthChanged?.Invoke(health);
        car.IsActive = false;
        car.IsActive = true;

        Assert.Equal((smoke, fire), (Rate(effect.smkEffect), Rate(effect.fireEffect)));

        // A stopped system counts as 0 whatever its rate, so at 80 nothing may come out, and at 79
        // only smoke.
        static float Rate(ParticleSystem system) => system.IsPlaying ? system.Rate : 0;
    }

    [Fact]
    public void Cars_leave_the_studio_light_behind_with_the_showroom()
    {
        Material paint = TheManager.carMainMaterial;
        Shader outdoors = paint.Shader;
        Stage.Spawn(ShowroomSet.Build(new SceneObject("Spot")));
        // Proves that the showroom did swap the shader; without this the last assert could pass
        // with nothing restored.
        Assert.NotSame(outdoors, paint.Shader);

        Assemble("010");

        Assert.Same(outdoors, paint.Shader);
    }

    [Fact]
    public void A_finished_interface_tween_plays_again_only_when_restarted_even_while_paused()
    {
        var fade = new CanvasGroup();
        Element message = Stage.Spawn(new Element("Message", fade, new AlphaTween { From = 1, To = 0 }));
        // Stopped game time must not stop the tween, which takes one second here: 1.1 outlasts it,
        // and 0.5 after the restart leaves alpha halfway.
        Time.Scale = 0;
        Host.RunSeconds(1.1f);
        message.IsActive = false;
        message.IsActive = true;
        TheManager.ScaleTweener(message);
        Assert.Equal(0, fade.Alpha);

        TheManager.AlphaTweener(message);
        Host.RunSeconds(0.5f);

        Assert.Equal(0.5f, fade.Alpha, 0.05f);
    }
}
