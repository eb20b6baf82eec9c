/*
 * Synthesises the noises of a car from filtered noise and simple tones. Loops are filled over
 * their whole length, while single sounds are built from hits with a start, a length and a gain.
 * The clips are static, so the sets that With hands out share them and differ only in their two
 * engine loops. Signals keep state, so each recipe makes its own, and fixed seeds make the noise
 * repeatable.
 */
using Sundrift.Engine.Audio;
using Sundrift.Vehicles.Sounds;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.Sounds;

/// <summary>The noises that all cars share.</summary>
public static class CarClips
{
    private static readonly AudioClip skid = Track.Loop("Skid", 2, track =>
    {
        foreach ((int seed, float hertz, float gain) in new[] { (1, 880f, 1f), (2, 1130f, 0.7f), (3, 1790f, 0.35f) })
        {
            // A seed other than the carrier's keeps the wobble independent of it; the same seed
            // would repeat the same random numbers.
            Signal waver = Noise(seed + 10).LowPass(18);
            track.FillWithNoise(Noise(seed).BandPass(time => hertz * (1 + 1.6f * waver(time)), 45), gain);
        }

        track.FillWithNoise(Noise(4).BandPass(600, 0.7f), 0.06f);
    });

    private static readonly AudioClip wind = Track.Loop("Wind", 3, track =>
    {
        track.FillWithNoise(Noise(5).LowPass(520));
        track.FillWithNoise(Noise(6).LowPass(110), 1.6f);
    });

    private static readonly AudioClip scrape = Track.Loop("Scrape", 1.5f, track =>
    {
        // The slow noise chops the hiss into rasps. Both factors are small after filtering and
        // their product is smaller still, hence the large gain.
        track.FillWithNoise(Noise(7).BandPass(2300, 6).Times(Noise(8).LowPass(70)), 14);
        track.FillWithNoise(Noise(9).BandPass(420, 1.5f));
    });

    private static readonly AudioClip nitro = Track.Loop("Nitro", 2, track =>
    {
        track.FillWithNoise(Noise(11).BandPass(2100, 1), 0.3f);
        track.FillWithNoise(Noise(12).LowPass(190, 1.4f).Driven(9));
    });

    private static readonly AudioClip nitroIgnition = Track.Sound("Nitro ignition", 0.9f, track =>
    {
        // The band climbs from 350 Hz to about 3058 Hz after 0.6 s. The envelope is full from 0.04
        // s to 0.2 s and reaches zero at 0.9 s, just as the hit ends.
        track.Add(0, 0.9f, Noise(13).BandPass(Sweep(350, 3200, 0.6f), 1.6f).Shaped(0.04f, 0.7f, 0.9f), 1.5f);
        track.Add(0, 0.5f, Sine(Sweep(130, 42, 0.2f)).Decaying(0.13f), 0.7f);
    });

    private static readonly AudioClip gearChange = Track.Sound("Gear change", 0.18f, track =>
    {
        track.Add(0, 0.18f, Sine(Sweep(150, 60, 0.05f)).Decaying(0.035f));
        track.Add(0, 0.12f, Noise(14).LowPass(900).Decaying(0.025f), 2);
    });

    /// <summary>
    /// Decay alone would leave 3% of the level at 0.45 s; Shaped brings the end down to zero.
    /// </summary>
    private static readonly AudioClip turboRelease = Track.Sound("Turbo release", 0.45f, track => track.Add(
        0, 0.45f, Noise(15).BandPass(Sweep(4600, 2300, 0.4f), 4).Decaying(0.13f).Shaped(0.015f, 0.1f, 0.45f)));

    private static readonly AudioClip landing = Track.Sound("Landing", 0.4f, track =>
    {
        track.Add(0, 0.4f, Sine(Sweep(105, 44, 0.1f)).Decaying(0.08f));
        track.Add(0, 0.3f, Noise(16).LowPass(420).Decaying(0.06f), 3);
    });

    private static readonly AudioClip[] impacts =
        [Impact("Knock", 0), Impact("Bump", 0.35f), Impact("Crunch", 0.7f), Impact("Crash", 1)];

    public static AudioClip Offroad { get; } = Track.Loop("Offroad", 2, track =>
    {
        track.FillWithNoise(Noise(17).LowPass(150, 1.2f), 1.5f);
        track.FillWithNoise(Noise(18).BandPass(1500, 0.8f).Times(Noise(19).LowPass(45)), 7);
    });

    public static AudioClip Horn { get; } = Track.Sound("Horn", 0.55f, track =>
        track.Add(0, 0.55f, Saw(405).Plus(Saw(505)).LowPass(1900, 1.5f).Shaped(0.02f, 0.06f, 0.55f)));

    public static CarSoundSet With(EngineVoice engine) => new()
    {
        EngineOnLoad = engine.OnLoad,
        EngineOffLoad = engine.OffLoad,
        Skid = skid,
        Wind = wind,
        Scrape = scrape,
        Nitro = nitro,
        NitroIgnition = nitroIgnition,
        GearChange = gearChange,
        TurboRelease = turboRelease,
        Landing = landing,
        Impacts = impacts,
    };

    /// <summary>A thud, then metal that crumples and glass that scatters, more of both the harder it is.</summary>
    private static AudioClip Impact(string name, float severity)
    {
        float length = 0.35f + 0.75f * severity;
        return Track.Sound(name, length, track =>
        {
            // Seeded by severity, so a clip comes out the same each time. Panels draw from it
            // before shards do, so one more panel would change the shards too.
            var random = new Random((int)(severity * 100));
            track.Add(0, length, Sine(Sweep(140, 46, 0.09f)).Decaying(0.06f + 0.07f * severity));
            track.Add(0, length, Noise(20).LowPass(800 + 2600 * severity).Decaying(0.04f + 0.1f * severity).Driven(4));
            // A fractional limit rounds up: severities 0, 0.35, 0.7 and 1 give 2, 4, 6 and 7
            // panels.
            for (int i = 0; i < 2 + 5 * severity; i++)
            {
                Signal panel = Noise(i).BandPass(250 + 900 * random.NextSingle(), 14).Decaying(0.05f);
                track.Add(random.NextSingle() * 0.2f * severity, 0.25f, panel, 6);
            }

            // Below 0.5 the limit is negative and no glass breaks; 0.7 gives 6 shards and 1 gives
            // 15.
            for (int i = 0; i < 30 * (severity - 0.5f); i++)
            {
                Signal shard = Bell(2800 + 3600 * random.NextSingle(), 0.03f, ratio: 1.41f);
                track.Add(0.06f + random.NextSingle() * length * 0.6f, 0.15f, shard, 0.09f);
            }
        });
    }
}
