namespace Fireteam.Engine;

/// <summary>A box, sphere or capsule that follows its object's pose and scale.</summary>
public abstract class ConvexCollider : Collider
{
    private Solid solid;
    private bool isSolidFresh;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public override Bounds Bounds => Solid.Bounds;

    internal ref readonly Solid Solid
    {
        get
        {
            if (!isSolidFresh)
            {
                var (halfBox, radius) = Measure(Vector3.Abs(Owner.Scale));
                (solid, isSolidFresh) = (new Solid(Owner.ToWorld(Center), Owner.Rotation, halfBox, radius), true);
            }

            return ref solid;
        }
    }

    /// <summary>Whether a point of the world lies inside the shape.</summary>
    public bool Contains(Vector3 point) => Solid.DistanceTo(point) == 0;

    internal override bool Enter(in Ray ray, float maxDistance, float radius, out float distance, out Vector3 normal) =>
        Solid.Swollen(radius).Cast(ray, out distance, out normal) && !IsShrunkAway;

    internal override bool Overlaps(in Solid other) => Solid.Overlaps(other);

    internal override bool PushesOut(in Solid other, out Vector3 normal, out float depth) => other.Penetrates(Solid, out normal, out depth);

    private protected abstract (Vector3 HalfBox, float Radius) Measure(Vector3 scale);

    private protected override void Reshape()
    {
        isSolidFresh = false;
        base.Reshape();
    }

    private bool IsShrunkAway => Solid is { Radius: 0, HalfBox: var half } && half.X * half.Y + half.Y * half.Z + half.Z * half.X == 0;
}
