namespace Fireteam.Game;

/// <summary>A pooled bullet: it flies straight, damages the first thing it touches and goes back to its pool.</summary>
public partial class BulletHit : Component
{
    public const string TrailName = "bullet_trail";

    /// <summary>The damage. A shooter may scale it for one flight.</summary>
    public float hitForce = 1;
    public float hitPhysicalForceForward = 200;
    public float hitPhysicalForceUp = 100;
    public CountAreaDamage.DamageType damageType = CountAreaDamage.DamageType.Bullet;

    /// <summary>How long the bullet stays, unseen, where it hit, while its effect plays.</summary>
    public float waitTimeToDestroyBullet = 1;

    /// <summary>The child that is seen in flight.</summary>
    public SceneObject? bulletPrefab;

    public SceneObject? shooter;
    public bool isMoving;
    public float speed;
    public bool canHitWounded;
    public bool isCollided;

    private float originalHitForce;
    private float buildingHitForceFactor = 1;
    private float vehicleHitForceFactor = 1;
    private SceneObject? bulletTrail;
    private BulletStorage? bulletStorage;

    public enum BulletShellType
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>Sends a bullet fresh from its pool out of a barrel, for at most <paramref name="lifeSeconds"/>.</summary>
    public void Launch(SceneObject? firedBy, SceneObject barrel, float bulletSpeed, float lifeSeconds, bool mayHitWounded = false)
    {
        Owner.Position = barrel.Position;
        Owner.Rotation = barrel.Rotation;
        (shooter, speed, canHitWounded, isMoving) = (firedBy, bulletSpeed, mayHitWounded, true);
        SetBulletToStorageWait(lifeSeconds);
        ActivateBulletTrail();
    }

    /// <summary>Forgets the last flight, timers included.</summary>
    public void ResetBullet()
    {
        CancelRoutines();
        isCollided = isMoving = canHitWounded = false;
        shooter = null;
        speed = 0;
        hitForce = originalHitForce;
        bulletTrail.Emit(false);
        foreach (var particle in hitParticles)
            particle.Emit(false);
    }

    /// <summary>Parks the bullet after some seconds, unless it hits something first.</summary>
    public void SetBulletToStorageWait(float seconds) =>
        Run(WaitToSetBulletToStorageNoHit(seconds), nameof(WaitToSetBulletToStorageNoHit));

    public void ActivateBulletTrail()
    {
        if (bulletTrail == null)
            FindBulletTrail();

        bulletTrail.Emit(true);
    }

    public void FindBulletTrail() => bulletTrail = Owner.Child(TrailName);

    protected override void OnCreate()
    {
        originalHitForce = hitForce;
        FindBulletTrail();
        bulletTrail?.Get<ParticleEmitter>()?.PlaysOnCreate = false;
        bulletTrail.Emit(false);
    }

    protected override void OnStart()
    {
        buildingHitForceFactor = GameSettings.bulletBuildingHitForceFactor;
        vehicleHitForceFactor = GameSettings.bulletVehicleHitForceFactor;
        bulletStorage = Scene.Find<BulletStorage>(Tags.Features);
        SetUpHitEffects();
    }

    protected override void OnPhysicsStep()
    {
        if (isMoving)
            Owner.MoveLocally(Vector3.Forward * (speed * Clock.PhysicsStep));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollided)
            return;

        isCollided = true;
        Get<Collider>()?.Enabled = false;
        if (other.Get<Blink>() is { } damageable)
            Strike(damageable);
        else
            StrikeByTag(other.Owner);

        isMoving = false;
        bulletPrefab?.Get<Renderer>()?.Enabled = false;
        bulletTrail.Emit(false);
        CancelRoutines(nameof(WaitToSetBulletToStorageNoHit));
        Run(WaitToSetBulletToStorage(waitTimeToDestroyBullet));
    }

    private IEnumerator<Wait> WaitToSetBulletToStorageNoHit(float seconds) => WaitToSetBulletToStorage(seconds);

    private IEnumerator<Wait> WaitToSetBulletToStorage(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bulletStorage.OrNull()?.SetBulletToStorage(Owner);
    }
}
