namespace Fireteam.Harness;

/// <summary>What the autopilot reads from the scene. It never writes to it.</summary>
internal static class Field
{
    public const float MuzzleHeight = 2.6f;

    private static readonly string[] ArmedTags = [Tags.Enemy, Tags.Tank, Tags.Technical, Tags.MovingBarrack];

    /// <summary>The soldiers, the gunship or the gun vehicle.</summary>
    public static List<SceneObject> Squad => [.. Scene.FindAll(Tags.Soldier), .. Scene.FindAll(Tags.SoldierVehicle)];

    /// <summary>The middle of the squad, or where its leader is when it has come apart.</summary>
    public static Vector3 Here
    {
        get
        {
            var squad = Squad;
            if (squad.Count == 0)
                return default;

            var leader = CameraFollowTarget.Find()?.target.OrNull() is { } followed && squad.Contains(followed) ? followed : squad[0];
            return leader.Position;
        }
    }

    public static bool IsOnFoot => Scene.Find<CharacterSoldier>(Tags.Soldier) is not null;

    public static bool IsWalking => Scene.FindAll(Tags.Soldier).Any(soldier => soldier.Get<CharacterSoldier>() is { isMoving: true });

    /// <summary>The share of its hit points that the squad has left.</summary>
    public static float Fitness => Squad.Select(unit => unit.Get<Health>()).OfType<Health>().ToList() is { Count: > 0 } bodies
        ? bodies.Sum(body => body.hitPoints) / bodies.Sum(body => body.originalHitPoints)
        : 1;

    /// <summary>All that can shoot back. A guard stands for his building, since he goes only with it.</summary>
    public static IEnumerable<SceneObject> Hostiles => Tagged(ArmedTags)
        .Concat(Tagged(Tags.EnemyGuard).Select(guard => guard.Parent).OfType<SceneObject>())
        .Concat(Tagged(Tags.Animal).Where(animal => animal.Has<HuntingChicken>()))
        .Where(IsStanding)
        .Distinct();

    /// <summary>Where something of the enemy's is about to blow up.</summary>
    public static IEnumerable<Vector3> Blasts => Tagged(Tags.Grenade, Tags.ArtilleryAmmo)
        .Select(thing => thing.Get<AreaDamage>()).OfType<AreaDamage>()
        .Where(bomb => bomb.IsRunning && (bomb.isMoving || bomb.Owner.Position.Y < Here.Y + 8))
        .Select(bomb => bomb.isMoving ? ImpactOf(bomb) : bomb.Owner.Position);

    /// <summary>Where the enemy's vehicles are about to run somebody over.</summary>
    public static IEnumerable<Vector3> Lanes => Tagged(Tags.Tank, Tags.Technical, Tags.MovingBarrack)
        .Where(vehicle => vehicle.Get<VehicleMove>() is { isMoving: true, isDead: false })
        .SelectMany(vehicle => new[] { vehicle.Position + vehicle.Forward * 8, vehicle.Position + vehicle.Forward * 18 });

    public static IEnumerable<SceneObject> Tagged(params string[] tags) => tags.SelectMany(tag => Scene.FindAll(tag));

    public static bool IsStanding(SceneObject? thing) =>
        thing.Exists() && thing.Get<Health>() is { hitPoints: > 0 } and not CharacterBase { isDead: true };

    public static float DistanceTo(Vector3 place) => (place - Here).Flat.Length();

    public static SceneObject? Nearest(IEnumerable<SceneObject?> things) =>
        things.Select(thing => thing.OrNull()).OfType<SceneObject>().MinBy(thing => DistanceTo(thing.Position));

    public static Vector3 MiddleOf(SceneObject thing) => thing.Get<Collider>()?.Bounds.Center ?? thing.Position;

    /// <summary>What a bullet from a place would strike first on its way to a target; the target itself if nothing.</summary>
    public static SceneObject FirstInLine(Vector3 from, SceneObject target) =>
        Physics.CastLine(from + Vector3.Up * MuzzleHeight, MiddleOf(target), out var hit, Physics.PartnersOf(Layers.SoldierBullets))
        && !hit.Object.IsWithin(target) && hit.Object.Layer != Layers.Enemies
            ? hit.Object
            : target;

    public static bool IsFiringAt(SceneObject target) => Squad.Exists(unit =>
        (unit.Get<CharacterSoldier>() is { isShooting: true, shootCount: > 0 } soldier && soldier.shootingTarget == target)
        || (unit.Get<SoldierTechnical>() is { isShooting: true } vehicle && vehicle.shootingTarget == target)
        || (unit.Get<SoldierHelicopter>() is { isShooting: true } gunship && gunship.shootingTarget == target));

    private static Vector3 ImpactOf(AreaDamage shell) =>
        shell.Owner.Position + shell.Owner.Forward * ((shell.moveToYPosition - shell.Owner.Position.Y) / shell.Owner.Forward.Y);
}
