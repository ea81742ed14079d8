/*
 * Steers the volume of one AudioSource in small steps. OnStart keeps the authored volumes, picks
 * the level's track and starts it silent. From then on OnFrame chooses how the volume moves: Duck
 * while a menu is open, FadeAway after Deactivate, FollowCombat otherwise. TriggerAction,
 * ActivateMenu and Deactivate only record the flags and times that these steps read. When FadeAway
 * reaches silence it clears isActive, and OnFrame does nothing more.
 */
using static Fireteam.Game.LevelMusic.AudioClipName;

namespace Fireteam.Game;

/// <summary>A level's music: calm, louder in combat, ducked behind the pause menus and faded out at the end.</summary>
public sealed class LevelMusic : Component
{
    public enum AudioClipName
    {
        NONE,
        Music01,
        Music02,
        Music03,
    }

    /// <summary>Followed by the number of the track.</summary>
    public const string TrackPathPrefix = "Audio/Music/level_";

    /// <summary>
    /// The enum's value is part of the path: Music02 loads Audio/Music/level_2, so reordering the
    /// enum would change the tracks.
    /// </summary>
    public static string TrackPath(AudioClipName track) => TrackPathPrefix + (int)track;

    /// <summary>The track of each level; NONE keeps the clip that the scene put on the source.</summary>
    public AudioClipName[] levelAudioClips =
    [
        Music01, Music02, Music03, Music01, Music02, Music03, Music01, NONE,
        Music03, Music01, Music02, Music03, Music01, Music02, Music03, NONE,
        Music02, Music03, Music01, Music02, Music03, Music01, Music02, NONE,
        Music02, Music03, Music01, Music02, Music03, Music01, Music02, NONE,
    ];

    public float audioNormalVolume = 0.6f;
    public float audioMaxVolume = 0.9f;
    public float audioFadeInSpeed = 0.7f;
    public float audioFadeOutSpeed = 0.1f;
    public float audioDeactivateFadeOutSpeed = 0.5f;
    public float audioFadeOutSpeedInGameMenu = 0.3f;
    public float maxTriggeredTime = 10;
    public bool isActive;
    public bool isFadeOut;
    public bool isTriggered;

    private AudioSource source = null!;
    private float myAudioOriginalNormalVolume;
    private float myAudioOriginalMaxVolume;
    private float lastTriggeredTime;
    private float audioPlayTime;
    private bool isMenu;
    private float audioStartVolumeInGameMenu;
    private float tempRealtimeSinceStartup;
    private float inGameMenuLerpValue;

    private float MenuVolume => myAudioOriginalNormalVolume * GameSettings.audioMusicVolumeInGameMenu;

    /// <summary>The running level's music, if it has any.</summary>
    public static LevelMusic? Find() => Scene.Find<LevelMusic>(Tags.LevelMusic);

    /// <summary>Reports combat, which keeps the music loud for <see cref="maxTriggeredTime"/> more seconds.</summary>
    public void TriggerAction()
    {
        if (!isActive || isFadeOut)
            return;

        isTriggered = true;
        lastTriggeredTime = Clock.Time;
    }

    /// <summary>Starts ducking behind a pause menu.</summary>
    public void ActivateMenu()
    {
        isMenu = true;
        tempRealtimeSinceStartup = Clock.RealTime;
        audioStartVolumeInGameMenu = source.Volume;
        inGameMenuLerpValue = 0;
    }

    public void DeactivateMenu() => isMenu = false;

    /// <summary>Fades the music out for the rest of the level.</summary>
    public void Deactivate() => isFadeOut = true;

    /// <summary>Takes one step down towards the volume behind a menu.</summary>
    public void UpdateMusicVolume()
    {
        if (source.Volume <= MenuVolume)
            return;

        // Counts the real time since the last step, so extra calls do not speed it up. At 0.3 a
        // second the way down takes about 3.3 seconds.
        inGameMenuLerpValue += (Clock.RealTime - tempRealtimeSinceStartup) * audioFadeOutSpeedInGameMenu;
        tempRealtimeSinceStartup = Clock.RealTime;
        source.Volume = MathF.Max(MenuVolume, Maths.Lerp(audioStartVolumeInGameMenu, MenuVolume, inGameMenuLerpValue));
    }

    protected override void OnCreate() => source = Owner.Require<AudioSource>();

    protected override void OnStart()
    {
        (myAudioOriginalNormalVolume, myAudioOriginalMaxVolume) = (audioNormalVolume, audioMaxVolume);
        ApplyMusicSetting();
        // Levels count from 1. A level outside the table gives the enum's default, NONE, and keeps
        // the scene's clip.
        var track = levelAudioClips.ElementAtOrDefault(LevelSettings.CurrentLevel - 1);
        if (track != NONE)
            source.Clip = Assets.Load<AudioClip>(TrackPath(track));

        (isTriggered, isActive, isFadeOut) = (false, true, false);
        source.Volume = 0;
        source.Play();
        source.Position = audioPlayTime;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        // The menu comes first, so a fade-out asked for earlier waits until the menu closes.
        if (isMenu)
            Duck();
        else if (isFadeOut)
            FadeAway();
        else
            FollowCombat();
    }

    private void ApplyMusicSetting()
    {
        // Scales the saved volumes, not the fields it writes: FollowCombat calls this every frame,
        // and the setting would be multiplied in again each time.
        audioNormalVolume = myAudioOriginalNormalVolume * GameSettings.audioMusicVolume;
        audioMaxVolume = myAudioOriginalMaxVolume * GameSettings.audioMusicVolume;
    }

    private void Duck()
    {
        UpdateMusicVolume();
        // UpdateMusicVolume only lowers, so music quieter than the menu volume is lifted here in
        // one go.
        if (source.Volume < MenuVolume && GameSettings.audioMusicVolume > 0)
            source.Volume = MenuVolume;
    }

    private void FadeAway()
    {
        source.Volume -= Clock.FrameTime * audioDeactivateFadeOutSpeed;
        if (source.Volume > 0)
            return;

        isActive = isFadeOut = isTriggered = false;
        source.Pause();
        audioPlayTime = source.Position;
    }

    private void FollowCombat()
    {
        ApplyMusicSetting();
        var raised = source.Volume + Clock.FrameTime * audioFadeInSpeed;
        // Below the normal volume the music rises with or without combat. From silence to 0.6 at
        // 0.7 a second takes about 0.86 seconds.
        if (source.Volume < audioNormalVolume)
        {
            source.Volume = MathF.Min(raised, audioNormalVolume);
        }
        else if (isTriggered)
        {
            var triggeredTimeCounter = Clock.Time - lastTriggeredTime;
            // Combat lasts at least until the full volume is reached, even if its time runs out on
            // the way; after that, until maxTriggeredTime has passed since the last report.
            isTriggered = source.Volume < audioMaxVolume || triggeredTimeCounter < maxTriggeredTime;
            source.Volume = MathF.Min(raised, audioMaxVolume);
        }
        else
        {
            // At 0.1 a second, the way from 0.9 back to 0.6 takes 3 seconds.
            source.Volume = MathF.Max(source.Volume - Clock.FrameTime * audioFadeOutSpeed, audioNormalVolume);
        }
    }
}
