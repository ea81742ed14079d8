namespace Fireteam.Game;

/// <summary>The one-off effects and rise sounds of zombie mode.</summary>
internal static class ZombieEffects
{
    private const float FadeMargin = 1;

    /// <summary>Creates an effect, plays its sound, and sees to its removal if it does not do so itself.</summary>
    public static SceneObject? Show(Template? template, Vector3 position)
    {
        if (template?.Create(position) is not { } effect)
            return null;

        effect.Get<AudioSource>().PlayEffect();
        if (!effect.Has<ExplosionDestroy>() && effect.Get<ParticleEmitter>() is { } particles)
            effect.Destroy(particles.Duration + effect.GetParticleLifetime() + FadeMargin);
        return effect;
    }

    /// <summary>A zombie's volume as its victim hears it; half without one.</summary>
    public static float Volume(SceneObject zombie, SceneObject? hearer, float volumeMax, float distanceMax) => hearer.Exists()
        ? PositionalAudio.Volume(zombie.Position, hearer.Position, volumeMax, distanceMax)
        : volumeMax / 2 * GameSettings.audioEffectVolume;

    /// <summary>Plays the sound of breaking earth once, and removes its object.</summary>
    public static void SoundRise(SceneObject zombie, SceneObject? audioPoint, float volumeMax, float distanceMax)
    {
        if (audioPoint?.Get<AudioSource>() is not { } sound)
            return;

        sound.Volume = Volume(zombie, Scene.Find(Tags.Soldier), volumeMax, distanceMax);
        sound.Play();
        audioPoint.Destroy(sound.Clip?.Length ?? 0);
    }
}
