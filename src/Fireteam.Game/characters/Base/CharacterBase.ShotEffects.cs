/*
 * Gives a character's shot its sound, muzzle flame, shell particles and ground flash.
 * SetUpShotEffects has to run first, once barrel, isSoldier and bulletShooterType are set, because
 * it looks up the parts and places the shells by those values. ShowShot then starts the effects of
 * one shot and leaves two timed routines to switch the flame and the flash off again. A missing
 * flame or flash is skipped.
 */
namespace Fireteam.Game;

// What a shot looks and sounds like.
public partial class CharacterBase
{
    /// <summary>
    /// The ray starts 1 above the flash and is 5 long, so it finds ground down to 4 below the
    /// flash.
    /// </summary>
    private const float GroundFlashRayHeight = 1;
    private const float GroundFlashRayLength = 5;

    public AudioClip[] shootAudioClips = [];
    /// <summary>
    /// Base volume handed over with each shot; it stays 0 when the barrel has no audio source.
    /// </summary>
    public float barrelAudioOriginalVolume;
    public float fake3DAudioVolumeMaxShoot = 1;
    public float fake3DAudioDistanceMaxShoot = 75;

    public SceneObject? muzzleFlame;
    public float muzzleFlameTime = 0.2f;
    public SceneObject? shootingEffectInGround;
    public float shootingEffectTimeInGround = 0.1f;

    /// <summary>
    /// Read at set-up as well as at each shot, so switching it on later does not create the
    /// particles.
    /// </summary>
    public bool canUseBulletShells = true;
    public BulletHit.BulletShellType bulletShellType;
    public SceneObject? bulletShellParticle;

    /// <summary>Where shells leave the gun and the point they fly towards, along the gun's own axes.</summary>
    private (Vector3 Port, Vector3 Towards) ShellEjection => (isSoldier, bulletShooterType) switch
    {
        (true, BulletStorage.BulletShooterType.SoldierMachineGunner) => (new(0, -0.3f, 0.2f), new(-2, -0.3f, 0.2f)),
        (true, BulletStorage.BulletShooterType.SoldierGatlingGunner) => (new(-0.3f, 0.3f, 0), new(-2, 0.3f, 0.3f)),
        (true, _) => (new(0, 0, 0.3f), new(-2, 0, 0.6f)),
        (false, BulletStorage.BulletShooterType.EnemyGatlingGunner) => (new(-0.5f, 0.4f, 0), new(-2, 0, 1.2f)),
        (false, _) => (new(0, 0.3f, 0), new(2, 0.3f, 0)),
    };

    private void SetUpShotEffects()
    {
        barrelAudioOriginalVolume = barrel?.Get<AudioSource>()?.ScaleByEffectVolume() ?? 0;
        muzzleFlame = barrel?.Child(BodyParts.MuzzleFlame);
        shootingEffectInGround = Owner.Child(BodyParts.GroundFlash);
        if (canUseBulletShells && !GameSettings.IsLowiPhoneGeneration()
            && (Owner.Child(BodyParts.Gun) ?? FindGatlingGun()) is { } gun)
            AttachShells(gun);
    }

    private void AttachShells(SceneObject gun)
    {
        // A shell prototype without an emitter is not created, and bulletShellParticle then stays
        // null.
        if (GameSettings.GetBulletShell(bulletShellType) is not { } shells || !shells.Prototype.Has<ParticleEmitter>())
            return;

        // Both points are offsets in the gun's axes, turned into the world by its rotation. A
        // soldier's default pair, (0, 0, 0.3) and (-2, 0, 0.6), gives a flight direction of (-2,
        // 0, 0.3).
        var (port, towards) = ShellEjection;
        bulletShellParticle = shells.Create(gun.Position + gun.Rotation.Turn(port), parent: gun);
        bulletShellParticle.LookAt(gun.Position + gun.Rotation.Turn(towards));
    }

    private void ShowShot(SceneObject from)
    {
        var sound = from.Get<AudioSource>();
        sound.SetPositionalVolume(
            useFake3DAudio, audioListener, fake3DAudioVolumeMaxShoot, fake3DAudioDistanceMaxShoot, barrelAudioOriginalVolume);
        PlayAny(sound, shootAudioClips);

        if (canUseBulletShells)
            bulletShellParticle.Emit(true);
        if (muzzleFlame.Exists())
        {
            muzzleFlame.Emit(true);
            Run(WaitToSetMuzzleEmit(muzzleFlameTime));
        }

        if (shootingEffectInGround.Exists())
            FlashGround(shootingEffectInGround);
    }

    private void FlashGround(SceneObject flash)
    {
        // Without ground in reach the flash keeps its last rotation, but is still shown.
        if (Surfaces.FindGround(flash.Position, GroundFlashRayHeight, GroundFlashRayLength, out var ground))
            flash.Rotation = Surfaces.Tilt(ground);

        flash.Get<Renderer>()?.Enabled = true;
        Run(WaitToSetShootingEffectInGroundOff(shootingEffectTimeInGround));
    }

    private IEnumerator<Wait> WaitToSetMuzzleEmit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        muzzleFlame.Emit(false);
    }

    private IEnumerator<Wait> WaitToSetShootingEffectInGroundOff(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Looked up again after the wait, as the flash may have gone in the meantime.
        shootingEffectInGround.OrNull()?.Get<Renderer>()?.Enabled = false;
    }
}
