namespace Sundrift.Content.Ui.Widgets;

/// <summary>
/// Keeps out of the way of panels that open where it stands, or that answer the same keys, for as long as one of
/// them shows: moves aside by so much, or without a shift steps out of sight and out of reach of the keys.
/// </summary>
internal sealed class GivesWay(Vector2? shift = null) : UiComponent
{
    private readonly List<Element> panels = [];
    private Vector2? home;
    private CanvasGroup? hiding;

    public GivesWay To(Element panel)
    {
        panels.Add(panel);
        return this;
    }

    private static bool IsShowing(Element panel) =>
        panel.IsActiveInScene && panel.Get<CanvasGroup>() is not { Alpha: 0 };

    protected override void OnLateFrame()
    {
        bool isInTheWay = panels.Exists(IsShowing);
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
