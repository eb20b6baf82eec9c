using Sundrift.Services.HouseAds;

namespace Sundrift.Services.NativeAds;

/// <summary>The shape, place and timing of one overlay.</summary>
internal sealed record OverlayPlan(AdForm Form, AdSpot Spot, float CloseableAfter)
{
    public float Duration { get; init; } = AdShowing.Never;

    public float ReloadInterval { get; init; } = AdShowing.Never;

    public float ReloadAfterClick { get; private init; } = AdShowing.Never;

    /// <summary>A card without a close button, which goes by itself.</summary>
    public static OverlayPlan Timed(AdSpot spot, int seconds) =>
        new(AdForm.Overlay, spot, AdShowing.Never) { Duration = seconds };

    public OverlayPlan Reloading(bool isEnabled, int interval, int afterClick) =>
        isEnabled ? this with { ReloadInterval = interval, ReloadAfterClick = afterClick } : this;
}
