namespace Sundrift.Engine.Graphics;

/// <summary>
/// Values for a shader's uniforms, by their names there. One that is not set keeps the initial value that the shader
/// gives it, and a sampler reads white.
/// </summary>
public class PropertySet
{
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Func<Texture>> textures = [];

    /// <summary>For initialisers: <c>new Material(shader) { ["_Color"] = red, ["_Gloss"] = 0.5f }</c>.</summary>
    public PropertyValue this[string name]
    {
        set
        {
            if (value.Texture is null)
            {
                SetVector(name, value.Vector);
            }
            else
            {
                SetTexture(name, value.Texture);
            }
        }
    }

    public void SetFloat(string name, float value) => vectors[name] = new Vector4(value, 0, 0, 0);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    /// <summary>The shader gets the sRGB channels as they are.</summary>
    public void SetColor(string name, Color value) => vectors[name] = value.ToVector4();

    public void SetTexture(string name, Texture? value)
    {
        if (value is null)
        {
            textures.Remove(name);
        }
        else
        {
            SetTextureSource(name, () => value);
        }
    }

    /// <summary>
    /// For a texture that is slow to paint, and that a run without a window never needs. It must be cached.
    /// </summary>
    public void SetTextureSource(string name, Func<Texture> source) => textures[name] = source;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public Color GetColor(string name) => TryGetVector(name, out Vector4 value) ? Color.From(value) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name)?.Invoke();

    public bool TryGetVector(string name, out Vector4 value) => vectors.TryGetValue(name, out value);
}

/// <summary>Any value that a shader's property can take.</summary>
public readonly record struct PropertyValue(Vector4 Vector, Texture? Texture = null)
{
    public static implicit operator PropertyValue(float value) => new(new Vector4(value, 0, 0, 0));

    public static implicit operator PropertyValue(Vector2 value) => new(value.AsVector4());

    public static implicit operator PropertyValue(Vector3 value) => new(value.AsVector4());

    public static implicit operator PropertyValue(Vector4 value) => new(value);

    public static implicit operator PropertyValue(Color value) => new(value.ToVector4());

    public static implicit operator PropertyValue(Texture value) => new(default, value);
}
