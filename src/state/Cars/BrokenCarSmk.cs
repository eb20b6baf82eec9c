using Sundrift.Engine.Graphics;

namespace Sundrift.State.Cars;

/// <summary>The smoke, and then the fire, that pour from under a car's bonnet as its health falls.</summary>
public sealed class BrokenCarSmk : Component
{
    private const int SmokesBelow = 80;
    private const int BurnsBelow = 50;
    private const int WreckedBelow = 25;
    private const float SizeSpread = 1.5f;

    private static readonly AppLocal<Action<int>?> healthChanged = new();

    /// <summary>Raised with the driven car's new health, from 0 to 99. Every damage effect follows it.</summary>
    public static ref Action<int>? HealthChanged => ref healthChanged.Value;

    public required ParticleSystem fireEffect { get; init; }

    public required ParticleSystem smkEffect { get; init; }

    public void ChangeEffect(int healthPoint)
    {
        int overBurning = healthPoint - BurnsBelow, overWrecked = healthPoint - WreckedBelow;
        Set(smkEffect, healthPoint switch
        {
            >= SmokesBelow => null,
            >= BurnsBelow => (35 - overBurning / 2, 0.3f - 0.15f * overBurning / 30),
            >= WreckedBelow => (85 - healthPoint, 0.5f - 0.2f * overWrecked / 25),
            _ => (85 - healthPoint, 0.8f - 0.3f * healthPoint / 25),
        });
        Set(fireEffect, healthPoint switch
        {
            >= BurnsBelow => null,
            >= WreckedBelow => (35 - 15 * overWrecked / 25, 0.3f - 0.15f * overWrecked / 25),
            _ => (60 - healthPoint, 0.5f - 0.2f * healthPoint / 25),
        });
    }

    protected override void OnCreate() => HealthChanged += ChangeEffect;

    protected override void OnDestroy() => HealthChanged -= ChangeEffect;

    private static void Set(ParticleSystem effect, (int Rate, float Size)? strength)
    {
        // A car that the garage hides and shows again goes on as it was.
        effect.PlaysOnEnable = strength is not null;
        if (strength is not var (rate, size))
        {
            effect.Stop();
            return;
        }

        (effect.Rate, effect.StartSize) = (rate, new FloatRange(size, size * SizeSpread));
        if (!effect.IsPlaying)
        {
            effect.Play();
        }
    }
}
