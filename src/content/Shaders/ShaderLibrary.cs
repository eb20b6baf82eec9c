using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Shaders;

/// <summary>The shaders in this folder, by their path without the extension, with their includes filled in.</summary>
public static partial class ShaderLibrary
{
    private static readonly ConcurrentDictionary<string, Shader> shaders = [];

    /// <summary>The same name and keywords always give the same shader, so that it is compiled once.</summary>
    public static Shader Get(string name, params string[] keywords) =>
        shaders.GetOrAdd(string.Join(' ', [name, .. keywords]), _ => new Shader(name, Read(name, []), keywords));

    private static string Read(string name, HashSet<string> included) => included.Add(name)
        ? Include().Replace(EmbeddedText.Read($"Shaders/{name}.glsl"), line => Read(line.Groups[1].Value, included))
        : "";

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
