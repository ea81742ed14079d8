namespace Fireteam.Harness;

/// <summary>What to get on with while nobody is shooting: go to a place, and destroy what stands there, if anything.</summary>
internal readonly record struct Errand(Vector3 Place, SceneObject? Target = null, float Near = 3)
{
    public static Errand? Destroy(SceneObject? target) => target is null ? null : new Errand(target.Position, target);

    public static Errand? Visit(SceneObject? thing, float near = 0) => thing is null ? null : new Errand(thing.Position, Near: near);
}
