/*
 * Watches the logo each frame and leaves by one of two routes: an input after the earliest skip
 * time, or the Animator no longer playing. Both run WaitToLeave, which stops the animations, fades
 * the sound on a skip only, and then loads the main menu.
 */
namespace Fireteam.Game;

/// <summary>Plays the game's logo, then opens the main menu. A touch or a key cuts it short.</summary>
public sealed class VantrelSplashLogic : Component
{
    /// <summary>
    /// Compared with the scene's own time, so a touch at 0.3 s does nothing.
    /// </summary>
    private const float EarliestSkip = 0.5f;

    public SceneObject animatedGO = null!;
    public SceneObject? dotAnimatedGameObject;
    public AudioSource audioEffect = null!;

    /// <summary>The seconds in which the sound fades when the player skips.</summary>
    public float delay = 0.1f;

    private bool skipActivated;

    protected override void OnFrame()
    {
        if (skipActivated)
            return;

        if (Clock.SceneTime > EarliestSkip && (Input.Touches.Count > 0 || Input.AnyPressed))
            Run(WaitToLeave(delay));
        else if (!animatedGO.Require<Animator>().IsPlaying)
            Run(WaitToLeave(0));
    }

    private IEnumerator<Wait> WaitToLeave(float fadeTime)
    {
        // Set ahead of the fade, because OnFrame keeps running while the sound fades and would
        // otherwise start a second exit.
        skipActivated = true;
        StopAnimations();
        var volume = audioEffect.Volume;
        // A logo that ends by itself passes 0 and goes to the menu without a fade.
        if (fadeTime > 0)
            yield return Wait.For(Run(VolumeFade.Over(fadeTime, progress => audioEffect.Volume = volume - progress)));

        audioEffect.Stop();
        Scene.FindComponent<LevelLoad>()?.LoadAs2D(GameSettings.mainMenuSceneName);
    }

    private void StopAnimations()
    {
        animatedGO.Get<Animator>()?.Stop();
        animatedGO.Parent?.Get<Animator>()?.Stop();
        if (dotAnimatedGameObject?.Get<Animator>() is not { } dot)
            return;

        dot.Stop();
        foreach (var child in dot.Owner.Children)
        {
            child.Get<Animator>()?.Stop();
            child.Get<ParticleEmitter>()?.Stop();
        }
    }
}
