using Silk.NET.OpenGL;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>A program for the interface's triangles. Colours leave it multiplied by their alpha.</summary>
internal sealed class UiShader : IDisposable
{
    private const string Prelude = """
        #version 330 core
        vec4 premultiplied(vec4 colour) { return vec4(colour.rgb * colour.a, colour.a); }

        """;

    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 colour;
        uniform vec2 screenSize;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            gl_Position = vec4(position.xy * 2.0 / screenSize - position.w, position.zw);
            uv = cornerUv;
            tint = premultiplied(colour);
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int sizeLocation;
    private Vector2 screenSize;

    /// <param name="gl">The window's context.</param>
    /// <param name="colour">A pixel's colour in terms of <c>tint</c>, <c>picture</c> and <c>uv</c>.</param>
    public UiShader(GL gl, string colour)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, $$"""
            uniform sampler2D picture;
            in vec2 uv;
            in vec4 tint;
            out vec4 pixel;
            void main() { pixel = {{colour}}; }
            """);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The interface's shader failed: {gl.GetProgramInfoLog(program)}");
        }

        sizeLocation = gl.GetUniformLocation(program, "screenSize");
    }

    public void Use()
    {
        gl.UseProgram(program);
        if (screenSize != Screen.Size)
        {
            screenSize = Screen.Size;
            gl.Uniform2(sizeLocation, screenSize.X, screenSize.Y);
        }
    }

    public void Dispose() => gl.DeleteProgram(program);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Prelude + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
