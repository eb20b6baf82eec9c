using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Writes into a mesh through a local frame, so kits can model around the origin.</summary>
public readonly record struct Pen(SceneryMesh Mesh, Placement Placement)
{
    /// <summary>Left, bottom, right and top of a whole atlas page.</summary>
    public static readonly Vector4 WholePage = new(0, 1, 1, 0);

    public int Add(Vector3 position, Vector3 normal, Vector4 uv, Surface surface, float openness = 1) =>
        Mesh.Add(new SceneryVertex(Placement.Point(position), Placement.Direction(normal), uv, surface, openness));

    public void Join(int a, int b, int c) => Mesh.Join(a, b, c);

    public void Join(int a, int b, int c, int d)
    {
        Mesh.Join(a, b, c);
        Mesh.Join(a, c, d);
    }

    /// <summary>Joins the last rows × columns vertices; columns run rightward, rows upward.</summary>
    public void JoinGrid(int rows, int columns)
    {
        int first = Mesh.VertexCount - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int i = first + row * columns + column;
                Join(i, i + 1, i + columns + 1, i + columns);
            }
        }
    }

    /// <summary>Corners from the bottom left; low and high are the openness of the bottom and top edges.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface,
        Vector4? page = null, float low = 1, float high = 1)
    {
        Vector3 normal = Vector3.Cross(d - b, c - a).Normalised;
        Vector4 uv = page ?? WholePage;
        Join(
            Add(a, normal, new(uv.X, uv.Y, 0, 0), surface, low),
            Add(b, normal, new(uv.Z, uv.Y, 0, 0), surface, low),
            Add(c, normal, new(uv.Z, uv.W, 0, 0), surface, high),
            Add(d, normal, new(uv.X, uv.W, 0, 0), surface, high));
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Surface surface, float openness = 1)
    {
        Vector3 normal = Vector3.Cross(c - a, b - a).Normalised;
        Join(
            Add(a, normal, default, surface, openness),
            Add(b, normal, default, surface, openness),
            Add(c, normal, default, surface, openness));
    }

    /// <summary>A quad that the vertex shader turns toward the camera (or the sun, for shadows).</summary>
    public void Sprite(Vector3 centre, Vector2 half, Vector3 normal, Surface surface, float low = 1, float high = 1,
        float roll = 0)
    {
        Vector2 x = Heading(roll) * half.X, y = -Heading(roll).RightOf * half.Y;
        Join(
            Add(centre, normal, new(0, 1, -x.X - y.X, -x.Y - y.Y), surface, low),
            Add(centre, normal, new(1, 1, x.X - y.X, x.Y - y.Y), surface, low),
            Add(centre, normal, new(1, 0, x.X + y.X, x.Y + y.Y), surface, high),
            Add(centre, normal, new(0, 0, y.X - x.X, y.Y - x.Y), surface, high));
    }
}
