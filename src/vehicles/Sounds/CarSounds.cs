/*
 * Keeps a set of loops playing and steers their volume and pitch every frame, with one more source
 * for short one-off clips. Contacts and physics steps record how hard the car scrapes and how fast
 * it falls; the frame update turns the scraping into sound, while landings play from the step
 * itself. AddSourcesTo must run before OnCreate, which finds the sources through the object that
 * holds them.
 */
using Sundrift.Engine.Audio;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles.Driving;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles.Sounds;

/// <summary>Beside a <see cref="CarController"/>: plays what the car is doing.</summary>
public sealed class CarSounds(CarSoundSet clips) : Component, IContactListener
{
    private const float IdlePitch = 0.42f;
    private const float FadeRate = 16;
    private const float WindSpeed = 320;
    private const float WorstImpactSpeed = 28;
    private const float LoudestLandingSpeed = 12;
    private const float LoudestScrapeSpeed = 25;
    private const float SoftestLandingSpeed = 2;
    private const float ScrapeKept = 0.7f;

    private readonly AudioSource onLoad = Loop(clips.EngineOnLoad);
    private readonly AudioSource offLoad = Loop(clips.EngineOffLoad);
    private readonly AudioSource skid = Loop(clips.Skid);
    private readonly AudioSource wind = Loop(clips.Wind);
    private readonly AudioSource scrape = Loop(clips.Scrape);
    private readonly AudioSource nitro = Loop(clips.Nitro);
    private readonly AudioSource oneOffs = new() { IsInWorld = true };
    private float scraping;
    private float fallSpeed;

    public float SkidPitch { get; set; } = 1;

    /// <summary>A loop on an object of its own, which is shown while the car is off the road.</summary>
    public AudioSource? Offroad { get; set; }

    private CarController Car => field ??= Object.Require<CarController>();

    /// <summary>Puts the sources on the car. Call it while building, so that the game can find and mute them.</summary>
    public void AddSourcesTo(SceneObject car) => car.AddChild(
        new SceneObject("Sounds") { Components = [onLoad, offLoad, skid, wind, scrape, nitro, oneOffs] });

    void IContactListener.OnContactStay(Contact contact) =>
        scraping = Scalar.Saturate(contact.RelativeVelocity.Length() / LoudestScrapeSpeed);

    protected override void OnCreate()
    {
        foreach (AudioSource source in oneOffs.Object.GetAllInChildren<AudioSource>())
        {
            source.Group = Car.Conditions.SoundGroup;
        }

        Car.Crashed += PlayImpact;
        Car.GearChanged += PlayGearChange;
        Car.Nitro.Started += () => PlayOnce(clips.NitroIgnition, 0.7f);
    }

    protected override void OnPhysicsStep()
    {
        bool isOnRims = Car.Conditions.HasBurnedTyres && Car.WheelsOnGround > 0;
        // Contacts set the scrape level and this lets it die away: a contact at 12.5 gives 0.5,
        // which falls to 0.35 and then 0.245 once contact ends. On burned tyres it cannot drop
        // below a level set by the car's speed.
        scraping = MathF.Max(scraping * ScrapeKept, isOnRims ? Scalar.Saturate(Car.Speed / WindSpeed) : 0);
        // The fall speed is the one stored on the last airborne step, so this must come before it
        // is reset below. It is negative while the car climbs, and then no landing sounds.
        if (Car.WheelsOnGround > 0 && fallSpeed > SoftestLandingSpeed)
        {
            PlayOnce(clips.Landing, Scalar.Saturate(fallSpeed / LoudestLandingSpeed));
        }

        fallSpeed = Car.WheelsOnGround > 0 ? 0 : -Car.Body.Velocity.Y;
    }

    protected override void OnFrame()
    {
        // A paused game is silent, rather than held on one note.
        float master = Car.Conditions.IsInMenu || !Car.IsEnabled || Time.Scale == 0 ? 0 : 1;
        CarEngine engine = Car.Engine;
        float revs = (engine.Revs - CarEngine.IdleRevs) / (1 - CarEngine.IdleRevs);
        // Revs below idle make the share negative and Lerp does not clamp, so the floor of 0.21
        // keeps the pitch from sinking too far.
        float pitch = MathF.Max(float.Lerp(IdlePitch, Car.Tuning.MaxEnginePitch, revs), IdlePitch / 2);
        float loudness = engine.IsRunning ? master * Car.Tuning.MaxEngineVolume * float.Lerp(0.26f, 0.5f, revs) : 0;
        Set(onLoad, loudness * engine.Load, pitch);
        Set(offLoad, loudness * (1 - engine.Load) * 0.75f, pitch);

        float squeal = 0;
        foreach (CarWheel wheel in Car.Wheels)
        {
            // The sum is an average over the wheels: two of four skidding at 0.8 on the road give
            // 0.4.
            squeal += wheel.IsOffroad ? 0 : wheel.Skid / Car.Wheels.Length;
        }

        float pace = Scalar.Saturate(Car.Speed / WindSpeed);
        Set(skid, master * 0.34f * MathF.Sqrt(squeal), SkidPitch * (0.9f + 0.2f * squeal));
        Set(wind, master * 0.38f * pace * MathF.Sqrt(pace), 0.7f + 0.7f * pace);
        Set(scrape, master * 0.4f * scraping, 0.8f + 0.4f * scraping);
        Set(nitro, Car.Nitro.IsLit ? master * 0.36f : 0, 0.9f + 0.3f * pace);
        if (Offroad is not null)
        {
            // This source is not among those that AddSourcesTo adds, so it takes its group from
            // one that is.
            Offroad.Group = oneOffs.Group;
            Set(Offroad, master * 0.45f * Car.OffroadRumble, 0.8f + pace);
            Offroad.Object.IsActive = Offroad.Volume > 0.01f;
        }
    }

    private static AudioSource Loop(AudioClip clip) =>
        new() { Clip = clip, Loops = true, PlaysOnEnable = true, IsInWorld = true, Volume = 0 };

    /// <summary>
    /// Volume eases towards its target on real time, so loops still fade out while Time.Scale is 0;
    /// pitch jumps at once.
    /// </summary>
    private static void Set(AudioSource source, float volume, float pitch) =>
        (source.Volume, source.Pitch) =
        (float.Lerp(source.Volume, volume, Scalar.Damping(FadeRate, Time.RealDelta)), pitch);

    private void PlayImpact(Contact contact)
    {
        float severity = Scalar.Saturate(contact.ImpactSpeed / WorstImpactSpeed);
        // An impact at 14 has a severity of 0.5: of five clips the third plays, at a volume of
        // 0.575.
        PlayOnce(clips.Impacts[(int)MathF.Round(severity * (clips.Impacts.Count - 1))], 0.3f + 0.55f * severity);
    }

    private void PlayGearChange()
    {
        // Gear changes made with the throttle shut are silent.
        if (Car.ThrottleInput > 0)
        {
            PlayOnce(Car.Tuning.UsesTurbo ? clips.TurboRelease : clips.GearChange, 0.22f);
        }
    }

    private void PlayOnce(AudioClip clip, float volume)
    {
        if (!Car.Conditions.IsInMenu)
        {
            oneOffs.PlayOnce(clip, volume);
        }
    }
}
