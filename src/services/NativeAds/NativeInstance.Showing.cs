/*
 * Puts an instance's loaded units on screen, either as a chain of full-screen pages or as one
 * inset (an overlay or a banner), and reports the steps to the listener. Pages run through
 * callbacks: closing one opens the next, and closing the last reports the end. Insets go through
 * ShowInset, which keeps the current one in a field where the methods that close, hide or expand
 * it find it. Full-screen pages are not kept there, so IsShowing and Hide do not cover them.
 */
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.NativeAds;

internal sealed partial class NativeInstance
{
    // How long a full-screen advertisement or an expanded banner stays once it could have been closed.
    private const float LingerTime = 5;

    private AdShowing? inset;
    private int bannerReloadInterval;

    /// <summary>An overlay or the banner is on screen.</summary>
    public bool IsShowing => inset is { IsOver: false };

    /// <summary>Shows one page for each duration, which is the time until that page may be closed.</summary>
    public void ShowFullScreen(AdForm form, params int[] durations)
    {
        // Copied and cleared before the check, so the units are spent even when nothing can be
        // shown. In that case the closed report is the only one made.
        string[] shown = [.. loaded];
        loaded.Clear();
        if (shown.Length == 0 || durations.Length == 0 || Supply.FindObstacle(screen) is not null)
        {
            Report(listener => listener.onAdFullScreenClosed());
            return;
        }

        Report(listener => listener.onAdFullScreenDisplayed());
        ShowPage(0);

        void ShowPage(int page)
        {
            // A gallery puts all the units on every page. Other forms show one unit a page and
            // start again when they run out: two units and three durations give units 0, 1, 0.
            string[] onPage = form == AdForm.NativeGallery ? shown : [shown[page % shown.Length]];
            screen.Show(new AdShowing
            {
                Form = form,
                Count = onPage.Length,
                CloseableAfter = durations[page],
                Duration = durations[page] + LingerTime,
                Clicked = () => Report(listener => listener.onAdClicked(onPage[0])),
                Closed = _ =>
                {
                    Report(listener => Array.ForEach(onPage, listener.onAdClosed));
                    if (page + 1 < durations.Length)
                    {
                        ShowPage(page + 1);
                    }
                    else
                    {
                        Report(listener => listener.onAdFullScreenClosed());
                    }
                },
            });
            ReportImpressions(onPage);
        }
    }

    public void ShowOverlay(OverlayPlan plan)
    {
        if (!IsReady || IsShowing)
        {
            return;
        }

        // Held in a local because the list can change while the overlay is up, and closing must
        // remove and report this same unit.
        string unit = loaded[0];
        Report(listener => listener.onAdOverlayDisplayed());
        ShowInset(plan, () =>
        {
            loaded.Remove(unit);
            Report(listener =>
            {
                listener.onAdClosed(unit);
                listener.onAdOverlayClosed();
            });
        });
        ReportImpressions(unit);
    }

    public void CloseOverlay() => inset?.Finish();

    public void Hide() => inset?.Withdraw();

    public void ShowBanner(int reloadInterval)
    {
        if (IsReady && !IsShowing)
        {
            // Kept for ExpandBanner, which builds the small banner anew on collapsing and has no
            // interval of its own to give it.
            bannerReloadInterval = reloadInterval;
            ShowCollapsedBanner();
            ReportImpressions(loaded[0]);
        }
    }

    public void ExpandBanner(int closeableAfter)
    {
        // The pattern also fails on null, so this does nothing before a first banner, during an
        // overlay or when already expanded.
        if (inset is not { Form: AdForm.Banner, IsOver: false })
        {
            return;
        }

        // With closeableAfter 3, the banner may be closed after 3 seconds and goes by itself after
        // 8. Expanding reports no new impression.
        var plan = new OverlayPlan(AdForm.ExpandedBanner, AdSpot.Bottom, closeableAfter);
        ShowInset(plan with { Duration = closeableAfter + LingerTime }, () =>
        {
            ShowCollapsedBanner();
            Report(listener => listener.onBannerCollapsed());
        });
    }

    private void ShowCollapsedBanner() => ShowInset(
        new OverlayPlan(AdForm.Banner, AdSpot.Bottom, AdShowing.Never) { ReloadInterval = bannerReloadInterval },
        onClosed: null);

    private void ShowInset(OverlayPlan plan, Action? onClosed)
    {
        string unit = loaded[0];
        // The old inset has to go before the field is overwritten, or nothing here could reach it
        // to close it.
        Hide();
        inset = screen.Show(new AdShowing
        {
            Form = plan.Form,
            Spot = plan.Spot,
            CloseableAfter = plan.CloseableAfter,
            Duration = plan.Duration,
            ReloadInterval = plan.ReloadInterval,
            ReloadAfterClick = plan.ReloadAfterClick,
            Clicked = () => Report(listener => listener.onAdClicked(unit)),
            Reloaded = () => ReportImpressions(unit),
            Closed = _ => onClosed?.Invoke(),
        });
    }
}
