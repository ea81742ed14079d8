namespace Fireteam.Engine;

/// <summary>
/// The shape of an object for rays and contacts. Two colliders meet if their layers do and neither's object lies within the
/// other's. Triggers need no <see cref="Body"/> to fire.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;

    /// <summary>A trigger reports overlaps and stops nothing. Rays hit it like any other collider.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The upright box around the shape, true at once after a move and for a disabled collider too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The collider's entry in the physics, while it is running.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    internal override bool WatchesPose => true;

    /// <summary>Tests a ray against this collider alone. One that starts inside misses.</summary>
    public bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        var isHit = Enter(ray, maxDistance, 0, out var distance, out var normal) && distance <= maxDistance;
        hit = isHit ? new RayHit(this, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    /// <summary>Lets the two pass through each other until either is switched off.</summary>
    public void Ignore(Collider other)
    {
        ignored ??= [];
        if (!ignored.Contains(other))
            ignored.Add(other);
    }

    internal bool CanMeet(Collider other) =>
        ignored?.Contains(other) != true && other.ignored?.Contains(this) != true
        && !Owner.IsWithin(other.Owner) && !other.Owner.IsWithin(Owner);

    /// <summary>Where a ball of that radius, moving along the ray, first touches.</summary>
    internal abstract bool Enter(in Ray ray, float maxDistance, float radius, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(in Solid solid);

    /// <summary>How a solid must be pushed to get out of this collider.</summary>
    internal abstract bool PushesOut(in Solid solid, out Vector3 normal, out float depth);

    internal override void OnPresenceChanged()
    {
        if (IsRunning)
        {
            (Proxy ??= new ColliderProxy(this, World.Use<PhysicsSystem>())).MarkChanged();
            return;
        }

        ignored?.Clear();
        Proxy?.Withdraw();
    }

    internal override void OnMoved() => Reshape();

    internal override void OnLayerChanged() => Reshape();

    private protected virtual void Reshape()
    {
        if (IsRunning)
            Proxy!.MarkChanged();
    }
}
