namespace Sundrift.Engine.Graphics;

/// <summary>
/// Models a mesh like a pen: <see cref="Paint"/> and <see cref="At"/> hold for everything added after them.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;
    private Vector4 colour = Vector4.One;
    private Vector4 data;

    /// <param name="color">The colour and opacity.</param>
    /// <param name="glow">How much it shines by itself: 1 is its full colour in the dark.</param>
    /// <param name="gloss">0 is matt; 1 mirrors the sky and the sun.</param>
    public MeshBuilder Paint(Color color, float glow = 0, float gloss = 0)
    {
        (colour, data) = (color.ToVector4(), new Vector4(glow, gloss, 0, 0));
        return this;
    }

    /// <summary>Places what follows, in place of any earlier placement. Angles are in degrees.</summary>
    public MeshBuilder At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(eulerAngles))
        * Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        return this;
    }

    /// <summary>Adds a vertex in the current paint and returns its index.</summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Add(new Vertex(position, normal, uv.AsVector4(), colour, data));

    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalised,
        });
        return vertices.Count - 1;
    }

    /// <summary>Makes a triangle of three vertices, clockwise seen from its front.</summary>
    public MeshBuilder Join(int a, int b, int c)
    {
        indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
        return this;
    }

    public MeshBuilder Join(int a, int b, int c, int d) => Join(a, b, c).Join(a, c, d);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalised;
        return Join(Add(a, normal), Add(b, normal), Add(c, normal));
    }

    /// <summary>
    /// Corners clockwise from the bottom left, seen from the front. A painted texture stands upright on it.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b).Normalised;
        return Join(
            Add(a, normal, Vector2.UnitY), Add(b, normal), Add(c, normal, Vector2.UnitX), Add(d, normal, Vector2.One));
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
