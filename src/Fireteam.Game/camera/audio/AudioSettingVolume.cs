namespace Fireteam.Game;

/// <summary>Ties a source's volume to one of the player's settings, so that a change is heard at once.</summary>
public abstract class AudioSettingVolume : Component
{
    private AudioSource? source;
    private float audioOriginalVolume;

    protected abstract float Setting { get; }

    protected override void OnStart()
    {
        source = Get<AudioSource>();
        audioOriginalVolume = source?.Volume ?? 0;
        OnFrame();
    }

    protected override void OnFrame() => source?.Volume = audioOriginalVolume * Setting;
}
