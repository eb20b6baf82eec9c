using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Sundrift.Engine.Graphics.Shader;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>What holds for a whole picture. Each is a keyword, in capitals, as the prelude explains.</summary>
[Flags]
internal enum Conditions
{
    None = 0,
    Day = 1,
    Night = 2,
    Dusk = Day | Night,
    Rich = 4,
    Soft = 8,
}

/// <summary>A shader's programs, one for each set of conditions that it cares about, compiled on first use.</summary>
internal sealed class ShaderVariants(GL gl, Shader shader) : IDisposable
{
    private static readonly string prelude = Glsl.Read("Prelude");
    private static readonly Conditions[] switches =
        [Conditions.Day, Conditions.Night, Conditions.Rich, Conditions.Soft];

    // Copied out, since holding the shader itself would keep it from ever being collected.
    private readonly string name = shader.ToString(), source = shader.Source;
    private readonly IReadOnlyList<string> keywords = shader.Keywords;

    private readonly Conditions relevant = switches
        .Where(condition => Regex.IsMatch(shader.Source, $@"\b{Keyword(condition)}\b"))
        .Aggregate(Conditions.None, (all, condition) => all | condition);

    private readonly bool isForAnyHour = shader.Keywords.Contains(Shader.AnyHour);

    private readonly Dictionary<Conditions, MaterialProgram> programs = [];

    public MaterialProgram For(Conditions conditions)
    {
        conditions |= isForAnyHour && (conditions & Conditions.Dusk) != 0 ? Conditions.Dusk : 0;
        conditions &= relevant;
        return programs.TryGetValue(conditions, out MaterialProgram? program)
            ? program
            : programs[conditions] = Compile(conditions);
    }

    public void Dispose()
    {
        foreach (MaterialProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static string Keyword(Conditions condition) => condition.ToString().ToUpperInvariant();

    private MaterialProgram Compile(Conditions conditions)
    {
        IEnumerable<string> defines = switches
            .Where(condition => (conditions & condition) != 0)
            .Select(Keyword)
            .Concat(keywords)
            .Select(keyword => $"#define {keyword}");
        return new MaterialProgram(gl, name, string.Join('\n', [.. defines, prelude, "#line 1", source]));
    }
}
