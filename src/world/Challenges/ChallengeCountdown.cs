/*
 * Shows each count on one label and plays its sound, as a routine that the start of a challenge
 * waits for before it gives the player control. From its first wait to "GO!" it takes 3.5 seconds:
 * 0.5, then one for each of the three numbers.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>Three, two, one, go.</summary>
public sealed class ChallengeCountdown
{
    private const float FirstWait = 0.5f;

    public required Label starterWaitLabel { get; init; }

    /// <summary>With the "3".</summary>
    public required PlayAudioChannelSO oneSound { get; init; }

    public required PlayAudioChannelSO twoSound { get; init; }

    /// <summary>With the "1".</summary>
    public required PlayAudioChannelSO threeSound { get; init; }

    public required PlayAudioChannelSO goSound { get; init; }

    /// <summary>Ends at "GO!", which fades by itself.</summary>
    public IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(FirstWait);
        (string, PlayAudioChannelSO)[] numbers = [("3", oneSound), ("2", twoSound), ("1", threeSound)];
        foreach ((string count, PlayAudioChannelSO sound) in numbers)
        {
            Call(count, sound);
            yield return Wait.Seconds(1);
        }

        // No wait follows, so the routine ends here and its caller can begin the run as "GO!"
        // appears.
        Call("GO!", goSound);
    }

    public void Hide() => starterWaitLabel.Object.IsActive = false;

    private void Call(string text, PlayAudioChannelSO sound)
    {
        starterWaitLabel.Text = text;
        starterWaitLabel.Object.Replay();
        sound.Play();
    }
}
