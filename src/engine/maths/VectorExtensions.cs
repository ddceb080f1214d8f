namespace Brickyard.Engine;

/// <summary>What the standard vectors lack. Space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float Tolerance = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>In degrees, 0..180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Maths.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Maths.RadToDeg;
    }

    extension(Vector3 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>Equality with a tolerance; the == operator has none.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Equality with a tolerance; the == operator has none.</summary>
        public bool Near(Vector2 other) => Vector2.DistanceSquared(vector, other) < Tolerance * Tolerance;
    }
}
