/*
 * Launches a character's grenades and rockets from the prefabs held by soldierShoot; without that
 * component or the prefab, nothing is launched. A grenade is thrown by GrenadeLob and exploded by
 * a timed routine, while a rocket is pushed along its own forward axis and given a limited life.
 */
namespace Fireteam.Game;

public partial class CharacterBase
{
    public virtual void ThrowGrenade(Vector3 startPosition, SceneObject? shooter, Vector3 target, float accuracy)
    {
        if (soldierShoot.OrNull()?.grenadePrefab?.Create(startPosition) is not { } grenade)
            return;

        GrenadeLob.Throw(grenade, shooter, target);
        Run(WaitToExplodeGrenade(GrenadeLob.FuseSeconds, grenade));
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
        // A grenade that has already gone off and been removed is skipped here.
        grenade.OrNull()?.Get<AreaDamage>()?.Explosion();
    }
}
