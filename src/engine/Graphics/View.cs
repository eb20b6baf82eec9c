namespace Sundrift.Engine.Graphics;

/// <summary>What a view of the scene is drawn for.</summary>
public enum ViewPass
{
    Picture,
    MovingShadows,

    /// <summary>The sharp shadows of the scenery round the camera.</summary>
    NearShadows,

    /// <summary>The coarse shadows of all the scenery.</summary>
    FarShadows,
}

/// <summary>A way of looking at the scene, a camera's or the sun's, and what can be seen that way.</summary>
public sealed class View
{
    private readonly Vector4[] planes = new Vector4[4];

    public ViewPass Pass { get; private set; }

    /// <summary>Where distances are measured from: for shadows too, that is the camera.</summary>
    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public LayerMask Layers { get; set; }

    public float FarClip { get; set; }

    /// <summary>Scales every distance at which detail is dropped.</summary>
    public float Reach { get; set; }

    private Skyline? Skyline { get; set; }

    private float Altitude { get; set; }

    public void Aim(ViewPass pass, Vector3 eye, Quaternion rotation, in Matrix4x4 viewProjection)
    {
        (Pass, Eye, Rotation, ViewProjection) = (pass, eye, rotation, viewProjection);
        (Right, Up) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
        Forward = rotation.Rotate(Vector3.UnitZ);
        (Layers, FarClip, Reach) = (LayerMask.All, float.PositiveInfinity, Quality.Current.Reach);
        (Skyline, Altitude) = (null, 0);

        var columns = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1]) = (columns.W + columns.X, columns.W - columns.X);
        (planes[2], planes[3]) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    public void Aim(Camera camera)
    {
        Aim(ViewPass.Picture, camera.Object.Position, camera.Object.Rotation, camera.ViewProjection);
        (Layers, FarClip) = (camera.CullingMask, camera.FarClip);
        if (camera.OrthographicSize == 0 && Registry<Skyline>.Latest is { } skyline)
        {
            (Skyline, Altitude) = (skyline, skyline.AltitudeOf(Eye));
            skyline.Scan(Eye, Forward);
        }
    }

    /// <summary>Across the map to a cell, or the camera's height above the ground if that is more.</summary>
    public float DistanceTo(in Rect cell)
    {
        Vector2 eye = Eye.Flat;
        Vector2 gap = Vector2.MaxNative(Vector2.MaxNative(cell.Min - eye, eye - cell.Max), Vector2.Zero);
        return float.MaxNative(gap.Length(), Altitude);
    }

    public bool IsBetween(float distance, float min, float max) => distance >= min * Reach && distance < max * Reach;

    public bool Sees(in Bounds bounds)
    {
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), bounds.Extent) < 0)
            {
                return false;
            }
        }

        return bounds.DistanceTo(Eye) <= FarClip && Skyline?.Hides(bounds) != true;
    }
}
