/*
 * Holds a collider's shape as a centre, a rotation, a half box and a radius, and answers distance,
 * overlap, penetration and ray questions. Points and rays are first turned into the shape's own
 * space, where the box lies along the axes. Overlaps with a sphere come down to a point's
 * distance; other overlaps, and all penetrations, go to Jitter's narrow phase, which calls back
 * for support points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fireteam.Engine;

/// <summary>
/// A convex shape in the world: a box swollen by a radius. With no radius it is a box; with no box, a sphere; with a box
/// that is only tall, a capsule.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfBox, float Radius) : ISupportMappable
{
    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float Thickness => MathF.Min(HalfBox.X, MathF.Min(HalfBox.Y, HalfBox.Z)) + Radius;

    public Bounds Bounds =>
        (new Bounds(default, HalfBox * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)) with { Center = Center }).Grown(Radius);

    /// <summary>
    /// A box grows by its sides, corners staying square, because any radius would send it to the
    /// capsule test, which reads only the half box's Y.
    /// </summary>
    public Solid Swollen(float by) => Radius > 0 ? this with { Radius = Radius + by } : this with { HalfBox = HalfBox + new Vector3(by) };

    /// <summary>The point of the surface that lies furthest in a direction.</summary>
    public Vector3 Extreme(Vector3 direction) => Center + Rotation.Turn(LocalExtreme(Rotation.Inverted.Turn(direction)));

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Rotation.Inverted.Turn(point - Center);
        // The clamped point is the nearest of the box. With half box (0, 0.5, 0) and radius 0.5,
        // the local point (2, 0, 0) is 2 - 0.5 = 1.5 away.
        return MathF.Max(0, local.DistanceTo(Vector3.Clamp(local, -HalfBox, HalfBox)) - Radius);
    }

    public bool Overlaps(in Solid other) =>
        HalfBox == Vector3.Zero ? other.DistanceTo(Center) <= Radius
        : other.HalfBox == Vector3.Zero ? DistanceTo(other.Center) <= other.Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>How deep and in which direction this shape must be pushed to get out of the other.</summary>
    public bool Penetrates(in Solid other, out Vector3 normal, out float depth)
    {
        var touches = NarrowPhase.MprEpa(other, this, other.Rotation, Rotation, other.Center, Center, out _, out _, out var away, out depth);
        normal = away;
        return touches && depth > 0;
    }

    /// <summary>Where a ray from outside enters.</summary>
    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        var inverse = Rotation.Inverted;
        var (origin, direction) = (inverse.Turn(ray.Origin - Center), inverse.Turn(ray.Direction));
        distance = Radius > 0 ? EnterCapsule(origin, direction, out normal) : EnterBox(origin, direction, out normal);
        normal = Rotation.Turn(normal);
        // A miss comes as a negative number or infinity. A ray that starts inside a box gets a
        // negative entry, so it misses too.
        return distance is >= 0 and < float.PositiveInfinity;
    }

    /// <summary>
    /// Stays in the shape's own space, since the narrow phase is given rotation and centre
    /// separately.
    /// </summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = LocalExtreme(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 LocalExtreme(Vector3 direction) => Vector3.CopySign(HalfBox, direction) + direction.Unit * Radius;

    private float EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        // The ray is inside the box from its last entry into a pair of faces to its first exit
        // from one. From x = -3 along +x, a half size of 1 gives entry 2 and exit 4.
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                // A ray parallel to these faces can never come between them from outside; from
                // inside, they set no limit.
                if (MathF.Abs(origin[axis]) > HalfBox[axis])
                    return -1;
                continue;
            }

            var nearFace = MathF.CopySign(HalfBox[axis], -direction[axis]);
            var near = (nearFace - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-nearFace - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
        }

        return enter <= leave ? enter : -1;
    }

    private float EnterCapsule(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        var cap = new Vector3(0, HalfBox.Y, 0);
        normal = default;
        if (origin.DistanceTo(Vector3.Clamp(origin, -cap, cap)) < Radius)
            return -1;

        // Tries the endless cylinder first, seen from above. The flattened direction is not made
        // unit again, so the result is still a distance along the whole ray.
        var distance = EnterBall(origin.Flat, direction.Flat);
        // Written as a negation so that NaN, from a level ray times infinity, also goes on to the
        // caps.
        if (!(MathF.Abs(origin.Y + direction.Y * distance) <= cap.Y))
            distance = MathF.Min(EnterBall(origin - cap, direction), EnterBall(origin + cap, direction));

        var point = origin + direction * distance;
        normal = (point - Vector3.Clamp(point, -cap, cap)).Unit;
        return distance;
    }

    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        // Takes the nearer root: from 3 away, straight at radius 1, b is -3 and the discriminant
        // 1, giving 2. A miss becomes infinity, so that the smaller of two caps is the one hit.
        var distance = a < 1e-10f || discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
        return distance < 0 ? float.PositiveInfinity : distance;
    }
}
