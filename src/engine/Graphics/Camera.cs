namespace Sundrift.Engine.Graphics;

/// <summary>Draws the scene as seen along its object's +Z, on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<List<Camera>> requests = new(() => []);

    /// <summary>
    /// The camera on the screen: of the running ones without a target, the latest of the highest order.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in Registry<Camera>.Members)
            {
                main = camera.Target is null && (main is null || camera.Order >= main.Order) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 56;

    /// <summary>
    /// On a picture narrower than this width to height, the view keeps the width that it has at this shape and grows
    /// upwards and downwards instead, as the interface does. At 0 it keeps its height at every shape.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Half the height of the view in metres, for a camera without perspective; otherwise 0.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>As large as the view allows: the smaller it is, the sooner distant surfaces flicker.</summary>
    public float NearClip { get; set; } = 0.4f;

    /// <summary>What lies wholly beyond this is not drawn. Nothing is cut in half, and backdrops always show.</summary>
    public float FarClip { get; set; } = 4000;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Its scene is light enough to afford multisampling at all but the lowest quality.</summary>
    public bool PrefersMultisampling { get; set; }

    public int Order { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Swaps left and right, as a rear-view mirror does.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 Size => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>From the world to OpenGL's clip space.</summary>
    public Matrix4x4 ViewProjection => Projections.Looking(Object.Position, Object.Rotation)
        * (OrthographicSize > 0
            ? Projections.Orthographic(HalfView, NearClip, FarClip)
            : Projections.Perspective(HalfView, NearClip));

    /// <summary>Half the width and height of its view at a distance of 1; for an orthographic camera, at any.</summary>
    public Vector2 HalfView => new Vector2((IsMirrored ? -Size.X : Size.X) / Size.Y, 1)
        * (OrthographicSize > 0 ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2))
        * MathF.Max(1, NarrowestAspect * Size.Y / Size.X);

    /// <summary>Lists the cameras that draw into textures this frame, and forgets the requests that it meets.</summary>
    public static void TakeOffScreen(List<Camera> due)
    {
        due.Clear();
        foreach (Camera camera in Registry<Camera>.Members)
        {
            camera.Render();
        }

        foreach (Camera camera in requests.Value)
        {
            if (camera is { IsDestroyed: false, Target: not null })
            {
                due.Add(camera);
            }
        }

        requests.Value.Clear();
    }

    /// <summary>Draws into the target once, with this frame, even if the camera is switched off.</summary>
    public void Render()
    {
        if (!requests.Value.Contains(this))
        {
            requests.Value.Add(this);
        }
    }

    /// <summary>X and Y in pixels from the bottom left; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Object.DirectionToLocal(point - Object.Position);
        float depth = OrthographicSize > 0 ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-4f), local.Z);
        return new Vector3((local.AsVector2() / (HalfView * depth) + Vector2.One) / 2 * Size, local.Z);
    }

    protected override void OnEnable() => Registry<Camera>.Members.Add(this);

    protected override void OnDisable() => Registry<Camera>.Members.Remove(this);

    protected override void OnDestroy() => requests.Value.Remove(this);
}
