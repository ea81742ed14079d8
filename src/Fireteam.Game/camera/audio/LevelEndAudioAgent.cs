namespace Fireteam.Game;

/// <summary>The win or lose music. It plays on through the loading scene and fades out in the scene after it.</summary>
public sealed class LevelEndAudioAgent : Component
{
    private const float UnplayedTail = 2;

    public float fadeTimeFast = 1;

    private AudioSource endMusic = null!;
    private float defaultVolume;
    private int levelChangeCount;
    private bool isKilled;

    /// <summary>Fades the music out and removes it.</summary>
    public void DestroyLevelEndAudio()
    {
        if (!isKilled)
            Run(WaitToRemove());
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        endMusic = Owner.Require<AudioSource>();

        // Scaled here, since the source sounds from its creation and muted music must not be heard for a frame.
        defaultVolume = endMusic.Volume *= GameSettings.audioMusicVolume;
    }

    protected override void OnStart()
    {
        if (BootCamp.IsCurrentScene)
            levelChangeCount++;
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (Enabled && ++levelChangeCount > 1)
            DestroyLevelEndAudio();
    }

    protected override void OnFrame()
    {
        if (endMusic.Position + UnplayedTail > endMusic.Length)
            DestroyLevelEndAudio();
    }

    private IEnumerator<Wait> WaitToRemove()
    {
        isKilled = true;
        yield return Wait.For(Run(VolumeFade.Over(fadeTimeFast, progress => endMusic.Volume = defaultVolume * (1 - progress))));
        Owner.Destroy();
    }
}
