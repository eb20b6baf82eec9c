using SkiaSharp;

namespace Sundrift.Engine.Graphics;

/// <summary>Textures as the bytes of picture files, with the top row first.</summary>
public static class ImageFile
{
    /// <summary>Null for bytes that are no whole PNG, JPEG or other known picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var stream = new SKMemoryStream(bytes);
        using var codec = SKCodec.Create(stream);
        if (codec is null)
        {
            return null;
        }

        SKImageInfo format = FormatOf(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(format, out byte[] pixels) == SKCodecResult.Success
            ? new Texture(format.Width, format.Height, pixels) { HasMipmaps = true }
            : null;
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(texture.Width, texture.Height), texture.Pixels);
        using SKData file = image.Encode();
        return file.ToArray();
    }

    private static SKImageInfo FormatOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
