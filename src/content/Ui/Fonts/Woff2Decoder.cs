/*
 * Turns a WOFF2 file back into a plain OpenType file. ToOpenType first walks the table directory
 * for tags and lengths, which fix the size of the output, then decompresses the single Brotli
 * stream straight into it while writing each table's record. The stream holds the tables back to
 * back in directory order, so both loops must keep that order.
 */
using System.IO.Compression;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Sundrift.Content.Ui.Fonts;

/// <summary>Unpacks a WOFF2 font with CFF outlines, whose tables are compressed but not transformed.</summary>
internal static class Woff2Decoder
{
    private const int HeaderSize = 48;
    private const int OpenTypeHeaderSize = 12;
    private const int RecordSize = 16;

    // The start of the format's list of known tags; a table's flag byte indexes it.
    private static readonly string[] knownTags =
    [
        "cmap", "head", "hhea", "hmtx", "maxp", "name", "OS/2", "post", "cvt ", "fpgm", "glyf", "loca", "prep", "CFF ",
    ];

    public static byte[] ToOpenType(byte[] woff)
    {
        if (!woff.AsSpan().StartsWith("wOF2OTTO"u8))
        {
            throw new NotSupportedException("Only WOFF2 fonts with CFF outlines are supported.");
        }

        int position = HeaderSize;
        var tables = new (string Tag, int Length)[ReadUInt16BigEndian(woff.AsSpan(12))];
        for (int i = 0; i < tables.Length; i++)
        {
            // The format keeps the tag index in the low six bits and a transform version in the
            // top two. Indexing with the whole byte therefore rejects a marked transform: 0x0D
            // finds "CFF ", but 0x4D is 77, past the end of the list, and throws.
            int flags = woff[position++];
            string tag = knownTags.ElementAtOrDefault(flags)
                ?? throw new NotSupportedException($"Unsupported WOFF2 table flags 0x{flags:X2}.");
            tables[i] = (tag, ReadBase128(woff, ref position));
        }

        int offset = OpenTypeHeaderSize + RecordSize * tables.Length;
        var font = new byte[offset + tables.Sum(table => Padded(table.Length))];
        WriteHeader(font, tables.Length);

        // The directory loop has left position on the first compressed byte.
        var compressed = new MemoryStream(woff, position, ReadInt32BigEndian(woff.AsSpan(20)));
        using var content = new BrotliStream(compressed, CompressionMode.Decompress);
        for (int i = 0; i < tables.Length; i++)
        {
            // Checksums stay zero: the rasteriser does not verify them.
            var record = font.AsSpan(OpenTypeHeaderSize + RecordSize * i);
            Encoding.ASCII.GetBytes(tables[i].Tag, record);
            WriteInt32BigEndian(record[8..], offset);
            WriteInt32BigEndian(record[12..], tables[i].Length);
            content.ReadExactly(font, offset, tables[i].Length);
            offset += Padded(tables[i].Length);
        }

        return font;
    }

    private static void WriteHeader(Span<byte> font, int tableCount)
    {
        // These fields serve a binary search of the records. Ten tables give selector 3, range 128
        // and remainder 160 - 128 = 32.
        int selector = BitOperations.Log2((uint)tableCount);
        int searchRange = RecordSize << selector;
        "OTTO"u8.CopyTo(font);
        WriteUInt16BigEndian(font[4..], (ushort)tableCount);
        WriteUInt16BigEndian(font[6..], (ushort)searchRange);
        WriteUInt16BigEndian(font[8..], (ushort)selector);
        WriteUInt16BigEndian(font[10..], (ushort)(tableCount * RecordSize - searchRange));
    }

    /// <summary>
    /// Takes seven bits from each byte, highest first, while the top bit is set, and leaves
    /// position after the number: 0x81 0x00 gives 128.
    /// </summary>
    private static int ReadBase128(byte[] bytes, ref int position)
    {
        int value = 0;
        do
        {
            value = (value << 7) | (bytes[position] & 0x7F);
        }
        while (bytes[position++] >= 0x80);
        return value;
    }

    /// <summary>
    /// Rounds up to a multiple of four, where OpenType tables must start: 5 becomes 8, and 8 stays
    /// 8.
    /// </summary>
    private static int Padded(int length) => (length + 3) & ~3;
}
