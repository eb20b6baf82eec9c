/*
 * Creates texture objects of four kinds and keeps those made by For in step with an engine
 * texture. For only sets the target and the sampling; the pixels arrive when Matching is called,
 * which compares versions, takes or makes the levels and passes each to Upload. Colour, Cube and
 * ShadowMap allocate their storage at once instead. All of them work through the scratch unit, and
 * Bind leaves that unit active.
 */
using Silk.NET.OpenGL;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// A texture object. Making or changing one uses a unit of its own, and so disturbs no other binding.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // The two forms that BlockCompression packs.
    private const InternalFormat CompressedOpaque = (InternalFormat)0x83F0, Compressed = (InternalFormat)0x83F3;

    private readonly GL gl;
    private readonly TextureTarget target;
    /// <summary>
    /// The version of the pixels that Matching last uploaded, or -1 until it has uploaded some.
    /// </summary>
    private int version = -1;

    private GpuTexture(GL gl, TextureTarget target, GLEnum minify = GLEnum.Linear, GLEnum wrap = GLEnum.ClampToEdge)
    {
        (this.gl, this.target, Handle) = (gl, target, gl.GenTexture());
        // The calls below act on whatever is bound to the active unit, so this must come first.
        // The first bind also fixes the new name's target for good.
        Bind(TextureUnits.Scratch);
        // OpenGL's default filter expects mipmaps, and a texture without them would then be
        // incomplete. Plain linear lets a single level serve.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>Mipmaps use the nearest level: blending two doubles the cost of a lookup in software.</summary>
    public static GpuTexture For(GL gl, Texture texture) => new(
        gl,
        texture.Pages > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D,
        texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
        texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

    public static GpuTexture Colour(GL gl, int width, int height)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2D);
        // Null allocates the storage without filling it, so the contents are undefined until
        // something is drawn there.
        texture.Store(TextureTarget.Texture2D, width, height, null);
        return texture;
    }

    public static GpuTexture Cube(GL gl, int size)
    {
        var texture = new GpuTexture(gl, TextureTarget.TextureCubeMap);
        // A new array is all zeros, alpha included, and the one array serves all six faces.
        // Pinning keeps it in place while the driver reads it.
        fixed (byte* black = new byte[size * size * 4])
        {
            const TextureTarget Last = TextureTarget.TextureCubeMapNegativeZ;
            // The six face targets have consecutive values, so counting from the first to the last
            // visits each once.
            for (TextureTarget face = TextureTarget.TextureCubeMapPositiveX; face <= Last; face++)
            {
                texture.Store(face, size, size, black);
            }
        }

        return texture;
    }

    public static GpuTexture ShadowMap(GL gl, int width, int height)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2D);
        gl.TexImage2D(
            texture.target, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // A lookup now gives the result of comparing a reference depth with the stored one, not
        // the depth itself, so a shader must read this through a shadow sampler.
        gl.TexParameter(texture.target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, Handle);
    }

    /// <summary>It holds the texture's pixels as they are now.</summary>
    public bool IsOf(Texture texture) => version == texture.Version;

    /// <summary>Uploads the pixels if they have changed, with their mipmaps if it has them.</summary>
    /// <param name="mayCompress">The card reads compressed blocks.</param>
    /// <param name="ready">Its levels, if they have been made already.</param>
    public GpuTexture Matching(Texture texture, bool mayCompress, TextureLevels? ready = null)
    {
        if (IsOf(texture))
        {
            return this;
        }

        // Levels made beforehand serve only if the texture has not changed since: made at version
        // 3 for a texture now at 4, they are passed over and new ones made.
        TextureLevels levels = ready is not null && ready.Version == texture.Version
            ? ready
            : TextureLevels.Of(texture, mayCompress);
        version = levels.Version;
        Bind(TextureUnits.Scratch);
        for (int level = 0; level < levels.Levels.Count; level++)
        {
            Upload(level, levels, texture.Pages);
        }

        // The card has them now.
        texture.LetPixelsGo();
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(int level, TextureLevels levels, int pages)
    {
        (byte[] data, int width, int height) = levels.Levels[level];
        // Compressed data must be exactly as long as its format and size imply, with sides rounded
        // up to whole blocks: an opaque level of 5 by 5 texels takes 2 × 2 blocks of 8 bytes, 32
        // for each page.
        InternalFormat format = !levels.IsCompressed ? InternalFormat.Rgba8
            : levels.IsOpaque ? CompressedOpaque
            : Compressed;
        fixed (byte* start = data)
        {
            // The choice between 3D and 2D calls must agree with For, which picks the array target
            // by the same test of pages.
            if (levels.IsCompressed && pages > 1)
            {
                gl.CompressedTexImage3D(
                    target, level, format, (uint)width, (uint)height, (uint)pages, 0, (uint)data.Length, start);
            }
            else if (levels.IsCompressed)
            {
                gl.CompressedTexImage2D(target, level, format, (uint)width, (uint)height, 0, (uint)data.Length, start);
            }
            else if (pages > 1)
            {
                gl.TexImage3D(
                    target, level, format, (uint)width, (uint)height, (uint)pages, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, start);
            }
            else
            {
                Store(target, width, height, start, level);
            }
        }
    }

    /// <summary>
    /// The image is given apart from the bound target because a cube is bound as a whole but filled
    /// face by face.
    /// </summary>
    private void Store(TextureTarget image, int width, int height, byte* pixels, int level = 0) => gl.TexImage2D(
        image, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
        pixels);
}
