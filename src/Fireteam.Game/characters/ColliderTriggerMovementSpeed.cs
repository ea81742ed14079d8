/*
 * Tells characters when they enter and leave the water, and runs a looping splash sound for the
 * squad. The triggers act on any character at once, while the sound depends on a list of soldiers,
 * taken once when the level's play begins and then checked at intervals.
 */
namespace Fireteam.Game;

/// <summary>A stretch of shallow water: it slows every character in it, and splashes while a soldier wades.</summary>
public class ColliderTriggerMovementSpeed : Component
{
    public AudioClip? walkAudio;

    /// <summary>The time between two looks at the squad.</summary>
    public float cooldown = 0.5f;
    public SceneObject[] followCharacterSoldiers = [];

    private AudioSource? splashing;
    private bool isSoldiersSearched;
    private float cooldownCounter;
    private bool shouldAudioPlay;
    private float myAudioOriginalVolume;

    /// <summary>Watches a soldier who arrives during the level, if one who was watched has fallen.</summary>
    public void AddSoldierToFollowArray(SceneObject soldier)
    {
        // Only the first free place is used. If every watched soldier is alive, or the list is
        // still empty, the newcomer is not added.
        var free = Array.FindIndex(
            followCharacterSoldiers, watched => !watched.Exists() || watched.Get<CharacterBase>() is { isDead: true });
        if (free >= 0)
            followCharacterSoldiers[free] = soldier;
    }

    protected override void OnStart()
    {
        splashing = Owner.Add(new AudioSource { Clip = walkAudio, Loops = true });
        myAudioOriginalVolume = splashing.ScaleByEffectVolume();
    }

    protected override void OnTriggerEnter(Collider other) => other.Get<CharacterBase>()?.WaterWalkOn();

    protected override void OnTriggerExit(Collider other) => other.Get<CharacterBase>()?.WaterWalkOff();

    protected override void OnFrame()
    {
        if (!isSoldiersSearched)
        {
            // Looks again each frame until play is on, then takes the squad once; the sound is
            // first handled in the next frame.
            isSoldiersSearched = LevelStatics.isLevelGameOn;
            if (isSoldiersSearched)
                followCharacterSoldiers = [.. CharacterSoldierGroup.FindSoldiers()];
            return;
        }

        // The counter starts at 0, so the first look comes without delay; later ones are about
        // half a second apart.
        if (cooldownCounter > 0)
        {
            cooldownCounter -= Clock.FrameTime;
        }
        else
        {
            cooldownCounter = cooldown;
            shouldAudioPlay = Array.Exists(followCharacterSoldiers, IsWading);
        }

        // Checked every frame, unlike the wading, so a paused game silences the splash at once.
        if (!shouldAudioPlay || PauseGame.gamePaused)
            splashing?.Pause();
        else if (splashing is { IsPlaying: false })
            splashing.PlayEffect(myAudioOriginalVolume);
    }

    /// <summary>
    /// A soldier standing still in water makes no splash, and a destroyed or empty entry counts as
    /// not wading.
    /// </summary>
    private static bool IsWading(SceneObject soldier) =>
        soldier.OrNull()?.Get<CharacterSoldier>() is { isMoving: true, isWaterWalking: true };
}
