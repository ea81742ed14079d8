/*
 * Resolves an explosion in one pass: AreaDamage packs its arguments into a Blast, and each helper
 * asks that Blast which candidates it reaches and passes on the hit value. OnStart must have run
 * first, because it fills the arrays of lasting kinds; the squad, enemies, animals and grenades
 * are searched for at each blast. The squad's side is hit only while isLevelGameOn is set, and a
 * zombie's blast ends there. Mines, grenades and barrels react after delayTime through coroutines,
 * and a barrel that breaks calls AreaDamage again, which is how a chain spreads.
 */
namespace Fireteam.Game;

/// <summary>Turns every explosion of a level into hits on whatever stands in its reach.</summary>
public sealed class CountAreaDamage : Component
{
    /// <summary>A blast sets off live grenades up to this many of its radii away.</summary>
    private const float GrenadeChainReach = 1.2f;

    /// <summary>The source that the squad's hurt sounds share.</summary>
    public Template? soldiersAreaDamageAudio;

    /// <summary>Seconds until a blast sets off the mines, grenades and barrels near it.</summary>
    public float delayTime = 0.3f;

    // These kinds are all on the field from the start, so they are looked up once.
    private SceneObject[] civilians = [];
    private SceneObject[] civilianSoldiers = [];
    private SceneObject[] buildings = [];
    private SceneObject[] mines = [];
    private SceneObject[] tanks = [];
    private SceneObject[] technicals = [];
    private SceneObject[] trainContainers = [];
    private SceneObject[] movingBarracks = [];
    private SceneObject[] migs = [];
    private SceneObject[] fences = [];
    private SceneObject[] barrels = [];
    private SceneObject[] snowmans = [];
    private SceneObject[] targetBoards = [];
    private SceneObject[] repairBoxes = [];

    /// <summary>What a hit came from.</summary>
    public enum DamageType
    {
        Grenade,
        Bazooka,
        EnemyAirStrike,
        SoldierAirStrike,
        Dynamite,
        Mine,
        TankAmmo,
        ExplosiveBarrel,
        SuicideExplosion,
        Bullet,
        AngryChicken,
        VehicleKillZone,
        TechnicalBullet,
        /// <summary>
        /// AreaDamage returns after the squad's side for this kind, so enemies, civilians,
        /// buildings and props stay unhurt.
        /// </summary>
        Zombie,
        EnemyGrenade,
        /// <summary>
        /// Carried by the repeated hits of something that is already burning and by a
        /// flamethrower's hits on animals; the flame's other hits carry Flamethrower.
        /// </summary>
        Flame,
        Flamethrower,
        FlamethrowerExplosion,
        None,
    }

    /// <summary>The running level's service, if it has one.</summary>
    public static CountAreaDamage? Find() => Scene.Find<CountAreaDamage>(Tags.Features);

    /// <summary>
    /// The hit value at a squared distance: full inside the radius, then easing out. Only positive values count.
    /// </summary>
    public static float GetDamageSectorValue(float distance, float radius, float damage, float reductionDistance)
    {
        if (distance <= radius.Squared())
            return damage;
        if (distance > (radius + reductionDistance).Squared())
            return 0;

        // Here t runs from 0 at the radius to 2 at a squared distance of radius² +
        // reductionDistance². With radius 4, reductionDistance 4 and damage 10, a squared distance
        // of 16 gives 10, 24 gives t = 1 and 5, and 32 gives t = 2 and 0. From there to the
        // cut-off at 64 the result is negative, so a caller must drop it. A reductionDistance of 0
        // does not reach this division, as the two tests above then cover both sides of the
        // radius.
        var t = 2 * (distance - radius.Squared()) / reductionDistance.Squared();
        return t < 1 ? damage - damage / 2 * t * t * t : -damage / 2 * (t - 2) * (t - 2) * (t - 2);
    }

    /// <summary>Deals the damage of one explosion, kind by kind.</summary>
    public void AreaDamage(
        SceneObject explosion,
        SceneObject? shooter,
        float radius,
        float damage,
        float reductionDistance,
        float explosionPhysicalForceForward,
        float explosionPhysicalForceUp,
        bool smallDamageForShooter,
        DamageType damageType)
    {
        // A shooter that no longer exists is passed on as null, so the helpers need no more than a
        // null check.
        var blast = new Blast(explosion, shooter.OrNull(), radius, damage, reductionDistance, damageType)
        {
            PushForward = explosionPhysicalForceForward,
            PushUp = explosionPhysicalForceUp,
            SparesShooter = smallDamageForShooter,
        };
        if (LevelStatics.isLevelGameOn)
            HitSquadSide(blast);
        if (damageType == DamageType.Zombie)
            return;

        HitEnemies(blast);
        HitCivilians(blast);
        foreach (var (building, hit) in blast.Victims<BuildingState>(buildings))
            building.HitBuilding(hit, explosion, damageType);
        // This only starts waits, so the explosions that follow come after the remaining hits of
        // this one.
        SetOffExplosives(blast);
        SceneObject[] vehicles = [.. tanks, .. technicals, .. trainContainers, .. movingBarracks, .. migs];
        foreach (var (vehicle, hit) in blast.Victims<VehicleBase>(vehicles))
            vehicle.HitVehicle(hit, explosion, damageType);
        foreach (var (animal, hit) in blast.Victims<AnimalBase>(Scene.FindAll(Tags.Animal)))
            animal.HitAnimal(hit, explosion, true, damageType);
        HitProps(blast);
    }

    protected override void OnStart()
    {
        soldiersAreaDamageAudio?.Create(Vector3.Zero);
        // These are snapshots: an object of one of these kinds that appears later is not in its
        // array, and AreaDamage passes it by.
        civilians = [.. Scene.FindAll(Tags.Civilian)];
        civilianSoldiers = [.. Scene.FindAll(Tags.CivilianSoldier)];
        buildings = [.. Scene.FindAll(Tags.EnemyDestructibleBuilding)];
        mines = [.. Scene.FindAll(Tags.Mine)];
        tanks = [.. Scene.FindAll(Tags.Tank)];
        technicals = [.. Scene.FindAll(Tags.Technical)];
        trainContainers = [.. Scene.FindAll(Tags.TrainContainer)];
        movingBarracks = [.. Scene.FindAll(Tags.MovingBarrack)];
        migs = [.. Scene.FindAll(Tags.Mig)];
        fences = [.. Scene.FindAll(Tags.DestructibleFence)];
        barrels = [.. Scene.FindAll(Tags.ExplosiveBarrel)];
        snowmans = [.. Scene.FindAll(Tags.Snowman)];
        targetBoards = [.. Scene.FindAll(Tags.TargetBoard)];
        repairBoxes = [.. Scene.FindAll(Tags.RepairBox)];
    }

    private static void HitSquadSide(Blast blast)
    {
        foreach (var (soldier, hit) in blast.Victims<CharacterSoldier>(Scene.FindAll(Tags.Soldier), Blast.BodyOrPivot))
            blast.Strike(soldier, hit);
        foreach (var (vehicle, hit) in blast.Victims<SoldierTechnical>(Scene.FindAll(Tags.SoldierVehicle), Blast.BodyOrPivot))
            vehicle.HitVehicle(hit, blast.Explosion, blast.Kind);
        // A blast without a shooter, such as a barrel's, or one that a soldier caused leaves the
        // defended targets alone.
        if (blast.Shooter is null || blast.Shooter.Has<CharacterSoldier>())
            return;

        foreach (var (target, hit) in blast.Victims<EnemiesTarget>(Scene.FindAll(Tags.EnemiesTarget), Blast.BodyOrPivot))
            target.HitTarget(hit, blast.Explosion, blast.Kind);
    }

    private static void HitEnemies(Blast blast)
    {
        foreach (var (enemy, distance) in blast.Measure<CharacterEnemy>(Scene.FindAll(Tags.Enemy), Blast.StandingOrLyingBody))
        {
            // The spared shooter still takes a hit, but that of an enemy bullet in place of the
            // value for its distance.
            var isSpared = blast.SparesShooter && enemy.Owner == blast.Shooter;
            var hit = isSpared ? GameSettings.enemyBulletHitForce : blast.HitAt(distance);
            if (hit > 0)
                blast.Strike(enemy, hit);
        }
    }

    private void HitCivilians(Blast blast)
    {
        // Civilian soldiers are exposed under the same condition as the squad; other civilians can
        // be hurt at any time.
        var exposed = LevelStatics.isLevelGameOn ? civilians.Concat(civilianSoldiers) : civilians;
        foreach (var (civilian, hit) in blast.Victims<CharacterCivilian>(exposed, Blast.StandingOrLyingBody))
            blast.Strike(civilian, hit);
    }

    private void SetOffExplosives(Blast blast)
    {
        // The hit value is ignored: a mine among the victims goes off however weak the blast is
        // there.
        foreach (var (mine, _) in blast.Victims<AreaDamage>(mines))
        {
            if (!mine.isExploded)
                Run(WaitToAreaDamage(delayTime, mine));
        }

        // Grenades are measured instead of hit because they have a reach of their own, apart from
        // the damage falloff. Distances are squared: a radius of 4 reaches 4.8, so a grenade goes
        // off below 23.04.
        foreach (var (grenade, distance) in blast.Measure<AreaDamage>(Scene.FindAll(Tags.Grenade)))
        {
            if (!grenade.isExploded && distance < (GrenadeChainReach * blast.Radius).Squared())
                Run(WaitToAreaDamage(delayTime, grenade));
        }
    }

    private void HitProps(Blast blast)
    {
        foreach (var (fence, hit) in blast.Victims<DestructibleFence>(fences))
            fence.HitFence(hit, blast.Kind);
        // The strength is worked out now but delivered after the delay, which keeps a neighbour's
        // own AreaDamage from running inside this loop.
        foreach (var (barrel, hit) in blast.Victims<ExplosiveBarrel>(barrels))
            Run(WaitToBarrel(delayTime, barrel, hit, blast.Kind));
        foreach (var (box, hit) in blast.Victims<RepairBox>(repairBoxes))
            box.HitBox(hit, blast.Credited, blast.Kind);
        foreach (var (snowman, hit) in blast.Victims<Snowman>(snowmans))
            snowman.HitSnowman(hit, blast.Kind);
        foreach (var (board, hit) in blast.Victims<TargetBoard>(targetBoards))
            board.HitBoard(hit, blast.Kind);
    }

    private static IEnumerator<Wait> WaitToAreaDamage(float seconds, AreaDamage areaDamage)
    {
        yield return Wait.Seconds(seconds);
        // The mine or grenade may have been removed during the wait, so its existence is checked
        // again before it is set off.
        areaDamage.OrNull()?.Explosion();
    }

    private static IEnumerator<Wait> WaitToBarrel(
        float seconds, ExplosiveBarrel explosiveBarrel, float damage, DamageType damageType)
    {
        yield return Wait.Seconds(seconds);
        explosiveBarrel.OrNull()?.HitBarrel(damage, damageType);
    }
}
