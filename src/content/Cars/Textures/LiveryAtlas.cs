using Sundrift.Content.Cars.Designs;

namespace Sundrift.Content.Cars.Textures;

/// <summary>
/// Layout of the livery texture: the top view fills the upper half, the right and left views a quarter each.
/// Nose and tail share the top view, so stripes run on down the bumpers.
/// </summary>
internal static class LiveryAtlas
{
    public const float TopSpan = 2.3f;
    public const float SideSpan = 2.0f;

    public static Vector2 Top(CarDesign car, Vector3 p) => new(Along(car, p.Z), 0.25f + p.X / TopSpan * 0.5f);

    public static Vector2 Side(CarDesign car, Vector3 p) =>
        new(Along(car, p.Z), (p.X > 0 ? 0.75f : 1) - p.Y / SideSpan * 0.25f);

    private static float Along(CarDesign car, float z) => float.Lerp(0.01f, 0.99f, (z - car.TailZ) / car.Length);
}
