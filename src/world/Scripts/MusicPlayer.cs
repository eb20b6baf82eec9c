using Sundrift.Engine.Audio;

namespace Sundrift.World.Scripts;

/// <summary>Plays a loop on the source of its object, after an opening if it has one.</summary>
public sealed class MusicPlayer : Component
{
    // The loop starts this much early, so that no gap is heard.
    private const float Overlap = 0.02f;

    public AudioClip? intro { get; init; }

    public required AudioClip loop { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Play(Object.Require<AudioSource>()));

    private IEnumerator<Wait> Play(AudioSource source)
    {
        if (intro is not null)
        {
            source.PlayOnce(intro);
            yield return Wait.RealSeconds(intro.Length - Overlap);
        }

        (source.Clip, source.Loops) = (loop, true);
        source.Play();
    }
}
