/*
 * Fades a light from its set intensity to nothing and back without end, after an initial delay.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Tweening;

namespace Sundrift.World.Intro;

/// <summary>Makes a light blink.</summary>
public sealed class LightOnOff : Component
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Seconds before it starts.</summary>
    public float _duration { get; init; }

    public required Light _light { get; init; }

    /// <summary>
    /// Yoyo runs every second pass backwards, so a full blink takes 0.5 seconds.
    /// </summary>
    protected override void OnCreate() => Tweens
        .To(this, () => _light.Intensity, intensity => _light.Intensity = intensity, 0, FadeSeconds)
        .WithDelay(_duration)
        .WithLoops(Tween.Forever, LoopType.Yoyo);
}
