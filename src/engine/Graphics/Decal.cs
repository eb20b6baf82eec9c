using Sundrift.Engine.Physics;

namespace Sundrift.Engine.Graphics;

/// <summary>Lays its material on the ground under its object, as a contact shadow or a pool of light.</summary>
public sealed class Decal : Drawable
{
    // The search starts above the object, which may have sunk a little into the ground.
    private const float Headroom = 0.5f;
    private const float Lift = 0.03f;

    private static readonly Mesh square = new MeshBuilder().Plane(Vector3.Zero, Vector2.One).Build();

    /// <summary>Its width and length in metres. The top of the picture lies towards the object's +Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>What it falls on. With no layers it simply lies in its object's X and Z.</summary>
    public LayerMask GroundLayers { get; set; }

    /// <summary>How far down it looks for the ground. It fades out on the way.</summary>
    public float Reach { get; set; } = 6;

    protected internal override void Submit(DrawList list)
    {
        if (list.View.Pass != ViewPass.Picture || !list.IsInRange(this))
        {
            return;
        }

        var scale = Matrix4x4.CreateScale(Size.X, 1, Size.Y);
        if (GroundLayers == default)
        {
            list.Add(this, square, scale * Object.LocalToWorld);
        }
        else if (Simulation.Cast(
            Ray.Down(Object.Position + Vector3.UnitY * Headroom, Reach + Headroom), out RayHit ground, GroundLayers,
            ignoring: Object.GetInParents<Body>()))
        {
            var lying = Quaternion.Looking(Object.Forward.OnPlane(ground.Normal), ground.Normal);
            Matrix4x4 placement = scale
                * Matrix4x4.CreateFromQuaternion(lying)
                * Matrix4x4.CreateTranslation(ground.Point + ground.Normal * Lift);
            list.Add(this, square, placement, opacity: Scalar.SmoothStep(Reach, 0, ground.Distance - Headroom));
        }
    }
}
