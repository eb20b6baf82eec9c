using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Common.Widgets;

/// <summary>Lets the player drag its element about.</summary>
public sealed class UIDragHandler : UiComponent, IDragHandler
{
    public void OnDrag(PointerEvent pointer)
    {
        if (Element.Canvas is { } canvas)
        {
            Element.AnchoredPosition += pointer.Delta / canvas.ScaleFactor;
        }
    }
}

/// <summary>A testers' marker that follows the pointer, for reading off where an advertisement should go.</summary>
public sealed class UIDragObject : UiComponent, IDragHandler
{
    private Vector2? shown;

    /// <summary>Whose position is shown, as shares of the screen.</summary>
    public Element rect { get => field ?? Element; init; }

    public required Label tmp { get; init; }

    public void OnDrag(PointerEvent pointer)
    {
        if (Element.Canvas is { } canvas)
        {
            Object.LocalPosition = new Vector3(canvas.Element.ScreenToLocal(pointer.Position), 0);
        }
    }

    protected override void OnFrame()
    {
        Vector2 position = CommonHelper.ObjectToOverlayPos(rect);
        if (position != shown)
        {
            shown = position;
            tmp.Text = FormattableString.Invariant($"{position.X:F2},{position.Y:F2}");
        }
    }
}
