using Sundrift.Common.Overlays;
using Sundrift.State.Saves;
using Sundrift.World.Widgets;

namespace Sundrift.Garage.Screens;

/// <summary>Asks for a rating, and sends a pleased player on to the store's review.</summary>
public sealed class RatePopup : PopupBase
{
    public required SceneObject[] _stars { get; init; }

    public void RateStar(int rate)
    {
        Stars.Show(_stars, rate);
        if (rate >= Stars.Pleased)
        {
            InAppReviewManager.ShowReview();
        }

        Close();
        UserTracking.CompleteTrackRate();
    }

    public void ShowRateStore()
    {
        InAppReviewManager.ShowReview();
        Close();
    }
}
