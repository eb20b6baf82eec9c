namespace Sundrift.Engine.Ui;

// Where an element is drawn. Screen points are pixels from the bottom left.
public sealed partial class Element
{
    /// <summary>The nearest canvas on or above it.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The upright box round it on the screen.</summary>
    public Rect ScreenRect => Projection.Bounds(Rect);

    internal ScreenProjection Projection => new(LocalToWorld * (Canvas?.ToScreen ?? Matrix4x4.Identity));

    public Vector2 LocalToScreen(Vector2 local) => Projection.ToScreen(local);

    /// <summary>Not a number when the element is scaled to nothing, seen edge on or behind the camera.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => Projection.ToLocal(screen);
}
