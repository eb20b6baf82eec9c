namespace Sundrift.Engine.Graphics;

/// <summary>
/// Draws its material on a rectangle in its object's X and Y, read the right way round when looking along +Z.
/// </summary>
public class SpriteRenderer : Drawable
{
    private static readonly Mesh square =
        new MeshBuilder().Quad(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)).Build();

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that lies at the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Facing Facing { get; set; }

    protected internal override void Submit(DrawList list) => Submit(list, Object.Position, 1);

    private protected void Submit(DrawList list, Vector3 position, float scale)
    {
        if (list.View.Pass != ViewPass.Picture || Color.A <= 0 || !list.IsInRange(this))
        {
            return;
        }

        Quaternion rotation = Facing switch
        {
            Facing.Camera => list.View.Rotation,
            Facing.Upright => Quaternion.FromYaw((position - list.View.Eye).Yaw),
            _ => Object.Rotation,
        };
        Matrix4x4 placement = Matrix4x4.CreateTranslation(-Pivot.AsVector3())
            * Matrix4x4.CreateScale(new Vector3(Size * scale, 1) * Object.WorldScale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        list.Add(this, square, placement);
    }
}

/// <summary>Which way a sprite turns.</summary>
public enum Facing
{
    /// <summary>As its object does.</summary>
    Object,
    Camera,

    /// <summary>To the camera, but only about the vertical: for beams and posts.</summary>
    Upright,
}
