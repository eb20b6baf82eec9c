using Sundrift.Engine.Graphics;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>A set of meshes by material. Only the right half is modelled while <see cref="Mirrored"/> is on.</summary>
internal sealed class Model
{
    private readonly SortedDictionary<Slot, WeldedMesh> meshes = [];

    public bool Mirrored { get; set; }

    /// <summary>Ambient light reaching a point, baked into each vertex as it is added.</summary>
    public Func<Point, Slot, float> Ambient { get; init; } = (_, _) => 1;

    /// <summary>Decal mapping for painted polygons that do not bring their own.</summary>
    public Func<Point, Vector2>? PaintUv { get; init; }

    /// <summary>Lets parts that need no material of their own share a mesh.</summary>
    public Func<Slot, Slot> SlotFor { get; init; } = slot => slot;

    public static Dictionary<Slot, Mesh> Make(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model.ToMeshes();
    }

    public Dictionary<Slot, Mesh> ToMeshes() => meshes.ToDictionary(pair => pair.Key, pair => pair.Value.ToMesh());

    /// <summary>Adds a convex polygon.</summary>
    public void Polygon(Finish finish, Point[] corners, Func<Point, Vector2>? uv = null)
    {
        uv ??= finish.Slot == Slot.Paint ? PaintUv : null;
        Slot slot = SlotFor(finish.Slot);
        WeldedMesh mesh = meshes.GetValueOrDefault(slot) ?? (meshes[slot] = new WeldedMesh());
        var vertices = new Vertex[corners.Length];
        for (int side = 0; side < (Mirrored ? 2 : 1); side++)
        {
            var flip = new Vector3(side == 0 ? 1 : -1, 1, 1);
            for (int i = 0; i < corners.Length; i++)
            {
                Point p = corners[i] with
                {
                    Position = corners[i].Position * flip,
                    Normal = Unit(corners[i].Normal) * flip,
                };
                var surface = new Vector4(finish.Gloss, finish.Metal, p.Light * Ambient(p, finish.Slot), 0);
                Vector4 onTexture = (uv?.Invoke(p) ?? default).AsVector4();
                vertices[i] = new Vertex(p.Position, p.Normal, onTexture, new Vector4(finish.Colour, 1), surface);
            }

            for (int i = 2; i < vertices.Length; i++)
            {
                mesh.Add(vertices[0], vertices[i - 1], vertices[i]);
            }
        }
    }

    /// <summary>Adds a flat-shaded convex polygon that faces roughly along <paramref name="facing"/>.</summary>
    public void Flat(Finish finish, Vector3 facing, params Vector3[] corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        Polygon(finish, [.. corners.Select(corner => new Point(corner, normal))]);
    }
}
