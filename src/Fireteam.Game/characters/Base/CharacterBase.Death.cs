/*
 * Takes a character from its last hit point to a corpse, with an optional wounded stage between.
 * HitCharacter lowers the fire and pushes the body first, then calls Die, or FinishOff if the
 * character already lies wounded. Die sets isDead in both outcomes, so a wounded character has
 * isDead and isWounded both true, and only FinishOff clears the second. Sounds, decals and the
 * corpse's removal are timed from destroyTimeAfterDeath, which FallWounded replaces before
 * BecomeCorpse reads it.
 */
using DamageType = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game;

// Falling, lying wounded and dying.
public partial class CharacterBase
{
    private const float FallenFireShare = 0.6f;

    /// <summary>What the specialists' objects are named after, in the order of the roster's specialist slots.</summary>
    private static readonly string[] SpecialistNames =
        ["DeltaForce", "MachineGunner", "Medic", "Airborne", "Grenadier", "Flamethrower", "GatlingGunner"];

    public float destroyTimeAfterDeath = 3;
    /// <summary>
    /// The fallback when no other clip is picked. PickDeathClip's choice is stored here so that
    /// SetDieStaticAnimationOn can find the matching still pose.
    /// </summary>
    public string dieAnimationName = Clips.Die;
    public AudioClip[] dieAudioClips = [];
    public float fake3DAudioVolumeMaxDeath = 1;
    public float fake3DAudioDistanceMaxDeath = 75;

    /// <summary>
    /// A chance from 0 to 1, rolled once in Die and only for characters that are not soldiers.
    /// </summary>
    public float possibilityOfWounding = 0.1f;
    public AudioClip[] woundedAudioClips = [];
    public SceneObject? woundedPoint;

    private LevelEndCheck? levelEndCheck;

    /// <summary>
    /// HitCharacter skips PushBody for these, so they are neither turned towards the hit nor handed
    /// to the physics.
    /// </summary>
    private bool IsTooHeavyToPush => IsJuggernaut
        || Owner.Has<CharacterEnemyFlamer>()
        || Get<CharacterEnemyCharge>()?.zombieAttackType == CharacterEnemyCharge.ZombieAttackType.Giant;

    /// <summary>Fades to the still pose in which the character's death ends.</summary>
    public void SetDieStaticAnimationOn() => animator?.CrossFade(dieAnimationName switch
    {
        Clips.Die2 => Clips.DieStatic2,
        Clips.Die3 => Clips.DieStatic3,
        _ => Clips.DieStatic,
    });

    /// <summary>Swaps the standing collider of a wounded character for the one it lies in, so that bullets can find it.</summary>
    public void ExposeWoundedCollider()
    {
        Get<Collider>()?.Destroy();
        Owner.Child(BodyParts.WoundedCollider)?.Get<Collider>()?.Enabled = true;
        // A body still in the air is grounded and made kinematic, as the collider it was falling
        // with is gone.
        if (Get<Body>() is { } body)
            Land(body);
    }

    /// <summary>
    /// Counts only for a cause tagged as a soldier or a soldier vehicle that has SoldierStatics in
    /// its tree; a destroyed or missing cause credits nobody.
    /// </summary>
    private static void CreditKill(SceneObject? cause)
    {
        if (cause.OrNull() is { Tag: Tags.Soldier or Tags.SoldierVehicle } unit && unit.GetInTree<SoldierStatics>() is { } killer)
            SoldierStorage.AddKillToSoldier(killer.id);
    }

    private void LowerFireToTheGround()
    {
        if (burning.Fire is { } fire)
            fire.LocalPosition = fire.LocalPosition.WithY(fire.LocalPosition.Y * FallenFireShare);
    }

    /// <summary>
    /// Turns the character to face the hit, so that pushing against its own forward direction
    /// throws it away from there. A wounded character hit by a bullet is neither turned nor pushed,
    /// but still gets gravity.
    /// </summary>
    private void PushBody(SceneObject? cause, Vector3 from, float forceForward, float forceUp, bool isBullet)
    {
        if (!isBullet)
            Owner.FaceTowards(from);
        else if (!isWounded && cause.Exists())
            Owner.FaceTowards(cause.Position);

        // With its own collider gone there is nothing for a falling body to land on.
        if (!Owner.Has<Collider>())
            return;

        var body = LetFall();
        if (!isBullet || !isWounded)
            body.Push(Owner.Up * forceUp - Owner.Forward * forceForward);
    }

    private void Die(SceneObject? cause, DamageType damageType)
    {
        // The death bookkeeping changes the tag.
        var isCivilian = Owner.Tag is Tags.Civilian or Tags.CivilianSoldier;
        if (isSoldier)
        {
            ReportSoldierDeath(damageType);
        }
        else
        {
            // The roll must come before the sound and the corpse below, since both depend on
            // isWounded and the corpse also on the new destroy time.
            if (Dice.Chance(possibilityOfWounding))
                FallWounded();
            Get<AttackIndicator>()?.Hide();
        }

        // A wounded character moans instead; its death sound waits for FinishOff.
        if (!isWounded)
            PlayDeathSound(useFake3DAudio);
        if (!Owner.Has<CharacterEnemyFlamer>())
            BecomeCorpse(damageType);
        if (!isCivilian)
            CreditKill(cause);

        isMoving = false;
        CeaseFire();
        isDead = true;
    }

    private void ReportSoldierDeath(DamageType damageType)
    {
        // The first name contained in the object's name gives the slot, so an object with "Medic"
        // in its name marks slot 2 as dead. With no match the result is -1 and nothing is marked.
        var slot = isSpecialist ? Array.FindIndex(SpecialistNames, Owner.Name.Contains) : -1;
        if (slot >= 0)
            SoldierStorage.specialistData[slot].alive = false;

        if (MenuProperties.nextMissionIsZombie)
            return;

        if (levelEndCheck == null)
        {
            levelEndCheck = LevelEndCheck.Find();
            levelEndCheck?.AddDeathReasonToFlurry(damageType.ToString());
        }

        if (damageType == DamageType.Mine)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.WATCH_YOUR_STEP);
    }

    private void FallWounded()
    {
        var moan = woundedPoint.OrNull()?.Get<AudioSource>();
        moan?.ScaleByEffectVolume();
        PlayAny(moan, woundedAudioClips);
        isWounded = true;
        destroyTimeAfterDeath = GameSettings.woundedDeadTime;
        Run(WaitToEndWoundedAudioAndEffect(GameSettings.woundedDeadTime * GameSettings.woundedStopAudioAndEffectTimeFactor));
        animator?.CrossFade(Clips.Wounded);
    }

    /// <summary>
    /// Ends the wounded stage. Clearing isWounded while isDead stays true is what makes Shoot give
    /// this character up as a target. Without a wounded point the character stays as it is.
    /// </summary>
    private void FinishOff()
    {
        if (!woundedPoint.Exists())
            return;

        woundedPoint.Get<AudioSource>()?.Stop();
        PlayDeathSound(isPositional: false);
        isDead = true;
        isWounded = false;
        SetDieStaticAnimationOn();
        Owner.Child(BodyParts.TouchCollider)?.Destroy();
    }

    private void PlayDeathSound(bool isPositional)
    {
        var voice = Get<AudioSource>();
        voice.SetPositionalVolume(
            isPositional, audioListener, fake3DAudioVolumeMaxDeath, fake3DAudioDistanceMaxDeath, myAudioOriginalVolume);
        PlayAny(voice, dieAudioClips);
    }

    private void BecomeCorpse(DamageType damageType)
    {
        CharacterCematery.Kill(Owner, destroyTimeAfterDeath, isSuicide: false, commandPointsType);
        if (!Owner.Has<CharacterSoldierFlamer>())
            StainGround(damageType);
        // Keeps the wounded clip playing and leaves dieAnimationName alone, so FinishOff later
        // fades to the still pose of the configured clip.
        if (isWounded)
            return;

        dieAnimationName = PickDeathClip(damageType);
        animator?.CrossFade(dieAnimationName);
    }

    /// <summary>
    /// Flames char the body and leave a char stain, other hits leave blood. The delay is a share of
    /// the time the corpse remains: 3 seconds with a factor of 0.5 would give 1.5.
    /// </summary>
    private void StainGround(DamageType damageType)
    {
        if (!IsFlame(damageType))
        {
            Run(WaitToBloodDecal(destroyTimeAfterDeath * GameSettings.bloodDecalTimeFromDestroyCharacterTime));
            return;
        }

        DeathCharred();
        Run(WaitToCharDecal(destroyTimeAfterDeath * GameSettings.charDecalTimeFromDestroyCharacterTime));
        burning.Light();
    }

    private string PickDeathClip(DamageType damageType)
    {
        if (IsFlame(damageType) || damageType == DamageType.VehicleKillZone)
            return dieAnimationName;

        var canBeBlownAway = damageType is not (DamageType.Bullet or DamageType.TechnicalBullet) && HasClip(Clips.Die2);
        // The arms are tried in order, so 0.66 in the second means a roll from 0.33 up. With both
        // clips, a blast that rolls 0.4 gives Die3 and one that rolls 0.8 the configured clip; a
        // bullet can't give Die2, and takes Die3 below 0.5.
        return (canBeBlownAway, HasClip(Clips.Die3), Dice.Value) switch
        {
            (true, true, < 0.33f) or (true, false, < 0.5f) => Clips.Die2,
            (true, true, < 0.66f) or (false, true, < 0.5f) => Clips.Die3,
            _ => dieAnimationName,
        };
    }

    private IEnumerator<Wait> WaitToEndWoundedAudioAndEffect(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Ending the loop lets the current moan play out instead of cutting it off. The point may
        // have been destroyed during the wait.
        woundedPoint.OrNull()?.Get<AudioSource>()?.Loops = false;
    }

    private IEnumerator<Wait> WaitToBloodDecal(float seconds)
    {
        yield return Wait.Seconds(seconds);
        var isSlime = MenuProperties.nextMissionIsZombie && isZombie;
        AddDecal(isSlime ? DecalSystem.DecalType.ZombieStain : DecalSystem.DecalType.BloodStain);
    }

    private IEnumerator<Wait> WaitToCharDecal(float seconds)
    {
        yield return Wait.Seconds(seconds);
        AddDecal(DecalSystem.DecalType.CharStain);
    }

    /// <summary>
    /// Uses the position at the end of the wait, so the stain lies where the body came to rest and
    /// not where it was hit.
    /// </summary>
    private void AddDecal(DecalSystem.DecalType type) => Camera.Main?.Get<DecalSystem>()?.AddDecal(type, Owner.Position);
}
