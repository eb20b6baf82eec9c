/*
 * Packs small pictures with BlockCompression and unpacks them with a decoder written here, so the
 * encoder is checked against the block layout and not against itself. Picture makes the texels,
 * Decode walks the blocks, and Colours and Alphas rebuild the palettes that the indices in a block
 * choose from. Pixels are four bytes each, alpha last, with pages one after another. Decode must
 * be given the same size, page count and opacity as Encode, since the blocks carry none of these.
 */
using System.Buffers.Binary;
using Sundrift.Desktop.Rendering.Gpu;

namespace Sundrift.Tests.Desktop;

/// <summary>Blocks are read back as a card reads them, and must come close to the picture that was packed.</summary>
public sealed class BlockCompressionTests
{
    [Fact]
    public void Smooth_colours_and_alpha_come_back_within_a_few_steps_and_two_colours_exactly()
    {
        // A blend of colours across and alpha falling down, on two pages of eight by eight.
        byte[] blend = Picture(8, 8, 2, (x, y, page) =>
            [(byte)(x * 30 + page * 20), (byte)(200 - x * 20), (byte)(40 + x * 10), (byte)(255 - y * 30)]);
        byte[] decoded = Decode(BlockCompression.Encode(blend, 8, 8, 2, isOpaque: false), 8, 8, 2, isOpaque: false);
        // Every fourth byte is alpha, which has its own limit below.
        double colourError = Enumerable.Range(0, blend.Length).Where(i => i % 4 != 3)
            .Average(i => Math.Abs(blend[i] - decoded[i]));
        Assert.InRange(colourError, 0, 6);
        // Eight alphas from 0 to 255 lie 255 / 7 apart, so the nearest is at most 255 / 14 away;
        // with whole numbers and one for rounding, the limit is 19.
        Assert.All(Enumerable.Range(0, blend.Length / 4), texel =>
            Assert.InRange(Math.Abs(blend[texel * 4 + 3] - decoded[texel * 4 + 3]), 0, 255 / 14 + 1));

        // Black and white, and whole or no alpha, are each a block's ends, and exact.
        byte[] checks = Picture(4, 4, 1, (x, y, _) => (x + y) % 2 == 0 ? [255, 255, 255, 255] : [0, 0, 0, 0]);
        Assert.Equal(checks, Decode(BlockCompression.Encode(checks, 4, 4, 1, isOpaque: false), 4, 4, 1, false));
    }

    [Fact]
    public void A_side_that_is_not_a_multiple_of_four_repeats_its_edge_and_opaque_pictures_take_the_small_blocks()
    {
        // Six by three takes two blocks side by side. The change of colour at x = 3 falls inside
        // the first, which must therefore hold both colours.
        byte[] strip = Picture(6, 3, 1, (x, _, _) => x < 3 ? [250, 10, 10, 255] : [10, 10, 250, 255]);
        Assert.True(BlockCompression.IsOpaque(strip));
        Assert.False(BlockCompression.IsOpaque([1, 2, 3, 254]));

        byte[] blocks = BlockCompression.Encode(strip, 6, 3, 1, isOpaque: true);
        Assert.Equal(2 * BlockCompression.OpaqueBlockBytes, blocks.Length);
        Assert.Equal(blocks.Length, BlockCompression.SizeOf(6, 3, isOpaque: true));
        byte[] decoded = Decode(blocks, 6, 3, 1, isOpaque: true);
        // Packing to five or six bits costs a little even for flat colours: 250 becomes 30 of 31
        // and comes back as 246.
        Assert.All(Enumerable.Range(0, strip.Length), i => Assert.InRange(Math.Abs(strip[i] - decoded[i]), 0, 8));
    }

    /// <summary>
    /// Texels run along x first, then down y, then through the pages. At 8 by 8, index 75 is x = 3,
    /// y = 1 on page 1.
    /// </summary>
    private static byte[] Picture(int width, int height, int pages, Func<int, int, int, byte[]> texel) =>
    [
        .. Enumerable.Range(0, width * height * pages)
            .SelectMany(i => texel(i % width, i / width % height, i / (width * height))),
    ];

    /// <summary>As a card decodes the two forms; the colour block of the larger always has four colours.</summary>
    private static byte[] Decode(byte[] blocks, int width, int height, int pages, bool isOpaque)
    {
        byte[] pixels = new byte[width * height * pages * 4];
        // The offset moves on with each block and is never reset, as rows and pages follow each
        // other without gaps.
        int blockBytes = isOpaque ? BlockCompression.OpaqueBlockBytes : BlockCompression.BlockBytes, at = 0;
        for (int page = 0; page < pages; page++)
        {
            for (int top = 0; top < height; top += 4)
            {
                for (int left = 0; left < width; left += 4, at += blockBytes)
                {
                    ReadOnlySpan<byte> block = blocks.AsSpan(at, blockBytes);
                    // The colours are the last eight bytes in both forms: two ends of 16 bits,
                    // then 32 bits of indices. The larger form has its alpha in the eight bytes
                    // before them.
                    int[][] colours = Colours(block[^8..]);
                    int[] alphas = isOpaque ? [255] : Alphas(block);
                    uint indices = BinaryPrimitives.ReadUInt32LittleEndian(block[^4..]);
                    // The shift drops the two alpha ends and leaves 48 bits, three for each of the
                    // 16 texels. An opaque block uses index 0, its single alpha of 255.
                    ulong alphaIndices = isOpaque ? 0 : BinaryPrimitives.ReadUInt64LittleEndian(block) >> 16;
                    for (int i = 0; i < 16; i++)
                    {
                        (int x, int y) = (left + i % 4, top + i / 4);
                        // A block on the edge also holds texels outside the picture, which have no
                        // place in the output.
                        if (x < width && y < height)
                        {
                            int to = ((page * height + y) * width + x) * 4;
                            // The shift binds before the mask: texel 5, at column 1 of row 1,
                            // takes bits 10 and 11.
                            int[] colour = colours[indices >> (i * 2) & 3];
                            (pixels[to], pixels[to + 1], pixels[to + 2]) =
                                ((byte)colour[0], (byte)colour[1], (byte)colour[2]);
                            pixels[to + 3] = (byte)alphas[(int)(alphaIndices >> (i * 3) & 7) % alphas.Length];
                        }
                    }
                }
            }
        }

        return pixels;
    }

    private static int[][] Colours(ReadOnlySpan<byte> block)
    {
        // Red and blue have five bits and green has six. Multiplying before dividing makes the
        // largest value, 31 or 63, come out as exactly 255.
        static int[] Widen(ushort packed) =>
            [(packed >> 11) * 255 / 31, (packed >> 5 & 63) * 255 / 63, (packed & 31) * 255 / 31];
        (int[] first, int[] second) = (Widen(BinaryPrimitives.ReadUInt16LittleEndian(block)),
            Widen(BinaryPrimitives.ReadUInt16LittleEndian(block[2..])));
        // The order must match the index values: both ends, then the mix nearer the first, then
        // the one nearer the second. Ends of 255 and 0 give 170 and 85 between them.
        return
        [
            first, second, [.. first.Zip(second, (a, b) => (2 * a + b) / 3)],
            [.. first.Zip(second, (a, b) => (a + 2 * b) / 3)],
        ];
    }

    private static int[] Alphas(ReadOnlySpan<byte> block)
    {
        (int high, int low) = (block[0], block[1]);
        // The order of the ends selects the palette. A larger first end gives six steps between
        // them, so 255 and 0 are followed by 218; otherwise, equal ends included, there are four
        // steps and then a fixed 0 and 255. Both palettes have eight entries, as many as three
        // bits can address.
        return high > low
            ? [high, low, .. Enumerable.Range(1, 6).Select(step => ((7 - step) * high + step * low) / 7)]
            : [high, low, .. Enumerable.Range(1, 4).Select(step => ((5 - step) * high + step * low) / 5), 0, 255];
    }
}
