namespace Sundrift.Engine.Graphics;

/// <summary>A component that cameras draw, for as long as it is running.</summary>
public abstract class Drawable : Component
{
    private static readonly AppLocal<int> enabledSoFar = new();

    private PropertySet? overrides;
    private int slot;

    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour and opacity for this one only: the shader's <c>uTint</c>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Properties that differ from the shared material's for this one only.</summary>
    public PropertySet Overrides => overrides ??= new PropertySet();

    /// <summary>
    /// It is drawn while the camera is at least this far from its object. The quality level scales both distances, so
    /// one level of detail can take over exactly where another ends.
    /// </summary>
    public float MinDistance { get; set; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>What its shader finds in <c>uProbe</c>.</summary>
    public ReflectionProbe? Probe { get; set; }

    /// <summary>Breaks ties in the order of drawing, so that it never flickers.</summary>
    internal int Serial { get; private set; }

    public Vector4 VectorFor(string name, Vector4 fallback) =>
        (overrides is not null && overrides.TryGetVector(name, out Vector4 value))
        || Material.TryGetVector(name, out value) ? value : fallback;

    public Texture? TextureFor(string name) => overrides?.GetTexture(name) ?? Material.GetTexture(name);

    /// <summary>Offers the list whatever this has to draw; the list keeps what its view can see.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        Serial = enabledSoFar.Value++;
        slot = Registry<Drawable>.Members.Count;
        Registry<Drawable>.Members.Add(this);
    }

    // There are thousands, so the last takes the leaver's place rather than all moving up.
    protected override void OnDisable()
    {
        List<Drawable> all = Registry<Drawable>.Members;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
