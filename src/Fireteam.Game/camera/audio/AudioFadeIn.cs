namespace Fireteam.Game;

/// <summary>Raises its object's sound from silence to the volume it was given.</summary>
public sealed class AudioFadeIn : Component
{
    public float fadeTime = 4;

    protected override void OnStart()
    {
        if (Get<AudioSource>() is not { } audioToBeFadedIn)
            return;

        var defaultVolume = audioToBeFadedIn.Volume;
        Run(VolumeFade.Over(fadeTime, progress => audioToBeFadedIn.Volume = defaultVolume * progress));
    }
}
