using System.Buffers.Binary;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// Packs a picture of four bytes a texel into blocks of four by four texels, in the two forms that every desktop card
/// reads: eight bytes a block for an opaque picture, sixteen with alpha. A software rasteriser holds each texture in
/// memory, so this keeps it in an eighth or a quarter of the room, for a little blur of colour within a block.
/// </summary>
public static class BlockCompression
{
    public const int OpaqueBlockBytes = 8, BlockBytes = 16;

    /// <summary>Whether every texel's alpha is whole, so that the smaller blocks serve.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The bytes that a level of that size takes, for each page.</summary>
    public static int SizeOf(int width, int height, bool isOpaque) =>
        (width + 3) / 4 * ((height + 3) / 4) * (isOpaque ? OpaqueBlockBytes : BlockBytes);

    /// <summary>
    /// Each page in turn, its blocks row by row from row 0. A side that is not a multiple of four repeats its last
    /// texel.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height, int pages, bool isOpaque)
    {
        int across = (width + 3) / 4, down = (height + 3) / 4;
        int blockBytes = isOpaque ? OpaqueBlockBytes : BlockBytes;
        byte[] blocks = new byte[SizeOf(width, height, isOpaque) * pages];
        Span<byte> block = stackalloc byte[16 * 4];
        int to = 0;
        for (int page = 0; page < pages; page++)
        {
            ReadOnlySpan<byte> picture = pixels.Slice(page * width * height * 4, width * height * 4);
            for (int row = 0; row < down; row++)
            {
                for (int column = 0; column < across; column++, to += blockBytes)
                {
                    Gather(picture, width, height, column * 4, row * 4, block);
                    Span<byte> output = blocks.AsSpan(to, blockBytes);
                    if (!isOpaque)
                    {
                        EncodeAlpha(block, output[..8]);
                    }

                    EncodeColour(block, output[^8..]);
                }
            }
        }

        return blocks;
    }

    private static void Gather(ReadOnlySpan<byte> picture, int width, int height, int left, int top, Span<byte> block)
    {
        for (int i = 0; i < 16; i++)
        {
            int x = Math.Min(left + i % 4, width - 1), y = Math.Min(top + i / 4, height - 1);
            picture.Slice((y * width + x) * 4, 4).CopyTo(block[(i * 4)..]);
        }
    }

    /// <summary>
    /// The two ends start on the line that best fits the block's colours, just inside the farthest of them, and are
    /// then moved to where they best fit the texels that chose each of the four colours along it.
    /// </summary>
    private static void EncodeColour(ReadOnlySpan<byte> block, Span<byte> output)
    {
        Span<Vector3> colours = stackalloc Vector3[16];
        Vector3 mean = Vector3.Zero;
        for (int i = 0; i < 16; i++)
        {
            colours[i] = new Vector3(block[i * 4], block[i * 4 + 1], block[i * 4 + 2]);
            mean += colours[i] / 16;
        }

        Vector3 axis = Axis(colours, mean);
        float low = float.MaxValue, high = float.MinValue;
        foreach (Vector3 colour in colours)
        {
            float along = Vector3.Dot(colour - mean, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        float inset = (high - low) / 16;
        Ends ends = Ends.Of(colours, To565(mean + axis * (high - inset)), To565(mean + axis * (low + inset)));
        if (Refined(colours, ends) is { } refined && refined.Error < ends.Error)
        {
            ends = refined;
        }

        BinaryPrimitives.WriteUInt16LittleEndian(output, ends.First);
        BinaryPrimitives.WriteUInt16LittleEndian(output[2..], ends.Second);
        BinaryPrimitives.WriteUInt32LittleEndian(output[4..], ends.Indices);
    }

    /// <summary>The ends that fit the texels best by least squares, given the colour that each chose.</summary>
    private static Ends? Refined(ReadOnlySpan<Vector3> colours, Ends ends)
    {
        ReadOnlySpan<float> shares = [1, 0, 2 / 3f, 1 / 3f];
        (float firsts, float seconds, float boths) = (0, 0, 0);
        (Vector3 towardsFirst, Vector3 towardsSecond) = (Vector3.Zero, Vector3.Zero);
        for (int i = 0; i < 16; i++)
        {
            float share = shares[(int)(ends.Indices >> (i * 2) & 3)], rest = 1 - share;
            (firsts, seconds, boths) = (firsts + share * share, seconds + rest * rest, boths + share * rest);
            (towardsFirst, towardsSecond) = (towardsFirst + share * colours[i], towardsSecond + rest * colours[i]);
        }

        float determinant = firsts * seconds - boths * boths;
        return MathF.Abs(determinant) < 1e-3f ? null : Ends.Of(
            colours,
            To565((towardsFirst * seconds - towardsSecond * boths) / determinant),
            To565((towardsSecond * firsts - towardsFirst * boths) / determinant));
    }

    /// <summary>
    /// The direction in which the colours spread most, found by repeated products with their covariance, starting from
    /// its longest row: the corners of their box may lie across it, as red and blue do.
    /// </summary>
    private static Vector3 Axis(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        (Vector3 rowX, Vector3 rowY, Vector3 rowZ) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        foreach (Vector3 colour in colours)
        {
            Vector3 d = colour - mean;
            (rowX, rowY, rowZ) = (rowX + d * d.X, rowY + d * d.Y, rowZ + d * d.Z);
        }

        Vector3 axis = rowX.LengthSquared() > rowY.LengthSquared() ? rowX : rowY;
        axis = axis.LengthSquared() > rowZ.LengthSquared() ? axis : rowZ;
        for (int step = 0; step < 4 && axis != Vector3.Zero; step++)
        {
            axis = Vector3.Normalize(
                new Vector3(Vector3.Dot(rowX, axis), Vector3.Dot(rowY, axis), Vector3.Dot(rowZ, axis)));
        }

        return axis == Vector3.Zero || float.IsNaN(axis.X) ? Vector3.Zero : axis;
    }

    private static ushort To565(Vector3 colour)
    {
        Vector3 c = Vector3.Clamp(colour, Vector3.Zero, new Vector3(255));
        int red = (int)MathF.Round(c.X * 31 / 255), green = (int)MathF.Round(c.Y * 63 / 255);
        int blue = (int)MathF.Round(c.Z * 31 / 255);
        return (ushort)(red << 11 | green << 5 | blue);
    }

    /// <summary>As a card widens it: the top bits repeat below.</summary>
    private static Vector3 From565(ushort packed)
    {
        int red = packed >> 11, green = packed >> 5 & 63, blue = packed & 31;
        return new Vector3(red << 3 | red >> 2, green << 2 | green >> 4, blue << 3 | blue >> 2);
    }

    /// <summary>The ends are the block's highest and lowest alpha, with six steps between them.</summary>
    private static void EncodeAlpha(ReadOnlySpan<byte> block, Span<byte> output)
    {
        byte high = 0, low = 255;
        for (int i = 0; i < 16; i++)
        {
            (high, low) = (Math.Max(high, block[i * 4 + 3]), Math.Min(low, block[i * 4 + 3]));
        }

        ulong indices = 0;
        if (high != low)
        {
            Span<int> palette = stackalloc int[8];
            palette[0] = high;
            palette[1] = low;
            for (int step = 1; step < 7; step++)
            {
                palette[step + 1] = ((7 - step) * high + step * low) / 7;
            }

            for (int i = 0; i < 16; i++)
            {
                int alpha = block[i * 4 + 3], best = 0;
                for (int entry = 1; entry < 8; entry++)
                {
                    best = Math.Abs(palette[entry] - alpha) < Math.Abs(palette[best] - alpha) ? entry : best;
                }

                indices |= (ulong)best << (i * 3);
            }
        }

        output[0] = high;
        output[1] = low;
        for (int i = 0; i < 6; i++)
        {
            output[2 + i] = (byte)(indices >> (i * 8));
        }
    }

    /// <summary>
    /// A colour block: its two ends, the first the greater so that it has four colours, and each texel's choice.
    /// </summary>
    private readonly record struct Ends(ushort First, ushort Second, uint Indices, float Error)
    {
        public static Ends Of(ReadOnlySpan<Vector3> colours, ushort first, ushort second)
        {
            (first, second) = (Math.Max(first, second), Math.Min(first, second));
            if (first == second)
            {
                Vector3 only = From565(first);
                float flat = 0;
                foreach (Vector3 colour in colours)
                {
                    flat += Vector3.DistanceSquared(colour, only);
                }

                return new Ends(first, second, 0, flat);
            }

            Span<Vector3> palette = [From565(first), From565(second), default, default];
            palette[2] = (2 * palette[0] + palette[1]) / 3;
            palette[3] = (palette[0] + 2 * palette[1]) / 3;
            (uint indices, float error) = (0, 0);
            for (int i = 0; i < 16; i++)
            {
                (int best, float nearest) = (0, float.MaxValue);
                for (int entry = 0; entry < 4; entry++)
                {
                    float distance = Vector3.DistanceSquared(palette[entry], colours[i]);
                    (best, nearest) = distance < nearest ? (entry, distance) : (best, nearest);
                }

                (indices, error) = (indices | (uint)best << (i * 2), error + nearest);
            }

            return new Ends(first, second, indices, error);
        }
    }
}
