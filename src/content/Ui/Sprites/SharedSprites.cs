using System.Collections.Concurrent;
using SkiaSharp;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>Keeps the sprites that come in many sizes or kinds, so that each is painted only once.</summary>
public static class SharedSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    /// <summary>Makes the sprite on first use, and returns the same one for that name afterwards.</summary>
    public static Sprite Named(
        string name, float width, float height, Action<SKCanvas> paint, Vector2 border = default) =>
        sprites.GetOrAdd(name, _ => new Sprite(width, height, paint) { Border = border });
}
