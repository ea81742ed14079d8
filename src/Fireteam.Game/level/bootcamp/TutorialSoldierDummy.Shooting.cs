/*
 * Fires a recruit's weapon at shootingTarget while isShooting is set. The recruit's OnFrame calls
 * KeepFiring, which waits out the cooldowns and calls Shoot; Shoot then fires, starts a reload
 * when shootCount is used up, or stops when the target is gone. ShootBullet aims the barrel, hands
 * the bullet to bulletStorage and adds animation, sound and flashes. PrepareWeapon must run first:
 * it fills shootCount and finds the barrel, without which nothing is fired.
 */
namespace Fireteam.Game;

public sealed partial class TutorialSoldierDummy
{
    private const float ShortestRest = 2;
    private const float LongestRest = 6;
    private const float RecoilFadeTime = 0.001f;
    private const float FlashProbeLength = 5;

    public bool isShooting;
    public bool canShoot = true;
    public int maxShootCount = 9999;
    public BulletStorage.BulletShooterType bulletShooterType;
    public float shootingBulletSpeed = 70;
    public float shootingDestroyBullet = 1.5f;
    public float shootingCooldown = 3;
    public float shootingRoundCooldown;
    public float shootingShuffleAngle = 7;
    public float muzzleFlameTime = 0.2f;
    public float shootingEffectTimeInGround = 0.1f;
    public SceneObject? shootingTarget;
    public AudioClip[] shootAudioClips = [];
    public bool useFake3DAudio = true;
    public float fake3DAudioVolumeMaxShoot = 1;
    public float fake3DAudioDistanceMaxShoot = PositionalAudio.DefaultDistance;

    private int shootCount;
    private float shootingCooldownCounter;
    private float shootingRoundCooldownCounter;
    private SceneObject? barrel;
    private SceneObject? muzzleFlame;
    private SceneObject? shootingEffectInGround;
    private ShuffleBag shootingShuffleBag = new();
    private BulletStorage? bulletStorage;
    private SceneObject? audioListener;
    private float barrelAudioOriginalVolume;

    public void StartShooting() => isShooting = true;

    /// <summary>
    /// A random first wait keeps recruits from firing in step.
    /// </summary>
    public void RandomStartShootingCooldown() => shootingCooldownCounter = Dice.Value;

    public void ShootingCooldownCounter() => shootingCooldownCounter -= Clock.FrameTime;

    private void PrepareWeapon()
    {
        shootCount = maxShootCount;
        bulletStorage = Scene.Find<BulletStorage>(Tags.Features);
        audioListener = PositionalAudio.FindListener();
        barrel = Owner.Child(BodyParts.Barrel);
        // Kept as the base from which PlayShot sets the volume of each shot.
        barrelAudioOriginalVolume = barrel?.Get<AudioSource>().ScaleByEffectVolume() ?? 0;
        muzzleFlame = barrel?.Child(BodyParts.MuzzleFlame);
        shootingEffectInGround = Owner.Child(BodyParts.GroundFlash);
        shootingShuffleBag = SpreadBag.Create(shootingShuffleAngle);
    }

    private void KeepFiring()
    {
        // Set when the target is lost; it counts down only once shooting is switched on again,
        // because KeepFiring doesn't run before that.
        if (shootingRoundCooldownCounter > 0)
        {
            shootingRoundCooldownCounter -= Clock.FrameTime;
            return;
        }

        FaceTarget();
        if (shootingCooldownCounter <= 0)
        {
            // Reset even if Shoot starts a reload, and it stands still during the rest: with 3 s,
            // the next shot comes 5 to 9 s after the reload begins.
            shootingCooldownCounter = shootingCooldown;
            Shoot();
        }
        else
        {
            animator?.CrossFade(Clips.ShootIdle);
            ShootingCooldownCounter();
        }
    }

    private void Shoot()
    {
        if (!shootingTarget.Exists())
            (isShooting, shootingRoundCooldownCounter) = (false, shootingRoundCooldown);
        else if (barrel is not null && shootCount > 0)
            ShootBullet(barrel, shootingTarget);
        else if (barrel is not null)
            Run(WaitToReload());
    }

    private IEnumerator<Wait> WaitToReload()
    {
        // With isShooting cleared, KeepFiring doesn't run and so can't start a second reload.
        isShooting = false;
        yield return Wait.Seconds(Dice.Range(ShortestRest, LongestRest));
        (isShooting, shootCount) = (true, maxShootCount);
    }

    private void ShootBullet(SceneObject gun, SceneObject target)
    {
        var spread = shootingShuffleBag.Next();
        // Aims half the collider's height above the target's position, or 1 without a collider.
        // This comes before Fire, which is given the turned barrel.
        gun.LookAt(target.Position + Vector3.Up * (target.Get<Collider>()?.Bounds.HalfSize.Y ?? 1));
        bulletStorage?.Fire(bulletShooterType, Owner, gun, spread, shootingBulletSpeed, shootingDestroyBullet);

        animator?.CrossFade(Clips.Shoot, RecoilFadeTime);
        PlayShot(gun.Get<AudioSource>());
        muzzleFlame.Emit(true);
        After(muzzleFlameTime, () => muzzleFlame.Emit(false));
        FlashGround();
        shootCount--;
    }

    private void PlayShot(AudioSource? sound)
    {
        sound.SetPositionalVolume(
            useFake3DAudio, audioListener, fake3DAudioVolumeMaxShoot, fake3DAudioDistanceMaxShoot, barrelAudioOriginalVolume);
        // With no clips listed, the source's own clip is played.
        sound?.Play(shootAudioClips.Length > 0 ? Dice.Pick(shootAudioClips) : sound.Clip);
    }

    private void FlashGround()
    {
        if (shootingEffectInGround?.Get<Renderer>() is not { } flash)
            return;

        // The turn from the flash's up to the ground's normal is applied on top of its present
        // rotation, so the flash lies along a slope; if no ground is found, it stays as it was.
        if (Surfaces.FindGround(flash.Owner.Position, above: 1, FlashProbeLength, out var ground))
            flash.Owner.Rotation = Rotations.Between(flash.Owner.Up, ground.Normal) * flash.Owner.Rotation;
        flash.Enabled = true;
        After(shootingEffectTimeInGround, () => flash.Enabled = false);
    }
}
