/*
 * Compares emitter and source each frame, and starts or stops the sound when they differ. A paused
 * game comes first and holds the sound.
 */
namespace Fireteam.Game;

/// <summary>Plays a particle effect's sound for exactly as long as it emits.</summary>
public sealed class PlayAudioWhenEmit : Component
{
    private AudioSource? source;
    private ParticleEmitter? emitter;
    private float myAudioOriginalVolume;

    protected override void OnStart()
    {
        source = Get<AudioSource>();
        emitter = Get<ParticleEmitter>();
        // Keeps the unscaled volume, because PlayEffect multiplies by the effect volume at each
        // start and would otherwise apply it twice.
        myAudioOriginalVolume = source.ScaleByEffectVolume();
    }

    protected override void OnFrame()
    {
        if (source is null)
            return;

        if (PauseGame.gamePaused)
            source.Pause();
        else if (source.IsPlaying && emitter is { IsEmitting: false })
            source.Stop();
        else if (!source.IsPlaying && emitter is { IsEmitting: true })
            source.PlayEffect(myAudioOriginalVolume);
    }
}
