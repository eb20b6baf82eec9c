namespace Sundrift.Content.Island.Geometry;

/// <summary>Short forms for modelling. In the island's code a Vector2 is a position on the map: (X, Z).</summary>
public static class MapMaths
{
    extension(Vector2 direction)
    {
        /// <summary>A quarter turn to the right, seen from above.</summary>
        public Vector2 RightOf => new(direction.Y, -direction.X);
    }

    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);

    public static Vector3 Rgb(int hex) => Color.Hex(hex).ToVector3();

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>The direction so many radians anticlockwise from east.</summary>
    public static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
