using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Util;

/// <summary>
/// The plain loader, through which the services find their settings assets and templates. The rest reads the files
/// behind the assets, which only an editor has, so in the running game it finds nothing.
/// </summary>
public static class LoadSource
{
    /// <summary>The asset at a path, or null. Ask for a template as <see cref="Template{T}"/>.</summary>
    public static T? LoadObject<T>(string path)
        where T : class => Resources.Load<T>(path);

    public static T? LoadAssetAtPath<T>(string path)
        where T : class => null;

    public static T[]? LoadAllAssetAtPath<T>(string path)
        where T : class => null;

    public static Sprite[]? LoadSpriteSheet(string path) => null;

    public static int NumberItem(string path) => 0;

    /// <param name="path">The folder.</param>
    /// <param name="containtedSt">What the names counted contain.</param>
    public static int NumberItem(string path, string containtedSt) => 0;

    public static string[]? NumberItemName(string path) => null;

    /// <summary>Sprites that an editor gathers into one asset.</summary>
    public sealed class SpriteArr
    {
        public Sprite[] spriteArr { get; set; } = [];
    }
}
