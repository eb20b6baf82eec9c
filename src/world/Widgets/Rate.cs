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

    /// <summary>The animation shows the panel as it wakes.</summary>
    public void ShowPanel() => _parent.IsActive = true;

    /// <summary>The panel sleeps once it has faded, so that it can be woken again.</summary>
    public void HidePanel() => _animation.Hide(() => _parent.IsActive = false);

    private void Finish()
    {
        UserTracking.CompleteTrackRate();
        HidePanel();
    }
}
