using Silk.NET.OpenGL;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>The interface's atlas on the graphics card.</summary>
internal sealed class AtlasPages(GL gl) : IDisposable
{
    private readonly List<uint> pages = [];

    public void TakeUploads(Atlas atlas)
    {
        // Sixteen megabytes each: those that the atlas no longer uses, since it last started afresh, are freed.
        for (int page = pages.Count - 1; page >= atlas.PageCount; page--)
        {
            gl.DeleteTexture(pages[page]);
            pages.RemoveAt(page);
        }

        while (atlas.Uploads.TryDequeue(out AtlasUpload upload))
        {
            while (pages.Count <= upload.Page)
            {
                AddPage();
            }

            Bind(upload.Page);
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, 0, upload.X, upload.Y, (uint)upload.Raster.Width, (uint)upload.Raster.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, upload.Raster.Pixels.AsSpan());
        }
    }

    public void Bind(int page)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, pages[page]);
    }

    public void Dispose() => pages.ForEach(gl.DeleteTexture);

    private unsafe void AddPage()
    {
        pages.Add(gl.GenTexture());
        Bind(pages.Count - 1);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Atlas.PageSize, Atlas.PageSize, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }
}
