using Sundrift.Desktop.Rendering.Gpu;

namespace Sundrift.Tests.Desktop;

/// <summary>Mipmaps made on this side must match, byte for byte, those that the software rasteriser would make.</summary>
public sealed class MipLevelTests
{
    [Fact]
    public void Each_texel_averages_the_four_above_it_across_then_down_as_the_rasteriser_rounds()
    {
        // Texels above, left to right and top to bottom, and what the rasteriser made of them. A plain rounded average
        // is one less for the first; mixing down and then across gives one less for the last.
        (byte[] Above, byte Below)[] cases =
        [
            ([59, 59, 74, 81], 69),
            ([11, 52, 25, 52], 36),
            ([44, 33, 37, 19], 34),
            ([132, 223, 154, 215], 182),
        ];

        // A case in each channel of the first page, and in the next channel along on the second: each channel, and
        // each page of a stack, is filtered on its own.
        byte[] stack = [.. Enumerable.Range(0, 2 * 4 * 4).Select(at => cases[(at + (at / 16)) % 4].Above[at / 4 % 4])];
        (byte[] pixels, int width, int height) = MipLevels.Below(stack, 2, 2, pages: 2);
        Assert.Equal((1, 1), (width, height));
        Assert.Equal([.. Enumerable.Range(0, 2 * 4).Select(at => cases[(at + (at / 4)) % 4].Below)], pixels);
    }

    [Fact]
    public void An_odd_side_is_rounded_down_and_each_texel_samples_the_two_nearest_its_centre()
    {
        // Five texels become two, centred over the first and second and over the fourth and fifth. A tall picture
        // one texel wide stays one wide.
        byte[] row = [.. new byte[] { 0, 0, 0, 0, 255 }.SelectMany(value => new[] { value, value, value, value })];
        (byte[] pixels, int width, int height) = MipLevels.Below(row, 5, 1, pages: 1);
        Assert.Equal((2, 1), (width, height));
        Assert.Equal([0, 0, 0, 0, 64, 64, 64, 64], pixels);

        (pixels, width, height) = MipLevels.Below(row, 1, 5, pages: 1);
        Assert.Equal((1, 2, 8), (width, height, pixels.Length));
    }
}
