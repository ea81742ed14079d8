/*
 * Turns the truck's turret to its target, tilts the gun and fires once the aim is close enough and
 * the cooldown is over. The aim point can be moved ahead of trains and their riders, because
 * bullets take time to arrive. The target, the shooting flag and the bullet count are shared
 * state: losing the target or spending the last bullet clears the flag.
 */
namespace Fireteam.Game;

public sealed partial class SoldierTechnical
{
    private const float AimedAngle = 15;

    /// <summary>Nearer than this the gun would tip into the truck's own roof.</summary>
    private const float LeastTiltDistance = 23.5f;

    public bool isShooting;
    public bool isTurretRotating;
    public SceneObject? shootingTarget;
    public int maxShootCount = 5;
    public int shootCount;
    public float shootingCooldown = 5;
    public float shootingCooldownCounter;
    public float shootingShuffleAngle = 7;
    public float shootingAcceptableAngle = 15;
    public float rotateSpeed = 1;
    public float ammoSpeed = 70;
    public float ammoLifeTime = 2;
    public bool canHitWounded;
    public AudioClip[] shootAudioClips = [];
    public bool canUseBulletShells = true;
    public BulletHit.BulletShellType bulletShellType;
    public float muzzleFlameTime = 0.2f;
    public bool usePreShooting;
    public float preShootingCorrectionMinDistance = 30;
    public float preShootingCorrectionMaxDistance = 60;
    public float preShootingMinCorrectionFactorVehicle = 0.5f;
    public float preShootingMinCorrectionFactorCharacter = 0.2f;
    public float preShootingMaxCorrectionFactorCharacter = 1;
    public float preShootingCorrectionMinAngle = 20;
    public float preShootingCorrectionMaxAngle = 120;
    public float preShootingMinCorrection = 12;
    public float preShootingMaxCorrection = 20;

    private SceneObject? gun;
    private MachineGun? machineGun;
    private float barrelAudioOriginalVolume;

    /// <summary>How far ahead of a rolling target to aim: more when it is far, and when it moves away along the barrel.</summary>
    public Vector3 GetPreShootingCorrectionVector(SceneObject target, float minFactor, float maxFactor)
    {
        var distance = Owner.Position.DistanceTo(target.Position);
        // A small angle means that the target moves away along the barrel, a large one that it
        // crosses or approaches.
        var angle = target.Forward.AngleTo((machineGun?.Barrel ?? Owner).Forward);
        var farness = Maths.InverseLerp(preShootingCorrectionMinDistance, preShootingCorrectionMaxDistance, distance);
        var crossing = Maths.InverseLerp(preShootingCorrectionMinAngle, preShootingCorrectionMaxAngle, angle);
        // The ends are swapped so that a small angle gives the longer lead: 20 units at 20
        // degrees, 16 at 70 and 12 at 120.
        var length = Maths.Lerp(preShootingMaxCorrection, preShootingMinCorrection, crossing);
        // At distance 45 the farness is 0.5, so factors of 0.5 and 1 give 0.75, and a length of 16
        // becomes a lead of 12.
        return target.Forward * length * Maths.Lerp(minFactor, maxFactor, farness);
    }

    private void MountGun()
    {
        shootCount = maxShootCount;
        gun = turret?.Child("humvee_gun");
        // Without a barrel machineGun stays null, and Shoot then only clears isShooting.
        if (gun?.Child("barrel") is not { } barrel)
            return;

        machineGun = new MachineGun(this, barrel, shootingShuffleAngle, muzzleFlameTime);
        barrelAudioOriginalVolume = machineGun.Sound.ScaleByEffectVolume();
        var breech = gun.Position + gun.Forward * 0.5f;
        if (canUseBulletShells)
            machineGun.EjectShells(bulletShellType, gun, breech + Owner.Right * 0.2f, breech + gun.Right * 2);
    }

    private void WorkGun()
    {
        if (!shootingTarget.Exists() || turret is null)
        {
            isShooting = isTurretRotating = false;
            return;
        }

        // The turret turns in each call, but the cooldown is touched only once the gun is aimed,
        // so time spent swinging does not count towards the next shot.
        if (!RotateTurret(turret, shootingTarget.Position) || !Countdown.IsDue(ref shootingCooldownCounter, shootingCooldown))
            return;

        Shoot(shootingTarget);
        if (shootCount <= 0)
            isShooting = false;
    }

    /// <summary>Swings towards a point, and snaps onto it once near. Returns whether the gun is aimed.</summary>
    private bool RotateTurret(SceneObject ring, Vector3 point)
    {
        var angle = VehicleRules.SwingTurret(ring, point, shootingAcceptableAngle, rotateSpeed);
        // The rotating flag follows the adjustable angle, while the leave to fire follows the
        // fixed AimedAngle. They agree at the default of 15, but changing the field does not
        // change when the gun fires.
        isTurretRotating = angle >= shootingAcceptableAngle;
        if (angle > AimedAngle)
            return false;

        // Closes the last 15 degrees at once, so that the shots do not trail behind a moving
        // target.
        ring.FaceTowards(point);
        // Squares are compared to match the squared distance. Nearer targets leave the tilt as it
        // was but are still fired at, and a missing gun makes the test false.
        if (gun?.Position.SquaredDistanceTo(point) > LeastTiltDistance.Squared())
            gun.LookAt(point);
        return true;
    }

    private void Shoot(SceneObject target)
    {
        if (machineGun is null)
        {
            isShooting = false;
            return;
        }

        var point = target.Position + Lead(target) + VehicleRules.Rise(target, 0.5f, otherwise: 1);
        machineGun.Fire(BulletStorage.BulletShooterType.SoldierHumvee, point, ammoSpeed, ammoLifeTime, canHitWounded);
        shootCount--;
        // The leave to hit the wounded is used up by this bullet.
        canHitWounded = false;
        machineGun.PickClip(shootAudioClips);
        EffectSounds.PlayOnce(machineGun.Sound?.Clip, barrelAudioOriginalVolume);
    }

    /// <summary>
    /// The first matching case wins, so the switch for leading is tested before the tags. An enemy
    /// counts as a rider only when its parent's parent is the train; the wagon then gives the
    /// direction, since the rider is carried along whichever way he faces. Other targets get no
    /// lead.
    /// </summary>
    private Vector3 Lead(SceneObject target) => target switch
    {
        _ when !usePreShooting => Vector3.Zero,
        { Tag: Tags.TrainContainer } =>
            GetPreShootingCorrectionVector(
                target, preShootingMinCorrectionFactorVehicle, preShootingMaxCorrectionFactorCharacter),
        { Tag: Tags.Enemy, Parent: { Parent.Tag: Tags.TrainParent } wagon } =>
            GetPreShootingCorrectionVector(
                wagon, preShootingMinCorrectionFactorCharacter, preShootingMaxCorrectionFactorCharacter),
        _ => Vector3.Zero,
    };
}
