/*
 * Takes hits from blasts, flames and its own fire through HitBarrel, and explodes on the one that
 * breaks it. Explode hands the blast to CountAreaDamage, which hits nearby barrels after a delay,
 * and Vanish then leaves only an invisible object that plays the sound.
 */
namespace Fireteam.Game;

/// <summary>A barrel that blows up when it is hit, and takes its neighbours with it.</summary>
public sealed class ExplosiveBarrel : Blink
{
    private const float BurnFactor = 0.2f;

    /// <summary>The barrel stays, unseen, for as long as its sound takes.</summary>
    private const float RemovalDelay = 2;

    public bool isDestroyed;
    public AudioClip[] explosionClips = [];
    public Template? explosionPrefab;
    public float damageRadius = 4;
    public float damage = 10;
    public float damageReductionDistance = 4;
    public float explosionPhysicalForceForward = 1000;
    public float explosionPhysicalForceUp = 600;
    public Template? flameParticle;

    private readonly Burning burning = new();

    public void SetFlameParticlePosition(Vector3 position) => burning.MoveTo(position);

    public void HitBarrel(float hitForce, CountAreaDamage.DamageType damageType)
    {
        hitPoints -= hitForce;
        // A broken barrel stays in the scene for a while and can still be reached by blasts; this
        // keeps it from catching fire or exploding again.
        if (isDestroyed)
            return;

        burning.Catch(damageType);
        if (this.Breaks(ref isDestroyed))
            Explode();
    }

    protected override void OnStart()
    {
        base.OnStart();
        burning.Attach(flameParticle, Owner);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (burning.Tick())
            HitBarrel(GameSettings.flameDamage * BurnFactor, CountAreaDamage.DamageType.Flame);
    }

    private void Explode()
    {
        burning.PutOut();
        FieldEffects.MarkBlast(Owner.Position);
        // No shooter is named, so this blast does not harm the targets that the squad defends.
        CountAreaDamage.Find()?.AreaDamage(
            Owner,
            null,
            damageRadius,
            damage,
            damageReductionDistance,
            explosionPhysicalForceForward,
            explosionPhysicalForceUp,
            false,
            CountAreaDamage.DamageType.ExplosiveBarrel);
        Get<AudioSource>().Cue(explosionClips).PlayEffect();
        Get<AttackIndicator>()?.Hide();
        FieldEffects.Show(explosionPrefab, Owner);
        Vanish();
    }

    private void Vanish()
    {
        Get<Renderer>()?.Enabled = false;
        if (Get<Collider>() is { } body)
        {
            // The bounds must be read before the collider is destroyed.
            Paths.Rescan(body.Bounds);
            body.Destroy();
        }

        if (Owner.Children is [var touchCollider, ..])
            touchCollider.Destroy();
        // Destroying the barrel at once would also remove the audio source that has just started
        // to play.
        Owner.Destroy(RemovalDelay);
    }
}
