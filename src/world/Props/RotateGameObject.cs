namespace Sundrift.World.Props;

/// <summary>Turns its object steadily, at so many degrees a second about each axis.</summary>
public sealed class RotateGameObject : Component
{
    public float rot_speed_x { get; init; }

    public float rot_speed_y { get; init; }

    public float rot_speed_z { get; init; }

    /// <summary>About the object's own axes, which always goes by real time; otherwise about the world's.</summary>
    public bool local { get; init; }

    public bool useUnscaledTime { get; init; }

    protected override void OnLateFrame()
    {
        float seconds = local || useUnscaledTime ? Time.RealDelta : Time.Delta;
        Vector3 turn = new Vector3(rot_speed_x, rot_speed_y, rot_speed_z) * seconds;
        if (local)
        {
            Object.Rotate(turn);
        }
        else
        {
            Object.Rotation = Quaternion.Normalize(Quaternion.FromEuler(turn) * Object.Rotation);
        }
    }
}
