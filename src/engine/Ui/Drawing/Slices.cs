namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Cuts a rectangle into three columns and three rows, the outer ones as thick as a border.</summary>
internal static class Slices
{
    public static Rect Of(Rect rect, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>The texels for a slice whose row is counted from the bottom.</summary>
    public static Rect OfPicture(Rect texels, Vector2 border, int column, int row)
    {
        // A stretched slice keeps half a texel from the borders, which filtering would smear across it.
        Rect slice = Of(texels, border, column, 2 - row);
        Vector2 inset = new Vector2(column % 2, row % 2) * Vector2.Min(border, Vector2.One) / 2;
        return new Rect(slice.Min + inset, slice.Max - inset);
    }
}
