namespace Sundrift.Engine.Ui.Layout;

/// <summary>Places the active children of its element, in their order, as one block.</summary>
public abstract class LayoutGroup : UiComponent, ILayout
{
    private const float Tolerance = 0.01f;

    private readonly List<Element> items = [];
    private bool hasResizedItems;

    /// <summary>Room kept at each side (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Keeps its element as wide as the block and its padding.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private protected Vector2 Room => Element.Size - 2 * Padding;

    void ILayout.Arrange()
    {
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Element { IsActive: true } item)
            {
                items.Add(item);
            }
        }

        // An item that was given another size may want another in turn, as wrapped text does.
        hasResizedItems = false;
        PlaceItems();
        if (hasResizedItems)
        {
            PlaceItems();
        }
    }

    /// <summary>Puts an item in a rectangle measured from the bottom left of the group's element.</summary>
    private protected void Put(Element item, Vector2 corner, Vector2 size)
    {
        bool isResized = Vector2.Distance(item.Size, size) > Tolerance;
        item.Place = new Place(Vector2.Zero, Vector2.Zero, item.Pivot, corner + size * item.Pivot, size);
        if (isResized)
        {
            item.UpdateLayout();
            hasResizedItems = true;
        }
    }

    private protected abstract Vector2 Measure(List<Element> items);

    private protected abstract void Fill(List<Element> items, Rect block);

    private void PlaceItems()
    {
        Vector2 block = Measure(items);
        if (FitsWidth)
        {
            Element.Width = block.X + 2 * Padding.X;
        }

        if (FitsHeight)
        {
            Element.Height = block.Y + 2 * Padding.Y;
        }

        Vector2 corner = Padding + (Room - block) * Alignment.Share;
        Fill(items, new Rect(corner, corner + block));
    }
}
