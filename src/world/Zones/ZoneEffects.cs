/*
 * Turns zone crossings into changes of the car's physics, the screen's tint and the sound.
 * RestartZone starts a routine that slows the car, waits a second and then sets it down at the
 * given pose, while the gravity and echo zones work as pairs of enter and exit calls. The gravity
 * pair shares the body's UsesGravity flag and the scheduled start of the hum, which the exit reads
 * and undoes.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Animations;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Hud;

namespace Sundrift.World.Zones;

/// <summary>What the island's zones do to the car: the sea gives it back, and others lift it or make it echo.</summary>
public sealed class ZoneEffects : Component
{
    private const float WaterBraking = 6;
    private const float SinkingSeconds = 1;
    private const float DropHeight = 3;
    private const float GravityTint = 0.5f;
    private const float HumDelay = 0.87f;

    /// <summary>
    /// Kept so that leaving within 0.87 seconds cancels the hum, which would otherwise switch on
    /// after the car had left.
    /// </summary>
    private Routine? gravityCo;

    /// <summary>Covers the screen while the car is put back.</summary>
    public required SceneObject faderEvent { get; init; }

    public required Template<SceneObject> Splash { get; init; }

    public required AlphaTween gravityEffect { get; init; }

    public required PlayAudioChannelSO gravityLoopSound { get; init; }

    public required PlayAudioChannelSO gravityDownSound { get; init; }

    public required SceneObject gravitySoundObject { get; init; }

    public required SceneObject audioReverbZone { get; init; }

    public bool restartingCar { get; private set; }

    private static CarController Car => TheManager.carController;

    public void RestartZone(Pose point) => StartRoutine(Restart(point));

    public void EnterNoGravityZone()
    {
        Car.Body.UsesGravity = false;
        Tint(0, GravityTint);
        gravityLoopSound.Play();
        gravityCo = Schedule(HumDelay, () => gravitySoundObject.IsActive = true);
    }

    public void ExitNoGravityZone()
    {
        // An exit with gravity already on does nothing, so neither the fading tint nor the sound
        // plays for it.
        if (!Car.Body.UsesGravity)
        {
            Car.Body.UsesGravity = true;
            Tint(GravityTint, 0);
            gravityCo?.Stop();
            gravitySoundObject.IsActive = false;
            gravityDownSound.Play();
        }
    }

    public void AudioReverbZoneEnter() => audioReverbZone.IsActive = true;

    public void AudioReverbZoneExit() => audioReverbZone.IsActive = false;

    private void Tint(float from, float to)
    {
        (gravityEffect.From, gravityEffect.To) = (from, to);
        gravityEffect.Object.Replay();
    }

    private IEnumerator<Wait> Restart(Pose point)
    {
        restartingCar = true;
        faderEvent.Replay();
        Splash.Instantiate(Car.Object.Position + Vector3.UnitY, Quaternion.Identity);
        Car.StopEngine();
        // A sixth of the speed remains, so 30 drops to 5.
        Car.Body.Velocity /= WaterBraking;
        Car.Body.UsesGravity = false;
        yield return Wait.Seconds(SinkingSeconds);

        Car.Body.UsesGravity = true;
        MenuController.Ins.UseTPSCamera();
        Car.StartEngine();
        // Set down three units above the point, the car falls the rest of the way, for which
        // gravity must be back on.
        MenuController.StopAndTeleCar(point.Position + Vector3.UnitY * DropHeight, point.Rotation);
        restartingCar = false;
    }
}
