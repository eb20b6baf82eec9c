using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.State.Saves;

namespace Sundrift.World.Widgets;

/// <summary>A panel that asks for a rating, and sends a pleased player on to the store's review.</summary>
public sealed class Rate : Component
{
    public required SceneObject _parent { get; init; }

    public required TweenAnimationBase _animation { get; init; }

    public required SceneObject[] _stars { get; init; }

    public void RateStar(int rate)
    {
        Stars.Show(_stars, rate);
        if (rate >= Stars.Pleased)
        {
            ShowRateStore();
        }
        else
        {
            Finish();
        }
    }

    public void ShowRateStore()
    {
        InAppReviewManager.ShowReview();
        Finish();
    }

    public void ShowPanel() => _parent.IsActive = true;

    public void HidePanel() => _animation.Hide();

    private void Finish()
    {
        UserTracking.CompleteTrackRate();
        HidePanel();
    }
}
