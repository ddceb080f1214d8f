namespace Brickyard.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    private const float SameRotationDot = 1 - 1e-6f;

    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Near(Vector3.Zero) ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation whose z axis is <paramref name="forward"/>; no rotation for a zero vector.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -SameRotationDot) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            Vector3 across = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, across));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            a.Near(b) ? 0 : 2 * MathF.Acos(MathF.Abs(Quaternion.Dot(a, b))) * Maths.RadToDeg;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float x = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, y and z turn about the same axis: give it all to y.
                return level < 1e-4f
                    ? new Vector3(ToDegrees(x), ToDegrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(ToDegrees(x), ToDegrees(MathF.Atan2(m.M31, m.M33)), ToDegrees(MathF.Atan2(m.M12, m.M22)));
            }
        }

        /// <summary>Equality with a tolerance; the == operator has none.</summary>
        public bool Near(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > SameRotationDot;
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float ToDegrees(float radians) =>
        (radians * Maths.RadToDeg) switch { < -1e-3f and var degrees => degrees + 360, var degrees => MathF.Max(0, degrees) };
}
