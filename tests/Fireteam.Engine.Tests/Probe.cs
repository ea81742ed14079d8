/*
 * Records the life cycle and contacts of the object it sits on as short texts, and runs the
 * actions a test hangs on its creation, frames and physics steps.
 */
namespace Fireteam.Engine.Tests;

/// <summary>A component that writes down what happens to it.</summary>
internal sealed class Probe(List<string>? diary = null) : Component
{
    /// <summary>
    /// Probes that are given the same list write one common diary, which shows the order of events
    /// across objects.
    /// </summary>
    public List<string> Diary { get; } = diary ?? [];
    public List<string> Contacts { get; } = [];
    public Action? Created { get; init; }
    public Action? EachFrame { get; set; }
    public Action? EachPhysicsStep { get; set; }

    protected override void OnCreate()
    {
        // Written before the callback, so whatever the callback causes comes later in the diary.
        Write("create");
        Created?.Invoke();
    }

    protected override void OnStart() => Write("start");

    /// <summary>
    /// The action may set EachFrame to null while it runs, as it has already been read by then.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPhysicsStep() => EachPhysicsStep?.Invoke();

    protected override void OnDestroy() => Write("destroy");

    protected override void OnTriggerEnter(Collider other) => Contacts.Add($"enter {other.Owner.Name}");

    protected override void OnTriggerExit(Collider other) => Contacts.Add($"exit {other.Owner.Name}");

    protected override void OnCollision(Collision collision) => Contacts.Add($"hit {collision.Other.Owner.Name}");

    private void Write(string step) => Diary.Add($"{step} {Owner.Name}");
}
