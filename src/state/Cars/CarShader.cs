using Sundrift.Engine.Graphics;

namespace Sundrift.State.Cars;

/// <summary>The properties of the car materials that the game sets, besides their colour.</summary>
public static class CarShader
{
    public const string Decal = "_Decal";
    public const string DecalRotation = "_MainTexRotation";
    public const string DecalColor = "_OverlayColor";
    public const string PearlescentColor = "_PearlescentColor";
    public const string Glossiness = "_Glossiness";
    public const string ReflectionGlossiness = "_ReflectionGlossiness";
    public const string Metallic = "_Metallic";
    public const string Intensity = "_Intensity";

    /// <summary>How much flake a paint has, and the measure of a part's own metal.</summary>
    public const float StandardMetallic = 0.85f;

    /// <summary>One colour from every angle, as opposed to a pearl that shifts to another.</summary>
    public static void SetPaint(this Material body, Color color)
    {
        body.Color = color;
        body.SetColor(PearlescentColor, color);
        body.SetFinish(1, StandardMetallic);
    }

    /// <summary>From matt at 0 to full gloss at 1, in its highlights and in what it mirrors.</summary>
    public static void SetSoftness(this Material surface, float softness)
    {
        surface.SetFloat(Glossiness, TheManager.softnessMultiplier * softness);
        surface.SetFloat(ReflectionGlossiness, softness);
    }

    public static void SetFinish(this Material surface, float softness, float metallic)
    {
        surface.SetSoftness(softness);
        surface.SetFloat(Metallic, metallic);
    }

    public static void SetSkin(this Material body, Texture? skin, Color ink)
    {
        body.SetTexture(Decal, skin);
        body.SetColor(DecalColor, ink);
    }
}
