using Sundrift.Engine.Ui.Controls;
using Sundrift.Services.HouseAds;

namespace Sundrift.Content.Ads;

/// <summary>Counts an advertisement down, and keeps its close button disabled until it may be closed.</summary>
internal sealed class AdCountdown(AdShowing showing) : UiComponent
{
    private int shownSeconds;

    public required Button Close { get; init; }

    /// <summary>The second of the showing at which the count reaches nought.</summary>
    public required float Until { get; init; }

    /// <summary>Holds the ring and the number, and goes when the count is over.</summary>
    public required Element Display { get; init; }

    public required Image Ring { get; init; }

    public required Label Seconds { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        float left = Until - showing.Elapsed;
        Close.IsInteractable = showing.CanClose;
        Display.IsActive = left > 0;
        Ring.FillAmount = left > 0 ? left / Until : 0;
        if ((int)MathF.Ceiling(left) is > 0 and var seconds && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Seconds.Text = $"{seconds}";
        }
    }
}
