namespace Fireteam.Engine;

/// <summary>
/// Questions to the running colliders. Rays hit triggers too, ignore a collider they start inside, and without a mask see
/// every layer but <see cref="LayerMask.RayProofLayer"/>.
/// </summary>
public static class Physics
{
    public const float Gravity = 40;

    private static readonly LayerMask DefaultMask = LayerMask.All.Without(LayerMask.RayProofLayer);

    /// <summary>The nearest hit along a ray.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        hit = default;
        foreach (var proxy in World.Use<PhysicsSystem>().Colliders.Along(ray, maxDistance, mask ?? DefaultMask))
        {
            if (((ColliderProxy)proxy).Collider.Cast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <inheritdoc cref="Cast(Ray, out RayHit, float, LayerMask?)"/>
    public static bool Cast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        Cast(new Ray(origin, direction), out hit, maxDistance, mask);

    /// <summary>The first hit on the way from one point to another.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null) =>
        Cast(from, to - from, out hit, from.DistanceTo(to), mask);

    /// <summary>Fills a list with the colliders whose bounds overlap a box.</summary>
    public static void Gather(Bounds box, List<Collider> found, LayerMask? mask = null)
    {
        found.Clear();
        foreach (var proxy in World.Use<PhysicsSystem>().Colliders.Around(box, mask ?? DefaultMask))
            found.Add(((ColliderProxy)proxy).Collider);
    }

    /// <summary>The layers that one layer meets.</summary>
    public static LayerMask PartnersOf(int layer) => World.Current.Setup.Layers.PartnersOf(layer);
}
