namespace Fireteam.Game;

public partial class CharacterBase
{
    private const float GrenadeFuseSeconds = 6;
    private const float LongestThrow = 60;
    private const float HighestRise = 2.5f;
    private const float GrenadeSpin = 4000;

    /// <summary>The force that lobs a grenade over a distance to a point <paramref name="rise"/> above its start.</summary>
    public static float GrenadeForce(float distance, float rise)
    {
        var reach = MathF.Min(distance, LongestThrow);
        var farness = 0.01f * reach;
        var nearness = 1 - farness;
        var uphill = nearness + (reach < 30 ? 2 * farness : 0) + (reach < 20 ? 8 * farness : 0);
        var shortThrow = (reach < 40 ? 2000 * nearness : 0) + (reach < 30 ? 2500 * nearness : 0);
        return reach / 140 * (6500 + 400 * Maths.Clamp(rise, 0, HighestRise) * uphill + shortThrow);
    }

    public virtual void ThrowGrenade(Vector3 startPosition, SceneObject? shooter, Vector3 target, float accuracy)
    {
        if (soldierShoot.OrNull()?.grenadePrefab?.Create(startPosition) is not { } grenade)
            return;

        grenade.Get<AreaDamage>()?.shooter = shooter;
        if (grenade.Get<Body>() is { } body)
        {
            var distance = startPosition.DistanceTo(target);
            var aimPoint = target + Vector3.Up * MathF.Min(distance, LongestThrow);
            body.Push((aimPoint - startPosition).Unit * GrenadeForce(distance, target.Y - startPosition.Y));
            body.Twist((grenade.Up - grenade.Right) * GrenadeSpin);
        }

        Run(WaitToExplodeGrenade(GrenadeFuseSeconds, grenade));
    }

    /// <summary>Fires a rocket along the forward axis of the start point.</summary>
    public virtual void FireBazooka(SceneObject startPointTransform, SceneObject? shooter, Vector3 target, float accuracy)
    {
        if (soldierShoot.OrNull() is not { bazookaPrefab: { } template } armoury)
            return;

        var rocket = template.Create(startPointTransform.Position, startPointTransform.Rotation);
        rocket.Get<Body>()?.Push(rocket.Forward * armoury.bazookaRelativeForce);
        rocket.Get<AreaDamage>()?.shooter = shooter;
        rocket.Destroy(armoury.bazookaExplosionTime);
    }

    private static IEnumerator<Wait> WaitToExplodeGrenade(float seconds, SceneObject grenade)
    {
        yield return Wait.Seconds(seconds);
        grenade.OrNull()?.Get<AreaDamage>()?.Explosion();
    }
}
