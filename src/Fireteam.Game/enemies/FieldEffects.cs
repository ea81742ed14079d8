namespace Fireteam.Game;

/// <summary>
/// The few ways in which things on the field show and sound their end. A missing template, source or clip is skipped.
/// </summary>
internal static class FieldEffects
{
    /// <summary>Creates an effect above an object.</summary>
    public static SceneObject? Show(Template? effect, SceneObject at, float raise = 0) =>
        effect?.Create(at.Position + Vector3.Up * raise);

    /// <summary>Plays an effect above an object, once, and lets it remove itself.</summary>
    public static SceneObject? PlayOnce(Template? effect, SceneObject at, float raise = 0)
    {
        var shown = Show(effect, at, raise);
        shown.PlayParticlesWithAutoDestruct();
        return shown;
    }

    /// <summary>Stops an effect later. The wait is the effect's own, because whoever made it is usually gone by then.</summary>
    public static void StopAfter(SceneObject? effect, float seconds) => effect?.Get<ParticleEmitter>()?.StopAfter(seconds);

    /// <summary>The blast of somebody who carried explosives, the louder the nearer the camera is.</summary>
    public static SceneObject? ShowCarrierBlast(
        Template? blast, SceneObject carrier, float raise, float volumeMax, float distanceMax)
    {
        var effect = Show(blast, carrier, raise);
        if (effect?.Get<AudioSource>() is { } sound)
        {
            var ear = LevelStatics.myMainCamera.OrNull()?.Owner ?? carrier;
            sound.Volume = PositionalAudio.Volume(carrier.Position, ear.Position, volumeMax, distanceMax);
            sound.Play();
        }

        effect.Emit(true);
        return effect;
    }

    /// <summary>Shakes the camera and scorches the ground.</summary>
    public static void MarkBlast(Vector3 position)
    {
        CameraFollowTarget.ShakeLevelCamera();
        DecalSystem.Find()?.AddDecal(DecalSystem.DecalType.Grenade, position);
    }

    /// <summary>Plays a sound that is heard once: by its distance to the listener, or at its own volume.</summary>
    public static void PlayNear(
        this AudioSource? source, SceneObject at, bool isPositional, SceneObject? listener, float volumeMax, float distanceMax)
    {
        if (!isPositional)
        {
            source.PlayEffect();
            return;
        }

        if (listener.Exists())
            source?.Volume = PositionalAudio.Volume(at.Position, listener.Position, volumeMax, distanceMax);
        source?.Play();
    }

    /// <summary>Puts one of some clips on the source, if there are any.</summary>
    public static AudioSource? Cue(this AudioSource? source, AudioClip[] clips)
    {
        if (clips.Length > 0)
            source?.Clip = clips[Functions.GetRandomIndexFromArray(clips.Length)];
        return source;
    }
}
