/*
 * Times a character's fire and launches its bullets. UpdateShooting runs two counters: the pause
 * between bursts, which blocks everything else, and the cool-down between shots, which calls Shoot
 * when it runs out. Shoot checks the screen and the target, ContinueBurst checks the shots left
 * and the line of fire, and ShootBullet aims and fires. A burst ends through CeaseFire, which
 * keeps the target, LoseTarget, which may also stop the walk, or DropTarget, which forgets the
 * target. SetUpWeapon must run before the first shot, as it finds the barrel.
 */
namespace Fireteam.Game;

// Bursts, cool-downs and the single shot.
public partial class CharacterBase
{
    private const float RecoilFadeSeconds = 0.001f;

    /// <summary>
    /// Local to the barrel's parent; ShootBullet moves the barrel here so that the shot starts
    /// above the sandbag.
    /// </summary>
    private static readonly Vector3 BarrelOverSandbag = new(0.532075f, 3.342957f, 4.122499f);

    public SceneObject? shootingTarget;

    /// <summary>The shots of one burst.</summary>
    public int maxShootCount = 9999;
    /// <summary>
    /// Shots left in the burst. SetUpWeapon fills it and ShootBullet takes one off; the pause
    /// between bursts doesn't refill it, which is left to SetShootCount.
    /// </summary>
    public int shootCount;
    public float shootingCooldown = 3;
    public float shootingCooldownCounter;

    /// <summary>The pause between bursts.</summary>
    public float shootingRoundCooldown;
    public float shootingRoundCooldownCounter;

    public BulletStorage.BulletShooterType bulletShooterType;
    public float shootingBulletSpeed = 70;

    /// <summary>A bullet's life in seconds.</summary>
    public float shootingDestroyBullet = 1.5f;
    public float shootingShuffleAngle = 7;
    public ShuffleBag shootingShuffleBag = new();

    /// <summary>Lets the next bullet hit a character that lies wounded.</summary>
    public bool canHitWounded;

    public SceneObject? barrel;
    public SceneObject? sandbag;
    public float sandbagShootingAngle = 90;

    private Vector3 barrelOriginalLocalPosition;

    private bool IsRookie => isSoldier && !isSpecialist;

    /// <summary>
    /// Compares with the sandbag's right side, not its front. The default of 90 accepts the half
    /// circle around that direction.
    /// </summary>
    private bool IsBehindSandbag => sandbag.Exists() && Owner.Forward.AngleTo(sandbag.Right) < sandbagShootingAngle;

    private string AimingClip =>
        isMoving && HasClip(Clips.ShootIdleMove) ? Clips.ShootIdleMove : IsBehindSandbag ? Clips.ShootHighIdle : Clips.ShootIdle;

    public void SetRankSpecificsValues(int shootingRound, float cooldown)
    {
        maxShootCount = shootingRound;
        shootingCooldown = cooldown;
    }

    public void SetShootingTarget(SceneObject? target) => shootingTarget = target;

    public void SetShootCount(int count) => shootCount = count;

    public float GetShootingCooldownCounter() => shootingCooldownCounter;

    /// <summary>Sets the time to the next shot, leaving an enemy's gatling gun time to spin up.</summary>
    public void SetShootingCooldownCounter(float val) => shootingCooldownCounter =
        !isSoldier && gatlingGunnerAudio != null ? MathF.Max(val, gatlingGunnerMinShootingCooldownCounterInShootingStart) : val;

    /// <summary>Counts the time to the next shot down by one frame.</summary>
    public void ShootingCooldownCounter() => shootingCooldownCounter -= Clock.FrameTime;

    /// <summary>
    /// A random first wait keeps characters that start together from firing in step.
    /// </summary>
    public void RandomStartShootingCooldown() => shootingCooldownCounter = Dice.Value;

    /// <summary>One attempt to fire. It ends the burst when that is over, or the target gone, dead or out of sight.</summary>
    public void Shoot()
    {
        if (!IsOnScreenToShoot(GameSettings.EnemyCancelShootingType.Character))
        {
            CeaseFire();
        }
        else if (!shootingTarget.Exists())
        {
            LoseTarget();
            StartPauseBetweenBursts();
        }
        else if (shootingTarget.Get<CharacterBase>() is { isDead: true, isWounded: false })
        {
            LoseTarget();
        }
        else if (barrel.Exists())
        {
            ContinueBurst(shootingTarget);
        }
    }

    /// <summary>Fires one bullet at the shooting target.</summary>
    public void ShootBullet()
    {
        if (!shootingTarget.Exists() || !barrel.Exists())
            return;

        var isHigh = IsBehindSandbag;
        barrel.LocalPosition = isHigh ? BarrelOverSandbag : barrelOriginalLocalPosition;
        // Turning the body carries the barrel along, so the barrel can only be aimed after both
        // its place and the body's direction are set.
        Owner.FaceTowards(shootingTarget.Position);
        barrel.LookAt(AimPointOn(shootingTarget, barrel));

        LaunchBullet(barrel, shootingShuffleBag.Next());
        // The permission covers a single bullet and has to be granted again for the next.
        canHitWounded = false;

        animator?.CrossFade(isHigh ? Clips.ShootHigh : Clips.Shoot, RecoilFadeSeconds);
        ShowShot(barrel);
        shootCount--;
    }

    private void SetUpWeapon()
    {
        shootCount = maxShootCount;
        // A rookie's spread narrows by the upgrade: 7 with an upgrade of 2 gives 5. An angle of 0
        // is left alone, as it would turn negative.
        var accuracy = IsRookie && shootingShuffleAngle != 0 ? GameSettings.upgradeAddedAccuracy : 0;
        shootingShuffleBag = SpreadBag.Create(shootingShuffleAngle - accuracy);
        barrel = Owner.Child(BodyParts.Barrel);
        // Kept because ShootBullet overwrites the barrel's place for shots over a sandbag and
        // needs the way back.
        barrelOriginalLocalPosition = barrel?.LocalPosition ?? default;
        SetUpGatlingGun();
        SetUpShotEffects();
    }

    private void UpdateShooting()
    {
        if (shootingRoundCooldownCounter > 0)
        {
            shootingRoundCooldownCounter -= Clock.FrameTime;
            return;
        }

        if (shootingTarget.Exists())
            Owner.FaceTowards(shootingTarget.Position);

        if (shootingCooldownCounter <= 0)
        {
            // Set before Shoot, which may end the burst and put a gatling gun's longer wait in
            // this counter; setting it afterwards would wipe that out. A cool-down of 3 with a
            // boost factor of 0.5 gives 1.5 seconds.
            shootingCooldownCounter = shootingCooldown * (isSpeedBoost ? speedBoostShootFactor : 1);
            Shoot();
            return;
        }

        animator?.CrossFade(AimingClip);
        ShootingCooldownCounter();
        StartGatlingGunWhenDue();
    }

    /// <summary>
    /// Soldiers fire without a line-of-fire check. An enemy whose line is blocked ceases fire but
    /// keeps its target and its remaining shots, and one that fires shows a health bar, that of its
    /// guarded building if there is one.
    /// </summary>
    private void ContinueBurst(SceneObject target)
    {
        if (shootCount <= 0)
        {
            StartPauseBetweenBursts();
            DropTarget();
        }
        else if (isSoldier)
        {
            ShootBullet();
        }
        else if (HasLineOfFire(target))
        {
            (guardBuildingState.OrNull() ?? (Health)this).ShowHealthBar();
            ShootBullet();
            levelMusic.OrNull()?.TriggerAction();
        }
        else
        {
            CeaseFire();
        }
    }

    private void LaunchBullet(SceneObject from, float spread)
    {
        if (bulletStorage.OrNull()?.Fire(
                bulletShooterType, Owner, from, spread, shootingBulletSpeed, shootingDestroyBullet, canHitWounded) is not { } bullet)
            return;

        if (IsRookie && !MenuProperties.nextMissionIsZombie)
        {
            const PlayerPurchasedStuff.UpgradeType Damage = PlayerPurchasedStuff.UpgradeType.ShootingDamage;
            // The two bonuses multiply: a hit force of 10 with 0.1 from training and 0.2 from the
            // upgrade becomes 13.2.
            bullet.hitForce *= PlayerPurchasedStuff.GetTrainingValue(Damage) + 1;
            bullet.hitForce *= PlayerPurchasedStuff.GetUpgradeValue(Damage) + 1;
        }
    }

    private void CeaseFire()
    {
        isShooting = false;
        StopGatlingGun();
    }

    // The squad walks where the player sent it; everybody else was only walking to get at the target.
    private void LoseTarget()
    {
        CeaseFire();
        isMoving &= isSoldier;
    }

    private void DropTarget()
    {
        // The indicator belongs to the target, so it has to be hidden before the reference is
        // cleared.
        shootingTarget.OrNull()?.Get<AttackIndicator>()?.Hide();
        CeaseFire();
        shootingTarget = null;
    }

    private void StartPauseBetweenBursts()
    {
        shootingRoundCooldownCounter = shootingRoundCooldown;
        // Restarts the shot counter high enough for the motor to spin up once the pause is over,
        // since UpdateShooting doesn't count it down during the pause.
        if (gatlingGunnerAudio != null)
            SetShootingCooldownCounter(gatlingGunnerMinShootingCooldownCounterInShootingStart);
    }
}
