namespace Sundrift.Content.Island.Geometry;

/// <summary>Decides a mesh's shader and the distances at which it is drawn.</summary>
public enum SceneryLayer
{
    Structure, Building, FarBuilding, Trimmings, Detail, Trunks,
    Paving, Pavement, FarPavement, Street, RuralRoad, FarRoad, Runway,
    TerrainNear, TerrainMid, TerrainFar,

    // From here on, layers hold sprites.
    Foliage, Undergrowth, FarFoliage, Glow,
}
