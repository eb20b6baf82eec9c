using Sundrift.Engine.Graphics;

namespace Sundrift.Engine.Ui;

/// <summary>The kinds of canvas, from the back to the front.</summary>
public enum CanvasMode
{
    /// <summary>Stands in the scene, with the pose and size of its element.</summary>
    World,

    /// <summary>Fills the screen, but only while its camera runs.</summary>
    Camera,

    /// <summary>Fills the screen.</summary>
    Overlay,
}

/// <summary>
/// The root of an interface. Under one that fills the screen, world positions are screen points. A canvas inside
/// another only lifts its part of the tree to a sort order of its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    public CanvasMode Mode { get; init; } = CanvasMode.Overlay;

    /// <summary>Higher orders are drawn later and touched first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Without one, the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>This much always fits on the screen; a screen of another shape adds room along one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Pixels for each unit of a canvas that fills the screen.</summary>
    public float ScaleFactor => Outermost.Mode == CanvasMode.World
        ? 1
        : MathF.Min(Screen.Width / Outermost.ReferenceSize.X, Screen.Height / Outermost.ReferenceSize.Y);

    /// <summary>The top one of the canvases that this lies in, or this itself.</summary>
    public Canvas Outermost => Object.Parent?.GetInParents<Canvas>()?.Outermost ?? this;

    internal bool IsShown => Outermost.IsRunning && Outermost.Mode switch
    {
        CanvasMode.World => Outermost.Viewer is { IsRunning: true } viewer && viewer.CullingMask.Contains(Object.Layer),
        CanvasMode.Camera => Outermost.Viewer is { IsRunning: true },
        _ => true,
    };

    /// <summary>How far a canvas in the scene is from its camera.</summary>
    internal float Distance => Outermost is { Mode: CanvasMode.World, Viewer: { } viewer }
        ? Vector3.Distance(viewer.Object.Position, Object.Position)
        : 0;

    /// <summary>From the world to pixels times W. Depth means nothing on a canvas that fills the screen.</summary>
    internal Matrix4x4 ToScreen => Outermost is { Mode: CanvasMode.World, Viewer: { } viewer }
        ? viewer.ViewProjection * Matrix4x4.CreateTranslation(1, 1, 0)
            * Matrix4x4.CreateScale(new Vector3(Screen.Size / 2, 1))
        : Matrix4x4.CreateScale(1, 1, 0);

    private Camera? Viewer => Camera.IfAlive ?? Camera.Main;

    internal void FitScreen()
    {
        if (Mode != CanvasMode.World && Outermost == this)
        {
            Element.Size = Screen.Size / ScaleFactor;
            Element.SetPose(new Vector3(Screen.Size * Element.Pivot, 0), Quaternion.Identity);
            Element.LocalScale = new Vector3(ScaleFactor) / (Object.Parent?.WorldScale ?? Vector3.One);
        }
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);
}
