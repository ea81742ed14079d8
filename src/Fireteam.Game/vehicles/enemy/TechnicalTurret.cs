/*
 * Runs an enemy machine gun frame by frame on top of the targeting, turning and vehicle-stopping
 * of its base class. While idle it only searches; once engaged it turns, tests range and sight,
 * and then either fires or lets the target go. Two countdowns nest here, one between bullets and
 * one between bursts. The target, the shooting flag and the cooldowns are shared with the base
 * class, which must do its own start and frame work first.
 */
namespace Fireteam.Game;

/// <summary>The machine gun on a technical's bed. It fires bursts, even while it is still swinging round.</summary>
public sealed class TechnicalTurret : TurretBase
{
    private static readonly Vector3 ShellPort = new(0.2f, 2.6f, 1.9f);
    private static readonly Vector3 ShellAim = new(2, 2.6f, 1.9f);

    public float ammoSpeed = 70;
    public int maxShootRound = 5;
    public int shootCount;
    public float shootRoundCooldown = 1.5f;
    public float shootRoundCooldownCounter;
    public float shootingShuffleAngle = 7;
    public bool canUseBulletShells = true;
    public BulletHit.BulletShellType bulletShellType;
    public float muzzleFlameTime = 0.2f;
    public float fake3DAudioVolumeMaxShoot = 1;
    public float fake3DAudioDistanceMaxShoot = 75;

    private MachineGun? gun;
    private Technical? technical;

    protected override void OnStart()
    {
        shootCount = maxShootRound;
        base.OnStart();
        // The barrel is found by the base start, so the gun can only be built after it. Without a
        // barrel the gun stays null and Shoot ends the engagement.
        gun = barrel is null ? null : new MachineGun(this, barrel, shootingShuffleAngle, muzzleFlameTime);
        if (canUseBulletShells)
            gun?.EjectShells(bulletShellType, Owner, Owner.ToWorld(ShellPort), Owner.ToWorld(ShellAim));
        technical = Owner.Parent?.Get<Technical>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBattleOn)
            return;

        if (!isShooting)
        {
            Search();
            return;
        }

        levelMusic.OrNull()?.TriggerAction();
        RotateTurret();
        if (target.Exists() && CanReach(target))
            KeepFiring(target);
        else
            GiveUp();
    }

    private bool CanReach(SceneObject victim)
    {
        var (muzzle, point) = ((barrel ?? Owner).Position, AimPoint(victim));
        var distance = muzzle.DistanceTo(point);
        return distance < maxShootingDistance && victim.Has<Collider>() && IsLineClear(muzzle, point, distance);
    }

    private void KeepFiring(SceneObject victim)
    {
        // The request sets isMovePaused at once, so it is made once per fight and its delay is not
        // restarted in every frame.
        if (usePauseMove && !isMovePaused)
            WaitToPauseMove(delayToStopMove);

        // The countdown between bullets stands still while the pause between bursts runs.
        if (shootRoundCooldownCounter > 0)
        {
            shootRoundCooldownCounter -= Clock.FrameTime;
        }
        else if (Countdown.IsDue(ref shootingCooldownCounter, shootingCooldown))
        {
            Shoot(victim);
            // With maxShootRound at 5, the fifth bullet brings the count to 0, which starts the
            // 1.5 second pause and refills the burst.
            if (shootCount <= 0)
                (shootRoundCooldownCounter, shootCount) = (shootRoundCooldown, maxShootRound);
        }
    }

    /// <summary>
    /// Leaves isShooting set: with the target null, RotateTurret clears it in the next frame and
    /// makes the search due at once. A half-spent burst keeps its count.
    /// </summary>
    private void GiveUp()
    {
        (observingCooldownCounter, shootRoundCooldownCounter, shootingCooldownCounter) = (0, 0, shootingCooldown);
        target = null;
        if (isMovePaused)
            WaitToUnpauseMove(delayToStartMove);
    }

    private void Shoot(SceneObject victim)
    {
        if (gun is null || !IsOnScreen || !TargetList.IsLive(victim))
        {
            isShooting = false;
            return;
        }

        var point = victim.Position + VehicleRules.Rise(victim, 0.5f);
        var bullet =
            gun.Fire(BulletStorage.BulletShooterType.EnemyTechnical, point, ammoSpeed, ammoLifeTime, canHitWounded: false);
        // Keeps the bullet from striking the vehicle that carries the gun.
        if (bullet?.Get<Collider>() is { Enabled: true } tip && Owner.Parent?.Get<Collider>() is { Enabled: true } hull)
            tip.Ignore(hull);
        shootCount--;

        gun.PickClip(shootAudioClips);
        gun.Sound.SetPositionalVolume(useFake3DAudio, audioListener, fake3DAudioVolumeMaxShoot, fake3DAudioDistanceMaxShoot,
            barrelAudioOriginalVolume);
        gun.Sound?.Play();
        technical?.ShowHealthBar();
    }
}
