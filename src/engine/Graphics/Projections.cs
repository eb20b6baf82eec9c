namespace Sundrift.Engine.Graphics;

/// <summary>The matrices that lead from the world to OpenGL's clip space, where depth runs from -1 to 1.</summary>
public static class Projections
{
    public static Matrix4x4 Looking(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Has no far plane, which costs next to no precision and lets the sea reach the horizon.</summary>
    /// <param name="halfView">Half the width and height of the view at a distance of 1.</param>
    /// <param name="near">The distance of the near plane.</param>
    public static Matrix4x4 Perspective(Vector2 halfView, float near) =>
        new() { M11 = 1 / halfView.X, M22 = 1 / halfView.Y, M33 = 1, M34 = 1, M43 = -2 * near };

    public static Matrix4x4 Orthographic(Vector2 halfView, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
        * Matrix4x4.CreateScale(1 / halfView.X, 1 / halfView.Y, 2 / (far - near));
}
