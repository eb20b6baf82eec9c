namespace Sundrift.World.Hud;

// The ends of what flashes up over a drive. Each flash fades to nothing by itself; these put it away for good.
public sealed partial class MenuController
{
    /// <summary>Covers the screen as a drive begins.</summary>
    public SceneObject? faderstart { get; init; }

    public void DisableTooSlow() => SpeedTrap.tooSlowParent.IsActive = false;

    public void DisableFlash() => SpeedTrap.flash.IsActive = false;

    public void DisableGeneralCash() => Collectables.generalCashParent.IsActive = false;

    public void DisableMapCollected() => Collectables.mapCollectedParent.IsActive = false;

    public void DisableDiamond() => Collectables.diamondCollectParent.IsActive = false;

    public void DisableGravityEffect() => Zones.gravityEffect.Object.IsActive = false;

    public void DisableEffects() =>
        (Wear.tireCollectedEffect.IsActive, Wear.repairedEffect.IsActive, Wear.doubleScoreEffect.IsActive) =
        (false, false, false);

    public void DisableMessage() => Notices.messageParent.Object.IsActive = false;

    public void DisableScorePopup() => Scores.scorePopupParent.IsActive = false;

    public void DisableBestScore() => Scores.bestScoreParent.IsActive = false;

    public void DisableExtraNosLabel() => Scores.extraNosLabel.Object.IsActive = false;

    public void DestroyFader() => faderstart.IfAlive?.Destroy();

    /// <summary>Uncovers the screen after a put-back.</summary>
    public void DisableFaderPanel() => Zones.faderEvent.IsActive = false;
}
