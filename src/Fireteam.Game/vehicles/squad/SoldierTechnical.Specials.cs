namespace Fireteam.Game;

public sealed partial class SoldierTechnical
{
    private const float GrenadeHeight = 12;
    private const float RocketHeight = 15;
    private const float GrenadeFuse = 6;
    private const float GrenadeSpin = 4000;
    private const float LongestThrow = 60;

    private static SoldierShoot? Armoury => Scene.Find<SoldierShoot>(Tags.Features);

    /// <summary>Lobs a grenade from above the truck.</summary>
    public void ThrowGrenade(Vector3 startPosition, SceneObject? shooter, Vector3 target, float accuracy = 0)
    {
        if (Armoury?.grenadePrefab?.Create(startPosition + Vector3.Up * GrenadeHeight) is not { } grenade)
            return;

        var charge = grenade.Get<AreaDamage>();
        charge?.shooter = shooter;
        if (grenade.Get<Body>() is { } body)
        {
            body.Push(LobForce(grenade.Position, target));
            body.Twist((grenade.Up - grenade.Right) * GrenadeSpin);
        }

        After(GrenadeFuse, () => charge.OrNull()?.Explosion());
    }

    /// <summary>Fires a rocket from above the truck.</summary>
    public void FireBazooka(SceneObject startPointTransform, SceneObject? shooter, Vector3 target, float accuracy = 0)
    {
        var from = startPointTransform.Position + Vector3.Up * RocketHeight;
        var aim = Rotations.Facing(target - from);
        if (Scene.FindNamed("ShootingTargetSpecial") is { } launcher)
            (launcher.Position, launcher.Rotation) = (from, aim);
        if (Armoury is not { bazookaPrefab: { } template } armoury)
            return;

        var rocket = template.Create(from, aim);
        rocket.Get<Body>()?.PushLocally(Vector3.Forward * armoury.bazookaRelativeForce);
        rocket.Get<AreaDamage>()?.shooter = shooter;
        rocket.Destroy(armoury.bazookaExplosionTime);
    }

    /// <summary>Short throws and throws uphill need more than their share of force.</summary>
    private static Vector3 LobForce(Vector3 from, Vector3 target)
    {
        var range = MathF.Min(from.DistanceTo(target), LongestThrow);
        var farness = range * 0.01f;
        var nearness = 1 - farness;
        var climb = Maths.Clamp(target.Y - from.Y, 0, 2.5f);
        var shortBoost = ((range < 30 ? 2500 : 0) + (range < 40 ? 2000 : 0)) * nearness;
        var climbBoost = 400 * climb * (nearness + ((range < 20 ? 8 : 0) + (range < 30 ? 2 : 0)) * farness);
        return (target + Vector3.Up * range - from).Unit * (range / 140 * (6500 + shortBoost + climbBoost));
    }
}
