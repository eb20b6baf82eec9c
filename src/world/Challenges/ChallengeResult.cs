/*
 * Shows one of two panels, won or lost, and moves the car across the picture to keep it clear of
 * them. Neither way of showing puts the other panel away, so a call to `Close` belongs between two
 * results.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.State;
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

    /// <summary>Where across the picture the car stands while the panel is up, clear of it.</summary>
    public required Func<float> CarAcross { get; init; }

    public void ShowWin(string feat, int cash)
    {
        (Feat.Text, Prize.Text) = (feat, $"{cash:n0}");
        // Asked afresh at each showing, so the answer may change between results.
        TheManager.carCamera.TargetAcross = CarAcross();
        Won.Replay();
        WinSound.Play();
    }

    public void ShowLoss(string reason)
    {
        Reason.Text = reason;
        TheManager.carCamera.TargetAcross = CarAcross();
        Lost.Replay();
        LossSound.Play();
    }

    public void Close()
    {
        // Both go together, so the caller need not know which was up, if either.
        Won.IsActive = Lost.IsActive = false;
        TheManager.carCamera.TargetAcross = 0;
    }
}
