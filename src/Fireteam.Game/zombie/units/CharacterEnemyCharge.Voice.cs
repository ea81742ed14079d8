/*
 * Gives the zombie its sounds: rising, growling at random intervals, attacking, dying and, for the
 * explosive kind, a looping scream. Scream and attack share the audio source on the barrel, while
 * growls have a point of their own. Hunt calls Scream and Growl, whereas OnFrame calls HushScream
 * in every state, so that a scream can end after the hunt has. A missing source simply leaves its
 * sound out.
 */
namespace Fireteam.Game;

public sealed partial class CharacterEnemyCharge
{
    /// <summary>The explosive kind loops the first of these as its scream.</summary>
    public AudioClip[] zombieAttackAudioClips = [];

    public SceneObject? zombieRiseAudioPoint;
    public SceneObject? zombieGrowlAudioPoint;
    public AudioClip[] zombieGrowlAudio = [];
    public float zombieGrowlCooldownMin = 8;
    public float zombieGrowlCooldownMax = 12;
    public float fake3DAudioVolumeMaxRise = 1;
    public float fake3DAudioVolumeMaxAttack = 1;
    public float fake3DAudioVolumeMaxDie = 1;
    public float fake3DAudioVolumeMaxGrowl = 1;
    public float fake3DAudioDistanceMaxRise = 75;
    public float fake3DAudioDistanceMaxAttack = 75;
    public float fake3DAudioDistanceMaxDie = 75;
    public float fake3DAudioDistanceMaxGrowl = 75;

    private float zombieGrowlCooldownCounter;
    private bool shouldStopLoopingAudio;

    private AudioSource? Throat => barrel.OrNull()?.Get<AudioSource>();

    private float AttackVolume =>
        ZombieEffects.Volume(Owner, shootingTarget, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack);

    private void StartVoice()
    {
        ZombieEffects.SoundRise(Owner, zombieRiseAudioPoint, fake3DAudioVolumeMaxRise, fake3DAudioDistanceMaxRise);
        // Half a normal pause, 4 to 6 seconds with the defaults, so the first growl comes sooner
        // than later ones.
        zombieGrowlCooldownCounter = Dice.Range(zombieGrowlCooldownMin, zombieGrowlCooldownMax) / 2;
    }

    private void Growl()
    {
        // IsDue gets 0 instead of a fixed cooldown, because the next pause is drawn at random
        // below.
        if (zombieGrowlAudioPoint?.Get<AudioSource>() is not { } growl || !Countdown.IsDue(ref zombieGrowlCooldownCounter, 0))
            return;

        zombieGrowlCooldownCounter = Dice.Range(zombieGrowlCooldownMin, zombieGrowlCooldownMax);
        if (zombieGrowlAudio.Length > 0)
            growl.Clip = Dice.Pick(zombieGrowlAudio);
        growl.Volume = ZombieEffects.Volume(Owner, shootingTarget, fake3DAudioVolumeMaxGrowl, fake3DAudioDistanceMaxGrowl);
        growl.Play();
    }

    private void Scream()
    {
        if (zombieAttackType != ZombieAttackType.Explosive || Throat is not { } scream)
            return;

        // Set before the test for playing, so that a scream already looping still follows the
        // changing volume.
        scream.Volume = AttackVolume;
        if (scream.IsPlaying || shouldStopLoopingAudio || GameSettings.audioEffectVolume <= 0
            || zombieAttackAudioClips is not [var clip, ..])
            return;

        scream.Loops = true;
        scream.Play(clip);
    }

    private void HushScream()
    {
        // After FeedZombie has set shouldStopLoopingAudio, the scream lasts until the zombie
        // stands still. A pause or the end of the level silences it even while it moves.
        var shouldBeQuiet = (shouldStopLoopingAudio && !isMoving) || !LevelStatics.isLevelGameOn || PauseGame.gamePaused;
        if (zombieAttackType == ZombieAttackType.Explosive && shouldBeQuiet && Throat is { IsPlaying: true } scream)
            scream.Stop();
    }

    private void SoundAttack()
    {
        if (Throat is not { } throat)
            return;

        // With an empty array the source plays whatever clip it already holds.
        if (zombieAttackAudioClips.Length > 0)
            throat.Clip = Dice.Pick(zombieAttackAudioClips);
        // Vomit is the one attack whose volume here depends on the target's distance; the others
        // use the barrel's own volume times the effect setting.
        throat.Volume = zombieAttackType == ZombieAttackType.Vomit
            ? AttackVolume
            : barrelAudioOriginalVolume * GameSettings.audioEffectVolume;
        throat.Play();
    }

    /// <summary>
    /// When the shooting target is gone, a soldier found in the scene serves as the point to
    /// measure from.
    /// </summary>
    private void SetDyingVolume() => Get<AudioSource>()?.Volume =
        ZombieEffects.Volume(
            Owner, shootingTarget.OrNull() ?? Scene.Find(Tags.Soldier), fake3DAudioVolumeMaxDie, fake3DAudioDistanceMaxDie);

    private void FallSilent()
    {
        zombieGrowlAudioPoint?.Get<AudioSource>()?.Stop();
        Throat?.Stop();
        vomit.Emit(false);
    }
}
