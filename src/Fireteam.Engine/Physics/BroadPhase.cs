using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fireteam.Engine;

/// <summary>
/// Finds colliders by place. Each layer has a tree of its own, since nearly every question is about a few layers. The
/// answers share one list, which the next question overwrites.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>Up to this length, the box round a ray finds fewer candidates than the endless line through it.</summary>
    private const float ShortRay = 40;

    private readonly DynamicTree?[] trees = new DynamicTree?[32];
    private readonly List<ColliderProxy> changed = [];
    private readonly List<IDynamicTreeProxy> found = [];
    private uint layersInUse;

    public void MarkChanged(ColliderProxy proxy)
    {
        if (!proxy.AwaitsFiling)
            changed.Add(proxy);
        proxy.AwaitsFiling = true;
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.FiledLayer != ColliderProxy.NoLayer)
            trees[proxy.FiledLayer]!.RemoveProxy(proxy);
        proxy.FiledLayer = ColliderProxy.NoLayer;
    }

    public List<IDynamicTreeProxy> Around(in Bounds box, LayerMask mask)
    {
        Prepare();
        for (var layers = mask.Bits & layersInUse; layers != 0; layers &= layers - 1)
            trees[BitOperations.TrailingZeroCount(layers)]!.Query(found, new JBoundingBox(box.Min, box.Max));
        return found;
    }

    public List<IDynamicTreeProxy> Along(in Ray ray, float length, LayerMask mask)
    {
        if (length <= ShortRay)
            return Around(Bounds.Between(ray.Origin, ray.At(length)), mask);

        Prepare();
        for (var layers = mask.Bits & layersInUse; layers != 0; layers &= layers - 1)
            trees[BitOperations.TrailingZeroCount(layers)]!.Query(found, ray.Origin, ray.Direction);
        return found;
    }

    /// <summary>Brings the trees up to date with every move since the last question.</summary>
    public void Prepare()
    {
        found.Clear();
        foreach (var proxy in changed)
        {
            proxy.AwaitsFiling = false;
            if (proxy.Collider.IsRunning)
                File(proxy);
        }

        changed.Clear();
    }

    private void File(ColliderProxy proxy)
    {
        var (bounds, layer) = (proxy.Collider.Bounds.Grown(0.001f), proxy.Collider.Owner.Layer);
        proxy.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        if (layer == proxy.FiledLayer)
        {
            trees[layer]!.Update(proxy);
            return;
        }

        Remove(proxy);
        (trees[layer] ??= new DynamicTree(static (_, _) => false)).AddProxy(proxy, active: false);
        proxy.FiledLayer = layer;
        layersInUse |= 1u << layer;
    }
}
