namespace Sundrift.Engine.Graphics;

/// <summary>How a shader's colour joins the picture. Shaders write colours multiplied by their alpha.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Covers by its alpha; a colour with no alpha is added.</summary>
    Alpha,
    Additive,

    /// <summary>Brightens like <see cref="Additive"/>, but never burns out.</summary>
    Screen,
}
