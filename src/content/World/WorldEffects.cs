/*
 * Builds the island's particle effects as templates, whose factories make the objects when they
 * run. Burst gives a particle system its defaults, Chips, Sparkle, Flame and Cloud each change
 * them for one look, and Passing puts the results on an object with a timer and perhaps a sound.
 * Engine smoke and the tread particles do not go through Passing, so no timer here ends them.
 * AddResources files further effects under asset names, and has to run before those names are
 * asked for.
 */
using Sundrift.Content.Driving;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.World.Effects;
using Sundrift.World.Props;
using Sundrift.World.Scripts;
using Sundrift.World.Triggers;
using Sundrift.World.Zones;

namespace Sundrift.Content.World;

/// <summary>The bursts, splashes and debris of the island, each of which clears itself away.</summary>
internal static class WorldEffects
{
    private static readonly Vector3 Upwards = new(-90, 0, 0), Falling = new(0, -9.8f, 0);

    /// <summary>
    /// Chips live for 1.3 seconds at most and the stars for 0.5, so both are over before the
    /// timer's 1.5.
    /// </summary>
    public static Template<SceneObject> CashBurst { get; } = new("Cash burst", () => Passing(1.5f, null,
        Chips(28, 0.22f, 7, Palette.Mint, Color.Hex(0xC9FFD9), Palette.Sun), Sparkle(14, 0.7f, Palette.White)));

    public static Template<SceneObject> Splash { get; } = new("Splash", () => Passing(2, WorldSounds.Splash,
        Cloud(26, 1.6f, 9, Color.Hex(0xEAF8FF, 0.8f)).Set(spray => spray.Acceleration = Falling)));

    public static Template<SceneObject> Blowout { get; } = new("Blowout", () => Passing(1.5f, WorldSounds.Knocks[0],
        Chips(12, 0.2f, 6, Palette.Ink), Cloud(5, 0.8f, 3, Color.Hex(0xDDDDDD, 0.5f))));

    public static Template<SceneObject> BrokenCrate { get; } =
        new("Broken crate", () => Debris(Color.Hex(0xB98548), Color.Hex(0x7E5528)));

    /// <summary>
    /// A burst of 0 leaves the rate alone to feed the smoke, and the endless duration replaces the
    /// 0 set in Burst. At 14 a second and up to 1.3 seconds each, about 18 puffs live at once,
    /// inside the capacity of 32.
    /// </summary>
    public static Template<SceneObject> EngineSmoke { get; } = new("Engine smoke", () =>
        new SceneObject("Engine smoke") { LocalPosition = new(0, 1, 1.4f), LocalEulerAngles = Upwards }.Has(
            Cloud(0, 0.5f, 1.5f, Color.Hex(0x45464C, 0.45f)).Set(smoke =>
                (smoke.Rate, smoke.Duration, smoke.InheritedVelocity) = (14, float.PositiveInfinity, 0.8f))));

    public static void AddResources()
    {
        Resources.AddTemplate(TriggerAssets.PointBox, () => Debris(Palette.Sun, Palette.Ember));
        Resources.AddTemplate(TriggerAssets.AntiBox, () => Debris(Palette.Coral, Palette.Dusk));
        Resources.AddTemplate(TriggerAssets.Explosion, Explosion);
        Resources.AddTemplate(TriggerAssets.SpeedBooster, () =>
            Passing(0.45f, WorldSounds.Whoosh, Sparkle(20, 0.5f, Palette.Aqua)).Has(new SpeedBooster()));
        // Add returns the component where Has returns the object, so this template yields the
        // NavArrow itself.
        Resources.AddTemplate(WorldNotices.NavArrowAsset, () =>
            PropModels.Show("Arrow", PropModels.Arrow).Add(new NavArrow()));
        foreach (AudioClip knock in WorldSounds.Knocks)
        {
            // Each pass of the loop has its own knock variable, so each factory keeps its own
            // clip.
            Resources.Add($"{ActivateOnCollision.ClipFolder}/{knock.Name}", () => knock);
        }
    }

    /// <summary>What the player's car gives off on the island alone.</summary>
    public static SceneObject OnCar() => new SceneObject("Car effects").Has(
        new TeleportToCar(),
        new WheelDriftParticles
        {
            _driftSmokeParticle = AtTread(() => DrivingParticles.TyreSmoke().Set(smoke => smoke.Rate = 6)),
            _driftStarParticle = AtTread(() => DrivingParticles.Sparks(rate: 24)),
        },
        new ExhaustParticleSpawner
        {
            exhaustParticle = new("Backfire", () => Passing(0.3f, null, Flame())),
        });

    /// <summary>
    /// The particles function is called inside the factory, so each object made gets a system of
    /// its own.
    /// </summary>
    private static Template<ParticleSystem> AtTread(Func<ParticleSystem> particles) => new("Tread", () =>
        new SceneObject("Tread") { LocalPosition = new(0, -0.25f, -0.2f), LocalEulerAngles = new(-30, 180, 0) }
            .Add(particles()));

    /// <summary>
    /// The fire starts as a Cloud and changes its material afterwards. Burst has read IsLocal from
    /// the smoke material by then, so the swap does not alter that flag.
    /// </summary>
    private static SceneObject Explosion() => Passing(
            2.5f,
            WorldSounds.Blast,
            Cloud(12, 2.2f, 7, Color.Hex(0x3C3A3E, 0.6f)),
            Cloud(14, 2, 9, Palette.Sun).Set(fire => (fire.Material, fire.EndColor, fire.Lifetime) =
                (Materials.Additive(texture: EffectTextures.Puff), Palette.Coral.Fade(0), 0.5f)),
            Chips(20, 0.3f, 16, Palette.Coral, Palette.Ink))
        .With(new SceneObject("Glare")
            .Has(new Flare { Material = Materials.Flare(Palette.Sun), Size = new(12) }, new bomsphere()));

    private static SceneObject Debris(params Color[] colours) =>
        Passing(2, GameRandom.Pick(WorldSounds.Knocks), Chips(22, 0.45f, 8, colours));

    /// <summary>
    /// Each burst sits on a child of its own, which is turned upwards while the root keeps its
    /// pose. A null sound adds no source.
    /// </summary>
    private static SceneObject Passing(float seconds, AudioClip? sound, params ParticleSystem[] bursts) =>
        new SceneObject("Effect")
            .With(bursts.Select(burst => new SceneObject("Burst") { LocalEulerAngles = Upwards }.Has(burst)))
            .Has(new TimedDestroyer { time = seconds })
            .Has(sound is null ? [] : [WorldSounds.Playing(sound, 0.7f)]);

    private static ParticleSystem Chips(int count, float size, float speed, params Color[] colours) =>
        Burst(Materials.Transparent(), count, size, speed).Set(chips =>
            (chips.Palette, chips.Acceleration, chips.Spin, chips.EndColor) =
                (colours, Falling, new FloatRange(-500, 500), Color.White.WithAlpha(0.4f)));

    private static ParticleSystem Sparkle(int count, float size, Color colour) =>
        Burst(Materials.Additive(colour, EffectTextures.Star), count, size, 5).Set(stars => stars.Lifetime = 0.5f);

    private static ParticleSystem Flame() => Burst(Materials.Additive(Palette.Ember, EffectTextures.Dot), 4, 0.25f, 1)
        .Set(flame => (flame.Lifetime, flame.Radius) = (0.12f, 0.04f));

    private static ParticleSystem Cloud(int count, float size, float speed, Color colour) =>
        Burst(Materials.Smoke(), count, size, speed)
            .Set(cloud => (cloud.StartColor, cloud.Growth, cloud.Drag) = (colour, 2.5f, 1.5f));

    /// <summary>
    /// Sizes and speeds vary below the given figures: size 1 and speed 10 give 0.6 to 1 and 4 to
    /// 10. Capacity does not follow count, and the largest burst here, of 28, fits within its 32.
    /// </summary>
    private static ParticleSystem Burst(Material material, int count, float size, float speed) => new()
    {
        Material = material,
        IsLocal = material.Blending == Blending.Additive,
        Burst = count,
        Duration = 0,
        Capacity = 32,
        Lifetime = new FloatRange(0.7f, 1.3f),
        StartSize = new FloatRange(size * 0.6f, size),
        Speed = new FloatRange(speed * 0.4f, speed),
        Spread = 70,
        Radius = size,
    };
}
