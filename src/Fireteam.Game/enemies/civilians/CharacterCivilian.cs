/*
 * Runs a civilian's daily life and his flight. OnFrame picks a clip, then lets him cower or go
 * about his business, but only while he is observing and the level is on. Hits, nearby shooting,
 * neighbours' yells and grenades all lead to StartEvade, which sets seesEnemy and so suspends
 * GoAboutBusiness until Cower's countdown clears it. Strolls, flights and route legs go through
 * WalkTo, which sets isMoving; he cowers only once that flag is off again.
 */
namespace Fireteam.Game;

/// <summary>
/// Somebody who never fights: he strolls, runs from shooting, warns his neighbours, cowers and calms down again.
/// </summary>
public partial class CharacterCivilian : CharacterBase, IObserver
{
    private const float EvadeSpeedFactor = 1.75f;
    private const float GroundProbeHeight = 100;

    /// <summary>
    /// While this is off he still plays his clips, but neither looks for shooters, strolls nor
    /// calms down.
    /// </summary>
    public bool isObserving;
    public CivilianMode civilianMode;

    /// <summary>Set from the start of a flight until he has calmed down.</summary>
    public bool seesEnemy;

    public bool isInEndPoint;
    public float yellHelpRange = 15;

    /// <summary>Until this is set the enemy leaves him in peace.</summary>
    public bool isCivilianTriggerd;

    public float scaredTime = 15;
    public float animationMoveSpeed = 1.25f;
    public float animationWalkSpeed = 1.75f;

    /// <summary>How far he runs, and how far he strolls.</summary>
    public float evadeDistance = 40;

    /// <summary>Half the range of directions that he picks from, in degrees.</summary>
    public float evadeAngle = 180;

    public bool isEvade;
    public float maxDistanceFromStartPosition = 60;
    public float idleTime = 5;
    public bool isWandering = true;

    private float scaredTimeCounter;
    private SceneObject? grenadeNoticed;
    private SceneObject[] friends = [];
    private Vector3 startPosition;
    private float idleTimeCounter;
    private bool canWander = true;

    /// <summary>Only normal civilians take fright; prisoners and television crews keep their heads.</summary>
    public enum CivilianMode
    {
        Normal,
        Prisoner,
        TV,
    }

    private bool IsAlert => isObserving && LevelStatics.isLevelGameOn;

    /// <summary>
    /// False while he is still running, when seesEnemy also blocks GoAboutBusiness, so the scared
    /// countdown waits until he stands.
    /// </summary>
    private bool IsCowering => IsAlert && seesEnemy && !isMoving && civilianMode == CivilianMode.Normal;

    private bool HasRouteLeft => currentCheckPointIndex < checkPoints.Length;

    /// <summary>
    /// The order decides: cowering comes before plain standing, and the TV mode before isEvade, so
    /// a moving journalist plays Move even in flight.
    /// </summary>
    private string CurrentClip =>
        IsCowering ? Clips.Scared
        : !isMoving ? idleAnimationName
        : civilianMode == CivilianMode.TV ? Clips.Move
        : isEvade ? Clips.Run
        : Clips.Walk;

    public void CanWander() => canWander = true;

    /// <summary>Starts him on his route of check points, if he has one, and makes him fair game.</summary>
    public override void TriggerCharacter()
    {
        if (HasRouteLeft)
        {
            ActivateNextCheckPoint();
            WalkTo(checkPoints[currentCheckPointIndex].Position);
        }

        isCivilianTriggerd = true;
        base.TriggerCharacter();
    }

    public override void TriggerCharacterInCheckPoint()
    {
        isCivilianTriggerd = true;
        base.TriggerCharacterInCheckPoint();
    }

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
        // Comes before the base class handles the hit, so the neighbours are alarmed whatever the
        // hit then does to him.
        if (civilianMode == CivilianMode.Normal)
        {
            StartEvade();
            isCivilianTriggerd = true;
            YellHelp();
        }

        base.HitCharacter(hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp,
            isBullet, damageType);
    }

    /// <summary>Runs off in some direction, or cowers on the spot if there is only water that way.</summary>
    public void StartEvade()
    {
        if (isEvade)
            return;

        seesEnemy = true;
        // True only if GoAnywhere found dry ground. On failure seesEnemy stays set with isEvade
        // off, so the speed is not raised and a later call may try again.
        isEvade = GoAnywhere();
        if (isEvade)
            EvadePointGenerated();
    }

    public void YellHelp()
    {
        // Neighbours start running but do not yell in turn, so one alarm reaches no further than
        // yellHelpRange. The list is built from his own tag and may hold himself; once he is
        // fleeing, StartEvade ignores the repeat.
        foreach (var friend in friends)
        {
            if (friend.Exists() && friend.SquaredDistanceTo(Owner) < yellHelpRange.Squared())
                friend.Get<CharacterCivilian>()?.StartEvade();
        }
    }

    /// <summary>A grenade bounced at a position. If that is near, he runs within a second.</summary>
    public void WatchOutGrenade(SceneObject? grenade, Vector3 position)
    {
        var isNear = position.DistanceTo(Owner.Position) < GameSettings.noticeGrenadeDistance;
        if (civilianMode != CivilianMode.Normal || !isNear || !grenade.Exists() || grenade == grenadeNoticed)
            return;

        // A grenade reports every bounce, and remembering it keeps one grenade from starting
        // several delayed flights. A bounce too far away is not remembered, so a later, nearer one
        // still counts.
        grenadeNoticed = grenade;
        Run(WaitToStartGrenadeEvade(Dice.Value));
    }

    protected override void OnStart()
    {
        FindObserveTargets();
        scaredTimeCounter = scaredTime;
        Get<Animator>()?[Clips.Move]?.Speed = animationMoveSpeed;
        Get<Animator>()?[Clips.Walk]?.Speed = animationWalkSpeed;
        base.OnStart();
        // A snapshot: civilians who appear later are not alarmed by his yells.
        friends = [.. Scene.FindAll(Owner.Tag)];
        // With an idleTime of 5 the first pause begins between 1 and 5, so that civilians do not
        // all set off together.
        idleTimeCounter = idleTime * Dice.Range(0.2f, 1f);
        // Without a route he may stroll at once around the place where he stands. With one,
        // wandering stays off until CanWander or ObserveTargets allows it, and his home is the
        // last check point.
        canWander = checkPoints.Length == 0;
        startPosition = canWander ? Owner.Position : checkPoints[^1].Position;
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            animator?.CrossFade(CurrentClip);
            if (IsCowering)
                Cower();
            else if (IsAlert && !seesEnemy)
                GoAboutBusiness();
        }

        base.OnFrame();
    }

    protected void WalkTo(Vector3 point)
    {
        RequestPathTo(point);
        isMoving = true;
    }

    private void GoAboutBusiness()
    {
        // The idle countdown is tested last, so it runs only while he stands and may wander, and
        // not in a frame in which he looks for shooters.
        if (Countdown.Lapses(ref observingCooldownCounter, observingCooldown))
            ObserveTargets();
        else if (canWander && isWandering && !isMoving && Countdown.Lapses(ref idleTimeCounter, idleTime))
            Wander();
    }

    private void Wander()
    {
        idleTimeCounter *= Dice.Range(0.5f, 1.5f);
        // An unfinished route comes before a random stroll. The distance is checked before he sets
        // off, not at the goal: at 59 from home, with a limit of 60, he may still walk 40 further
        // out, and only the next turn sends him back.
        if (HasRouteLeft)
            WalkTo(checkPoints[currentCheckPointIndex].Position);
        else if (Owner.Position.SquaredDistanceTo(startPosition) < maxDistanceFromStartPosition.Squared())
            GoAnywhere();
        else
            WalkTo(startPosition);
    }

    private void Cower()
    {
        if (!Countdown.IsDue(ref scaredTimeCounter, scaredTime))
            return;

        // The speed was raised only if the flight found a goal, so this must be read before
        // isEvade is cleared.
        if (isEvade)
            characterSpeed = astarSpeed;
        // Clearing both lets him look for shooters and stroll again, and lets StartEvade accept a
        // new fright.
        seesEnemy = isEvade = false;
    }

    /// <summary>
    /// An evadeAngle of 180 gives -π to π, the full circle; 90 would give half of it.
    /// </summary>
    private bool GoAnywhere() =>
        GenerateRandomEvadePoint(-evadeAngle * Maths.DegreesToRadians, evadeAngle * Maths.DegreesToRadians);

    private bool GenerateRandomEvadePoint(float a, float b)
    {
        var point = Owner.Position + Ring.Offset(Dice.Range(a, b), evadeDistance);
        // Without dry ground he gets no new path and isMoving stays as it was; the caller learns
        // of it from the result.
        if (!Surfaces.FindDryGround(point, GroundProbeHeight, 2 * GroundProbeHeight, out var hit))
            return false;

        WalkTo(hit.Point);
        return true;
    }

    private void EvadePointGenerated() => characterSpeed = astarSpeed * EvadeSpeedFactor;

    private IEnumerator<Wait> WaitToStartGrenadeEvade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // He may have died during the wait.
        if (!isDead)
            StartEvade();
    }
}
