/*
 * Open and Close both go through Roll, which tweens the shutter's height between full and 0.04 of
 * it and plays the motor.
 */
using Sundrift.Engine.Audio;
using Sundrift.Engine.Tweening;

namespace Sundrift.World.Garages;

/// <summary>A roller shutter that hangs from its object, and rolls up into it.</summary>
public sealed class GarageDoor : Component
{
    private const float RolledUp = 0.04f;
    private const float Seconds = 0.7f;

    public required AudioSource Motor { get; init; }

    /// <summary>
    /// Changes as soon as a roll starts, not when it ends.
    /// </summary>
    public bool IsOpen { get; private set; }

    public void Open() => Roll(isOpen: true);

    public void Close() => Roll(isOpen: false);

    private void Roll(bool isOpen)
    {
        IsOpen = isOpen;
        // Otherwise a roll still under way would fight the new one over the scale.
        Tweens.Kill(Object);
        Object.TweenScale(new Vector3(1, isOpen ? RolledUp : 1, 1), Seconds).WithEase(Ease.OutQuad);
        Motor.Play();
    }
}
