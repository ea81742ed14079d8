/*
 * Takes hits from blasts, flames and its own fire through HitFence, whose breaking hit runs once
 * and removes the fence at once. Whatever has to outlast the fence or needs its position, such as
 * the sound, the effect and the path update, is therefore dealt with before Destroy.
 */
namespace Fireteam.Game;

/// <summary>A stretch of fence that can be shot away. Breaking one of a pen frees its prisoners.</summary>
public sealed class DestructibleFence : Blink
{
    private const float BreakSoundTime = 2;

    public Template? effectPrefab;
    public float effectYPosition = 3;
    public AudioClip[] audioClips = [];

    /// <summary>The child with the break sound, which stays behind to finish it.</summary>
    public SceneObject? brokenAudioTransform;

    public SceneObject? prisonerActivateTransform;
    public Template? flameParticle;

    private readonly Burning burning = new();
    private bool isDestroyed;

    public void SetFlameParticlePosition(Vector3 position) => burning.MoveTo(position);

    public void HitFence(float hitForce, CountAreaDamage.DamageType damageType)
    {
        this.TakeHit(hitForce);
        burning.Catch(damageType);
        if (!this.Breaks(ref isDestroyed))
            return;

        prisonerActivateTransform.OrNull()?.Get<PrisonerActivate>()?.Activate();
        LeaveBreakSound();
        FieldEffects.PlayOnce(effectPrefab, Owner, effectYPosition);
        // The bounds are read while the collider still exists. The touch collider's are preferred,
        // with the fence's own as the fallback.
        if (Get<Collider>() is { } body)
            Paths.Rescan((Owner.Child(BodyParts.TouchCollider)?.Get<Collider>() ?? body).Bounds);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        burning.Attach(flameParticle, Owner);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Fire damage goes through HitFence too, so a fence that burns down also frees prisoners
        // and updates the paths.
        if (burning.Tick())
            HitFence(GameSettings.flameDamage, CountAreaDamage.DamageType.Flame);
    }

    private void LeaveBreakSound()
    {
        if (!brokenAudioTransform.Exists())
            return;

        // Detached first, because a child would be destroyed together with the fence and cut the
        // sound off.
        brokenAudioTransform.SetParent(null);
        brokenAudioTransform.Position = Owner.Position;
        brokenAudioTransform.Get<AudioSource>().Cue(audioClips).PlayEffect();
        brokenAudioTransform.Destroy(BreakSoundTime);
    }
}
