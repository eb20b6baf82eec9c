using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;

namespace Sundrift.World.Presets;

/// <summary>What one graphics level means.</summary>
/// <param name="Name">The level's name.</param>
/// <param name="QualityLevel">The engine's quality level, which also orders the presets.</param>
/// <param name="FarClipPlane">How far cameras see.</param>
/// <param name="LightShadows">The shadows of the sun.</param>
public sealed record GraphicData(string Name, int QualityLevel, float FarClipPlane, LightShadows LightShadows)
{
    public const string Folder = "qualitysettings";

    public string GetID() => Name;
}

public static class GraphicResources
{
    extension(ResourcesWarpper)
    {
        public static GraphicData? GetGraphicData(string graphicId) =>
            ResourcesWarpper.GetCache<GraphicData>(GraphicData.Folder, graphicId);

        public static GraphicData[] GetAllGrapphicData() =>
            ResourcesWarpper.GetCacheArray<GraphicData>(GraphicData.Folder);
    }
}
