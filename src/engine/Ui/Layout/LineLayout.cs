namespace Sundrift.Engine.Ui.Layout;

/// <summary>Sets children from left to right, each at its own size.</summary>
public sealed class Row() : LineLayout(Vector2.UnitX);

/// <summary>Sets children from the top down, each at its own size.</summary>
public sealed class Column() : LineLayout(Vector2.UnitY);

/// <summary>Sets children one after another along an axis.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    private readonly Vector2 across = Vector2.One - along;

    public float Spacing { get; set; }

    /// <summary>Makes each child as high as the row, or as wide as the column.</summary>
    public bool Stretches { get; set; }

    /// <summary>Shares the whole length out equally among the children.</summary>
    public bool SharesLength { get; set; }

    private protected override Vector2 Measure(List<Element> items)
    {
        Vector2 block = along * Spacing * Math.Max(items.Count - 1, 0);
        foreach (Element item in items)
        {
            Vector2 size = SizeOf(item, items.Count);
            block = Vector2.Max(block + size * along, size * across);
        }

        return block;
    }

    private protected override void Fill(List<Element> items, Rect block)
    {
        float travelled = 0;
        foreach (Element item in items)
        {
            Vector2 size = SizeOf(item, items.Count);
            var inLine = new Vector2(travelled, block.Height - travelled - size.Y);
            Put(item, block.Min + inLine * along + (block.Size - size) * Alignment.Share * across, size);
            travelled += Vector2.Dot(size, along) + Spacing;
        }
    }

    private Vector2 SizeOf(Element item, int count) =>
        along * (SharesLength ? (Room - new Vector2(Spacing * (count - 1))) / count : item.Size)
        + across * (Stretches ? Room : item.Size);
}
