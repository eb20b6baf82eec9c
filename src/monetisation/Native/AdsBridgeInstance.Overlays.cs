/*
 * Chooses which overlay call of the library to make from keywords in the layout's name, and which
 * call closes it again. Keywords are tested in order, with regard to case, and the first match
 * wins. A name without a match does nothing and tells the caller nothing, so a new layout must be
 * named with these tests in mind.
 */
namespace Sundrift.Monetisation.Native;

public sealed partial class AdsBridgeInstance
{
    public void ShowOverlay(string layout, int timeShow, int timeReload, bool enableReload, int timeClickToReload)
    {
        // Two tests apply to such a layout: "top_45" passes here and then selects the 45 form,
        // while plain "top" passes here but shows nothing, having no number.
        if (Has(layout, "top", "bottom"))
        {
            ShowOverlayReloadTime(layout, timeShow, timeReload, enableReload, timeClickToReload);
        }
        else if (Has(layout, "loading"))
        {
            ShowOverlayLoading(layout, timeShow);
        }
    }

    public void ShowOverlayReloadTime(
        string layout, int timeClosed, int timeReload, bool enableReload, int timeClickToReload)
    {
        // The digits count anywhere in the name, and 45 is tried first: "bottom_45_35" takes the
        // 45 form.
        if (Has(layout, "45"))
        {
            AdsBridge.ShowOverlayReloadTime45(Alias, layout, timeClosed, timeReload, enableReload, timeClickToReload);
        }
        else if (Has(layout, "35"))
        {
            AdsBridge.ShowOverlayReloadTime35(Alias, layout, timeClosed, timeReload, enableReload, timeClickToReload);
        }
    }

    public void ShowOverlayCollapse(string layout, int timeClosed)
    {
        // Only the number matters here; "top" or "bottom" is not required.
        if (Has(layout, "45"))
        {
            AdsBridge.ShowOverlayCollapse45(Alias, layout, timeClosed);
        }
        else if (Has(layout, "35"))
        {
            AdsBridge.ShowOverlayCollapse35(Alias, layout, timeClosed);
        }
    }

    public void ShowOverlayByPos(string layout, int timeShow, float xDp, float yDp)
    {
        // A name holding both words is shown as an automatic overlay.
        if (Has(layout, "auto"))
        {
            ShowAutoOverlayAtCoordinate(layout, timeShow, xDp, yDp);
        }
        else if (Has(layout, "manual"))
        {
            ShowManualOverlayAtCoordinate(layout, timeShow, xDp, yDp);
        }
    }

    public void CloseOverlay(string layout)
    {
        // Tested before the edges, so "auto_top" closes as an overlay placed by coordinates and
        // not as a reloading one. Pass the same layout that was used to show.
        if (Has(layout, "manual", "auto"))
        {
            AdsBridge.CloseOverlay(Alias);
        }
        else if (Has(layout, "top", "bottom"))
        {
            HideOverlayReloadTime();
        }
        else if (Has(layout, "loading"))
        {
            HideOverlayLoading();
        }
    }

    public void ShowAutoOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowAutoOverlayAtCoordinate(Alias, layout, timeShow, xDp, yDp);

    public void ShowManualOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowManualOverlayAtCoordinate(Alias, layout, timeShow, xDp, yDp);

    public void ShowOverlayLoading(string layout, int timeClosed) =>
        AdsBridge.ShowOverlayLoading(Alias, layout, timeClosed);

    public void HideOverlayReloadTime() => AdsBridge.HideOverlayReloadTime(Alias);

    public void HideOverlayLoading() => AdsBridge.HideOverlayLoading(Alias);

    public void HideOverlay() => AdsBridge.HideOverlay(Alias);
}
