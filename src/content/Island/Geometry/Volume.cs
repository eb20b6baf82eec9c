using Sundrift.Engine.Physics;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A box in the world, for a trigger to fill. Its pose is that of its centre.</summary>
public readonly record struct Volume(Pose Pose, Vector3 Size)
{
    public static Volume Over(MapArea area, float bottom, float top) => new(
        Pose.Facing(area.Centre.AtHeight((bottom + top) / 2), 0), area.Size.AtHeight(top - bottom));

    /// <summary>A new object with a trigger that fills this volume.</summary>
    public SceneObject ToTrigger(string name) => new(name)
    {
        LocalPosition = Pose.Position,
        LocalRotation = Pose.Rotation,
        Components = [new BoxCollider { Size = Size, IsTrigger = true }],
    };
}
