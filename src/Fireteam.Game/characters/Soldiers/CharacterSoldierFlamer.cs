/*
 * Adds a flame attack and an exploding tank to a squad soldier. DoFlamerAttack sets the target and
 * starts two timed routines under one key: WaitToStartFlame lights the flame and puts it out, and
 * EndFlamerAttack clears the attack state a little later. Meanwhile OnPhysicsStep keeps flame and
 * soldier turned to shootingTarget. A hit that leaves the soldier dead stops the flame, starts the
 * leak and schedules Explosion, which other timers may also reach but which acts only once.
 */
namespace Fireteam.Game;

/// <summary>The squad's flamethrower specialist. His tank leaks when he is killed, and blows up soon after.</summary>
public class CharacterSoldierFlamer : CharacterSoldier
{
    /// <summary>
    /// The key shared by an attack's routines, so that a new order cancels them together and leaves
    /// explosion timers alone.
    /// </summary>
    private const string AttackSteps = nameof(AttackSteps);
    private const int AttackLayer = 100;
    private const int RunLayer = 200;
    private const float FlameStartShare = 0.15f;
    /// <summary>
    /// Follows FlameStartShare: in a clip of 2 seconds the flame burns from 0.3 to 1.76, and the
    /// attack ends at 2.2.
    /// </summary>
    private const float FlameLengthShare = 0.73f;
    private const float AttackTailSeconds = 0.2f;
    private const float AimHeightShare = 0.3f;
    private const float LeakShare = 0.65f;
    private const float EvadeDistance = 20;

    public bool isFlamerAttack;
    public string attackAnimationName = Clips.Shoot2;
    public Template? flamePrefab;
    public SceneObject? flamePoint;
    public SceneObject? flame;

    public SceneObject? particleLeak;
    public bool isExploded;
    public float explosionDelayTime = 3;
    public AudioClip? explosionClip;
    public Template? explosionPrefab;
    public float explosionYIncrease;
    public float explosionDamageRadius = 4;
    public float explosionDamage = 10;
    public float explosionDamageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;
    public float fake3DAudioVolumeMaxAttack = 1;
    public float fake3DAudioDistanceMaxAttack = 75;

    private AudioSource? Roar => barrel.OrNull()?.Get<AudioSource>();

    /// <summary>Hoses a target for the length of the attack clip, cutting off any attack under way.</summary>
    public void DoFlamerAttack(SceneObject? target)
    {
        if (isFlamerAttack)
        {
            // Without this, the old attack's timers would put out the flame and clear the target
            // in the middle of the new one.
            CancelRoutines(AttackSteps);
            animator?.Stop();

            // A repeated order leaves the flame lit, or a player who keeps clicking would never get any.
            if (target != shootingTarget)
                EndFlame();
        }

        // Set only after the comparison above, which needs the previous target.
        shootingTarget = target;
        isFlamerAttack = isShooting = true;
        var length = animator?.LengthOf(attackAnimationName) ?? 0;
        // With no animator the length is 0, and the attack state ends after the 0.2 second tail.
        After(length + AttackTailSeconds, EndFlamerAttack, AttackSteps);
        animator?.CrossFade(attackAnimationName);
        if (!target.Exists() || flamePrefab == null || flamePoint == null)
            return;

        // Created once as a child of flamePoint and then reused; later attacks only switch its
        // emission.
        if (!flame.Exists())
        {
            flame = flamePrefab.Create(flamePoint.Position, flamePoint.Rotation, flamePoint);
            flame.Get<CountFlameDamage>()?.characterSoldierFlamer = this;
        }

        Run(WaitToStartFlame(length), AttackSteps);
    }

    /// <summary>
    /// Silences and stops the flame but keeps the attack state, which EndFlamerAttack clears.
    /// </summary>
    public void EndFlame()
    {
        Roar?.Stop();
        flame.Emit(false);
    }

    public void EndFlamerAttack()
    {
        isFlamerAttack = isShooting = false;
        shootingTarget = null;
    }

    public override void HitCharacter(float hitForce, SceneObject? enemyTarget, bool showHit, Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward, float hitPhysicalForceUp, bool isBullet, CountAreaDamage.DamageType damageType)
    {
        base.HitCharacter(
            hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp, isBullet,
            damageType);
        // Tested after the base call, so that a death caused by this very hit counts.
        if (!isDead)
            return;

        EndFlame();
        particleLeak.Emit(true);
        // A destroyTimeAfterDeath of 10 gives 6.5 seconds. Further hits on the dead soldier may
        // add timers, which isExploded makes harmless.
        After(destroyTimeAfterDeath * LeakShare, Explosion);
    }

    /// <summary>Blows the tank up, once, and the soldier with it.</summary>
    public void Explosion()
    {
        if (isExploded)
            return;

        // Set before the damage goes out, so that a call arriving in the meantime finds it done.
        isExploded = true;
        CountAreaDamage.Find()?.AreaDamage(
            Owner, null, explosionDamageRadius, explosionDamage, explosionDamageReductionDistance,
            explosionPhysicalForceForward, explosionPhysicalForceUp, false, CountAreaDamage.DamageType.FlamethrowerExplosion);
        // With no camera there is nobody to measure the volume for, so the sound is left out;
        // damage and effect still happen.
        if (LevelStatics.myMainCamera.OrNull()?.Owner.Position is { } ear)
        {
            var volume = PositionalAudio.Volume(Owner.Position, ear, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack);
            Audio.PlayOnce(explosionClip, volume);
        }

        explosionPrefab?.Create(Owner.Position + Vector3.Up * explosionYIncrease).Emit(true);
        Owner.Destroy();
    }

    /// <summary>Runs off in a random direction and blows up.</summary>
    public void RunAndExplosion()
    {
        // Stops OnPhysicsStep from turning him back to his target while he runs.
        isFlamerAttack = false;
        flame.Emit(false);
        // The result is ignored: with no ground to run to, he blows up where he is.
        GenerateRandomEvadePoint();
        After(explosionDelayTime, Explosion);
    }

    /// <summary>Sets off for a random point nearby. False when there is no ground there.</summary>
    public bool GenerateRandomEvadePoint()
    {
        // The direction is random but the distance is not: the point lies EvadeDistance away. The
        // search covers ground from 50 above to 50 below it.
        var point = Owner.Position + Ring.Offset(Dice.Range(0, MathF.Tau), EvadeDistance);
        if (!Surfaces.FindGround(point, above: 50, length: 100, out var ground))
            return false;

        RequestPathTo(ground.Point);
        isMoving = true;
        return true;
    }

    public void LateFlamerExplosion(float seconds) => After(seconds, Explosion);

    protected override void OnStart()
    {
        base.OnStart();
        flamePoint = Owner.Child(BodyParts.FlamePoint);
        animator?[Clips.Run]?.Layer = RunLayer;
        // Applied once to the clip named at this moment, so attackAnimationName has to be set
        // before the start.
        if (animator?[attackAnimationName] is { } attack)
            (attack.Layer, attack.Wrap, attack.Mask) = (AttackLayer, ClipWrap.Once, Owner.Child(BodyParts.Spine));
    }

    protected override void OnPhysicsStep()
    {
        // CharacterSoldier picks no clip for a soldier who stands and shoots, so the idle clip is
        // chosen here, beside the attack clip on its own layer.
        if (!isMoving && isShooting)
            animator?.CrossFade(idleAnimationName);
        if (Roar is { IsPlaying: true } roar)
            roar.SetEffectVolume(barrelAudioOriginalVolume);
        if (!isDead && isFlamerAttack && shootingTarget.Exists())
            AimFlameAt(shootingTarget);

        base.OnPhysicsStep();
    }

    private void AimFlameAt(SceneObject target)
    {
        // Aims 0.3 of the way up the target's collider, at 0.6 for a height of 2; without a
        // collider, at its position.
        var height = target.Get<Collider>()?.Bounds.Size.Y ?? 0;
        flame.OrNull()?.LookAt(target.Position + Vector3.Up * (height * AimHeightShare));
        // A dead target ends the flame early, while the attack state runs on until its timer.
        if (target.Get<CharacterBase>() is { isDead: true })
            EndFlame();
        else
            Owner.FaceTowards(target.Position);
    }

    private IEnumerator<Wait> WaitToStartFlame(float attackLength)
    {
        yield return Wait.Seconds(attackLength * FlameStartShare);
        // Death does not cancel this routine, so without the check the flame could be lit again
        // after HitCharacter had put it out.
        if (isDead)
            yield break;

        Roar?.PlayEffect(barrelAudioOriginalVolume);
        flame.Emit(true);
        yield return Wait.Seconds(attackLength * FlameLengthShare);
        EndFlame();
    }
}
