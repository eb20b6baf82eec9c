/*
 * Loads a banner or rectangle through AdSupply and keeps its current AdShowing on AdScreen. The
 * answer to Load stores Response and draws at once unless the view is hidden; Show, Hide and
 * MoveTo then act on that showing. Draw withdraws the old showing before it puts up the next.
 */
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

/// <summary>A house banner or medium rectangle, which appears as soon as it has loaded unless it is hidden.</summary>
internal sealed class HouseAdView(string unitId, AdSize size, AdSpot spot) : HouseAd, IAdView
{
    private const float ExpandedTime = 10;

    private AdSpot spot = spot;
    private AdShowing? showing;
    private bool isHidden;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public void Load(AdRequest request) => Supply.Load(problem =>
    {
        // Destroy may come while the answer is pending; without this check a destroyed view would
        // still report Loaded or LoadFailed.
        if (isDestroyed)
        {
            return;
        }

        if (problem is not null)
        {
            Supply.Report(() => LoadFailed?.Invoke(new AdError(problem)));
            return;
        }

        Response = RespondTo(unitId);
        Supply.Report(() => Loaded?.Invoke());
        if (!isHidden)
        {
            Draw(isExpanded: size == AdSize.AdaptiveBanner && request.Extras.ContainsKey("collapsible"));
            ReportImpression();
        }
    });

    public void Show()
    {
        // With nothing loaded yet, clearing isHidden below is enough: the pending answer then
        // draws.
        if (isHidden && !isDestroyed && Response is not null)
        {
            Draw(isExpanded: false);
        }

        isHidden = false;
    }

    public void Hide()
    {
        isHidden = true;
        // Withdraw skips the Closed handler, which would otherwise put the strip back up.
        showing?.Withdraw();
    }

    public void MoveTo(AdSpot spot)
    {
        this.spot = spot;
        showing?.Spot = spot;
    }

    public override void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    private void Draw(bool isExpanded)
    {
        AdForm resting = size == AdSize.AdaptiveBanner ? AdForm.Banner : AdForm.Rectangle;
        showing?.Withdraw();
        showing = AdScreen.Instance.Show(new AdShowing
        {
            Form = isExpanded ? AdForm.ExpandedBanner : resting,
            Spot = spot,
            CloseableAfter = isExpanded ? 0 : AdShowing.Never,
            Duration = isExpanded ? ExpandedTime : AdShowing.Never,
            Clicked = ReportClick,
            Closed = _ =>
            {
                // Only an expanded banner gets here, by the player's close or after ExpandedTime;
                // the resting form has neither time set.
                Draw(isExpanded: false);
                ReportClosed();
            },
        });
        if (isExpanded)
        {
            ReportOpened();
        }
    }
}
