/*
 * Keeps the textures behind the interface's atlas, where a page's number is its place in the list.
 * The atlas drives uploads through the delegate set in the constructor, and textures are made as
 * uploads need them. UiPass trims the list after a rebuild and binds pages while it draws.
 */
using Silk.NET.OpenGL;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>The interface's atlas on the graphics card.</summary>
internal sealed class AtlasPages : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> pages = [];

    public AtlasPages(GL gl, Atlas atlas)
    {
        this.gl = gl;
        atlas.Uploader = Upload;
    }

    /// <summary>Sixteen megabytes each: those that the atlas no longer uses, since it last started afresh, go.</summary>
    public void FreeBeyond(int pageCount)
    {
        // Goes from the end, so that removals shift nothing: with 3 pages and a count of 1, page 2
        // goes and then page 1.
        for (int page = pages.Count - 1; page >= pageCount; page--)
        {
            gl.DeleteTexture(pages[page]);
            pages.RemoveAt(page);
        }
    }

    public void Bind(int page)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, pages[page]);
    }

    public void Dispose() => pages.ForEach(gl.DeleteTexture);

    private void Upload(in AtlasUpload upload)
    {
        while (pages.Count <= upload.Page)
        {
            AddPage();
        }

        Bind(upload.Page);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, upload.X, upload.Y, (uint)upload.Width, (uint)upload.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, upload.Pixels);
    }

    private unsafe void AddPage()
    {
        pages.Add(gl.GenTexture());
        Bind(pages.Count - 1);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Atlas.PageSize, Atlas.PageSize, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // The default minifying filter reads mipmaps, and with level 0 alone the texture would
        // then be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }
}
