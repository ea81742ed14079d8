namespace Fireteam.Engine;

/// <summary>Holds what is to be destroyed until the end of its last frame.</summary>
internal sealed class Graveyard(World world)
{
    private readonly PriorityQueue<Entity, (double Time, long Order)> doomed = new();
    private long order;

    public void Add(Entity entity, float delay) => doomed.Enqueue(entity, (world.Time + MathF.Max(0, delay), order++));

    public void DestroyDue()
    {
        while (doomed.TryPeek(out var entity, out var due) && (entity.IsGone || due.Time <= world.Time + World.TimeTolerance))
        {
            doomed.Dequeue();
            if (!entity.IsGone)
                entity.DestroyNow();
        }
    }
}
