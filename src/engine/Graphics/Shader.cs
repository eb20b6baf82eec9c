namespace Sundrift.Engine.Graphics;

/// <summary>
/// The GLSL text of both stages, split by <c>#ifdef VERTEX</c>. The renderer puts its prelude in front, which declares
/// the vertex, the camera and the lights, and compiles one variant for each set of keywords.
/// </summary>
public sealed class Shader(string name, string source, params string[] keywords)
{
    /// <summary>
    /// A keyword for what covers few pixels. Its dusk variant then serves by day and by night too, which is a little
    /// slower to draw, but spares the driver two programs of over a megabyte each.
    /// </summary>
    public const string AnyHour = "ANY_HOUR";

    public string Name => name;

    public string Source => source;

    /// <summary>Defined before the source. Choosing by keyword is far cheaper than branching in software.</summary>
    public IReadOnlyList<string> Keywords => keywords;

    public override string ToString() => string.Join(' ', [name, .. keywords]);
}
