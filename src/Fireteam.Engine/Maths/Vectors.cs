namespace Fireteam.Engine;

/// <summary>The world's axes (x right, y up, z forward) and what the game does with vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1; zero for a zero vector.</summary>
        public Vector3 Unit => vector.LengthSquared() > Tiny ? vector / vector.Length() : Vector3.Zero;

        /// <summary>The vector with its height taken away.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The compass heading in degrees: 0 along +z, 90 along +x.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);
        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);
        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);
        public float SquaredDistanceTo(Vector3 other) => Vector3.DistanceSquared(vector, other);

        public Vector3 Limited(float maxLength) => vector.LengthSquared() > maxLength * maxLength ? vector.Unit * maxLength : vector;

        /// <summary>The unsigned angle to another direction in degrees; 0 if either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;

        /// <summary>The part of the vector that lies along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Unit * Vector3.Dot(vector, axis.Unit);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero for a zero vector.</summary>
        public Vector2 Unit => vector.LengthSquared() > Tiny ? vector / vector.Length() : Vector2.Zero;

        /// <summary>A point of the map as a point of the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
