using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Thumbnails;

/// <summary>
/// Draws meshes without the graphics card, looking along +Z with no perspective. Sprites are painted in memory and on
/// any thread, and a car is only a few thousand triangles. Each pixel is shaded once, at the end.
/// </summary>
internal sealed class Rasteriser(int width, int height)
{
    // A sample names its surface by its place in this list, counted from 1, rather than hold a reference: twenty bytes
    // a sample, for the millions that an oversampled picture has, rather than thirty-two.
    private readonly List<Surface> surfaces = [];
    private readonly Sample[] samples = new Sample[width * height];

    /// <summary>Gives the display colour of a point of a surface.</summary>
    public delegate Color Shading(in Fragment point);

    /// <param name="mesh">Only its front faces show.</param>
    /// <param name="toPixels">From the mesh's space to pixels from the bottom left, and depth.</param>
    /// <param name="shading">Its material.</param>
    public void Draw(Mesh mesh, Matrix4x4 toPixels, Shading shading)
    {
        var surface = new Surface(mesh, toPixels, shading);
        surfaces.Add(surface);
        Vector3[] placed = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, toPixels));
        for (int first = 0; first < mesh.IndexCount; first += 3)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(first, 3);
            var drawn = new Sample(surfaces.Count, first);
            Fill(surface, drawn, placed[corners[0]], placed[corners[1]], placed[corners[2]]);
        }
    }

    /// <summary>Red, green, blue and alpha, top row first.</summary>
    public byte[] ToPixels()
    {
        byte[] pixels = new byte[samples.Length * 4];
        Parallel.For(0, height, row =>
        {
            for (int i = row * width; i < (row + 1) * width; i++)
            {
                if (samples[i].Surface > 0)
                {
                    Surface surface = surfaces[samples[i].Surface - 1];
                    BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), Shade(surface, samples[i]).ToPixel());
                }
            }
        });
        return pixels;
    }

    private static Color Shade(Surface surface, in Sample sample)
    {
        ReadOnlySpan<int> corners = surface.Mesh.Indices.AsSpan(sample.First, 3);
        (Fragment a, Fragment b, Fragment c) =
            (surface.Corners[corners[0]], surface.Corners[corners[1]], surface.Corners[corners[2]]);
        var share = new Vector3(1 - sample.U - sample.V, sample.U, sample.V);
        return surface.Shading(new Fragment(
            Unit(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z),
            a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z,
            a.Colour,
            a.Data * share.X + b.Data * share.Y + c.Data * share.Z));
    }

    /// <param name="drawn">What each sample covered by the triangle becomes, but for where and how deep.</param>
    private void Fill(Surface surface, Sample drawn, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 origin = a.AsVector2(), toB = (b - a).AsVector2(), toC = (c - a).AsVector2();
        float area = Cross(toB, toC);
        bool facesAway = area * surface.Handedness >= 0;
        if (facesAway)
        {
            return;
        }

        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, height - 1); y++)
        {
            for (int x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, width - 1); x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - origin;
                float u = Cross(offset, toC) / area, v = Cross(toB, offset) / area;
                float depth = a.Z + (b.Z - a.Z) * u + (c.Z - a.Z) * v;
                ref Sample sample = ref samples[(height - 1 - y) * width + x];
                if (u >= 0 && v >= 0 && u + v <= 1 && (sample.Surface == 0 || depth < sample.Depth))
                {
                    sample = drawn with { U = u, V = v, Depth = depth };
                }
            }
        }
    }

    /// <summary>A vertex's values somewhere on a triangle, with the normal in the view's axes.</summary>
    public readonly record struct Fragment(Vector3 Normal, Vector2 Uv, Vector3 Colour, Vector4 Data);

    private sealed record Surface(Mesh Mesh, Matrix4x4 ToPixels, Shading Shading)
    {
        public float Handedness { get; } = Sign(ToPixels.GetDeterminant());

        public Fragment[] Corners { get; } = Array.ConvertAll(Mesh.Vertices, vertex => new Fragment(
            Vector3.TransformNormal(vertex.Normal, ToPixels), vertex.Uv.AsVector2(), vertex.Colour.AsVector3(),
            vertex.Data));
    }

    /// <param name="Surface">Its place in the list from 1, or 0 where nothing has been drawn.</param>
    /// <param name="First">The first of its triangle's indices in the surface's mesh.</param>
    /// <param name="U">The share of the triangle's second corner; <paramref name="V"/> is the third's.</param>
    private readonly record struct Sample(int Surface, int First, float U = 0, float V = 0, float Depth = 0);
}
