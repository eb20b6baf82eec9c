/*
 * Links one shader and sorts its active uniforms once, so that each draw has only to replay the
 * result. The constructor passes every uniform that is not set by name to Note, which gives
 * samplers their units for good and lists numeric uniforms with their starting values. Use then
 * makes the program current, writes the numbers and binds the textures in list order. It leaves
 * the program current for the draw call that follows.
 */
using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>One compiled variant of a shader, and the way from a drawable's properties to its uniforms.</summary>
internal sealed unsafe class MaterialProgram : IDisposable
{
    /// <summary>
    /// Units from 4 to 7, which Use leaves alone: whatever is bound there serves every program.
    /// </summary>
    private static readonly Dictionary<string, int> sharedSamplers = new()
    {
        ["uShadows"] = TextureUnits.Shadows,
        ["uMovingShadows"] = TextureUnits.MovingShadows,
        ["uLamps"] = TextureUnits.Lamps,
        ["uProbe"] = TextureUnits.Probe,
    };

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A shader without one of these gets -1, and OpenGL ignores writes to that location, so Use
    /// needs no check.
    /// </summary>
    private readonly int model, tint, ignoresShadows;
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Initial)> properties = [];

    // A texture's place in this list is its unit.
    private readonly List<string> textureNames = [];

    public MaterialProgram(GL gl, string name, string source)
    {
        this.gl = gl;
        // Made current first, because the Uniform1 calls in Note write to the current program.
        gl.UseProgram(handle = Glsl.Link(gl, name, source));
        model = gl.GetUniformLocation(handle, "uModel");
        tint = gl.GetUniformLocation(handle, "uTint");
        ignoresShadows = gl.GetUniformLocation(handle, "uIgnoresShadows");
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            string uniform = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            int location = gl.GetUniformLocation(handle, uniform);
            // Members of uniform blocks are listed as active too, but have location -1, since a
            // buffer fills them.
            if (location >= 0 && location != model && location != tint && location != ignoresShadows)
            {
                Note(uniform, location, type);
            }
        }
    }

    public void Use(Drawable source, Matrix4x4 placement, float opacity, GpuTextures textures)
    {
        gl.UseProgram(handle);
        gl.UniformMatrix4(model, 1, false, (float*)&placement);
        gl.Uniform4(tint, source.Color.R, source.Color.G, source.Color.B, source.Color.A * opacity);
        gl.Uniform1(ignoresShadows, source.ReceivesShadows ? 0f : 1f);
        foreach ((string name, int location, UniformType type, Vector4 initial) in properties)
        {
            Set(location, type, source.VectorFor(name, initial));
        }

        for (int unit = 0; unit < textureNames.Count; unit++)
        {
            // White takes the place of a missing texture, so that the unit doesn't keep the last
            // drawable's.
            textures.Bind(source.TextureFor(textureNames[unit]) ?? GpuTextures.White, unit);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Shared names are tested first, or a shared 2D sampler would use up one of units 0 to 3. A
    /// fifth sampler of the drawable's own matches no branch and throws.
    /// </summary>
    private void Note(string name, int location, UniformType type)
    {
        if (sharedSamplers.TryGetValue(name, out int unit))
        {
            gl.Uniform1(location, unit);
        }
        else if (type is UniformType.Sampler2D or UniformType.Sampler2DArray
            && textureNames.Count < TextureUnits.Shadows)
        {
            gl.Uniform1(location, textureNames.Count);
            textureNames.Add(name);
        }
        else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
        {
            // GetUniform writes only as many floats as the type has, so a vec2 leaves Z and W at
            // zero.
            Vector4 initial = default;
            gl.GetUniform(handle, location, (float*)&initial);
            properties.Add((name, location, type, initial));
        }
        else
        {
            throw new InvalidOperationException($"No material can fill the uniform {name}, a {type}.");
        }
    }

    private void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            // Only a vec4 gets here, since Note lists no other types.
            default:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
