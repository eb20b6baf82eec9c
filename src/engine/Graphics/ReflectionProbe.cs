namespace Sundrift.Engine.Graphics;

/// <summary>A small cube map of the scene round its object, for the drawables that name it as their probe.</summary>
public sealed class ReflectionProbe : Component
{
    public const int Faces = 6;

    private int nextFace;
    private int facesDue;

    public static IReadOnlyList<ReflectionProbe> All => Registry<ReflectionProbe>.Members;

    public int Resolution { get; init; } = 64;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public float FarClip { get; set; } = 120;

    /// <summary>Draws it afresh, one face a frame so that no frame pays for all six.</summary>
    public void Render() => facesDue = Faces;

    /// <summary>For the renderer: the face to draw this frame, if any is due.</summary>
    public bool TryTakeFace(out int face)
    {
        face = nextFace;
        if (facesDue == 0)
        {
            return false;
        }

        facesDue--;
        nextFace = (nextFace + 1) % Faces;
        return true;
    }

    protected override void OnEnable() => Registry<ReflectionProbe>.Members.Add(this);

    protected override void OnDisable() => Registry<ReflectionProbe>.Members.Remove(this);
}
