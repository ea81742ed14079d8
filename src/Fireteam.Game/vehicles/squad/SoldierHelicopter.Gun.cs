/*
 * Aims the gunship by turning the whole craft and fires its gun in bursts. A burst needs a target,
 * isShooting and bullets in shootCount; it ends when the target is gone or the count reaches 0.
 * The turn is shared with the flight code, which leaves the heading alone while
 * isLookingShootingTarget is set.
 */
namespace Fireteam.Game;

public sealed partial class SoldierHelicopter
{
    private const float NoseDip = 2;

    /// <summary>Most of a jet's height is its fin.</summary>
    private const float JetAimShare = 0.1f;

    public bool isLookingShootingTarget;
    public bool isShooting;
    public int maxShootCount = 30;
    public int shootCount;
    public BulletStorage.BulletShooterType bulletShooterType;
    public float shootingBulletSpeed = 70;
    public float shootingDestroyBullet = 1.5f;
    public float shootingCooldown = 3;
    public float shootingCooldownCounter;
    public float shootingRoundCooldown;
    public float shootingRoundCooldownCounter;
    public float shootingShuffleAngle = 7;
    public float muzzleFlameTime = 0.2f;
    public SceneObject? shootingTarget;
    public AudioClip[] shootAudioClips = [];
    public bool canHitWounded;
    public bool canUseBulletShells = true;
    public BulletHit.BulletShellType bulletShellType;

    private MachineGun? gun;
    private float barrelAudioOriginalVolume;

    private void MountGun()
    {
        shootCount = maxShootCount;
        if (Owner.Child("Barrel") is not { } barrel)
            return;

        gun = new MachineGun(this, barrel, shootingShuffleAngle, muzzleFlameTime);
        barrelAudioOriginalVolume = gun.Sound.ScaleByEffectVolume();
        if (canUseBulletShells)
            gun.EjectShells(bulletShellType, barrel, barrel.ToWorld(new(0, 0, 0.3f)), barrel.ToWorld(new(-2, 0, 0.6f)));
    }

    private void WorkGun()
    {
        // The height difference is replaced by a fixed dip, so the craft never dives at its
        // target: at 30 units away the nose drops about 4 degrees.
        if (shootingTarget.Exists() && (isLookingShootingTarget || isShooting))
            TurnTowards((shootingTarget.Position - Owner.Position).WithY(-NoseDip));
        if (!isShooting)
            return;

        // This pause is counted only while isShooting is set, so it delays the start of the next
        // burst rather than running between bursts.
        if (shootingRoundCooldownCounter > 0)
            shootingRoundCooldownCounter -= Clock.FrameTime;
        else if (Countdown.IsDue(ref shootingCooldownCounter, shootingCooldown))
            Shoot();
    }

    private void Shoot()
    {
        if (!shootingTarget.Exists())
        {
            isLookingShootingTarget = false;
            EndBurst();
            return;
        }

        // A dead target stops the fire without EndBurst, so no pause follows and the unspent
        // bullets remain. One that is also marked wounded is still shot at.
        if (shootingTarget.Get<CharacterBase>() is { isDead: true, isWounded: false })
            isShooting = false;
        if (!isShooting || gun is null)
            return;

        if (shootCount > 0)
            ShootBullet(gun, shootingTarget);
        // Tested again because the bullet just fired may have been the last, and the burst then
        // ends in the same frame. The count is left at 0, so a new burst needs it refilled or it
        // ends here without a shot.
        if (shootCount > 0)
            return;

        shootingTarget.GetInTree<AttackIndicator>()?.Hide();
        EndBurst();
    }

    private void EndBurst() => (isShooting, shootingRoundCooldownCounter) = (false, shootingRoundCooldown);

    private void ShootBullet(MachineGun cannon, SceneObject target)
    {
        var point = target.Position + VehicleRules.Rise(target, target.Tag == Tags.Mig ? JetAimShare : 0.5f, otherwise: 1);
        cannon.Fire(bulletShooterType, point, shootingBulletSpeed, shootingDestroyBullet, canHitWounded);
        // The leave to hit the wounded holds for one bullet only.
        canHitWounded = false;
        cannon.PickClip(shootAudioClips);
        cannon.Sound.PlayEffect(barrelAudioOriginalVolume);
        shootCount--;
    }
}
