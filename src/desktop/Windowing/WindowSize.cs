using System.Globalization;

namespace Sundrift.Desktop.Windowing;

/// <summary>A width and a height in pixels, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 180);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Null for a text that is no size, or a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
        && width >= Smallest.Width && width <= Largest.Width
        && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
