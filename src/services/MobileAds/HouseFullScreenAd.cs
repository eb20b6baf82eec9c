using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

/// <summary>An interstitial, rewarded or app-open house advertisement. Each ends by itself if left alone.</summary>
internal sealed class HouseFullScreenAd : HouseAd, IFullScreenAd
{
    private const float Duration = 5;

    // Long enough that the click or key which called it up does not close it too.
    private const float CloseableAfter = 1;

    private readonly FullScreenKind kind;
    private volatile bool isSpent;

    public HouseFullScreenAd(FullScreenKind kind, string unitId)
    {
        this.kind = kind;
        Response = RespondTo(unitId);
    }

    public event Action<AdError>? FailedToShow;

    public bool CanShow => !isSpent;

    public void Show(Action<AdReward>? onRewardEarned = null)
    {
        string? obstacle = isSpent ? "The advertisement was used already." : Supply.FindObstacle(AdScreen.Instance);
        isSpent = true;
        if (obstacle is not null)
        {
            Supply.Report(() => FailedToShow?.Invoke(new AdError(obstacle)));
            return;
        }

        AdScreen.Instance.Show(new AdShowing
        {
            Form = kind switch
            {
                FullScreenKind.Rewarded => AdForm.Rewarded,
                FullScreenKind.AppOpen => AdForm.AppOpen,
                _ => AdForm.Interstitial,
            },
            CloseableAfter = CloseableAfter,
            Duration = Duration,
            Clicked = ReportClick,
            Closed = showing =>
            {
                // The reward waits for the close, so that the player sees it being paid.
                if (kind == FullScreenKind.Rewarded && showing.HasRunItsCourse)
                {
                    Supply.Report(() => onRewardEarned?.Invoke(new AdReward("reward", 1)));
                }

                ReportClosed();
            },
        });
        ReportOpened();
        ReportImpression();
    }

    public override void Destroy() => isSpent = true;
}
