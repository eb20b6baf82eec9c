namespace Sundrift.Engine.Ui.Layout;

/// <summary>Sets children in equal cells, row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Without a number, as many as <see cref="Rows"/> calls for, or else as many as fit.</summary>
    public int? Columns { get; set; }

    public int? Rows { get; set; }

    /// <summary>Goes column by column instead.</summary>
    public bool FillsColumnsFirst { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<Element> items)
    {
        int columns = ColumnsFor(items.Count);
        var cells = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Fill(List<Element> items, Rect block)
    {
        int columns = ColumnsFor(items.Count);
        int rows = (items.Count + columns - 1) / columns;
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (int i = 0; i < items.Count; i++)
        {
            (int column, int row) = FillsColumnsFirst ? (i / rows, i % rows) : (i % columns, i / columns);
            Put(items[i], first + new Vector2(column, -row) * Pitch, CellSize);
        }
    }

    private int ColumnsFor(int count) =>
        Math.Max(Columns ?? (count + Rows - 1) / Rows ?? (int)((Room.X + Spacing.X) / Pitch.X + 0.001f), 1);
}
