namespace Sundrift.Engine.Graphics;

/// <summary>
/// Landmarks in the order of drawing. Within a queue opaque things go nearest first, so that hidden pixels are never
/// shaded, and blended ones farthest first.
/// </summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>Wide, costly surfaces, which shade only the pixels that everything else has left.</summary>
    public const int Ground = 2400;

    public const int Sky = 2600;

    public const int Decal = 2800;

    public const int Transparent = 3000;

    public const int Flare = 3500;
}
