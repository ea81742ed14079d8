/*
 * Answers rays and solids by clearance, the height of a point over the ground at its place,
 * negative underneath. A vertical ray needs one clearance, while any other marches in half-cell
 * steps until it is at or under the ground, then narrows the last step down. A solid is judged by
 * one extreme point and the slope at its centre.
 */
namespace Fireteam.Engine;

/// <summary>A height field, solid underneath. It lies where its heights say, whatever its object's pose.</summary>
public sealed class GroundCollider(HeightField heights) : Collider
{
    private const int Refinements = 14;

    public HeightField Field => heights;

    public override Bounds Bounds => heights.Bounds;

    internal override bool Enter(in Ray ray, float maxDistance, float radius, out float distance, out Vector3 normal)
    {
        // A projectile meets the ground with its middle, so that one skimming a low rise flies on.
        var isHit = ray.Direction.XZ == Vector2.Zero ? Drop(ray, out distance) : March(ray, maxDistance, out distance);
        var point = ray.At(distance).XZ;
        normal = heights.NormalAt(point);
        return isHit && heights.Covers(point);
    }

    internal override bool Overlaps(in Solid solid) => PushesOut(solid, out _, out _);

    internal override bool PushesOut(in Solid solid, out Vector3 normal, out float depth)
    {
        normal = heights.NormalAt(solid.Center.XZ);
        // Clearance is measured straight up, so the normal's Y turns it into depth along the
        // normal: 1 under a 45° slope is about 0.71 deep.
        depth = -Clearance(solid.Extreme(-normal)) * normal.Y;
        return depth > 0 && heights.Covers(solid.Center.XZ);
    }

    private float Clearance(Vector3 point) => point.Y - heights.HeightAt(point.XZ);

    private bool Drop(in Ray ray, out float distance)
    {
        distance = Clearance(ray.Origin);
        return distance >= 0 && ray.Direction.Y < 0;
    }

    private bool March(in Ray ray, float maxDistance, out float distance)
    {
        var bounds = heights.Bounds;
        // A falling ray skips the empty air above the highest sample: from 30 down to 10 at a Y of
        // -0.5, it starts at 40.
        var above = ray.Direction.Y < 0 ? MathF.Max(0, (bounds.Max.Y - ray.Origin.Y) / ray.Direction.Y) : 0;
        var end = MathF.Min(maxDistance, ray.Origin.DistanceTo(bounds.Center) + bounds.HalfSize.Length());
        distance = 0;
        if (Clearance(ray.Origin) < 0)
            return false;

        // A ray that does not fall cannot come back down, so it gives up once above the highest
        // sample.
        while (above < end && (ray.Direction.Y < 0 || ray.At(above).Y <= bounds.Max.Y))
        {
            var next = MathF.Min(above + heights.CellSize / 2, end);
            if (Clearance(ray.At(next)) <= 0)
            {
                distance = Refine(ray, above, next);
                return true;
            }

            above = next;
        }

        return false;
    }

    private float Refine(in Ray ray, float above, float below)
    {
        // The ray is clear at one end and in the ground at the other throughout; 14 halvings cut
        // the step to 1/16384.
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (above + below) / 2;
            (above, below) = Clearance(ray.At(middle)) > 0 ? (middle, below) : (above, middle);
        }

        return below;
    }
}
