namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Finds room for rectangles on square pages, side by side on shelves of about their height.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> shelves = [];
    private readonly List<int> usedHeights = [];

    public int PageCount => usedHeights.Count;

    public void Clear()
    {
        shelves.Clear();
        usedHeights.Clear();
    }

    public (int Page, int X, int Y) Place(int width, int height)
    {
        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        Shelf shelf = ShelfFor(width, rounded) ?? AddShelf(rounded);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    // A loop rather than a search with a lambda, which would leave garbage for every glyph.
    private Shelf? ShelfFor(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            if (shelf.Used + width <= pageSize && shelf.Height >= height && shelf.Height <= height * 3 / 2)
            {
                return shelf;
            }
        }

        return null;
    }

    private Shelf AddShelf(int height)
    {
        int page = usedHeights.FindIndex(used => used + height <= pageSize);
        if (page < 0)
        {
            page = PageCount;
            usedHeights.Add(0);
        }

        shelves.Add(new Shelf(page, usedHeights[page], height));
        usedHeights[page] += height;
        return shelves[^1];
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
