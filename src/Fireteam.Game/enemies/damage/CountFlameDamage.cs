/*
 * Deals flame damage along two separate paths. OnFrame checks living targets once per cooldown,
 * passing each particle's position to CheckHit, which compares it with the target lists; this path
 * needs a carrier, who is named as the source of the hits. OnParticleContact handles objects that
 * a particle touches, with no cooldown: it hits them and moves their fire to the spot that
 * BurnPoint finds. The carrier has to be set through one of the two fields, and which one it is
 * decides who and what can be hurt.
 */
namespace Fireteam.Game;

/// <summary>A flamethrower's flame: it hurts whoever stands near its particles, and sets alight what they touch.</summary>
public sealed class CountFlameDamage : Component
{
    private const CountAreaDamage.DamageType Flamethrower = CountAreaDamage.DamageType.Flamethrower;
    /// <summary>
    /// Dealt for each particle in reach, in place of hitForce.
    /// </summary>
    private const float AnimalHit = 10;
    private const float BurnHeightShare = 0.3f;

    /// <summary>Seconds between two checks of who stands in the flame.</summary>
    public float cooldown = 0.8f;

    /// <summary>The hit of one particle.</summary>
    public float hitForce = 1;

    public float hitPhysicalForceForward = 400;
    public float hitPhysicalForceUp = 300;
    public float hitDistance = 3;
    /// <summary>
    /// Scales the hits on fences as well as those on buildings.
    /// </summary>
    public float hitForceFactorBuildings = 1;
    public float hitForceFactorVehicles = 1;
    public float hitForceFactorExplosiveBarrels = 1;
    public CharacterEnemyFlamer? characterEnemyFlamer;
    public CharacterSoldierFlamer? characterSoldierFlamer;

    private readonly TargetList soldiers = new();
    private readonly TargetList enemies = new();
    private readonly TargetList civilians = new();
    private readonly TargetList civilianSoldiers = new();
    private readonly TargetList animals = new();
    /// <summary>
    /// The flame is checked on the first frame that finds this below zero. With a cooldown of 0.8
    /// and frames of 0.25 seconds it goes to 0.55, 0.3, 0.05 and -0.2, and the fifth frame checks
    /// again.
    /// </summary>
    private float cooldownCounter;

    /// <summary>
    /// The enemy takes precedence if both are set. With neither in existence this is null, and
    /// living targets are not checked.
    /// </summary>
    private SceneObject? Carrier => characterEnemyFlamer.OrNull()?.Owner ?? characterSoldierFlamer.OrNull()?.Owner;

    public void SetCharacterEnemyScript(CharacterEnemyFlamer carrier) => characterEnemyFlamer = carrier;

    public void SetCharacterSoldierScript(CharacterSoldierFlamer carrier) => characterSoldierFlamer = carrier;

    /// <summary>
    /// Soldiers, enemies and animals that arrive later can be passed to the Add methods; the two
    /// civilian lists have none and are filled only here.
    /// </summary>
    public void FindTargets()
    {
        soldiers.Fill(Tags.Soldier);
        enemies.Fill(Tags.Enemy);
        civilians.Fill(Tags.Civilian);
        civilianSoldiers.Fill(Tags.CivilianSoldier);
        animals.Fill(Tags.Animal);
    }

    public void AddTargetSoldier(SceneObject? target) => soldiers.Add(target);

    public void AddTargetEnemy(SceneObject? target) => enemies.Add(target);

    public void AddTargetAnimal(SceneObject? target) => animals.Add(target);

    /// <summary>Hits everybody in reach of one particle. Only an enemy's flame hurts the squad and those in its care.</summary>
    public void CheckHit(Vector3 particlePosition)
    {
        if (Carrier is not { } carrier)
            return;

        if (characterEnemyFlamer.Exists())
        {
            Scorch<CharacterSoldier>(soldiers, particlePosition, carrier);
            Scorch<CharacterCivilian>(civilianSoldiers, particlePosition, carrier);
        }

        Scorch<CharacterEnemy>(enemies, particlePosition, carrier);
        Scorch<CharacterCivilian>(civilians, particlePosition, carrier);
        for (var i = 0; i < animals.Count; i++)
        {
            if (InReach<AnimalBase>(animals[i], particlePosition) is { isDead: false } animal)
                animal.HitAnimal(AnimalHit, carrier, true, CountAreaDamage.DamageType.Flame);
        }
    }

    protected override void OnStart() => FindTargets();

    protected override void OnFrame()
    {
        if (cooldownCounter >= 0 || Carrier is null)
        {
            // The counter also falls while there is no carrier, so once it is below zero a newly
            // set carrier's flame is checked without a wait.
            cooldownCounter -= Clock.FrameTime;
            return;
        }

        cooldownCounter = cooldown;
        var flame = Get<ParticleEmitter>();
        // Each particle hits on its own: a victim in reach of five takes five times hitForce in
        // one check, unless it dies sooner. Without an emitter the comparison with null is false,
        // and the loop does not run.
        for (var i = 0; i < flame?.Count; i++)
            CheckHit(flame.PositionOf(i));
    }

    protected override void OnParticleContact(SceneObject other)
    {
        // Buildings, vehicles and fences burn only from a soldier's flame, while the barrels below
        // burn from either side's.
        if (characterSoldierFlamer.Exists())
            BurnEnemyProperty(other, characterSoldierFlamer.Owner);
        if (other.Tag != Tags.ExplosiveBarrel || other.Get<ExplosiveBarrel>() is not { } barrel)
            return;

        barrel.HitBarrel(hitForce * hitForceFactorExplosiveBarrels, Flamethrower);
        if (BurnPoint(other, Layers.DestructibleBuildings) is { } point)
            barrel.SetFlameParticlePosition(point);
    }

    private void BurnEnemyProperty(SceneObject other, SceneObject soldier)
    {
        // Tag and component must both fit. A broken building loses its tag, so the flame stops
        // hitting it while it waits to become rubble.
        switch (other.Tag, other.Get<Blink>())
        {
            case (Tags.EnemyDestructibleBuilding, BuildingState building):
                building.HitBuilding(hitForce * hitForceFactorBuildings, soldier, Flamethrower);
                if (BurnPoint(other, Layers.DestructibleBuildings) is { } onWall)
                    building.SetFlameParticlePosition(onWall);
                break;
            case (Tags.Tank or Tags.Technical or Tags.MovingBarrack or Tags.Mig, VehicleBase vehicle):
                vehicle.HitVehicle(hitForce * hitForceFactorVehicles, soldier, Flamethrower);
                if (BurnPoint(other, Layers.EnemyVehicles) is { } onHull)
                    vehicle.SetFlameParticlePosition(onHull);
                break;
            case (Tags.DestructibleFence, DestructibleFence fence):
                fence.HitFence(hitForce * hitForceFactorBuildings, Flamethrower);
                if (BurnPoint(other, Layers.PropsAndBuildings) is { } onFence)
                    fence.SetFlameParticlePosition(onFence);
                break;
        }
    }

    /// <summary>Where the flame meets an object, unless something else of its layer is in the way.</summary>
    private Vector3? BurnPoint(SceneObject target, int layer)
    {
        // The aim lies 0.3 of the collider's height above the position, so 3 up for a height of
        // 10; without a collider it is the position itself.
        var aim = target.Position + Vector3.Up * BurnHeightShare * (target.Get<Collider>()?.Bounds.Size.Y ?? 0);
        // Only the given layer is tested, so an object on another layer does not block the line.
        return Physics.CastLine(Owner.Position, aim, out var hit, LayerMask.Of(layer)) && hit.Object == target ? hit.Point : null;
    }

    private void Scorch<T>(TargetList candidates, Vector3 particlePosition, SceneObject carrier) where T : CharacterBase
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            // The carrier is left out because the flame starts close to it. A null from InReach
            // fails the pattern, as a dead victim does.
            if (candidates[i] != carrier && InReach<T>(candidates[i], particlePosition) is { isDead: false } victim)
                victim.HitFrom(carrier, hitForce, Flamethrower, hitPhysicalForceForward, hitPhysicalForceUp);
        }
    }

    /// <summary>
    /// Both sides are squared, so a hitDistance of 3 allows up to 9. Null covers a candidate that
    /// is gone, too far away or without the component.
    /// </summary>
    private T? InReach<T>(SceneObject candidate, Vector3 particlePosition) where T : Component =>
        candidate.Exists() && candidate.Position.SquaredDistanceTo(particlePosition) <= hitDistance.Squared()
            ? candidate.Get<T>()
            : null;
}
