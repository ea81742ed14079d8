/*
 * Launches the truck's special weapons from high above it, using the prefabs and settings of the
 * squad's shared armoury. The armoury is looked up at each use, and without it or the needed
 * prefab nothing is launched.
 */
namespace Fireteam.Game;

public sealed partial class SoldierTechnical
{
    private const float GrenadeHeight = 12;
    private const float RocketHeight = 15;

    private static SoldierShoot? Armoury => Scene.Find<SoldierShoot>(Tags.Features);

    /// <summary>Lobs a grenade from above the truck.</summary>
    public void ThrowGrenade(Vector3 startPosition, SceneObject? shooter, Vector3 target, float accuracy = 0)
    {
        if (Armoury?.grenadePrefab?.Create(startPosition + Vector3.Up * GrenadeHeight) is not { } grenade)
            return;

        GrenadeLob.Throw(grenade, shooter, target);
        // The grenade may be gone before its fuse runs out, so it is checked again at that time.
        After(GrenadeLob.FuseSeconds, () => grenade.OrNull()?.Get<AreaDamage>()?.Explosion());
    }

    /// <summary>Fires a rocket from above the truck.</summary>
    public void FireBazooka(SceneObject startPointTransform, SceneObject? shooter, Vector3 target, float accuracy = 0)
    {
        var from = startPointTransform.Position + Vector3.Up * RocketHeight;
        var aim = Rotations.Facing(target - from);
        // The launcher object is moved to the firing point even when no rocket can be made.
        if (Scene.FindNamed("ShootingTargetSpecial") is { } launcher)
            (launcher.Position, launcher.Rotation) = (from, aim);
        if (Armoury is not { bazookaPrefab: { } template } armoury)
            return;

        var rocket = template.Create(from, aim);
        // The rocket was created facing its aim, so a push along its own forward axis sends it to
        // the target.
        rocket.Get<Body>()?.PushLocally(Vector3.Forward * armoury.bazookaRelativeForce);
        rocket.Get<AreaDamage>()?.shooter = shooter;
        rocket.Destroy(armoury.bazookaExplosionTime);
    }
}
