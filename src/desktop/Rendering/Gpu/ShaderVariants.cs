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

/// <summary>
/// A shader's programs, one for each set of conditions that it cares about, compiled on first use. Only the hour's are
/// kept: when the hour changes, the last hour's program stands in until the new one has been compiled, which a
/// software rasteriser could not do for every shader at once without stalling.
/// </summary>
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

    private readonly Dictionary<Conditions, Variant> programs = [];

    // Each program still to be compiled, and the one that stands in for it meanwhile.
    private readonly Dictionary<Conditions, Conditions> wanted = [];

    /// <param name="mayStandIn">Another hour's program may serve for a few frames, if there is one.</param>
    /// <param name="isNewlyWanting">
    /// A program stands in, and before it none did: <see cref="CompileWanted"/> is to be called, a frame at a time.
    /// </param>
    public MaterialProgram For(Conditions conditions, bool mayStandIn, out bool isNewlyWanting)
    {
        conditions = Relevant(conditions);
        isNewlyWanting = false;
        if (!programs.TryGetValue(conditions, out Variant? variant))
        {
            variant = mayStandIn ? StandInFor(conditions, out isNewlyWanting) : null;
            variant ??= programs[conditions] = new Variant(Compile(conditions));
        }

        variant.LastUsed = Time.FrameCount;
        return variant.Program;
    }

    /// <summary>
    /// Of the programs that this one has, the one to stand in for another hour's: the same but for the hour, and dusk
    /// before the others, since it lights by both the sun and the lamps.
    /// </summary>
    public static Conditions? StandIn(Conditions conditions, IEnumerable<Conditions> compiled) => compiled
        .Where(other => (other & ~Conditions.Dusk) == (conditions & ~Conditions.Dusk))
        .OrderByDescending(other => other & Conditions.Dusk)
        .Select(other => (Conditions?)other)
        .FirstOrDefault();

    /// <summary>Compiles one of the programs that others stand in for.</summary>
    /// <returns>Whether more remain.</returns>
    public bool CompileWanted()
    {
        foreach ((Conditions conditions, Conditions standIn) in wanted)
        {
            wanted.Remove(conditions);
            if (!programs.ContainsKey(conditions))
            {
                programs[conditions] = new Variant(Compile(conditions));
            }

            // The last hour's goes as soon as it stands in for nothing, rather than double the programs for a while.
            if (!wanted.ContainsValue(standIn) && programs.Remove(standIn, out Variant? last))
            {
                last.Program.Dispose();
            }

            break;
        }

        return wanted.Count > 0;
    }

    /// <summary>Frees the programs of other hours that have not drawn since that frame, if this hour's is ready.</summary>
    /// <returns>Whether any went.</returns>
    public bool FreeOtherHours(Conditions now, long frame)
    {
        now = Relevant(now);
        int count = programs.Count;
        if (!programs.ContainsKey(now))
        {
            return false;
        }

        foreach ((Conditions conditions, Variant variant) in programs)
        {
            if (conditions != now && variant.LastUsed < frame)
            {
                variant.Program.Dispose();
                programs.Remove(conditions);
            }
        }

        return programs.Count < count;
    }

    public void Dispose()
    {
        // Still queued, it is then called with nothing to compile.
        wanted.Clear();
        foreach (Variant variant in programs.Values)
        {
            variant.Program.Dispose();
        }
    }

    private Variant? StandInFor(Conditions conditions, out bool isNewlyWanting)
    {
        isNewlyWanting = false;

        // Chosen once, and again only if the one chosen has been freed since.
        if (!wanted.TryGetValue(conditions, out Conditions other) || !programs.ContainsKey(other))
        {
            if (StandIn(conditions, programs.Keys) is not { } chosen)
            {
                return null;
            }

            isNewlyWanting = wanted.Count == 0;
            other = wanted[conditions] = chosen;
        }

        return programs[other];
    }

    private static string Keyword(Conditions condition) => condition.ToString().ToUpperInvariant();

    private Conditions Relevant(Conditions conditions)
    {
        conditions |= isForAnyHour && (conditions & Conditions.Dusk) != 0 ? Conditions.Dusk : 0;
        return conditions & relevant;
    }

    private MaterialProgram Compile(Conditions conditions)
    {
        IEnumerable<string> defines = switches
            .Where(condition => (conditions & condition) != 0)
            .Select(Keyword)
            .Concat(keywords)
            .Select(keyword => $"#define {keyword}");
        return new MaterialProgram(gl, name, string.Join('\n', [.. defines, prelude, "#line 1", source]));
    }

    private sealed class Variant(MaterialProgram program)
    {
        public MaterialProgram Program { get; } = program;

        public long LastUsed { get; set; }
    }
}
