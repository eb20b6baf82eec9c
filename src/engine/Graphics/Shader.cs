namespace Sundrift.Engine.Graphics;

/// <summary>
/// The GLSL text of both stages, split by <c>#ifdef VERTEX</c>. The renderer puts its prelude in front, which declares
/// the vertex, the camera and the lights, and compiles one variant for each set of keywords.
/// </summary>
public sealed class Shader(string name, string source, params string[] keywords)
{
    public string Name => name;

    public string Source => source;

    /// <summary>Defined before the source. Choosing by keyword is far cheaper than branching in software.</summary>
    public IReadOnlyList<string> Keywords => keywords;

    public override string ToString() => string.Join(' ', [name, .. keywords]);
}
