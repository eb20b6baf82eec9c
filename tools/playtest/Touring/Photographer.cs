using SkiaSharp;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;
using Sundrift.Engine.Graphics;

namespace Sundrift.Playtest.Touring;

/// <summary>Draws the running application with the real renderer, in a window that is never shown.</summary>
/// <param name="folder">Where the pictures go.</param>
/// <param name="size">How large they are.</param>
/// <param name="wants">Whether a stop of that name is to be drawn.</param>
internal sealed class Photographer(DirectoryInfo folder, WindowSize size, Predicate<string> wants) : IDisposable
{
    private static readonly SKPngEncoderOptions quickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    private readonly GameWindow window = new(size);
    private Renderer? renderer;

    public Vector2 Size => window.PixelSize;

    public void Shoot(string tour, string stop)
    {
        if (!wants(stop))
        {
            return;
        }

        renderer ??= new Renderer(window.Gl, takesPhotographs: true);
        renderer.Draw();
        folder.Create();
        string path = Path.Combine(folder.FullName, $"{tour}-{stop}.png");
        Save(renderer.ReadPixels(), path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window.Dispose();
    }

    private static void Save(Texture picture, string path)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        picture.Pixels.CopyTo(bitmap.GetPixelSpan());
        using SKPixmap pixels = bitmap.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, quickPng);
    }
}
