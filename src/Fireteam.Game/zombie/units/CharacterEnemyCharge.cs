/*
 * Decides each frame whether the enemy hunts, feeds on a fallen soldier or turns to its target
 * during an attack. Hunt plays the gait, closes in and looks for targets from time to time;
 * ObserveTargets then picks between a burst of shots and the zombie attack. FeedZombie sets
 * isFeedZombie, and while that is set Feed takes the place of Hunt. Hits pass through
 * HitCharacter, which adds the dying sound and the drop to what the base does.
 */
namespace Fireteam.Game;

/// <summary>An enemy who runs at the squad: a zombie of one of four kinds, or a plain charger who then shoots.</summary>
public sealed partial class CharacterEnemyCharge : CharacterEnemy
{
    public ZombieAttackType zombieAttackType;
    public float observeGoToDistance = 20;
    public float goToNearCooldown = 1;
    public string moveAnimationName = Clips.Move;
    public bool canFeedZombie;
    public bool isFeedZombie;
    public float feedDistance = 4;
    public Template? zombieDrop;
    public Vector3 zombieDropPosition = new(0, 2, 0);

    private SceneObject[] soldierTransforms = [];
    private float goToNearCooldownCounter;
    private Vector3 lastFeedPosition;
    private bool isEating;
    private bool isZombieDropDropped;

    public enum ZombieAttackType
    {
        Normal,
        Vomit,
        Explosive,
        Giant,
    }

    /// <summary>The walk to a meal only begins when the level is lost.</summary>
    protected override bool MayAct => base.MayAct || isFeedZombie;

    /// <summary>Lists the squad anew, unless nobody is left.</summary>
    public void GetSoldierTransforms()
    {
        if (Scene.FindAll(Tags.Soldier) is { IsEmpty: false } soldiers)
            soldierTransforms = [.. soldiers];
    }

    /// <summary>Sends a zombie that feeds to a fallen soldier.</summary>
    public void FeedZombie(SceneObject target)
    {
        // Set even for a zombie that cannot feed, so that its looping scream can still end once it
        // stops.
        shouldStopLoopingAudio = true;
        if (!canFeedZombie)
            return;

        // The position is remembered so that Feed orders a new walk only if the body has moved
        // since.
        GoToPoint(lastFeedPosition = target.Position);
        (shootingTarget, isFeedZombie) = (target, true);
    }

    public void GoToPoint(Vector3 point) => WalkTo(point);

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
        // Done on every zombie hit before the base handles it, since only afterwards is it known
        // whether the hit was fatal.
        if (isZombie)
            SetDyingVolume();
        base.HitCharacter(
            hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp,
                isBullet, damageType);
        if (!isDead)
            return;

        if (isZombie)
            FallSilent();
        // A body that is hit again gets here too, and the flag keeps it from leaving a second
        // drop.
        if (!isZombieDropDropped)
            zombieDrop?.Create(Owner.Position + zombieDropPosition).Get<Drop>()?.AutoDestroyDrop(false);
        isZombieDropDropped = true;
    }

    protected override void OnStart()
    {
        HurryOnHard();
        base.OnStart();
        // The explosive kind runs whatever its gait. The others change only when PickGait answers
        // Move2, and otherwise keep the configured name.
        if (zombieAttackType == ZombieAttackType.Explosive)
            moveAnimationName = Clips.Run;
        else if (PickGait() == Clips.Move2)
            moveAnimationName = Clips.Move2;
        StartVoice();
        GetSoldierTransforms();
    }

    protected override void OnFrame()
    {
        // Feeding is tested before the attack, so a zombie sent to a meal in the middle of an
        // attack goes on to Feed.
        if (IsFighting && !isZombieAttack && !isFeedZombie)
            Hunt();
        else if (!isDead && isFeedZombie)
            Feed();
        else if (!isDead && isZombieAttack && shootingTarget.Exists())
            Owner.FaceTowards(shootingTarget.Position);

        HushScream();
        base.OnFrame();
    }

    private void Hunt()
    {
        if (isMoving)
            animator?.CrossFade(moveAnimationName);
        if (isObserving && seesEnemy)
        {
            Scream();
            if (Countdown.IsDue(ref goToNearCooldownCounter, goToNearCooldown))
                CloseIn(observeGoToDistance);
            if (!isMoving)
                KeepFacing(shootingTarget);
        }

        if (isObserving && IsTimeToObserve())
            ObserveTargets();
        Growl();
    }

    private void ObserveTargets()
    {
        if (isShooting || Observe() is not { } target)
            return;

        TakeAim(target, SlowReactionTime);
        Approach(target, observeGoToDistance);
        // The explosive kind goes off near any listed soldier, while the others need the target
        // they have just aimed at to be in range.
        var isInReach = zombieAttackType == ZombieAttackType.Explosive ? IsAnySoldierInReach() : IsInShootingRange(target);
        // A plain charger shoots. A zombie must also wait out its cooldown: with 1.5 seconds, an
        // attack at time 10 allows the next from 11.5.
        if (isInReach && !isZombie)
            StartBurst();
        else if (isInReach && Clock.Time - zombieAttackLastTime >= zombieAttackCooldown)
            Attack(target);
        YellHelp();
    }

    /// <summary>
    /// The list is renewed only when soldiers are found, so it can hold some who no longer exist.
    /// </summary>
    private bool IsAnySoldierInReach() => soldierTransforms.Any(soldier => soldier.Exists() && IsInShootingRange(soldier));

    private void Feed()
    {
        if (isMoving)
            animator?.CrossFade(moveAnimationName);
        // Once eating has begun there is nothing left to steer; KeepEating follows on its own.
        if (!shootingTarget.Exists() || isEating)
            return;

        if (IsNearerThan(shootingTarget, feedDistance))
        {
            (isEating, isMoving) = (true, false);
            Owner.FaceTowards(shootingTarget.Position);
            animator?.CrossFade(Clips.FeedStart);
            // Waits for the opening clip to end before the lasting one takes over.
            After(animator?.LengthOf(Clips.FeedStart) ?? 0, KeepEating);
        }
        else if (shootingTarget.Position != lastFeedPosition && IsTimeToObserve())
        {
            GoToPoint(lastFeedPosition = shootingTarget.Position);
        }
    }

    private void KeepEating()
    {
        // The zombie may have been killed while the opening clip played.
        if (!isDead)
            animator?.CrossFade(Clips.Feed);
    }
}
