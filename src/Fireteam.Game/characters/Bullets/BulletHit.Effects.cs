/*
 * Shows and sounds the effect of a bullet's hit. SetUpHitEffects gathers the particles and their
 * base volumes into two arrays indexed by HitParticleType, and has to run before ShowHit can find
 * anything. ShowHit starts one particle, leaves a named routine to stop it after its lifetime, and
 * adds a random sound for some types.
 */
namespace Fireteam.Game;

// The hit effects are children of the bullet, switched on where it stops.
public partial class BulletHit
{
    public SceneObject? hitCharacterParticle;
    public SceneObject? hitOtherParticle;
    public SceneObject? hitMetalParticle;
    public SceneObject? hitBoardParticle;
    public SceneObject? hitGroundParticle;
    public SceneObject? hitSnowParticle;
    public SceneObject? hitZombieParticle;
    public AudioClip[] bulletAudioClips = [];
    public bool useFake3DAudio = true;
    public float fake3DAudioVolumeMaxHit = 1;
    public float fake3DAudioDistanceMaxHit = 75;

    // Both in the order of HitParticleType.
    private SceneObject?[] hitParticles = [];
    /// <summary>
    /// Holds 0 for a type whose particle or audio source is missing.
    /// </summary>
    private float[] hitParticleAudioOriginalVolumes = [];

    private LevelSettings.LevelType levelType;
    private SceneObject? audioListener;

    /// <summary>
    /// The values are array indexes, Character being 0 and Zombie 6, so a new or moved member needs
    /// the same change in the hitParticles list.
    /// </summary>
    public enum HitParticleType
    {
        Character,
        Other,
        Metal,
        Board,
        Ground,
        Snow,
        Zombie,
    }

    private static IEnumerator<Wait> WaitToSetHitParticleOff(float seconds, SceneObject particle)
    {
        yield return Wait.Seconds(seconds);
        particle.Emit(false);
    }

    private void SetUpHitEffects()
    {
        // Without level settings the field keeps its present value.
        levelType = LevelSettings.Find()?.levelType ?? levelType;
        audioListener = PositionalAudio.FindListener();
        hitParticles =
        [
            hitCharacterParticle, hitOtherParticle, hitMetalParticle, hitBoardParticle, hitGroundParticle, hitSnowParticle,
            hitZombieParticle,
        ];
        hitParticleAudioOriginalVolumes =
            Array.ConvertAll(hitParticles, particle => particle?.Get<AudioSource>()?.ScaleByEffectVolume() ?? 0);
    }

    private void ShowHit(HitParticleType type)
    {
        if (GameSettings.IsLowiPhoneGeneration())
            return;

        // Stops the wait left by an earlier hit, which would otherwise cut the new effect short.
        CancelRoutines(nameof(WaitToSetHitParticleOff));
        // A type with no particle assigned shows nothing and makes no sound.
        if (hitParticles.ElementAtOrDefault((int)type) is not { } particle)
            return;

        particle.Emit(true);
        Run(WaitToSetHitParticleOff(particle.GetParticleLifetime(), particle), nameof(WaitToSetHitParticleOff));
        if (type is HitParticleType.Other or HitParticleType.Metal)
            PlayRandomAudio(particle, hitParticleAudioOriginalVolumes[(int)type]);
    }

    private void PlayRandomAudio(SceneObject audioTransform, float baseVolume)
    {
        if (bulletAudioClips.Length == 0 || audioTransform.Get<AudioSource>() is not { } source)
            return;

        source.SetPositionalVolume(useFake3DAudio, audioListener, fake3DAudioVolumeMaxHit, fake3DAudioDistanceMaxHit, baseVolume);
        source.Play(Dice.Pick(bulletAudioClips));
    }
}
