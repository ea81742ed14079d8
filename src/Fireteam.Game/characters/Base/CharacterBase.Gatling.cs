/*
 * Drives the motor sound and the barrel of a gatling gun from the shooting cool-down.
 * UpdateShooting calls StartGatlingGunWhenDue as the next shot nears, UpdateGatlingGun then moves
 * pitch and volume frame by frame, and CeaseFire asks for the wind-down through StopGatlingGun.
 * isGatlingGunOn stays true until WindDown has finished, so the motor can't be started again
 * halfway through.
 */
namespace Fireteam.Game;

// The motor of a gatling gun, which spins up before a burst and winds down after it.
public partial class CharacterBase
{
    private const float RestingPitch = 1;
    private const float FullPitch = 2;

    public bool isGatlingGunOn;

    /// <summary>The motor is winding down.</summary>
    public bool gatlingGunAudioFlag;
    public float gatlingGunAudioPitchStartSpeed = 4;
    public float gatlingGunAudioPitchEndSpeed = 1.5f;
    public float gatlingGunBarrelRotateSpeed = 30;
    public AudioSource? gatlingGunnerAudio;
    public SceneObject? gatlingGunBarrel;
    public float gatlingGunnerMinShootingCooldownCounterInShootingStart;
    public float gatlingGunnerShootingCooldownCounterWhenAudioStarts;

    /// <summary>
    /// Only raises the flag, and only while the motor sounds; the actual stop comes from WindDown.
    /// </summary>
    public void StopGatlingGun() => gatlingGunAudioFlag |= gatlingGunnerAudio is { IsPlaying: true };

    private SceneObject? FindGatlingGun() => Owner.Child(isSoldier ? BodyParts.SoldierGatlingGun : BodyParts.EnemyGatlingGun);

    private void SetUpGatlingGun()
    {
        gatlingGunnerAudio = Owner.Child(BodyParts.EngineAudio)?.Get<AudioSource>();
        gatlingGunBarrel = FindGatlingGun()?.Child(BodyParts.GatlingBarrel);
        // The first value is the wait before a burst, the second the time left when the motor
        // starts. An enemy waits 1 second and spins for the last 0.5, a soldier 0.3 and 0.15.
        gatlingGunnerMinShootingCooldownCounterInShootingStart = isSoldier ? 0.3f : 1;
        gatlingGunnerShootingCooldownCounterWhenAudioStarts = isSoldier ? 0.15f : 0.5f;
    }

    private void StartGatlingGunWhenDue()
    {
        if (gatlingGunnerAudio is not { } motor || isGatlingGunOn
            || shootingCooldownCounter > gatlingGunnerShootingCooldownCounterWhenAudioStarts)
            return;

        isGatlingGunOn = true;
        gatlingGunAudioFlag = false;
        motor.Volume = MathF.Min(motor.Volume, GameSettings.audioEffectVolume);
        motor.Play();
    }

    private void UpdateGatlingGun()
    {
        if (!isGatlingGunOn || gatlingGunnerAudio is not { } motor)
            return;

        if (isDead || !LevelStatics.isLevelGameOn)
        {
            motor.Stop();
            return;
        }

        if (GameSettings.audioEffectVolume <= 0)
            (motor.Pitch, motor.Volume) = (RestingPitch, 0);
        else if (gatlingGunAudioFlag)
            WindDown(motor);
        else
            SpinUp(motor);

        // The turn is scaled by the volume, so the barrel gains and loses speed with the motor and
        // stands still when the sound is muted.
        gatlingGunBarrel.OrNull()?.Turn(0, motor.Volume * Clock.FrameTime * gatlingGunBarrelRotateSpeed, 0);
    }

    private void SpinUp(AudioSource motor)
    {
        var step = Clock.FrameTime * gatlingGunAudioPitchStartSpeed;
        (motor.Pitch, motor.Volume) = motor.Pitch + step < FullPitch ? (motor.Pitch + step, motor.Volume + step) : (FullPitch, 1);
    }

    /// <summary>
    /// Pitch and volume fall by the same step, so from 2 and 1 they reach 1 and 0 together, after
    /// about 0.67 seconds at a speed of 1.5.
    /// </summary>
    private void WindDown(AudioSource motor)
    {
        var step = Clock.FrameTime * gatlingGunAudioPitchEndSpeed;
        motor.Pitch -= step;
        motor.Volume -= step;
        if (motor.Pitch > RestingPitch)
            return;

        (motor.Pitch, motor.Volume) = (RestingPitch, 0);
        isGatlingGunOn = gatlingGunAudioFlag = false;
        motor.Stop();
    }
}
