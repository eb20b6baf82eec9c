using SkiaSharp;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.Ui.Fonts;

/// <summary>The game's typefaces, Inter and Font Awesome, unpacked once from the packages that are built in.</summary>
public static class FontLibrary
{
    public static SKTypeface IconFace { get; } = Load(Woff2Decoder.ToOpenType(ReadResource("icon-font")));

    public static Font Bold { get; } = LoadText("Inter-Bold.ttf");

    public static Font Medium { get; } = LoadText("Inter-Medium.ttf");

    private static Font LoadText(string fileName) =>
        new(Load(FontArchive.Extract(ReadResource("text-fonts"), fileName)), IconFace)
        {
            Sprites = [RewardSprites.Cash, RewardSprites.Diamond],

            // For the testers' reports: a bell for their siren, and plain shapes for their diamond and their rules.
            Lookalikes = new Dictionary<int, int> { [0x1F6A8] = 0x1F514, [0x1F538] = '◆', ['═'] = '=' },
        };

    private static SKTypeface Load(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("A built-in font cannot be read.");
    }

    private static byte[] ReadResource(string name)
    {
        using Stream stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{name} is not built in.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
