namespace Sundrift.Engine.Graphics;

/// <summary>A small cube map of the scene round its object, for the drawables that name it as their probe.</summary>
public sealed class ReflectionProbe : Component
{
    private const float NearClip = 0.3f;

    // In OpenGL's order: +X, -X, +Y, -Y, +Z, -Z.
    private static readonly Vector3[] faceAngles =
        [new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0), new(0, 0, 0), new(0, 180, 0)];

    private int nextFace;
    private int facesDue;
    private long lastFrame;
    private bool isWhole;

    public static IReadOnlyList<ReflectionProbe> All => Registry<ReflectionProbe>.Members;

    public int Resolution { get; init; } = 64;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public float FarClip { get; set; } = 120;

    /// <summary>Draws it afresh, one face a frame so that no frame pays for all six; the first time, at once.</summary>
    public void Render() => facesDue = faceAngles.Length;

    /// <summary>For the renderer: aims a view through the next face to draw, if another is due this frame.</summary>
    public bool TryAimAtNextFace(View view, out int face)
    {
        face = nextFace;
        if (facesDue == 0 || (isWhole && lastFrame == Time.FrameCount))
        {
            return false;
        }

        facesDue--;
        nextFace = (nextFace + 1) % faceAngles.Length;
        (lastFrame, isWhole) = (Time.FrameCount, isWhole || nextFace == 0);
        var rotation = Quaternion.FromEuler(faceAngles[face]);
        view.Aim(
            ViewPass.Picture, Object.Position, rotation,
            Projections.Looking(Object.Position, rotation) * Projections.Perspective(Vector2.One, NearClip));
        (view.Layers, view.FarClip) = (CullingMask, FarClip);
        return true;
    }

    protected override void OnEnable() => Registry<ReflectionProbe>.Members.Add(this);

    protected override void OnDisable() => Registry<ReflectionProbe>.Members.Remove(this);
}
