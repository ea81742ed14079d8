using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fireteam.Engine;

/// <summary>What the physics knows of a collider: its place in the broad phase, and the triggers it is in touch with.</summary>
internal sealed class ColliderProxy(Collider collider, PhysicsSystem physics) : IDynamicTreeProxy
{
    public const int NoLayer = -1;

    public Collider Collider => collider;

    /// <summary>The layer whose tree holds the proxy.</summary>
    public int FiledLayer { get; set; } = NoLayer;

    public bool AwaitsFiling { get; set; }
    public bool AwaitsTriggerTest { get; set; }
    public List<ColliderProxy> Touching => field ??= [];

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }

    public void MarkChanged()
    {
        physics.Colliders.MarkChanged(this);
        physics.Triggers.MarkChanged(this);
    }

    /// <summary>Leaves the physics. Its contacts end without an exit, and fire again if it returns into them.</summary>
    public void Withdraw()
    {
        physics.Colliders.Remove(this);
        foreach (var other in Touching)
            other.Touching.Remove(this);
        Touching.Clear();
    }
}
