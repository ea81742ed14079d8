/*
 * Drives a rifleman through one of three behaviours. OnFrame sends him to Besiege when he has a
 * protected target, otherwise to Fight, which first acts on what he sees and then, on a timer,
 * looks again through ObserveTargets. ObserveTargets picks the target and sets the flags that
 * ActOnSighting works from in later frames. The evading half of the class shares these flags,
 * above all seesEnemy, isMoving and isEnemyDynamicEvade.
 */
namespace Fireteam.Game;

/// <summary>The standard rifleman: he stands, charges, or keeps changing between standing, charging and evading.</summary>
public sealed partial class CharacterEnemyNormal : CharacterEnemy
{
    private const float ReactionTime = 1.5f;
    private const int DrawsOfEachBehaviour = 3;

    public EnemyBehaveType enemyBehaveType = EnemyBehaveType.Charge;
    public bool firstBehaveTypeEvade;
    public EnemyDynamicBehaveType enemyDynamicBehaveType = EnemyDynamicBehaveType.Charge;

    /// <summary>How long a dynamic enemy stands before he thinks of something else.</summary>
    public float enemyDynamicWaitCooldownToGetNewBehave = 6;

    /// <summary>A charge ends this near its target.</summary>
    public float observeGoToDistance = 20;

    public float goToNearCooldown = 1;
    public string moveAnimationName = Clips.Move;

    private readonly ShuffleBagInt enemyDynamicBehaveShuffleBag = new();
    private float enemyDynamicWaitCooldownCounterToGetNewBehave;
    private float goToNearCooldownCounter;

    public enum EnemyBehaveType
    {
        Stand,
        Charge,
        Dynamic,
    }

    public enum EnemyDynamicBehaveType
    {
        Stand,
        Charge,
        Evade,
    }

    /// <summary>
    /// Fixed types map to a fixed behaviour, so a drawn value in enemyDynamicBehaveType matters for
    /// Dynamic enemies only. Decisions should read this property, not the field.
    /// </summary>
    private EnemyDynamicBehaveType Behaviour => enemyBehaveType switch
    {
        EnemyBehaveType.Stand => EnemyDynamicBehaveType.Stand,
        EnemyBehaveType.Charge => EnemyDynamicBehaveType.Charge,
        _ => enemyDynamicBehaveType,
    };

    /// <summary>Sends him to a point, such as the waypoint in front of the barracks he came from.</summary>
    public void GoToPoint(Vector3 targetPoint) => WalkTo(targetPoint);

    public void GoToNearCooldownCounter() => goToNearCooldownCounter -= Clock.FrameTime;

    protected override void OnStart()
    {
        HurryOnHard();
        base.OnStart();
        moveAnimationName = PickGait();
        goToNearCooldownCounter = Dice.Value;
        // The default 20 becomes something from 18 to 22, so a group does not halt at one and the
        // same distance.
        observeGoToDistance *= Dice.Range(0.9f, 1.1f);
        // Three entries of each kind, nine in all, give the behaviours equal weight.
        enemyDynamicBehaveShuffleBag.Add((int)EnemyDynamicBehaveType.Charge, DrawsOfEachBehaviour);
        enemyDynamicBehaveShuffleBag.Add((int)EnemyDynamicBehaveType.Stand, DrawsOfEachBehaviour);
        enemyDynamicBehaveShuffleBag.Add((int)EnemyDynamicBehaveType.Evade, DrawsOfEachBehaviour);
        enemyDynamicBehaveType = firstBehaveTypeEvade ? EnemyDynamicBehaveType.Evade : DrawBehaviour();
        enemyDynamicWaitCooldownCounterToGetNewBehave = enemyDynamicWaitCooldownToGetNewBehave;
    }

    protected override void OnFrame()
    {
        if (IsFighting)
        {
            if (isMoving)
                animator?.CrossFade(moveAnimationName);
            // Besieging skips sight, behaviours and evading altogether, and does not depend on
            // isObserving.
            if (!useNormalTargets)
                Besiege();
            else if (isObserving)
                Fight();
        }

        base.OnFrame();
    }

    private EnemyDynamicBehaveType DrawBehaviour() => (EnemyDynamicBehaveType)enemyDynamicBehaveShuffleBag.Next();

    /// <summary>Shoots at the protected target whenever it is in range, and pays the squad no heed.</summary>
    private void Besiege()
    {
        // Only the first entry of the list counts as the protected target; if it is missing or
        // destroyed he does nothing here.
        if (observeTargets.Count == 0 || observeTargets[0].OrNull() is not { } target)
            return;

        if (IsTimeToObserve() && !isShooting && IsInShootingRange(target))
        {
            shootingTarget = target;
            StartBurst();
        }

        if (!isMoving)
            KeepFacing(shootingTarget);
    }

    private void Fight()
    {
        // The end of an evade is tested only when no enemy is seen; Evade and
        // GenerateRandomEvadePoint clear seesEnemy to make that happen.
        if (seesEnemy)
            ActOnSighting();
        else if (Behaviour == EnemyDynamicBehaveType.Evade && IsDynamicEvadeOn() && HasEvadedFarEnough)
            EndEvade();

        ObservingCooldownCounter();
        // He looks for nobody while evading, which includes the frames in which Evade is still
        // searching for a point.
        if (isEnemyDynamicEvade || observingCooldownCounter > 0)
            return;

        observingCooldownCounter = observingCooldown;
        ObserveTargets();
    }

    private void ActOnSighting()
    {
        switch (Behaviour)
        {
            case EnemyDynamicBehaveType.Stand:
                KeepFacing(shootingTarget);
                // An enemy of type Stand never leaves this behaviour; only a Dynamic one counts
                // down to a new draw.
                if (enemyBehaveType == EnemyBehaveType.Dynamic)
                    AwaitNewBehaviour();
                break;
            case EnemyDynamicBehaveType.Charge:
                // The path is reconsidered once per cooldown, one second by default, and not in
                // every frame.
                if (Countdown.IsDue(ref goToNearCooldownCounter, goToNearCooldown))
                    GoToNear();
                if (!isMoving)
                    KeepFacing(shootingTarget);
                break;
            case EnemyDynamicBehaveType.Evade:
                Evade();
                break;
        }
    }

    private void AwaitNewBehaviour()
    {
        // This is reached only while he stands and sees an enemy, so the default 6 seconds do not
        // run down when nobody is in sight.
        if (!Countdown.Lapses(ref enemyDynamicWaitCooldownCounterToGetNewBehave, enemyDynamicWaitCooldownToGetNewBehave))
            return;

        enemyDynamicBehaveType = DrawBehaviour();
        // Failed draws from an earlier evade must not count against the next one.
        enemyDynamicEvadeCounter = 0;
    }

    private void GoToNear() => CloseIn(observeGoToDistance);

    private void ObserveTargets()
    {
        // During a burst he keeps the target he has.
        if (isShooting)
            return;

        if (Observe() is not { } target)
        {
            seesEnemy = false;
            return;
        }

        TakeAim(target, ReactionTime);
        switch (Behaviour)
        {
            case EnemyDynamicBehaveType.Stand:
                seesEnemy = true;
                break;
            case EnemyDynamicBehaveType.Charge:
                Approach(target, observeGoToDistance);
                break;
            case EnemyDynamicBehaveType.Evade:
                // Setting the flag without a point makes the next Fight call Evade, which looks
                // for one. The target's position is kept so that he can turn back to it after the
                // run.
                isEnemyDynamicEvade = seesEnemy = true;
                enemyDynamicEvadeStopLookAtPoint = target.Position;
                break;
        }

        // The burst does not depend on the behaviour: he may fire while charging or about to
        // evade.
        if (IsInShootingRange(target))
            StartBurst();
        YellHelp();
    }
}
