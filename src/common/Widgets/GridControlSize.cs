using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>
/// Lays its active children out in rows that grow downwards or columns that grow rightwards, spread by their anchors
/// so that the grid follows a reference rectangle. Its owner calls <see cref="ResetAllItems"/> after a change.
/// </summary>
public sealed class GridControlSize : UiComponent
{
    // A line is a row of the vertical layout or a column of the horizontal one. Shares run along it.
    private float firstShare;
    private float firstShareOfLastLine;
    private float anchorsSpace;
    private int lastLine;

    public bool isVertical { get; init; }

    public int numberOfItemInRow { get; init; } = 1;

    public int numberOfItemInCol { get; init; } = 1;

    public float spaceOfRow { get; init; }

    public float spaceOfCol { get; init; }

    /// <summary>A share of each line that is kept free at both of its ends.</summary>
    public float marginAnchor { get; init; }

    public int topDistance { get; init; }

    public int leftDistance { get; init; }

    public int botDistance { get; init; }

    public int rightDistance { get; init; }

    public float heightItem { get; init; }

    public float widthItem { get; init; }

    /// <summary>Its size delta drives the spreading, and must differ from the content's.</summary>
    public required Element mainParent { get; init; }

    /// <summary>Takes the reference's width off <see cref="widthOfContent"/>.</summary>
    public bool isConstWidth { get; init; }

    public float widthOfContent { get; init; }

    /// <summary>Takes the reference's height off <see cref="heighOfContent"/>.</summary>
    public bool isConstHeigh { get; init; }

    public float heighOfContent { get; init; }

    /// <summary>Centres the items of a last line that is not full.</summary>
    public bool isAlignmentCenter { get; init; }

    public Element RectTrans => Element;

    private int PerLine => isVertical ? numberOfItemInRow : numberOfItemInCol;

    public void ResetAllItems()
    {
        (Element.Pivot, Element.AnchorMin, Element.AnchorMax) = isVertical
            ? (new Vector2(0.5f, 1), Vector2.UnitY, Vector2.One)
            : (new Vector2(0, 0.5f), Vector2.Zero, Vector2.UnitY);
        Element[] items = [.. Object.Children.OfType<Element>().Where(child => child.IsActive)];
        if (items.Length == 0)
        {
            Element.SizeDelta = Vector2.Zero;
            return;
        }

        float itemShare = isVertical
            ? widthItem / (mainParent.SizeDelta.X - widthOfContent)
            : heightItem / (mainParent.SizeDelta.Y - heighOfContent);
        firstShare = PerLine > 1 ? marginAnchor + itemShare / 2 : 0.5f;
        anchorsSpace = PerLine > 1 ? (1 - 2 * firstShare) / (PerLine - 1) : 0;
        (lastLine, int lastSlot) = Math.DivRem(items.Length - 1, PerLine);
        firstShareOfLastLine = isAlignmentCenter ? 0.5f - anchorsSpace * lastSlot / 2 : firstShare;
        for (int i = 0; i < items.Length; i++)
        {
            SetAnchors(items[i], i);
        }
    }

    /// <summary>Places one item, counting from 0, and sizes the grid to end with its line.</summary>
    public void SetAnchors(Element obj, int orderNumber)
    {
        (int line, int slot) = Math.DivRem(orderNumber, PerLine);
        float share = (line == lastLine ? firstShareOfLastLine : firstShare) + anchorsSpace * slot;
        if (isVertical)
        {
            float top = topDistance + (heightItem + spaceOfRow) * line;
            float realWidth = widthOfContent - (isConstWidth ? mainParent.SizeDelta.X : 0);
            Element.SizeDelta = new Vector2(realWidth, top + heightItem + botDistance);
            obj.AnchorMin = obj.AnchorMax = new Vector2(share, 1);
            obj.AnchoredPosition = new Vector2(0, -top - heightItem / 2);
        }
        else
        {
            float left = leftDistance + (widthItem + spaceOfCol) * line;
            float realHeigh = heighOfContent - (isConstHeigh ? mainParent.SizeDelta.Y : 0);
            Element.SizeDelta = new Vector2(left + widthItem + rightDistance, realHeigh);
            obj.AnchorMin = obj.AnchorMax = new Vector2(0, 1 - share);
            obj.AnchoredPosition = new Vector2(left + widthItem / 2, 0);
        }
    }
}
