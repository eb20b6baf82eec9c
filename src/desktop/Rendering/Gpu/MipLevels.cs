namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// A texture's smaller levels, each filtered from the one above exactly as the software rasteriser's own mipmaps are:
/// a texel is a bilinear sample at its centre, across and then down, with weights and rounding in 256ths. That
/// rasteriser draws every level of every page apart and waits for each, which took a tenth of a second for one large
/// texture, and a quarter for the first in a run; this takes milliseconds.
/// </summary>
public static class MipLevels
{
    /// <summary>The level below, of a stack of pictures of four bytes a texel, of which each side is halved.</summary>
    public static (byte[] Pixels, int Width, int Height) Below(byte[] above, int width, int height, int pages)
    {
        (int belowWidth, int belowHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        Tap[] across = Taps(width, belowWidth), down = Taps(height, belowHeight);
        byte[] below = new byte[belowWidth * belowHeight * pages * 4];

        // On the frame's thread alone: a parallel loop would wait for the pool, which a scene's preparations may fill
        // for seconds.
        for (int row = 0; row < belowHeight * pages; row++)
        {
            (int page, Tap tap) = (row / belowHeight, down[row % belowHeight]);
            int top = (page * height + tap.First) * width * 4, bottom = (page * height + tap.Second) * width * 4;
            int to = row * belowWidth * 4;
            foreach (Tap side in across)
            {
                (int left, int right) = (side.First * 4, side.Second * 4);
                for (int channel = 0; channel < 4; channel++, to++)
                {
                    int upper = Mix(above[top + left + channel], above[top + right + channel], side.Weight);
                    int lower = Mix(above[bottom + left + channel], above[bottom + right + channel], side.Weight);
                    below[to] = (byte)Mix(upper, lower, tap.Weight);
                }
            }
        }

        return (below, belowWidth, belowHeight);
    }

    private static int Mix(int from, int to, int weight) => from + ((((to - from) * weight) + 128) >> 8);

    /// <summary>For each texel of the smaller side, the two of the larger that it samples, clamped at the edge.</summary>
    private static Tap[] Taps(int above, int below)
    {
        var taps = new Tap[below];
        for (int i = 0; i < below; i++)
        {
            // The centre in texels of the larger side, less half a texel, in 256ths.
            int centre = (int)((i + 0.5f) * above / below * 256) - 128;
            taps[i] = new Tap(centre >> 8, Math.Min((centre >> 8) + 1, above - 1), centre & 255);
        }

        return taps;
    }

    private readonly record struct Tap(int First, int Second, int Weight);
}
