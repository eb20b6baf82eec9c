using Sundrift.Content.Island.Pictures;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Sky;

/// <summary>What every outdoor scene stands under: the sky, the sun and the haze, by day and by night.</summary>
public static class OpenSky
{
    private static readonly SkyLook[] looks = DataFile.Read<SkyLook[]>("sky.json");

    private static readonly Vector2[] profile =
        [new(0.01f, -1), new(1, -0.1f), new(0.9f, 0.4f), new(0.6f, 0.8f), new(0, 1)];

    private static readonly Mesh globe = new MeshBuilder().Revolve(Vector3.Zero, profile, sides: 32).Build();
    private static readonly Mesh dome = new MeshBuilder().Revolve(Vector3.Zero, profile[1..], sides: 32).Build();

    /// <param name="landRadius">How far from the origin things cast shadows.</param>
    /// <param name="lampMap">The light of the land's lamps, if it has any.</param>
    /// <param name="hasSea">Nothing of the sky then shows below the horizon.</param>
    public static DayCycle Build(float landRadius, Func<Texture>? lampMap = null, bool hasSea = false)
    {
        var sky = new Material(ShaderLibrary.Get("Sky"))
        {
            Queue = RenderQueue.Sky,
            IsTwoSided = true,
            WritesDepth = false,
            ["_Moon"] = looks[^1].Orb,
        };
        sky.SetTextureSource("_Clouds", () => IslandPictures.Clouds);

        var atmosphere = new Atmosphere { Radius = landRadius, LampMap = lampMap };
        var sun = new Light { Kind = LightKind.Directional, Shadows = LightShadows.Hard };
        return new SceneObject("Sky")
        {
            Components =
                [atmosphere, new MeshRenderer { Mesh = hasSea ? dome : globe, Material = sky, IsBackdrop = true }],
            Children = [new SceneObject("Sun") { Components = [sun] }],
        }.Add(new DayCycle { Atmosphere = atmosphere, Sun = sun, Looks = looks });
    }
}
