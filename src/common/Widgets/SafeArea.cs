using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>Anchors a panel, once, to the part of the screen that nothing hides.</summary>
public sealed class SafeArea : Component
{
    public Element? Panel { get; private set; }

    /// <summary>A safe area equal to this one is left alone. It starts empty and is never updated.</summary>
    public Rect LastSafeArea { get; init; }

    public bool applyTop { get; init; } = true;

    public bool applyBot { get; init; } = true;

    public bool applyRight { get; init; } = true;

    public bool applyLeft { get; init; } = true;

    protected override void OnCreate()
    {
        Panel = Object as Element;
        if (Panel is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
            Object.Destroy();
            return;
        }

        Rect safeArea = Screen.SafeArea;
        if (safeArea == LastSafeArea)
        {
            return;
        }

        (Vector2 min, Vector2 max) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        Panel.AnchorMin = new Vector2(applyLeft ? min.X : Panel.AnchorMin.X, applyBot ? min.Y : Panel.AnchorMin.Y);
        Panel.AnchorMax = new Vector2(applyRight ? max.X : Panel.AnchorMax.X, applyTop ? max.Y : Panel.AnchorMax.Y);
    }
}
