namespace Sundrift.Engine.Maths;

/// <summary>The game's rotations: degrees, applied about Z, then X, then Y. Positive yaw turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                float level = float.Hypot(axes.M31, axes.M33);

                // Facing straight up or down, yaw and roll are the same turn; it is all counted as yaw.
                bool isVertical = level < 1e-4f;
                return new Vector3(
                    Degrees(-axes.M32, level),
                    isVertical ? Degrees(-axes.M13, axes.M11) : Degrees(axes.M31, axes.M33),
                    isVertical ? 0 : Degrees(axes.M12, axes.M22));
            }
        }

        public static Quaternion FromEuler(Vector3 degrees)
        {
            Vector3 radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.FromEuler(new Vector3(pitch, yaw, roll));

        public static Quaternion FromYaw(float degrees) => Quaternion.FromEuler(0, degrees, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalised, float.DegreesToRadians(degrees));

        /// <summary>Turns +Z to face along a direction, with +Y as near to up as it can be.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Normalised;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalised;
            if (x == Vector3.Zero)
            {
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z).Normalised;
            }

            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW));
        }

        /// <summary>Degrees between two rotations.</summary>
        public float AngleTo(Quaternion other) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)));

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding leaves an angle of 0 a hair below it, which must not wrap round to 360.
    private static float Degrees(float sine, float cosine)
    {
        float degrees = float.RadiansToDegrees(MathF.Atan2(sine, cosine));
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
