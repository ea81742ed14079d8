namespace Fireteam.Engine;

/// <summary>Rotations in degrees. Positive yaw turns +z towards +x; positive pitch tips +z down. In a * b, b acts first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.DegreesToRadians);

    /// <summary>The rotation whose +z points along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit, to.Unit);
        if (axis.Unit == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Around(axis, from.AngleTo(to));
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation.Turn(Vector3.UnitZ);
                var right = rotation.Turn(Vector3.UnitX);
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length()) * Maths.RadiansToDegrees;
                if (MathF.Abs(forward.Y) > 0.999999f)
                    return new(Positive(pitch), Positive(right.Heading - 90), 0);

                var roll = MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y) * Maths.RadiansToDegrees;
                return new(Positive(pitch), Positive(forward.Heading), Positive(roll));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.RadiansToDegrees;
    }

    // Rounding leaves angles a hair below zero, which must not read as a full turn.
    private static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
