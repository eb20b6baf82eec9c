/*
 * Wraps one matrix to project local points, divide by W for screen points, and solve the reverse
 * for a point on the element's plane.
 */
namespace Sundrift.Engine.Ui;

/// <summary>Maps an element's plane to the screen and back. The matrix gives pixels times W.</summary>
internal readonly record struct ScreenProjection(Matrix4x4 Matrix)
{
    public Vector4 Project(Vector2 local) => Vector4.Transform(local, Matrix);

    public Vector2 ToScreen(Vector2 local)
    {
        Vector4 projected = Project(local);
        return projected.AsVector2() / projected.W;
    }

    public Vector2 ToLocal(Vector2 screen)
    {
        // Multiplying the projection out by W leaves x * alongX + y * alongY = offset, two linear
        // equations that the cross products solve by Cramer's rule.
        Vector2 alongX = new Vector2(Matrix.M11, Matrix.M12) - screen * Matrix.M14;
        Vector2 alongY = new Vector2(Matrix.M21, Matrix.M22) - screen * Matrix.M24;
        Vector2 offset = screen * Matrix.M44 - new Vector2(Matrix.M41, Matrix.M42);
        Vector2 local = new Vector2(Vector2.Cross(offset, alongY), Vector2.Cross(alongX, offset))
            / Vector2.Cross(alongX, alongY);
        // A point with W of zero or less has no valid place on the screen, so NaN stands for
        // "none".
        return Project(local).W > 0 ? local : Vector2.NaN;
    }

    /// <summary>
    /// Under rotation or perspective any corner may be outermost, so all four are projected.
    /// </summary>
    public Rect Bounds(Rect local)
    {
        (Vector2 a, Vector2 b) = (ToScreen(local.Min), ToScreen(local.Max));
        (Vector2 c, Vector2 d) = (ToScreen(local.At(Vector2.UnitX)), ToScreen(local.At(Vector2.UnitY)));
        return new Rect(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
