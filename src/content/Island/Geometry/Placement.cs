namespace Sundrift.Content.Island.Geometry;

/// <summary>An upright local frame whose +Z axis points along <paramref name="Forward"/>.</summary>
public readonly record struct Placement(Vector3 Origin, Vector2 Forward)
{
    public static readonly Placement Identity = new(Vector3.Zero, Vector2.UnitY);

    public Vector3 Direction(Vector3 v) => (Forward.RightOf * v.X + Forward * v.Z).AtHeight(v.Y);

    public Vector3 Point(Vector3 p) => Origin + Direction(p);
}
