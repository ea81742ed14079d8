using DamageType = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game;

// Being hit and burning.
public partial class CharacterBase
{
    private const float FlamePenaltySeconds = 1.5f;
    private const float JuggernautEffectSize = 2;
    private const float FlameEffectLifetimes = 1.5f;

    /// <summary>Shown for hits other than bullets, which bring their own.</summary>
    public Template? areaDamageHitPrefab;
    public Template? flameParticle;
    public AudioClip[] areaDamageHitAudio = [];
    public AudioClip[] areaDamageHurtAudio = [];

    protected readonly Burning burning = new();

    private float lastFlameDamageTime;

    // The squad shares one voice, so that a blast does not make five men cry out at once.
    private AudioSource? soldiersAreaDamageAudio;
    private float soldiersAreaDamageAudioOriginalVolume;

    private bool IsJuggernaut => Owner.Has<CharacterEnemyJuggernautCharge>() || Owner.Has<CharacterEnemyJuggernautStand>();

    /// <summary>The one damage call of every character.</summary>
    /// <param name="hitForce">The hit points to take away.</param>
    /// <param name="enemyTarget">Who or what caused the hit.</param>
    /// <param name="showHit">Whether to show the hit effect and play the hurt sound.</param>
    /// <param name="hitOrExplosionPosition">Where the hit came from; zero for nowhere.</param>
    /// <param name="hitPhysicalForceForward">The push away from the hit, should the character die.</param>
    /// <param name="hitPhysicalForceUp">The push upwards, should the character die.</param>
    /// <param name="isBullet">Cover is no help against bullets.</param>
    /// <param name="damageType">The kind of hit.</param>
    public virtual void HitCharacter(float hitForce, SceneObject? enemyTarget, bool showHit, Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward, float hitPhysicalForceUp, bool isBullet, DamageType damageType)
    {
        if (hitPoints > 0 || isWounded)
            HitBlink();

        hitPoints -= !isBullet && isCover ? hitForce * coverHitDecreaseFactor : hitForce;
        if (isSoldier)
            PenaliseMultiplier(damageType);
        if (!isWounded)
            ShowDamageOnHealthBar();

        burning.Catch(damageType);
        if (showHit)
            ShowHitEffect(enemyTarget, damageType);
        if (hitPoints > 0)
            return;

        if (!isDead && burning.IsBurning)
            LowerFireToTheGround();
        if ((hitPhysicalForceForward > 0 || hitPhysicalForceUp > 0) && hitOrExplosionPosition != Vector3.Zero
            && !IsTooHeavyToPush)
            PushBody(enemyTarget, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp, isBullet);

        if (isWounded)
            FinishOff();
        else if (!isDead)
            Die(enemyTarget, damageType);
    }

    /// <summary>Stops an effect after some seconds.</summary>
    protected static IEnumerator<Wait> WaitToDestroy(float seconds, SceneObject someTransform)
    {
        yield return Wait.Seconds(seconds);
        someTransform.OrNull()?.Get<ParticleEmitter>()?.Stop();
    }

    private static bool IsFlame(DamageType damageType) => damageType is DamageType.Flame or DamageType.Flamethrower;

    private void SetUpDamage()
    {
        burning.Attach(flameParticle, Owner, HeightOf(Owner, without: 2) / 2);
        woundedPoint = Owner.Child(BodyParts.WoundedPoint);
        FindSquadVoice();
    }

    // The shared source is not scaled by the effect volume here: every character doing so in turn would wear it down to silence.
    private void FindSquadVoice()
    {
        soldiersAreaDamageAudio = Scene.Find<AudioSource>(Tags.SoldiersAreaDamageAudio);
        soldiersAreaDamageAudioOriginalVolume = soldiersAreaDamageAudio?.Volume ?? 0;
    }

    /// <summary>A shown hit that is no bullet, from something that strikes from where it stands: a flame, a claw, a wheel.</summary>
    public void HitFrom(SceneObject striker, float hitForce, DamageType damageType, float pushForward = 0, float pushUp = 0) =>
        HitCharacter(hitForce, striker, showHit: true, striker.Position, pushForward, pushUp, isBullet: false, damageType);

    private void UpdateBurning()
    {
        if (burning.Tick() && burning.Fire is { } fire)
            HitFrom(fire, GameSettings.flameDamage, DamageType.Flame);
    }

    private void PenaliseMultiplier(DamageType damageType)
    {
        if (!IsFlame(damageType))
        {
            LevelStatics.DecreaseMultiplierPoints(GameSettings.enemyMultiplierPointsDecrease);
        }
        else if (Clock.Time - lastFlameDamageTime > FlamePenaltySeconds)
        {
            lastFlameDamageTime = Clock.Time;
            LevelStatics.DecreaseMultiplierPoints(GameSettings.flamerMultiplierPointsDecrease);
        }
    }

    private void ShowHitEffect(SceneObject? cause, DamageType damageType)
    {
        var effect = areaDamageHitPrefab?.Create(Owner.Position + Vector3.Up * (HeightOf(Owner, without: 2.4f) / 2));
        var effectSound = effect?.Get<AudioSource>();
        effectSound?.ScaleByEffectVolume();
        if (IsJuggernaut)
            effect?.MultiplyParticleSize(JuggernautEffectSize);

        if (IsFlame(damageType))
            effect?.Destroy(FlameEffectLifetimes * effect.GetParticleLifetime());
        else
            effect.PlayParticlesWithAutoDestruct();

        if (!isSoldier)
            return;

        var isBite = damageType == DamageType.Zombie
            && cause.OrNull()?.Get<CharacterEnemyCharge>()?.zombieAttackType == CharacterEnemyCharge.ZombieAttackType.Normal;
        if (!isBite)
            CryOut();
        else if (effectSound is { IsPlaying: false })
            PlayAny(effectSound, areaDamageHitAudio);
    }

    private void CryOut()
    {
        if (!soldiersAreaDamageAudio.Exists())
        {
            FindSquadVoice();
        }
        else if (hitPoints > 0 && !soldiersAreaDamageAudio.IsPlaying)
        {
            soldiersAreaDamageAudio.Volume = soldiersAreaDamageAudioOriginalVolume * GameSettings.audioEffectVolume;
            PlayAny(soldiersAreaDamageAudio, areaDamageHurtAudio);
        }
    }
}
