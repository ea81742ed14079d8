namespace Fireteam.Game;

/// <summary>Fades a level's sound in, and keeps its ambient sounds at the effect volume.</summary>
public sealed class LevelStart : Component
{
    public float audioListenerVolumeIncreaseSpeed = 0.5f;

    private AudioSource[] ambients = [];
    private float[] ambientAudioOriginalVolumes = [];
    private bool isAudioListenerFadeIn;

    protected override void OnStart()
    {
        ambients = [.. Scene.FindAll(Tags.Ambient).Select(ambient => ambient.Get<AudioSource>()).OfType<AudioSource>()];
        ambientAudioOriginalVolumes = Array.ConvertAll(ambients, source => source.ScaleByEffectVolume());
        LevelStatics.SetScripts();
        Audio.ListenerVolume = 0;
        AchievementAgent.CheckUniformAchievement((int)Uniforms.selectedUniform);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < ambients.Length; i++)
            ambients[i].SetEffectVolume(ambientAudioOriginalVolumes[i]);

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
