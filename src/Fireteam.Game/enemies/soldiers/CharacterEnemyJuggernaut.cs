/*
 * Puts a shield in front of the inherited damage handling. HitCharacter asks IsShieldUp, which
 * reads the inherited counter of the pause between bursts; a bullet on a raised shield ends in
 * Absorb, which alerts him without hurting him, and other hits go on to the base.
 */
namespace Fireteam.Game;

/// <summary>An armoured enemy whose shield stops bullets, except in the pause after each of his bursts.</summary>
public abstract class CharacterEnemyJuggernaut : CharacterEnemy
{
    private const float DefaultShieldHeight = 1.2f;
    private const float ShieldEffectScale = 2;

    public SceneObject? shieldAudioTransform;
    public AudioClip[] shieldAudioClips = [];
    public Template? shieldAreaDamageHitPrefab;

    private float shieldAudioOriginalVolume;

    /// <summary>
    /// With 0.4 seconds of the pause left the shield is down; at 0 or below it is up again.
    /// </summary>
    public bool IsShieldUp => shootingRoundCooldownCounter <= 0;

    public override void HitCharacter(
        float hitForce,
        SceneObject? enemyTarget,
        bool showHit,
        Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward,
        float hitPhysicalForceUp,
        bool isBullet,
        CountAreaDamage.DamageType damageType)
    {
        if (IsShieldUp)
        {
            ShowShield();
            // Damage of another type still makes the shield flash, but then falls through to the
            // base call and counts in full.
            if (damageType == CountAreaDamage.DamageType.Bullet)
            {
                Absorb(enemyTarget);
                return;
            }
        }

        base.HitCharacter(hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp,
            isBullet, damageType);
    }

    protected override void OnStart()
    {
        shieldAudioOriginalVolume = (shieldAudioTransform?.Get<AudioSource>()).ScaleByEffectVolume();
        base.OnStart();
    }

    protected void FaceTarget()
    {
        if (shootingTarget.Exists())
            Owner.FaceTowards(shootingTarget.Position);
    }

    private void ShowShield()
    {
        (shieldAudioTransform.OrNull()?.Get<AudioSource>()).Cue(shieldAudioClips).PlayEffect(shieldAudioOriginalVolume);
        // Half the collider's height sets the effect's height on him, with 1.2 used if he has no
        // collider.
        var height = Get<Collider>()?.Bounds.HalfSize.Y ?? DefaultShieldHeight;
        if (FieldEffects.PlayOnce(shieldAreaDamageHitPrefab, Owner, height) is { } effect)
            effect.MultiplyParticleSize(ShieldEffectScale);
    }

    private void Absorb(SceneObject? shooter)
    {
        // Without an existing shooter the bullet is still stopped, but there is nobody to turn on
        // or to call friends against.
        if (!shooter.Exists())
            return;

        soldierShooter = shooter;
        TurnOn(shooter);
        YellHelp();
    }
}
