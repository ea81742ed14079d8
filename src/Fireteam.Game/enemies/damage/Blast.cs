namespace Fireteam.Game;

/// <summary>One explosion while its damage is being dealt: whom it reaches, and how hard.</summary>
internal sealed record Blast(
    SceneObject Explosion,
    SceneObject? Shooter,
    float Radius,
    float Damage,
    float ReductionDistance,
    CountAreaDamage.DamageType Kind)
{
    private readonly Vector3 center = Explosion.Position;

    public float PushForward { get; init; }

    public float PushUp { get; init; }

    /// <summary>Whether an enemy who caused the blast gets off with a scratch.</summary>
    public bool SparesShooter { get; init; }

    public SceneObject Credited => Shooter ?? Explosion;

    public static Bounds? BodyOrPivot(SceneObject target) => Body(target) ?? new Bounds(target.Position, Vector3.Zero);

    public static Bounds? StandingOrLyingBody(SceneObject target) =>
        Body(target) ?? Body(target.Child(BodyParts.WoundedCollider));

    public float HitAt(float squaredDistance) =>
        CountAreaDamage.GetDamageSectorValue(squaredDistance, Radius, Damage, ReductionDistance);

    public void Strike(CharacterBase character, float hit) =>
        character.HitCharacter(hit, Credited, true, center, PushForward, PushUp, false, Kind);

    /// <summary>
    /// The candidates of one kind with their squared distances. Each is measured only when its turn comes, because a hit can
    /// set off another blast in the meantime.
    /// </summary>
    public IEnumerable<(T Target, float Distance)> Measure<T>(
        IEnumerable<SceneObject> candidates, Func<SceneObject, Bounds?>? extent = null) where T : Component
    {
        foreach (var candidate in candidates)
        {
            if (candidate.OrNull()?.Get<T>() is { } target && (extent ?? Body)(candidate) is { } bounds)
                yield return (target, bounds.SquaredDistanceTo(center));
        }
    }

    /// <summary>The candidates of one kind that are in reach, with the hit that each takes.</summary>
    public IEnumerable<(T Target, float Hit)> Victims<T>(
        IEnumerable<SceneObject> candidates, Func<SceneObject, Bounds?>? extent = null) where T : Component =>
        Measure<T>(candidates, extent).Select(found => (found.Target, Hit: HitAt(found.Distance))).Where(found => found.Hit > 0);

    private static Bounds? Body(SceneObject? target) => target?.Get<Collider>()?.Bounds;
}
