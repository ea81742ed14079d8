namespace Fireteam.Game;

/// <summary>Lets the music of the credits outlive their scene for just as long as it takes to fade.</summary>
public class CreditsAudioFadeOut : Component
{
    public float fadeTimeFast = 1;
    public bool isKilled;

    protected override void OnCreate() => Owner.SurvivesSceneLoads = true;

    protected override void OnSceneLoaded(string sceneName)
    {
        if (isKilled || sceneName == SceneNames.Credits)
            return;

        isKilled = true;
        AudioSource creditsMusic = Owner.Require<AudioSource>();
        Owner.TweenValue(creditsMusic.Volume, 0, fadeTimeFast, volume => creditsMusic.Volume = volume).Linear()
            .Then(() => Owner.Destroy());
    }
}
