/*
 * Keeps the list of touching proxies on both sides of each pair and turns changes to it into news.
 * Proxies queue up through MarkChanged; Find tests the queued ones after the bodies have moved,
 * and Tell then passes the news to both owners. A pair in which neither side changed keeps its
 * contact untested.
 */
namespace Fireteam.Engine;

/// <summary>Finds the trigger overlaps that begin and end in a physics step. Only colliders that changed are looked at.</summary>
internal sealed class TriggerFinder(BroadPhase colliders)
{
    private readonly List<ColliderProxy> changed = [];
    private readonly List<(ColliderProxy Other, float Distance)> met = [];
    private readonly List<(Collider A, Collider B, bool Began)> news = [];

    public void MarkChanged(ColliderProxy proxy)
    {
        if (!proxy.AwaitsTriggerTest)
            changed.Add(proxy);
        proxy.AwaitsTriggerTest = true;
    }

    public void Find()
    {
        colliders.Prepare();
        foreach (var proxy in changed)
        {
            proxy.AwaitsTriggerTest = false;
            // Other shapes, such as the ground, are not tested themselves but are still found by
            // convex ones. A stopped collider has already given up its contacts.
            if (proxy.Collider is ConvexCollider { IsRunning: true } collider)
            {
                FindMet(collider);
                NoteChanges(proxy);
            }
        }

        changed.Clear();
    }

    public void Tell()
    {
        foreach (var (a, b, began) in news)
        {
            // An exit is told regardless, but an enter only if an earlier handler has not switched
            // either side off.
            if (!began)
            {
                Component.TellTriggerExit(a.Owner, b);
                Component.TellTriggerExit(b.Owner, a);
            }
            else if (a.IsRunning && b.IsRunning)
            {
                Component.TellTriggerEnter(a.Owner, b);
                Component.TellTriggerEnter(b.Owner, a);
            }
        }

        news.Clear();
    }

    /// <summary>What the collider overlaps now, and what it crossed on its way if it is fast for its size; nearest first.</summary>
    private void FindMet(ConvexCollider collider)
    {
        met.Clear();
        var partners = Physics.PartnersOf(collider.Owner.Layer);
        // With nothing met, NoteChanges ends whatever contacts are left.
        if (partners == LayerMask.None)
            return;

        ref readonly var solid = ref collider.Solid;
        var travel = collider.Owner.StepMovement;
        var (way, length) = (new Ray(solid.Center - travel, travel), travel.Length());
        var bounds = solid.Bounds;
        // The box covers both ends of the step. The list is the broad phase's own, so nothing in
        // this loop may ask it again.
        foreach (var candidate in colliders.Around(bounds.Including(bounds with { Center = way.Origin }), partners))
        {
            var proxy = (ColliderProxy)candidate;
            var other = proxy.Collider;
            if (!(collider.IsTrigger || other.IsTrigger) || !collider.CanMeet(other))
                continue;

            // A ball of radius 0.5 that moved 3 is swept, one that moved 0.4 only tested where it
            // stands. A sweep that starts inside misses, so the overlap test must follow.
            if (length > solid.Thickness && other.Enter(way, length, solid.Thickness, out var distance, out _) && distance <= length)
                met.Add((proxy, distance));
            else if (other.Overlaps(solid))
                met.Add((proxy, length));
        }

        // Equal distances go by the owner's Id, not by the order the trees gave.
        met.Sort(static (a, b) => (a.Distance, a.Other.Collider.Owner.Id).CompareTo((b.Distance, b.Other.Collider.Owner.Id)));
    }

    private void NoteChanges(ColliderProxy proxy)
    {
        // Runs backwards because removing an entry shifts those after it.
        for (var i = proxy.Touching.Count - 1; i >= 0; i--)
        {
            var other = proxy.Touching[i];
            if (WasMet(other))
                continue;

            proxy.Touching.RemoveAt(i);
            other.Touching.Remove(proxy);
            news.Add((proxy.Collider, other.Collider, false));
        }

        foreach (var (other, _) in met)
        {
            if (proxy.Touching.Contains(other))
                continue;

            proxy.Touching.Add(other);
            // Entered on both sides, so that the other proxy, if queued too, does not report the
            // pair again.
            other.Touching.Add(proxy);
            news.Add((proxy.Collider, other.Collider, true));
        }
    }

    private bool WasMet(ColliderProxy proxy)
    {
        foreach (var (other, _) in met)
        {
            if (other == proxy)
                return true;
        }

        return false;
    }
}
