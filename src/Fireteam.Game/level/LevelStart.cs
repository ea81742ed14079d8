namespace Fireteam.Game;

/// <summary>Fades a level's sound in, and keeps its ambient sounds at the effect volume.</summary>
public sealed class LevelStart : Component
{
    public float audioListenerVolumeIncreaseSpeed = 0.5f;

    private (AudioSource Source, float OriginalVolume)[] ambients = [];
    private bool isAudioListenerFadeIn;

    protected override void OnStart()
    {
        var sources = Scene.FindAll(Tags.Ambient).Select(ambient => ambient.Get<AudioSource>()).OfType<AudioSource>();
        ambients = [.. sources.Select(source => (source, source.ScaleByEffectVolume()))];
        LevelStatics.SetScripts();
        Audio.ListenerVolume = 0;
        AchievementAgent.CheckUniformAchievement((int)Uniforms.selectedUniform);
    }

    protected override void OnFrame()
    {
        foreach (var (source, originalVolume) in ambients)
            source.SetEffectVolume(originalVolume);

        if (isAudioListenerFadeIn)
            return;

        Audio.ListenerVolume += Clock.FrameTime * audioListenerVolumeIncreaseSpeed;
        isAudioListenerFadeIn = Audio.ListenerVolume >= 1;
    }

    // The listener's volume outlives the scene, so a level left during its fade-in must not leave the menus quiet.
    protected override void OnDestroy()
    {
        if (!isAudioListenerFadeIn)
            Audio.ListenerVolume = 1;
    }
}
