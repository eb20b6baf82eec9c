namespace Sundrift.Garage.Rig;

/// <summary>Turns the travel of a drag into the angles of a pivot, within a band of pitch.</summary>
internal sealed class Orbit(float lowestPitch)
{
    private const float HighestPitch = 49.9f;

    // Degrees of yaw and of pitch for one unit of travel.
    private static readonly Vector2 turnPerUnit = new(50, -30);

    private Vector2 pointer;
    private float yaw;
    private float pitch;

    public void Begin(SceneObject pivot, Vector2 at)
    {
        (pointer, yaw, pitch) = (at, pivot.EulerAngles.Y, Scalar.AngleBetween(0, pivot.EulerAngles.X));
        DragTo(at);
    }

    /// <summary>Travel beyond the band is lost, so the view answers at once when the drag turns back.</summary>
    public void DragTo(Vector2 at)
    {
        Vector2 turn = (at - pointer) * turnPerUnit;
        (pointer, yaw, pitch) = (at, yaw + turn.X, Math.Clamp(pitch + turn.Y, lowestPitch, HighestPitch));
    }

    /// <summary>Closes a share of the gap, angle by angle, which keeps the horizon level.</summary>
    public void Ease(SceneObject pivot, float share) => pivot.EulerAngles = new Vector3(
        Scalar.LerpAngle(pivot.EulerAngles.X, pitch, share), Scalar.LerpAngle(pivot.EulerAngles.Y, yaw, share), 0);
}
