namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>The units that are set aside. Those below them are for the textures of whatever is being drawn.</summary>
internal static class TextureUnits
{
    public const int Shadows = 4;
    public const int MovingShadows = 5;
    public const int Lamps = 6;
    public const int Probe = 7;
    public const int Scratch = 8;
}
