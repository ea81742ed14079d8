namespace Fireteam.Engine;

/// <summary>
/// Lets an object fly, fall and bounce. The first solid collider of the object itself is its shape, and whatever it strikes
/// stands firm. A kinematic or sleeping body stays where it is put.
/// </summary>
public sealed class Body : Component
{
    private const float PushTime = 1f / Clock.PhysicsStepsPerSecond;
    private const float MaxSpin = 9;
    private const float SpinKeptOnContact = 0.85f;
    private const float SlowestBounce = 2;
    private const float SmallestStride = 0.25f;
    private const int MaxStrides = 12;

    private List<Collider> touching = [];
    private List<Collider> touchedBefore = [];

    public float Mass { get; set; } = 1;

    /// <summary>Air resistance: a falling body ends up at gravity / drag.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed into a surface that the body keeps, 0..1.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;
    public bool UsesGravity { get; set; } = true;
    public bool FreezesRotation { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public bool IsAsleep { get; private set; }

    /// <summary>Switching it on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;

            (Velocity, Spin) = (default, default);
            touching.Clear();
        }
    }

    /// <summary>Every running body.</summary>
    public static ListView<Body> All => new(World.Use<PhysicsSystem>().Bodies);

    /// <summary>Stops the body until it is woken or pushed.</summary>
    public void Sleep() => (IsAsleep, Velocity, Spin) = (true, default, default);

    public void Wake() => IsAsleep = false;

    /// <summary>A force that acts for one step of normal length.</summary>
    public void Push(Vector3 force)
    {
        if (IsKinematic)
            return;

        Velocity += force * PushTime / Mass;
        Wake();
    }

    /// <summary>A force along the object's own axes.</summary>
    public void PushLocally(Vector3 force) => Push(Owner.Rotation.Turn(force));

    /// <summary>A torque about the world's axes that acts for one step.</summary>
    public void Twist(Vector3 torque)
    {
        if (!IsKinematic)
            Spin += torque * PushTime / Mass;
    }

    internal override void OnPresenceChanged()
    {
        var bodies = World.Use<PhysicsSystem>().Bodies;
        if (IsRunning)
            bodies.Add(this);
        else
            bodies.Remove(this);
    }

    internal void Advance(PhysicsSystem physics, float seconds)
    {
        if (IsKinematic || IsAsleep)
            return;

        if (UsesGravity)
            Velocity += Vector3.Down * (Physics.Gravity * seconds);
        Velocity /= 1 + Drag * seconds;
        Spin = FreezesRotation ? Vector3.Zero : Spin.Limited(MaxSpin);
        if (Spin != Vector3.Zero)
            Owner.TurnAround(Spin, Spin.Length() * seconds * Maths.RadiansToDegrees);

        if (FindShape() is { } shape)
            MoveAgainstSolids(physics, shape, seconds);
        else
            Owner.Position += Velocity * seconds;
    }

    private ConvexCollider? FindShape()
    {
        foreach (var component in Owner.Components)
        {
            if (component is ConvexCollider { IsRunning: true, IsTrigger: false } shape)
                return shape;
        }

        return null;
    }

    /// <summary>Moves in strides no longer than the shape is thick, so that it cannot jump a thin wall.</summary>
    private void MoveAgainstSolids(PhysicsSystem physics, ConvexCollider shape, float seconds)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();

        var reach = Velocity.Length() * seconds;
        var strides = Math.Clamp((int)MathF.Ceiling(reach / MathF.Max(shape.Solid.Thickness, SmallestStride)), 1, MaxStrides);
        var nearby = physics.Colliders.Around(shape.Bounds.Grown(reach), Physics.PartnersOf(Owner.Layer));
        for (var stride = 0; stride < strides; stride++)
        {
            Owner.Position += Velocity * (seconds / strides);
            foreach (var candidate in nearby)
            {
                var other = ((ColliderProxy)candidate).Collider;
                if (!other.IsTrigger && shape.CanMeet(other) && other.PushesOut(shape.Solid, out var normal, out var depth))
                    Strike(physics, shape, other, normal, depth);
            }
        }
    }

    private void Strike(PhysicsSystem physics, ConvexCollider shape, Collider other, Vector3 normal, float depth)
    {
        Owner.Position += normal * depth;
        if (!touching.Contains(other))
        {
            touching.Add(other);
            if (!touchedBefore.Contains(other))
                physics.NoteCollision(shape, new Collision(other, shape.Solid.Extreme(-normal), normal, Velocity));
        }

        var approach = -Vector3.Dot(Velocity, normal);
        if (approach <= 0)
            return;

        var slide = Velocity + normal * approach;
        var rebound = approach > SlowestBounce ? approach * Bounce : 0;
        Velocity = Maths.MoveTowards(slide, Vector3.Zero, Friction * (approach + rebound)) + normal * rebound;
        Spin = Maths.MoveTowards(Spin * SpinKeptOnContact, Vector3.Zero, 0.01f);
    }
}
