namespace Sundrift.Engine.Graphics;

/// <summary>Lays its material on the ground under its object, as a contact shadow or a pool of light.</summary>
public sealed class Decal : Drawable
{
    private static readonly Mesh square = new MeshBuilder().Plane(Vector3.Zero, Vector2.One).Build();

    /// <summary>Its width and length in metres. The top of the picture lies towards the object's +Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>What it falls on. With no layers it simply lies in its object's X and Z.</summary>
    public LayerMask GroundLayers { get; set; }

    /// <summary>How far down it looks for the ground. It fades out on the way.</summary>
    public float Reach { get; set; } = 6;

    protected internal override void Submit(DrawList list)
    {
        if (list.View.Pass == ViewPass.Picture && list.IsInRange(this))
        {
            list.Add(this, square, Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Object.LocalToWorld);
        }
    }
}
