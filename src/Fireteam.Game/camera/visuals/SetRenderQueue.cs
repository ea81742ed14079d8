namespace Fireteam.Game;

/// <summary>Sets when its object's shared materials are drawn, for everything that uses them, and removes itself.</summary>
public sealed class SetRenderQueue : Component
{
    public int queue = 1;

    /// <summary>A queue for each of the object's renderers. The first overrides <see cref="queue"/>.</summary>
    public int[]? queues;

    protected override void OnStart()
    {
        if (queues is null || Get<Renderer>() is not { } first)
            return;

        first.SharedMaterial.Queue = queue;
        foreach (var (renderer, ownQueue) in Owner.Components.OfType<Renderer>().Zip(queues))
            renderer.SharedMaterial.Queue = ownQueue;
        Destroy();
    }
}
