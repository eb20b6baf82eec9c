namespace Sundrift.Engine.Ui.Drawing;

/// <summary>
/// Finds room for rectangles on square pages. Each page keeps the outline of what it holds seen from below, and a new
/// rectangle goes where its top would be lowest, so that pictures of every height pack closely: rows of shelves left a
/// page more than half empty once banners and signs of many heights were mixed with text.
/// </summary>
public sealed class SkylinePacker(int pageSize)
{
    // Each page's outline, left to right: where each step starts, and the height of the page filled below it.
    private readonly List<List<Step>> pages = [];

    public int PageCount => pages.Count;

    public void Clear() => pages.Clear();

    public (int Page, int X, int Y) Place(int width, int height)
    {
        if (width > pageSize || height > pageSize)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width} by {height} is larger than a page.");
        }

        for (int page = 0; page < pages.Count; page++)
        {
            if (Lowest(pages[page], width, height) is (int step, int x, int y))
            {
                Raise(pages[page], step, x, width, y + height);
                return (page, x, y);
            }
        }

        pages.Add([new Step(0, 0)]);
        Raise(pages[^1], 0, 0, width, height);
        return (pages.Count - 1, 0, 0);
    }

    /// <summary>The place, starting at one of the steps, where the rectangle's top is lowest; then the leftmost.</summary>
    private (int Step, int X, int Y)? Lowest(List<Step> outline, int width, int height)
    {
        (int Step, int X, int Y)? best = null;
        for (int first = 0; first < outline.Count && outline[first].X + width <= pageSize; first++)
        {
            int y = 0;
            for (int step = first; step < outline.Count && outline[step].X < outline[first].X + width; step++)
            {
                y = Math.Max(y, outline[step].Y);
            }

            if (y + height <= pageSize && (best is null || y < best.Value.Y))
            {
                best = (first, outline[first].X, y);
            }
        }

        return best;
    }

    /// <summary>Lifts the outline to the rectangle's top along its width.</summary>
    private void Raise(List<Step> outline, int first, int x, int width, int top)
    {
        // The last step under the rectangle carries on beyond its right edge, at its own height.
        int end = x + width, last = first;
        while (last + 1 < outline.Count && outline[last + 1].X < end)
        {
            last++;
        }

        int rest = outline[last].Y;
        int restEnds = last + 1 < outline.Count ? outline[last + 1].X : pageSize;
        outline.RemoveRange(first, last - first + 1);
        outline.Insert(first, new Step(x, top));
        if (end < restEnds)
        {
            outline.Insert(first + 1, new Step(end, rest));
        }

        // Neighbours of one height are one step, which keeps the outline short.
        for (int step = Math.Min(first + 2, outline.Count - 1); step >= Math.Max(first, 1); step--)
        {
            if (outline[step].Y == outline[step - 1].Y)
            {
                outline.RemoveAt(step);
            }
        }
    }

    private readonly record struct Step(int X, int Y);
}
