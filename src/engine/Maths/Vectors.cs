namespace Sundrift.Engine.Maths;

public static class Vectors
{
    private const float ShortestLength = 1e-6f;

    extension(Vector3 vector)
    {
        /// <summary>Unit length, or zero for a vector that has no direction.</summary>
        public Vector3 Normalised => vector.Length() > ShortestLength ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Seen from above: X and Z.</summary>
        public Vector2 Flat => new(vector.X, vector.Z);

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The heading in degrees: 0 along +Z, 90 along +X.</summary>
        public float Yaw => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalised * length : vector;

        /// <summary>Without its part along a unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>Degrees between two directions, 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero for a vector that has no direction.</summary>
        public Vector2 Normalised => vector.Length() > ShortestLength ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Takes a point on the map into the world.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
