namespace Fireteam.Game;

/// <summary>The front end's music: one object that outlives scenes, and fades out for levels and the credits.</summary>
public sealed class MenuMusicAgent : Component
{
    public enum Fade
    {
        In,
        Out,
    }

    /// <summary>The name of the one copy of the menu-music template.</summary>
    public const string ObjectName = "MenuMusic" + Template.CopySuffix;

    public float fadeTime = 4;

    private readonly Queue<(float Seconds, Fade Direction)> waitingFades = [];
    private AudioSource source = null!;
    private float originalVolume;
    private float defaultVolume;
    private float fadeLevel;
    private bool fading;
    private Fade? lastRequest;

    /// <summary>Applies a changed music setting, also in the middle of a fade.</summary>
    public void UpdateMusicVolume()
    {
        defaultVolume = originalVolume * GameSettings.audioMusicVolume;
        SetFadeLevel(fadeLevel);
    }

    public void FadeOut() => FadeAudio(fadeTime, Fade.Out);

    /// <summary>Fades in from silence, or out to a pause, once the fades asked for earlier have ended.</summary>
    public void FadeAudio(float seconds, Fade direction)
    {
        lastRequest = direction;
        waitingFades.Enqueue((seconds, direction));
        if (!fading)
            Run(WaitToFade());
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        source = Owner.Require<AudioSource>();
    }

    protected override void OnStart() => After(Clock.PhysicsStep, () =>
    {
        originalVolume = source.Volume;
        UpdateMusicVolume();
        FadeAudio(fadeTime, Fade.In);
    });

    protected override void OnSceneLoaded(string sceneName)
    {
        if (!Enabled)
            return;

        // The last request decides rather than the source, which still plays while it fades out.
        if (sceneName is SceneNames.Loading or SceneNames.Credits && lastRequest != Fade.Out)
            FadeOut();
        else if (sceneName == GameSettings.mainMenuSceneName && lastRequest == Fade.Out)
            FadeAudio(fadeTime, Fade.In);
    }

    private IEnumerator<Wait> WaitToFade()
    {
        fading = true;
        while (waitingFades.TryDequeue(out var fade))
        {
            var isIn = fade.Direction == Fade.In;
            if (isIn)
                source.Play();
            yield return Wait.For(Run(VolumeFade.Over(fade.Seconds, progress => SetFadeLevel(isIn ? progress : 1 - progress))));
            if (!isIn)
                source.Pause();
        }

        fading = false;
    }

    private void SetFadeLevel(float level)
    {
        fadeLevel = level;
        source.Volume = defaultVolume * level;
    }
}
