/*
 * Files each component under the callbacks it overrides, so that a step visits no others. New
 * components also wait in a queue for their start, which Run empties before its pass. Finished
 * ones stay listed until DropFinished, so no index shifts while Run is looping.
 */
namespace Fireteam.Engine;

/// <summary>Calls the components' start, frame and physics steps in the order in which they were created.</summary>
internal sealed class Scheduler
{
    private static readonly Predicate<Component> IsFinished = component => component.IsFinished;

    private readonly List<Component> all = [];
    private readonly Dictionary<Callback, List<Component>> loops = new()
    {
        [Callback.PhysicsStep] = [],
        [Callback.Frame] = [],
        [Callback.LateFrame] = [],
    };

    /// <summary>
    /// The queue does not keep equal priorities in order, so the arrival number breaks ties: (0, 4)
    /// starts before (0, 5).
    /// </summary>
    private readonly PriorityQueue<Component, (int StartOrder, long Arrival)> awaitingStart = new();
    private long arrivals;
    private bool hasLosses;

    public ListView<Component> All => new(all);

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var (callback, loop) in loops)
        {
            if (component.Overrides(callback))
                loop.Add(component);
        }
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component, (component.StartOrder, arrivals++));

    public void NoteLoss() => hasLosses = true;

    public void StartPending()
    {
        // A component queued by another's start step is started in this same call.
        while (awaitingStart.TryDequeue(out var component, out _))
            component.StartIfRunning();
    }

    public void Run(Callback callback)
    {
        StartPending();
        var loop = loops[callback];
        // A component added during the pass is reached, but skipped unless it has started.
        for (var i = 0; i < loop.Count; i++)
        {
            if (loop[i] is { IsRunning: true, IsStarted: true } component)
                component.Call(callback);
        }
    }

    public void DropFinished()
    {
        if (!hasLosses)
            return;

        hasLosses = false;
        all.RemoveAll(IsFinished);
        foreach (var loop in loops.Values)
            loop.RemoveAll(IsFinished);
    }
}
