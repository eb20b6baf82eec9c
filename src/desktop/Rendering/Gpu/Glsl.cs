using Silk.NET.OpenGL;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// Reads and compiles shaders, each a single text whose two stages are split by <c>#ifdef VERTEX</c>.
/// </summary>
internal static class Glsl
{
    /// <summary>One of the renderer's own shaders, by its file's name without the extension.</summary>
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Glsl).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"{name}.glsl is not built in."));
        return reader.ReadToEnd();
    }

    /// <exception cref="InvalidOperationException">It does not compile; the message is the driver's.</exception>
    public static uint Link(GL gl, string name, string source)
    {
        uint program = gl.CreateProgram();
        string log = "";
        List<uint> shaders = [];
        foreach (ShaderType stage in (ShaderType[])[ShaderType.VertexShader, ShaderType.FragmentShader])
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(
                shader, $"#version 330 core\n{(stage == ShaderType.VertexShader ? "#define VERTEX" : "")}\n{source}");
            gl.CompileShader(shader);
            log += gl.GetShaderInfoLog(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
            shaders.Add(shader);
        }

        // While a shader is attached the driver keeps all that it parsed, which is a megabyte or two each.
        gl.LinkProgram(program);
        shaders.ForEach(shader => gl.DetachShader(program, shader));
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            log += gl.GetProgramInfoLog(program);
            gl.DeleteProgram(program);
            throw new InvalidOperationException($"The shader {name} does not compile: {log}");
        }

        return program;
    }
}
