using Sundrift.Engine.Audio;
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Audio;

/// <summary>One of the player's pooled sources. It is either idle or current on exactly one channel.</summary>
public sealed class Audio(AudioSource source)
{
    public AudioSource Source => source;

    /// <summary>Sounds are told apart by the names of their clips.</summary>
    public string? NameClip => source.Clip?.Name;

    public bool IsFadingOut => Fade is not null;

    /// <summary>Waits for the end of a clip that does not loop.</summary>
    internal Routine? Corou { get; set; }

    internal Tween? Fade { get; set; }

    internal void Silence()
    {
        source.Stop();
        (source.Clip, source.Group) = (null, null);
        Corou?.Stop();
        (Corou, Fade) = (null, null);
    }
}
