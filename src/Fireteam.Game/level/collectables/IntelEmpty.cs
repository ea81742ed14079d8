namespace Fireteam.Game;

/// <summary>A sound and a short burst of particles, for where a find has been.</summary>
public sealed class IntelEmpty : Component
{
    public AudioClip? effectClip;
    public Template? effectPrefab;
    public float effectTime = 2;
    public float effectPositionYFromPivot;

    protected override void OnStart()
    {
        EffectSounds.PlayOnce(effectClip);
        var effect = effectPrefab?.Create(Owner.Position + Vector3.Up * effectPositionYFromPivot);
        ParticleSystemExtensions.PlayParticlesWithAutoDestruct(effect)?.StopAfter(effectTime);
    }
}
