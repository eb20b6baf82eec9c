using System.Reflection.PortableExecutable;

namespace Sundrift.Content.Ui.Fonts;

/// <summary>Reads a font file out of the text font package's assembly without loading that assembly.</summary>
internal static class FontArchive
{
    public static byte[] Extract(byte[] assembly, string fileName)
    {
        using var image = new PEReader(new MemoryStream(assembly));
        var directory = image.PEHeaders.CorHeader?.ResourcesDirectory
            ?? throw new InvalidDataException("The font archive is not a managed assembly.");
        byte[] blob = [.. image.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size)];

        // Layout: blob length, index length, index (version, count, entries), file contents.
        using var reader = new BinaryReader(new MemoryStream(blob));
        reader.ReadInt32();
        int contentStart = 2 * sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        int count = reader.ReadInt32();

        for (int i = 0; i < count; i++)
        {
            string path = reader.ReadString();
            int offset = reader.ReadInt32();
            int length = reader.ReadInt32();
            if (path.EndsWith('/' + fileName, StringComparison.Ordinal))
            {
                return blob.AsSpan(contentStart + offset, length).ToArray();
            }
        }

        throw new FileNotFoundException($"The font archive holds no '{fileName}'.");
    }
}
