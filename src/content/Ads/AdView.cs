using Sundrift.Services.HouseAds;

namespace Sundrift.Content.Ads;

/// <summary>Keeps an advertisement's frame at its spot with the right poster in it, and fades it in.</summary>
internal sealed class AdView(AdShowing showing) : UiComponent
{
    private const float FadeTime = 0.15f;

    private int? printed;

    public required Element Frame { get; init; }

    /// <summary>Holds the poster.</summary>
    public required Element Paper { get; init; }

    public required Func<Element> Print { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        // Never quite clear, since that would let a click through to the game.
        Object.Require<CanvasGroup>().Alpha = float.Lerp(0.2f, 1, Scalar.Saturate(showing.Elapsed / FadeTime));
        if (printed != showing.Creative)
        {
            printed = showing.Creative;
            Paper.Children.FirstOrDefault()?.DestroyNow();
            Paper.AddChild(Print());
        }

        if (!showing.IsFullScreen)
        {
            KeepAtSpot(showing.Spot);
        }
    }

    // A frame that would reach beyond the screen is pushed back in, which also centres one as wide as the screen.
    private void KeepAtSpot(AdSpot spot)
    {
        Vector2 corner = spot.Anchor * Element.Size + spot.Offset * HouseLooks.UnitsPerPoint - spot.Pivot * Frame.Size;
        corner = Vector2.Max(Vector2.Zero, Vector2.Min(corner, Element.Size - Frame.Size));
        Vector2 anchor = Vector2.Lerp(Frame.AnchorMin, Frame.AnchorMax, Frame.Pivot);
        Frame.AnchoredPosition = corner + Frame.Pivot * Frame.Size - anchor * Element.Size;
    }
}
