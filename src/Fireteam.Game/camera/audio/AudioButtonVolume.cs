namespace Fireteam.Game;

/// <summary>A sound object that plays as it is created and then removes itself.</summary>
public sealed class AudioButtonVolume : Component
{
    protected override void OnCreate() => Get<AudioSource>().PlayEffect();

    protected override void OnStart()
    {
        if (Get<AudioSource>() is { } source)
            Owner.Destroy(2 * source.Length);
    }
}
