using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Shaders;

/// <summary>
/// The standard materials, each call a new one. All multiply the mesh's vertex colours by the material's colour, its
/// texture and the drawable's own colour.
/// </summary>
public static class Materials
{
    /// <summary>In the scene's sun, shadows, lamps and haze, with the glow and gloss painted on the mesh.</summary>
    public static Material Lit(Color? color = null, Texture? texture = null) => Make("Standard/Lit", color, texture);

    /// <summary>The same for what covers few pixels, under a day that turns: one program serves every hour.</summary>
    public static Material LitSmall(Color? color = null) => Make("Standard/Lit", color, null, Shader.AnyHour);

    public static Material Unlit(Color? color = null, Texture? texture = null) =>
        Make("Standard/Unlit", color, texture);

    /// <summary>Shows the drawable's <see cref="Drawable.Probe"/>.</summary>
    public static Material Mirror(Color? color = null) => Make("Standard/Mirror", color, null);

    /// <summary>Unlit and see-through: sprites, markers and zones.</summary>
    public static Material Transparent(Color? color = null, Texture? texture = null) =>
        Blended(Blending.Alpha, Unlit(color, texture));

    /// <summary>Light itself: beams, flames and sparks.</summary>
    public static Material Additive(Color? color = null, Texture? texture = null) =>
        Blended(Blending.Additive, Make("Standard/Unlit", color, texture, "ADDITIVE"));

    /// <summary>For particles of smoke, dust and spray, which darken with the day.</summary>
    public static Material Smoke(Texture? texture = null) =>
        Blended(Blending.Alpha, Make("Standard/Unlit", null, texture ?? EffectTextures.Puff, "SHADED"));

    public static Material Flare(Color? color = null)
    {
        Material material = Additive(color, EffectTextures.Glare);
        (material.Blending, material.Queue) = (Blending.Screen, RenderQueue.Flare);
        return material;
    }

    /// <summary>Lies on the ground: contact shadows and painted marks.</summary>
    public static Material Decal(Color? color = null, Texture? texture = null) =>
        OnGround(Transparent(color, texture ?? EffectTextures.Dot));

    /// <summary>A pool of light on the ground.</summary>
    public static Material GlowDecal(Color? color = null, Texture? texture = null) =>
        OnGround(Additive(color, texture ?? EffectTextures.Dot));

    public static Material SkidMarks() => Decal(new Color(0.04f, 0.04f, 0.05f, 0.7f), EffectTextures.Tread);

    private static Material Make(string shader, Color? color, Texture? texture, params string[] keywords) =>
        new(ShaderLibrary.Get(shader, texture is null ? keywords : [.. keywords, "TEXTURED"]))
        {
            Color = color ?? Color.White,
            Texture = texture,
        };

    private static Material Blended(Blending blending, Material material)
    {
        (material.Blending, material.IsTwoSided) = (blending, true);
        return material;
    }

    private static Material OnGround(Material material)
    {
        (material.Queue, material.IsOverlay) = (RenderQueue.Decal, true);
        return material;
    }
}
