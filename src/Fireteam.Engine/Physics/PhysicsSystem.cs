/*
 * Runs a step in a fixed order: bodies advance, trigger overlaps are compared, and only then do
 * objects hear of trigger changes and of the collisions noted meanwhile. Handlers therefore see
 * every body already moved.
 */
namespace Fireteam.Engine;

/// <summary>One physics step: bodies move, then collisions and trigger contacts are told.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private readonly List<(Collider Own, Collision Collision)> collisions = [];

    public PhysicsSystem() => Triggers = new TriggerFinder(Colliders);

    public BroadPhase Colliders { get; } = new();
    public TriggerFinder Triggers { get; }
    public List<Body> Bodies { get; } = [];

    public void NoteCollision(Collider own, Collision collision) => collisions.Add((own, collision));

    protected internal override void OnSimulate()
    {
        foreach (var body in Bodies)
            body.Advance(this, Clock.PhysicsStep);
        Triggers.Find();

        Triggers.Tell();
        // A handler must not note a collision: adding to the list during this loop would make it
        // throw.
        foreach (var (own, collision) in collisions)
        {
            Component.TellCollision(own.Owner, collision);
            Component.TellCollision(collision.Other.Owner, collision with { Other = own, Normal = -collision.Normal });
        }

        collisions.Clear();
    }
}
