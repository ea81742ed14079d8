/*
 * Keeps one queue of ready-made bullets for each kind of shooter and lends them out in turn. The
 * pools likely to be needed are filled at the start from the mission, the purchases and the
 * enemies already placed; any other pool is filled by the first shot that asks for it. Fire takes
 * the bullet at the front of the queue through GetBullet, which moves it to the back, and launches
 * it. The bullet comes back through SetBulletToStorage when its own timer runs out or when its
 * turn comes round again.
 */
using PointsType = Fireteam.Game.CommandPoints.CommandPointsType;

namespace Fireteam.Game;

/// <summary>The level's bullets: a pool for each kind of shooter, parked far away, so that none is made during a fight.</summary>
public class BulletStorage : Component
{
    private const string DudName = "NULL";

    /// <summary>
    /// A template left null leaves its pool empty, and GetBullet then hands out a dud.
    /// </summary>
    public Template? soldierNormalBullet;
    public Template? soldierMachineGunnerBullet;
    public Template? soldierGatlingGunnerBullet;
    public Template? soldierHumveeBullet;
    /// <summary>
    /// A count is both the size of the pool and the most bullets of that kind in flight at once:
    /// with 45, the 46th shot takes back the first.
    /// </summary>
    public int soldierNormalBulletCount = 45;
    public int soldierMachineGunnerBulletCount = 14;
    public int soldierGatlingGunnerBulletCount = 18;
    public int soldierHumveeBulletCount = 20;

    public Template? enemyNormalBullet;
    public Template? enemyEliteBullet;
    public Template? enemySuperiorBullet;
    public Template? enemyGeneralBullet;
    public Template? enemySniperBullet;
    public Template? enemyGatlingGunnerBullet;
    public Template? enemyTechnicalBullet;
    public int enemyNormalBulletCount = 15;
    public int enemyEliteBulletCount = 15;
    public int enemySuperiorBulletCount = 20;
    public int enemyGeneralBulletCount = 5;
    /// <summary>
    /// With a single bullet, a second sniper's shot ends the flight of the first if it is still
    /// under way.
    /// </summary>
    public int enemySniperBulletCount = 1;
    public int enemyGatlingGunnerBulletCount = 30;
    public int enemyTechnicalBulletCount = 10;

    public Vector3 storagePosition = new(999);
    /// <summary>
    /// Set again by OnStart before the squad's pools are chosen, so a value given earlier is lost.
    /// </summary>
    public bool isDrivingMission;

    /// <summary>
    /// Each queue runs from the bullet used longest ago to the one used last. Lent bullets stay in
    /// it, so its length does not tell how many are free.
    /// </summary>
    private readonly Dictionary<BulletShooterType, Queue<SceneObject>> pools = [];

    public enum BulletShooterType
    {
        SoldierNormal,
        SoldierMachineGunner,
        SoldierHumvee,
        EnemyNormal,
        EnemyElite,
        EnemyGeneral,
        EnemySniper,
        EnemyTechnical,
        EnemyGatlingGunner,
        SoldierGatlingGunner,
        EnemySuperior,
    }

    /// <summary>How many bullets a pool holds; 0 until it is built.</summary>
    public int CountOf(BulletShooterType type) => pools.GetValueOrDefault(type)?.Count ?? 0;

    /// <summary>The oldest bullet of a pool, ready to be launched, even if it has to be taken out of the air.</summary>
    public SceneObject GetBullet(BulletShooterType type)
    {
        // Counted before the pool is looked at, so a squad shot that yields only a dud counts too.
        if (type is BulletShooterType.SoldierNormal or BulletShooterType.SoldierMachineGunner
            or BulletShooterType.SoldierGatlingGunner or BulletShooterType.SoldierHumvee)
            PermanentStatistics.bulletsShot++;

        // The bullet goes straight to the back, so the pool never shrinks and the next call gets
        // another one, as long as there are two or more.
        var pool = MakeBullets(type);
        if (pool.TryDequeue(out var bullet))
            pool.Enqueue(bullet);
        if (!bullet.Exists())
            return new SceneObject(DudName).Spawn();

        // Parking first cancels the timers of the last flight; one left running would pull the
        // bullet away in the middle of the new flight.
        SetBulletToStorage(bullet);
        SetInPlay(bullet, true);
        // A hit hides the renderer and parking does not show it again, so it is switched on here.
        bullet.Get<BulletHit>()?.bulletPrefab?.Get<Renderer>()?.Enabled = true;
        return bullet;
    }

    /// <summary>Launches the next bullet of a pool from a barrel turned aside by the shot's spread, and turns the barrel back.</summary>
    public BulletHit? Fire(BulletShooterType type, SceneObject shooter, SceneObject barrel, float spread, float speed,
        float lifeSeconds, bool mayHitWounded = false)
    {
        // Launch copies the barrel's rotation, so the turn must come before it and the turn back
        // after it. A spread of 3 turns the barrel by 3 and then by -3, leaving no drift from shot
        // to shot.
        barrel.Turn(0, spread, 0);
        var bullet = GetBullet(type).Get<BulletHit>();
        bullet?.Launch(shooter, barrel, speed, lifeSeconds, mayHitWounded);
        barrel.Turn(0, -spread, 0);
        return bullet;
    }

    /// <summary>Parks a bullet, ending whatever flight it was on.</summary>
    public void SetBulletToStorage(SceneObject bullet)
    {
        // The collider is switched off before the jump to the parking place, so the bullet does
        // not arrive there able to hit its parked neighbours.
        SetInPlay(bullet, false);
        bullet.Position = storagePosition;
        bullet.Get<BulletHit>()?.ResetBullet();
    }

    /// <summary>
    /// Calling this again adds nothing while the pool is at its full count; the same goes for the
    /// methods like it below.
    /// </summary>
    public void MakeEliteBullets() => MakeBullets(BulletShooterType.EnemyElite);

    public void MakeSuperiorBullets() => MakeBullets(BulletShooterType.EnemySuperior);

    public void MakeGeneralBullets() => MakeBullets(BulletShooterType.EnemyGeneral);

    public void MakeSniperBullets() => MakeBullets(BulletShooterType.EnemySniper);

    public void MakeGatlingGunnerBullets() => MakeBullets(BulletShooterType.EnemyGatlingGunner);

    protected override void OnStart()
    {
        // Must be known before MakeSquadBullets, which reads it. A level without a LevelEndCheck
        // counts as no driving mission.
        isDrivingMission = LevelEndCheck.Find()?.IsDrivingMission() == true;
        MakeSquadBullets();
        if (!MenuProperties.nextMissionIsZombie)
            MakeEnemyBullets();
    }

    /// <summary>
    /// Switches the body, the collider and the BulletHit together, but leaves the position, the
    /// renderer and the flight's data to the callers.
    /// </summary>
    private static void SetInPlay(SceneObject bullet, bool isInPlay)
    {
        if (isInPlay)
            bullet.Get<Body>()?.Wake();
        else
            bullet.Get<Body>()?.Sleep();

        bullet.Get<Collider>()?.Enabled = isInPlay;
        bullet.Get<BulletHit>()?.Enabled = isInPlay;
    }

    /// <summary>
    /// A zombie mission gets the specialists' bullets whether or not any specialist was bought.
    /// </summary>
    private static bool MayJoinSquad(PlayerPurchasedStuff.ItemType specialist) =>
        MenuProperties.nextMissionIsZombie || PlayerPurchasedStuff.GetItemCount(specialist) > 0;

    private void MakeSquadBullets()
    {
        // A driving mission fills the Humvee pool alone; on foot, the normal pool is joined by
        // those of the specialists who may take part.
        MakeBullets(isDrivingMission ? BulletShooterType.SoldierHumvee : BulletShooterType.SoldierNormal);
        if (!isDrivingMission && MayJoinSquad(PlayerPurchasedStuff.ItemType.machineGunner))
            MakeBullets(BulletShooterType.SoldierMachineGunner);
        if (!isDrivingMission && MayJoinSquad(PlayerPurchasedStuff.ItemType.gatlingGunner))
            MakeBullets(BulletShooterType.SoldierGatlingGunner);
    }

    private void MakeEnemyBullets()
    {
        if (Scene.Find(Tags.Technical).Exists())
            MakeBullets(BulletShooterType.EnemyTechnical);
        MakeBullets(BulletShooterType.EnemyNormal);

        // An enemy without a CharacterEnemy adds a null, which matches no entry below. Kinds that
        // arrive later are not seen here; their pools are filled on request.
        var placed = Scene.FindAll(Tags.Enemy).Select(enemy => enemy.Get<CharacterEnemy>()?.commandPointsType).ToHashSet();
        (PointsType Kind, Action Make)[] specialPools =
        [
            (PointsType.SpecialEnemy, MakeEliteBullets),
            (PointsType.SuperiorEnemy, MakeSuperiorBullets),
            (PointsType.EnemyGeneral, MakeGeneralBullets),
            (PointsType.EnemySniper, MakeSniperBullets),
            (PointsType.EnemyGatlingGunner, MakeGatlingGunnerBullets),
        ];
        foreach (var pool in specialPools.Where(pool => placed.Contains(pool.Kind)))
            pool.Make();
    }

    /// <summary>The pool of a type, which is built now if it was not before.</summary>
    private Queue<SceneObject> MakeBullets(BulletShooterType type)
    {
        // The queue is stored even if it stays empty, so callers always get a pool and never null.
        if (!pools.TryGetValue(type, out var pool))
            pools[type] = pool = [];

        // Tops the pool up to its present count: a raised count adds the difference at the next
        // call, a lowered one removes nothing.
        var (template, count) = RecipeOf(type);
        while (template != null && pool.Count < count)
        {
            var bullet = template.Create(storagePosition);
            SetInPlay(bullet, false);
            pool.Enqueue(bullet);
        }

        return pool;
    }

    /// <summary>
    /// A type without an entry gets no template and a count of 0, hence an empty pool.
    /// </summary>
    private (Template? Template, int Count) RecipeOf(BulletShooterType type) => type switch
    {
        BulletShooterType.SoldierNormal => (soldierNormalBullet, soldierNormalBulletCount),
        BulletShooterType.SoldierMachineGunner => (soldierMachineGunnerBullet, soldierMachineGunnerBulletCount),
        BulletShooterType.SoldierGatlingGunner => (soldierGatlingGunnerBullet, soldierGatlingGunnerBulletCount),
        BulletShooterType.SoldierHumvee => (soldierHumveeBullet, soldierHumveeBulletCount),
        BulletShooterType.EnemyNormal => (enemyNormalBullet, enemyNormalBulletCount),
        BulletShooterType.EnemyElite => (enemyEliteBullet, enemyEliteBulletCount),
        BulletShooterType.EnemySuperior => (enemySuperiorBullet, enemySuperiorBulletCount),
        BulletShooterType.EnemyGeneral => (enemyGeneralBullet, enemyGeneralBulletCount),
        BulletShooterType.EnemySniper => (enemySniperBullet, enemySniperBulletCount),
        BulletShooterType.EnemyGatlingGunner => (enemyGatlingGunnerBullet, enemyGatlingGunnerBulletCount),
        BulletShooterType.EnemyTechnical => (enemyTechnicalBullet, enemyTechnicalBulletCount),
        _ => (null, 0),
    };
}
