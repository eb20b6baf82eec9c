namespace Sundrift.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Drawable
{
    private Mesh? mesh;

    public Mesh Mesh
    {
        get => mesh ??= MeshSource?.Invoke() ?? throw new InvalidOperationException($"{this} has no mesh.");
        set => mesh = value;
    }

    /// <summary>
    /// In place of <see cref="Mesh"/>: makes it when first needed, which without a window may be never.
    /// </summary>
    public Func<Mesh>? MeshSource { get; init; }

    /// <summary>Only opaque materials cast, and moving things only near the camera.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Casts a shadow without being seen: a few triangles standing in for a detailed model.</summary>
    public bool IsShadowOnly { get; set; }

    /// <summary>Never moves or vanishes, so its shadow is drawn once with the scenery's and seen from afar.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Its shader places it round the camera, like the sky, so it is never culled.</summary>
    public bool IsBackdrop { get; set; }

    public Bounds Bounds => Mesh.Bounds.Transformed(Object.LocalToWorld);

    /// <summary>Makes the mesh now, if it was left until it is needed.</summary>
    public void Prepare() => mesh ??= MeshSource?.Invoke();

    protected internal override void Submit(DrawList list)
    {
        bool casts = CastsShadows && !IsBackdrop && Material.Blending == Blending.Opaque;
        bool isWanted = list.View.Pass switch
        {
            ViewPass.Picture => !IsShadowOnly,
            ViewPass.MovingShadows => casts && !IsStatic,
            _ => casts && IsStatic,
        };
        if (isWanted && list.IsInRange(this))
        {
            list.Add(this, Mesh, Object.LocalToWorld, IsBackdrop);
        }
    }
}
