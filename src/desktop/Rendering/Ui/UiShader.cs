/*
 * Builds the interface's program with one preprocessor symbol defined, and hands it the screen's
 * size at every use, so that a resize needs no separate notice.
 */
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>One variant of the interface's shader.</summary>
internal sealed class UiShader : IDisposable
{
    private const string Name = "Interface";

    private readonly GL gl;
    private readonly uint program;
    private readonly int screenSize;

    public UiShader(GL gl, string variant)
    {
        this.gl = gl;
        program = Glsl.Link(gl, Name, $"#define {variant}\n{Glsl.Read(Name)}");
        screenSize = gl.GetUniformLocation(program, "uScreenSize");
    }

    public void Use()
    {
        gl.UseProgram(program);
        // Writes to the program in use, so it must follow UseProgram.
        gl.Uniform2(screenSize, Screen.Width, Screen.Height);
    }

    public void Dispose() => gl.DeleteProgram(program);
}
