namespace Sundrift.Engine.Graphics;

/// <summary>
/// A shader, its properties and the way its pixels join the picture. It can be changed, and everything drawn with it
/// changes too, so it belongs to one application: share it through the resource store, never a static.
/// </summary>
public sealed class Material(Shader shader) : PropertySet
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";
    public const string TextureOffsetProperty = "_MainTexOffset";

    private int? queue;
    private bool? writesDepth;

    public string Name { get; set; } = shader.Name;

    public Shader Shader { get; set; } = shader;

    public Blending Blending { get; set; }

    /// <summary>Lower queues are drawn first. Unless set, it follows from the blending.</summary>
    public int Queue
    {
        get => queue ?? (Blending == Blending.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent);
        set => queue = value;
    }

    /// <summary>Unless set, only opaque materials do.</summary>
    public bool WritesDepth
    {
        get => writesDepth ?? Blending == Blending.Opaque;
        set => writesDepth = value;
    }

    public bool TestsDepth { get; set; } = true;

    public bool IsTwoSided { get; set; }

    /// <summary>Wins the depth test against the surface that it lies on.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Draws it into shadow maps, if its outline is not that of its triangles.</summary>
    public Shader? ShadowShader { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => SetTexture(TextureProperty, value);
    }

    public override string ToString() => Name;
}
