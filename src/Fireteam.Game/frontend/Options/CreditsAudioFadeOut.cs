namespace Fireteam.Game;

/// <summary>Lets the music of the credits outlive their scene for just as long as it takes to fade.</summary>
public class CreditsAudioFadeOut : Component
{
    /// <summary>Outside the credits, music this many seconds from its end is faded rather than cut off.</summary>
    private const float LastSeconds = 2;

    public float fadeTimeFast = 1;
    public bool isKilled;

    private AudioSource creditsMusic = null!;

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        creditsMusic = Owner.Require<AudioSource>();
    }

    protected override void OnSceneLoaded(string sceneName) => FadeOutsideCredits(sceneName);

    protected override void OnFrame()
    {
        if (creditsMusic.Position + LastSeconds > creditsMusic.Length)
            FadeOutsideCredits(Scene.Name);
    }

    private void FadeOutsideCredits(string sceneName)
    {
        if (isKilled || sceneName == SceneNames.Credits)
            return;

        isKilled = true;
        Owner.TweenValue(creditsMusic.Volume, 0, fadeTimeFast, volume => creditsMusic.Volume = volume).Linear()
            .Then(() => Owner.Destroy());
    }
}
