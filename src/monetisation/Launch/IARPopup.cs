/*
 * Runs a rating popup whose three panels lie under one row of stars and cross-fade. Show resets
 * everything through ShowDefault, StarClick records the rating and picks the panel, and Submit
 * reports the rating and closes the popup. The panel on show is kept in currentCvg, which FadeTo
 * needs to know what to fade out.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Monetisation.Launch;

/// <summary>Asks for one to five stars, and sends only a pleased player on to the store's review.</summary>
public sealed class IARPopup : Component
{
    private const int FewestGoodStars = 4;
    private const float CrossFadeTime = 0.2f;

    private CanvasGroup? currentCvg;
    private int currentStar;

    public required SceneObject content { get; init; }

    public required CanvasGroup startReview { get; init; }

    public required CanvasGroup badReview { get; init; }

    public required CanvasGroup goodReview { get; init; }

    /// <summary>The filled stars, from the first.</summary>
    public required IReadOnlyList<SceneObject> star { get; init; }

    public required Button submitButton { get; init; }

    /// <summary>Does nothing for a player who has reviewed the game.</summary>
    public void Show()
    {
        if (!GlobalData.Reviewed)
        {
            CommonHelper.ShowObject(this);
            AnimationCommon.ScaleInPopup(content);
            ShowDefault();
        }
    }

    public void ShowDefault()
    {
        // Alphas are set at once, without a fade, and currentCvg must match them so that the first
        // star fades out the right panel.
        currentCvg = startReview;
        (startReview.Alpha, badReview.Alpha, goodReview.Alpha) = (1, 0, 0);
        StarClick(0);
    }

    /// <summary>
    /// Zero is the reset: no sound, no fade, no star lit and Submit disabled. A rating of 3 lights
    /// the first three stars and fades to badReview, while 4 leads to goodReview.
    /// </summary>
    public void StarClick(int starRate)
    {
        currentStar = starRate;
        if (starRate != 0)
        {
            AudioController.Instance?.PlayClickSound();
            FadeTo(starRate >= FewestGoodStars ? goodReview : badReview);
        }

        for (int i = 0; i < star.Count; i++)
        {
            star[i].IsActive = i < starRate;
        }

        submitButton.IsInteractable = starRate != 0;
    }

    public void Submit()
    {
        SplashTracking.Rating(currentStar);
        // In any other case Reviewed is left as it was, so Show can still ask this player again
        // later.
        if (CommonRemoteConfig.instance.commonConfig.isProduct && currentStar >= FewestGoodStars)
        {
            GlobalData.Reviewed = true;
            InAppReviewManager.ShowReview();
        }

        Hide();
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        CommonHelper.HideObject(this);
    }

    private static void Fade(CanvasGroup panel, float alpha)
    {
        // Going quickly from 3 stars to 5 reverses a fade midway; without this, two tweens would
        // set the same alpha.
        Tweens.Kill(panel);
        Tweens.To(panel, () => panel.Alpha, value => panel.Alpha = value, alpha, CrossFadeTime);
    }

    private void FadeTo(CanvasGroup panel)
    {
        // Going from 4 stars to 5 keeps the same panel, which would otherwise be faded out and in
        // again.
        if (currentCvg != panel)
        {
            Fade(currentCvg ?? startReview, 0);
            Fade(currentCvg = panel, 1);
        }
    }
}
