using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>Three, two, one, go.</summary>
public sealed class ChallengeCountdown
{
    private const float FirstWait = 0.5f;

    public required Label starterWaitLabel { get; init; }

    public required PlayAudioChannelSO CountSound { get; init; }

    public required PlayAudioChannelSO goSound { get; init; }

    /// <summary>Ends at "GO!", which fades by itself.</summary>
    public IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(FirstWait);
        for (int count = 3; count > 0; count--)
        {
            Call($"{count}", CountSound);
            yield return Wait.Seconds(1);
        }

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
