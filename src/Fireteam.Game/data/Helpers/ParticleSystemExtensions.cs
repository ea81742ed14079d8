namespace Fireteam.Game;

/// <summary>Switches effects by the objects that carry them. A missing object or emitter is let pass.</summary>
public static class ParticleSystemExtensions
{
    /// <summary>Plays or stops the object's effect, or, if it has no emitter of its own, those of its children.</summary>
    public static void Emit(this SceneObject? effect, bool on)
    {
        if (!effect.Exists())
            return;

        if (effect.Get<ParticleEmitter>() is not { } emitter)
        {
            foreach (var child in effect.Children)
                child.Emit(on);
        }
        else if (on)
        {
            emitter.Play();
        }
        else
        {
            emitter.Stop();
        }
    }

    /// <summary>Plays the effect once and removes its object when the last particle is gone.</summary>
    public static ParticleEmitter? PlayParticlesWithAutoDestruct(this SceneObject? effect)
    {
        if (effect.OrNull()?.Get<ParticleEmitter>() is not { } emitter)
            return null;

        emitter.Loops = false;
        emitter.DestroysObjectWhenDone = true;
        emitter.Play();
        return emitter;
    }

    /// <summary>A routine that stops the effect after some game time. It dies with whoever runs it.</summary>
    public static IEnumerator<Wait> WaitToDestroy(this SceneObject? effect, float seconds)
    {
        if (effect.OrNull()?.Get<ParticleEmitter>() is not { } emitter)
            yield break;

        yield return Wait.Seconds(seconds);
        emitter.OrNull()?.Stop();
    }

    public static void MultiplyParticleSize(this SceneObject? effect, float multiplier) =>
        effect.OrNull()?.Get<ParticleEmitter>()?.SizeScale = multiplier;

    /// <summary>The longest that one of the effect's own particles lives.</summary>
    public static float GetParticleLifetime(this SceneObject? effect)
    {
        if (effect.Exists())
            return effect.Get<ParticleEmitter>()?.Lifetime.Max ?? 0;

        Log.Error("GetParticleMaxEnergy called with null");
        return 0;
    }
}
