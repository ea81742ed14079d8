/*
 * Carries out a zombie's attack according to zombieAttackType. Attack notes the time, plays a clip
 * if there is one and then schedules the harmful part: a claw or a smash at some moment of the
 * clip, or a routine of vomit spurts. The explosive kind blasts at once and destroys its owner
 * instead. The delayed parts look at isDead again when their moment comes. While isZombieAttack is
 * set, OnFrame does not hunt.
 */
namespace Fireteam.Game;

public sealed partial class CharacterEnemyCharge
{
    public const string VomitPointPath = "root_bone/spine_bone/head_bone/VomitPoint";
    public const string GiantHitPointPath = "root_bone/spine_bone1/spine_bone2/right_arm1_bone/right_arm2_bone/right_arm3_bone";

    private const float RecoveryTime = 0.2f;

    /// <summary>Added to the squared reach of a zombie that has no hit point out in front of it.</summary>
    private const float ArmAllowance = 16;

    /// <summary>The pause before each spurt and its length, as shares of the attack clip.</summary>
    private static readonly (float Pause, float Length)[] Spurts = [(0.15f, 0.23f), (0.12f, 0.25f)];

    public float zombieHitDistance = 5;
    public float zombieHitForce = 3;
    public float zombieHitPhysicalForceForward = 800;
    public float zombieHitPhysicalForceUp = 600;
    public float zombieAttackCooldown = 1.5f;
    public bool isZombieAttack;
    public Template? areaDamagePrefab;
    public float explosionDamageRadius = 4;
    public float explosionDamage = 10;
    public float explosionDamageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;
    public CountAreaDamage.DamageType damageType = CountAreaDamage.DamageType.Zombie;
    public Template? vomitPrefab;

    private float zombieAttackLastTime;
    private SceneObject? vomit;

    /// <summary>Hurts a soldier whom the vomit has reached.</summary>
    public void VomitHitSoldier(SceneObject soldier, float hitForceFactor)
    {
        // Several drops can strike the same soldier in one tick, so each call checks that an
        // earlier one has not killed him.
        if (soldier.Get<CharacterSoldier>() is { isDead: false } victim)
            Strike(victim, zombieHitForce * hitForceFactor);
    }

    private void Attack(SceneObject target)
    {
        // Noted even if no clip or soldier is found below, so the cooldown in ObserveTargets
        // counts from every attempt.
        zombieAttackLastTime = Clock.Time;
        var (clip, hitMoment) = PickAttack();
        var length = animator?.LengthOf(clip) ?? 0;
        // Without the clip the flag stays down and the hunt is not held back. With it, the flag
        // lasts for the clip and RecoveryTime: a 1.5 second clip gives 1.7 seconds.
        if (animator?.Has(clip) == true)
        {
            (isZombieAttack, isMoving) = (true, false);
            animator.CrossFade(clip);
            After(length + RecoveryTime, () => isZombieAttack = false);
        }

        if (target.Get<CharacterSoldier>() is not { } soldier)
            return;

        if (zombieAttackType == ZombieAttackType.Explosive)
        {
            // The blast takes its centre from the owner, so it comes before the owner is
            // destroyed.
            Blast(Owner);
            Owner.Destroy();
            return;
        }

        SoundAttack();
        // The hit moment is a share of the clip: 0.6 of a 1.5 second clip lands the claw after 0.9
        // seconds.
        if (zombieAttackType == ZombieAttackType.Normal)
            After(hitMoment * length, () => Claw(soldier));
        else if (zombieAttackType == ZombieAttackType.Vomit)
            Run(WaitToVomit(animator?.LengthOf(Clips.ZombieAttack) ?? 0));
        else
            After((animator?.LengthOf(Clips.ZombieAttack) ?? 0) / 2, Smash);
    }

    /// <summary>
    /// Falls back to the plain clip when the first numbered one is missing; when both numbered
    /// clips exist, chance decides between them. Each clip comes with the share of its length at
    /// which the claw lands.
    /// </summary>
    private (string Clip, float HitMoment) PickAttack()
    {
        if (animator?.Has(Clips.ZombieAttack1) != true)
            return (Clips.ZombieAttack, 0.6f);

        return animator.Has(Clips.ZombieAttack2)
            && Dice.Chance(0.5f) ? (Clips.ZombieAttack2, 0.45f) : (Clips.ZombieAttack1, 0.6f);
    }

    private void Strike(CharacterSoldier victim, float hitForce) => victim.HitFrom(
        Owner, hitForce, CountAreaDamage.DamageType.Zombie, zombieHitPhysicalForceForward, zombieHitPhysicalForceUp);

    private void Claw(CharacterSoldier soldier)
    {
        var zombieHitPoint = Owner.Child("HitPoint");
        // Without a hit point the distance is measured from the owner itself, so the reach is
        // widened: 5 gives 25 + 16 = 41, or about 6.4 units instead of 5.
        var squaredReach = zombieHitDistance.Squared() + (zombieHitPoint is null ? ArmAllowance : 0);
        // Measured when the claw lands, not when the attack begins, so a soldier who got away
        // during the clip is spared.
        if (!isDead && soldier.Exists() && soldier.Owner.SquaredDistanceTo(zombieHitPoint ?? Owner) <= squaredReach)
            Strike(soldier, zombieHitForce);
    }

    private void Smash()
    {
        // Without a bone at that path there is neither blast nor shake.
        if (isDead || Owner.Child(GiantHitPointPath) is not { } giantHitPoint)
            return;

        Blast(giantHitPoint);
        CameraFollowTarget.ShakeLevelCamera();
    }

    private void Blast(SceneObject centre)
    {
        ZombieEffects.Show(areaDamagePrefab, centre.Position);
        CountAreaDamage.Find()?.AreaDamage(
            centre, Owner, explosionDamageRadius, explosionDamage, explosionDamageReductionDistance,
            explosionPhysicalForceForward, explosionPhysicalForceUp, false, damageType);
    }

    private IEnumerator<Wait> WaitToVomit(float clipLength)
    {
        // Made for the first vomit attack and reused by later ones; if nothing could be made, the
        // next attack tries again.
        vomit ??= CreateVomit();
        // For a clip of 2 seconds the vomit flows from 0.3 to 0.76 and from 1.0 to 1.5 seconds.
        foreach (var (pause, length) in Spurts)
        {
            yield return Wait.Seconds(pause * clipLength);
            vomit.Emit(!isDead);
            yield return Wait.Seconds(length * clipLength);
            vomit.Emit(false);
        }
    }

    private SceneObject? CreateVomit()
    {
        var vomitPoint = Owner.Child(VomitPointPath);
        var mouth = vomitPoint ?? Owner;
        // Without a vomit point the stream starts two units above the owner's position and takes
        // the owner's rotation.
        var stream = vomitPrefab?.Create(vomitPoint?.Position ?? Owner.Position + Vector3.Up * 2, mouth.Rotation, mouth);
        // The damage components do nothing until they know their zombie, whose VomitHitSoldier
        // they call for each hit.
        foreach (var damage in stream?.GetAllInTree<CountVomitDamage>() ?? [])
            damage.characterEnemyCharge = this;
        return stream;
    }
}
