/*
 * Serves the triangles of a CollisionMesh, both to rays and, through its support mapping, to the
 * solver's convex tests. Nothing here depends on winding.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sundrift.Engine.Physics.Geometry;

/// <summary>A triangle with two solid sides.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Neighbours overlap by this share, so that no ray slips down the edge between them.</summary>
    public const float EdgeTolerance = 1e-3f;

    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalised;

    public Vector3 NormalTowards(Vector3 point) => Vector3.Dot(Normal, point - A) < 0 ? -Normal : Normal;

    public bool Cast(Ray ray, out float distance)
    {
        (Vector3 first, Vector3 second, Vector3 offset) = (B - A, C - A, ray.Origin - A);
        Vector3 across = Vector3.Cross(ray.Direction, second);
        Vector3 beside = Vector3.Cross(offset, first);
        // A ray parallel to the plane divides by zero; the infinities or NaN that follow fail the
        // comparisons below, so it counts as a miss. The sign is not tested, which lets both sides
        // be hit.
        float scale = 1 / Vector3.Dot(first, across);
        (float u, float v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(ray.Direction, beside) * scale);
        distance = Vector3.Dot(second, beside) * scale;
        // u and v are the shares of the way along AB and AC: (0.5, 0.5) lies on edge BC, and a sum
        // of 1.0005 still hits.
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance
            && distance > 0 && distance <= ray.Length;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = Centre;
}
