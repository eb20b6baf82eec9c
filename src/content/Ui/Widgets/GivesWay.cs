namespace Sundrift.Content.Ui.Widgets;

/// <summary>
/// Keeps out of the way of a panel that opens where it stands, for as long as the panel shows: moves aside by so
/// much, or without a shift steps out of sight and out of reach of the keys, which the two may share.
/// </summary>
internal sealed class GivesWay(Element panel, Vector2? shift = null) : UiComponent
{
    private Vector2? home;
    private CanvasGroup? hiding;

    private bool IsInTheWay => panel.IsActiveInScene && panel.Get<CanvasGroup>() is not { Alpha: 0 };

    protected override void OnLateFrame()
    {
        bool isInTheWay = IsInTheWay;
        if (shift is { } aside)
        {
            home ??= Element.AnchoredPosition;
            Element.AnchoredPosition = home.Value + (isInTheWay ? aside : Vector2.Zero);
            return;
        }

        hiding ??= Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());
        (hiding.Alpha, hiding.IsInteractable, hiding.BlocksPointers) = (isInTheWay ? 0 : 1, !isInTheWay, !isInTheWay);
    }
}
