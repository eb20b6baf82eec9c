using Sundrift.Services.HouseAds;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>Keeps one banner or rectangle view. A failed load is not retried.</summary>
internal sealed class ViewSlot(MobileAdFormat format, string id) : MobileAdSlot(format, id)
{
    public IAdView? View { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsHiding { get; private set; }

    /// <summary>Makes a new view in place of the old one, whatever state that was in.</summary>
    public void Create(AdSize size, AdSpot spot)
    {
        Destroy();
        IAdView view = View = Service.CreateView(Id, size, spot);
        view.Loaded += () => ReportLoaded(view, first: () =>
        {
            // The report may be of a view that has been replaced since. A hide issued while it reloaded still holds:
            // only a show brings the view back.
            if (view == View)
            {
                IsLoaded = true;
                if (!IsHiding)
                {
                    view.Show();
                }
            }
        });
        view.LoadFailed += error => ReportLoadFailed(error);
        RegisterEventHandlers(view, RaiseClosed);
    }

    public void Load(string logLine, AdRequest? request = null)
    {
        Log.Info(logLine);
        View?.Load(request ?? new AdRequest());
        ReportRequest();
    }

    /// <summary>Shows a hidden view again, and says whether there was one.</summary>
    public bool TryReveal()
    {
        if (!IsHiding)
        {
            return false;
        }

        IsHiding = false;
        View?.Show();
        return true;
    }

    /// <summary>A view that is still loading cannot be hidden.</summary>
    public void Hide(string logLine)
    {
        if (IsLoaded)
        {
            IsHiding = true;
            Log.Info(logLine);
            View?.Hide();
        }
    }

    public void Destroy()
    {
        if (View is not null)
        {
            Log.Info(Format == MobileAdFormat.Banner
                ? "[BN Admob] Destroying banner view."
                : "[Mrec Admob] Destroying mrec view.");
            View.Destroy();
            (View, IsLoaded, IsHiding) = (null, false, false);
        }
    }
}
