using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>The panel that ends a challenge.</summary>
public sealed class ChallengeResult : Component
{
    public required SceneObject Won { get; init; }

    public required Label Feat { get; init; }

    public required Label Prize { get; init; }

    public required SceneObject Lost { get; init; }

    public required Label Reason { get; init; }

    public required PlayAudioChannelSO WinSound { get; init; }

    public required PlayAudioChannelSO LossSound { get; init; }

    public void ShowWin(string feat, int cash)
    {
        (Feat.Text, Prize.Text) = (feat, $"{cash:n0}");
        Won.Replay();
        WinSound.Play();
    }

    public void ShowLoss(string reason)
    {
        Reason.Text = reason;
        Lost.Replay();
        LossSound.Play();
    }

    public void Close() => Won.IsActive = Lost.IsActive = false;
}
