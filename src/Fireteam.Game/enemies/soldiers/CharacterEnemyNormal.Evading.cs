/*
 * Handles running away, either from a seen enemy or from a grenade. Evade and
 * WaitToStartGrenadeEvade both draw a point through GenerateRandomEvadePoint and speed him up in
 * EvadePointGenerated; EndEvade undoes that. An evade is under way only when both flags are set:
 * isEnemyDynamicEvade alone means that he wants to evade but has no confirmed point yet.
 */
namespace Fireteam.Game;

public sealed partial class CharacterEnemyNormal
{
    private const float EvadeSpeedFactor = 1.75f;
    private const float EvadeClipSpeedFactor = 1.5f;
    private const int MostFailedEvades = 5;
    private const float GrenadeEvadeTime = 2.5f;

    /// <summary>He only evades to ground within this much of his own height.</summary>
    private const float EvadeHeightTolerance = 0.5f;

    public float enemyDynamicEvadeDistance = 20;
    public int enemyDynamicEvadeMaxWaypoint = 10;

    /// <summary>Half the range of directions that an evade is drawn from, in degrees.</summary>
    public float enemyDynamicEvadeAngle = 90;

    public bool canDodgeGrenade = true;

    private bool isEnemyDynamicEvade;
    private bool isEnemyDynamicEvadePointSet;
    private Vector3 enemyDynamicEvadeStopLookAtPoint;
    private int enemyDynamicEvadeCounter;
    private SceneObject? grenadeNoticed;

    protected override bool IsEvading => IsDynamicEvadeOn();

    /// <summary>
    /// Either he has stopped, or he is past the tenth waypoint by default, which cuts long paths
    /// short.
    /// </summary>
    private bool HasEvadedFarEnough => !isMoving || currentWaypoint > enemyDynamicEvadeMaxWaypoint;

    public bool IsDynamicEvadeOn() => isEnemyDynamicEvade && isEnemyDynamicEvadePointSet;

    /// <summary>A grenade bounced at a position. If that is near, he runs from it within a second.</summary>
    public void WatchOutGrenade(SceneObject? grenade, Vector3 position)
    {
        var dodges = canDodgeGrenade && useNormalTargets && enemyBehaveType != EnemyBehaveType.Stand;
        var isNear = position.DistanceTo(Owner.Position) < GameSettings.noticeGrenadeDistance;
        // The last grenade noticed is remembered, so further bounces of the same one do not start
        // a second run.
        if (!dodges || !isNear || !grenade.Exists() || grenade == grenadeNoticed)
            return;

        grenadeNoticed = grenade;
        // If no thrower is known, the point he turns to afterwards stays the one from before.
        if (grenade.Get<AreaDamage>()?.shooter.OrNull() is { } thrower)
            enemyDynamicEvadeStopLookAtPoint = thrower.Position;
        Run(WaitToStartGrenadeEvade(Dice.Value));
    }

    private void Evade()
    {
        var spread = enemyDynamicEvadeAngle * Maths.DegreesToRadians;
        if (IsDynamicEvadeOn())
        {
            // Fight checks for the end of an evade only while no enemy is seen, so the flag has to
            // be cleared during the run.
            seesEnemy = false;
        }
        else if (GenerateRandomEvadePoint(-Owner.Forward, -spread, spread))
        {
            EvadePointGenerated();
        }
        else
        {
            // Counting from 0, six failed draws raise the counter to 6; the seventh finds it above
            // 5 and makes him stand instead of searching on.
            if (enemyDynamicEvadeCounter > MostFailedEvades)
            {
                StandGround();
                enemyDynamicEvadeCounter = 0;
            }

            enemyDynamicEvadeCounter++;
        }
    }

    private bool GenerateRandomEvadePoint(Vector3 baseDirection, float fromAngle, float toAngle)
    {
        // With a zero base, as for grenades, the point lies 20 away by default in the drawn
        // direction. A unit base direction shifts that ring, so the point can be up to 40 away.
        var offset = (Ring.Offset(Dice.Range(fromAngle, toAngle), 1) + baseDirection) * enemyDynamicEvadeDistance;
        if (!Surfaces.FindGround(Owner.Position + offset, EvadeHeightTolerance, 2 * EvadeHeightTolerance, out var ground))
            return false;

        WalkTo(ground.Point);
        seesEnemy = false;
        isEnemyDynamicEvade = true;
        return true;
    }

    private void EvadePointGenerated()
    {
        // On hard the boost is divided by the hard speed factor: a factor of 1.25 would leave 1.75
        // / 1.25 = 1.4 times astarSpeed.
        characterSpeed = astarSpeed * EvadeSpeedFactor / (EnemyDifficulty.IsHard ? GameSettings.enemyAstarSpeedFactorHard : 1);
        SetGaitSpeed(animationMoveSpeedOriginal * EvadeClipSpeedFactor);
        isEnemyDynamicEvadePointSet = true;
    }

    private void EndEvade()
    {
        StandGround();
        characterSpeed = astarSpeed;
        SetGaitSpeed(animationMoveSpeedOriginal);
        Owner.FaceTowards(enemyDynamicEvadeStopLookAtPoint);
    }

    /// <summary>
    /// Clearing isEnemyDynamicEvade lets Fight observe again, and the refilled counter gives him a
    /// full wait before a new behaviour is drawn.
    /// </summary>
    private void StandGround()
    {
        isMoving = isEnemyDynamicEvade = isEnemyDynamicEvadePointSet = false;
        enemyDynamicBehaveType = EnemyDynamicBehaveType.Stand;
        enemyDynamicWaitCooldownCounterToGetNewBehave = enemyDynamicWaitCooldownToGetNewBehave;
    }

    private void SetGaitSpeed(float speed)
    {
        animator?[Clips.Move]?.Speed = speed;
        animator?[Clips.Move2]?.Speed = speed;
    }

    private IEnumerator<Wait> WaitToStartGrenadeEvade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // He may have been killed during the delay, and a dead man must not start running.
        if (isDead)
            yield break;

        enemyDynamicEvadeCounter = 0;
        enemyDynamicBehaveType = EnemyDynamicBehaveType.Evade;
        if (!GenerateRandomEvadePoint(Vector3.Zero, 0, MathF.Tau))
            yield break;

        EvadePointGenerated();
        // A charging enemy needs this timer, because Fight's own check for the end of an evade
        // applies only to the Evade behaviour.
        Run(WaitToStopGrenadeEvade(GrenadeEvadeTime));
    }

    private IEnumerator<Wait> WaitToStopGrenadeEvade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!isDead)
            EndEvade();
    }
}
