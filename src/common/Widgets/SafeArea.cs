using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>Anchors a panel, once, to the part of the screen that nothing hides.</summary>
public sealed class SafeArea : Component
{
    public bool applyTop { get; init; } = true;

    public bool applyBot { get; init; } = true;

    public bool applyRight { get; init; } = true;

    public bool applyLeft { get; init; } = true;

    protected override void OnCreate()
    {
        if (Object is not Element panel)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
            Object.Destroy();
            return;
        }

        (Vector2 min, Vector2 max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        panel.AnchorMin = new Vector2(applyLeft ? min.X : panel.AnchorMin.X, applyBot ? min.Y : panel.AnchorMin.Y);
        panel.AnchorMax = new Vector2(applyRight ? max.X : panel.AnchorMax.X, applyTop ? max.Y : panel.AnchorMax.Y);
    }
}
