namespace Sundrift.World.Cinematics;

/// <summary>A smooth line through waypoints, for a camera to fly along. Its object also carries the profile.</summary>
public sealed class CameraPath : Component
{
    /// <summary>In the object's own space.</summary>
    public required Vector3[] Waypoints { get; init; }

    /// <summary>The position on the path of its last waypoint; the first is at 0.</summary>
    public int End => Waypoints.Length - 1;

    /// <summary>The world point at a position on the path, by a Catmull-Rom spline.</summary>
    public Vector3 PointAt(float position)
    {
        position = Math.Clamp(position, 0, End);
        int index = Math.Clamp((int)position, 0, Math.Max(End - 1, 0));
        float share = position - index;
        (Vector3 from, Vector3 to) = (Waypoint(index), Waypoint(index + 1));
        Vector3 bend = Vector3.Lerp(Tangent(index), -Tangent(index + 1), share) * share * (1 - share);
        return Object.PointToWorld(Vector3.Lerp(from, to, Scalar.SmoothStep(0, 1, share)) + bend);
    }

    private Vector3 Waypoint(int index) => Waypoints[Math.Clamp(index, 0, End)];

    private Vector3 Tangent(int index) =>
        (Waypoint(index + 1) - Waypoint(index - 1)) / (index == 0 || index == End ? 1 : 2);
}
