namespace Sundrift.Content.Cars.Modelling;

/// <summary>A point while modelling. <c>Chart</c> holds the surface coordinates that details are drawn in.</summary>
internal readonly record struct Point(Vector3 Position, Vector3 Normal, Vector3 Chart = default, float Light = 1)
{
    public static Point Lerp(in Point a, in Point b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        Vector3.Lerp(a.Chart, b.Chart, t),
        float.Lerp(a.Light, b.Light, t));
}
