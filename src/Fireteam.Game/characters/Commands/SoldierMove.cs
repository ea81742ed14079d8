/*
 * Reads a single touch late in each frame and turns it into orders: one soon after the finger goes
 * down, more while it is held, and a last one when it lifts. Each order casts a ray from the
 * camera; a hit on ground or water becomes gotoPosition, which goes either to the helicopter or to
 * the squad. Soldiers who must first leave cover start after a wait, and canTakeNextCommand stays
 * false meanwhile so that no new order cuts in.
 */
namespace Fireteam.Game;

/// <summary>The move command: turns a touch on ground or water into an order for the squad, or for the gunship.</summary>
public class SoldierMove : Component
{
    /// <summary>
    /// Buildings, vehicles and soldiers are included so that they stop the ray: a touch on one of
    /// them must not send the squad to the ground behind it.
    /// </summary>
    private static readonly LayerMask TouchLayers = LayerMask.Of(
        Layers.Ground, Layers.Water, Layers.RaycastColliders, Layers.DestructibleBuildings, Layers.EnemyVehicles,
        Layers.Soldiers);

    /// <summary>The radius of the ring on which all soldiers but the first come to stand.</summary>
    public float randomPositionDistanceFromClick = 4;
    public Template? gotoPrefab;
    public float gotoPositionY = 0.5f;
    public Vector3 gotoPosition;

    /// <summary>False while a special weapon is being aimed.</summary>
    public bool allowMove = true;
    public bool useSoldierMove = true;

    /// <summary>False while soldiers dive into cover or get up from it.</summary>
    public bool canTakeNextCommand = true;
    /// <summary>
    /// The least time between two orders that reset the soldiers' old paths.
    /// </summary>
    public float resetPathTimeCooldown = 0.5f;
    public float waitTimeGetUpFactor = 0.35f;

    /// <summary>The time between orders while a touch is held.</summary>
    public float takeMoveCommandCooldown = 0.25f;

    /// <summary>Their colliders are switched on by the level's first order.</summary>
    public SceneObject[] colliderObjectivesNearMovingVehicleStartPoint = [];
    public SceneObject? soldierHelicopter;
    public bool useSoldierHelicopterMove;
    public SoldierHelicopter? soldierHelicopterScript;

    /// <summary>
    /// True from the start of a touch until its first order, which is thereby told apart from the
    /// repeats.
    /// </summary>
    private bool touchStartFlag;
    private bool doNotTakeNextTouch;
    private float lastStartSoldierMoveCommandTime;
    private float takeMoveCommandCooldownCounter;
    private bool isFirstTimePathfindingUpdateColliderObjectivesNearMovingVehicleStartPoint = true;

    private bool TakesOrders => LevelStatics.isLevelGameOn && !PauseGame.gamePaused
        && !doNotTakeNextTouch && canTakeNextCommand && useSoldierMove && allowMove;

    /// <summary>Swallows the touch for one frame: it was meant for something else.</summary>
    public void DoNotTakeNextTouch() => doNotTakeNextTouch = true;

    /// <summary>
    /// A new call replaces a wait that is still running, even a longer one: 2 seconds followed at
    /// once by 0.5 ends after 0.5.
    /// </summary>
    public void DoNotTakeCommand(float seconds)
    {
        canTakeNextCommand = false;
        CancelRoutines(nameof(WaitToResetCanTakeNextCommand));
        Run(WaitToResetCanTakeNextCommand(seconds), nameof(WaitToResetCanTakeNextCommand));
    }

    /// <summary>Gives one order, if the ray meets ground or water before anything else.</summary>
    public void StartMoving(Ray ray, bool isStationaryTouch, bool showGotoIndicator)
    {
        // Done before the ray is cast, so even an order that hits nothing useful switches them on.
        SwitchOnObjectiveColliders();
        if (!Physics.Cast(ray, out var hit, GameSettings.clickHitAccuracy, TouchLayers)
            || hit.Object.Tag is not (Tags.Water or Tags.Terrain))
            return;

        gotoPosition = hit.Point;
        // The helicopter obeys only the order given when the finger lifts, since that is the one
        // with the indicator; the squad follows the others too.
        if (!useSoldierHelicopterMove || !soldierHelicopterScript.Exists())
            MoveSquad(isStationaryTouch);
        else if (!isStationaryTouch && showGotoIndicator)
            MoveHelicopter(soldierHelicopterScript);

        // If MoveSquad has just closed the squad to orders, the lifting of the finger may be
        // ignored, so the marker is shown now.
        if (showGotoIndicator || !canTakeNextCommand)
            gotoPrefab?.Create(gotoPosition + Vector3.Up * gotoPositionY, Surfaces.Tilt(hit));
    }

    protected override void OnStart()
    {
        useSoldierHelicopterMove = soldierHelicopter.Exists();
        soldierHelicopterScript = soldierHelicopter?.Get<SoldierHelicopter>();
    }

    // Late, so that the fire command has had its chance to claim the touch.
    protected override void OnLateFrame()
    {
        // The pattern matches exactly one touch; two fingers give no order.
        if (TakesOrders && LevelStatics.myMainCamera.Exists() && Input.Touches is [var touch])
            Read(touch, LevelStatics.myMainCamera);

        // Cleared even when no touch was read, so a claim never outlasts the frame.
        doNotTakeNextTouch = false;
    }

    private static IEnumerator<Wait> WaitToStartMoving(float seconds, CharacterSoldier soldier, Vector3 target, bool resets,
        bool waitsForPath)
    {
        yield return Wait.Seconds(seconds);
        // The soldier may have died or been removed during the wait.
        if (soldier.Exists() && !soldier.isDead)
            soldier.StartMoving(target, resets, waitsForPath);
    }

    private void Read(Touch touch, Camera camera)
    {
        var isDown = touch.Phase is TouchPhase.Moved or TouchPhase.Still;
        // The start of a touch only sets the flag. A quick tap that lifts without a moved or still
        // phase therefore gives one order, not two.
        if (touch.Phase == TouchPhase.Began)
        {
            touchStartFlag = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            Order(touch, camera, isHeld: false, showsIndicator: true);
        }
        else if (isDown && (touchStartFlag || IsRepeatDue()))
        {
            var isHeld = !touchStartFlag;
            touchStartFlag = false;
            takeMoveCommandCooldownCounter = takeMoveCommandCooldown;
            Order(touch, camera, isHeld, showsIndicator: false);
        }
    }

    /// <summary>
    /// Asking also counts the time down, so call it once a frame. While the touch may be a swipe
    /// the countdown stands still. With 0.25 seconds and frames of 0.1, the counter goes 0.15,
    /// 0.05, -0.05 and the third frame gives the order.
    /// </summary>
    private bool IsRepeatDue() => !SwipeDetector.couldBeSwipe && (takeMoveCommandCooldownCounter -= Clock.FrameTime) <= 0;

    private void Order(Touch touch, Camera camera, bool isHeld, bool showsIndicator)
    {
        if (GameSettings.IsAllowableTouchPosition(touch.Position.X, touch.Position.Y))
            StartMoving(camera.ScreenRay(touch.Position), isHeld, showsIndicator);
    }

    private void SwitchOnObjectiveColliders()
    {
        if (!isFirstTimePathfindingUpdateColliderObjectivesNearMovingVehicleStartPoint)
            return;

        isFirstTimePathfindingUpdateColliderObjectivesNearMovingVehicleStartPoint = false;
        foreach (var objective in colliderObjectivesNearMovingVehicleStartPoint)
            objective.OrNull()?.Get<Collider>()?.Enabled = true;
    }

    private void MoveHelicopter(SoldierHelicopter helicopter)
    {
        helicopter.isLookAtPointsSet = false;
        helicopter.isTapMoving = true;
        helicopter.endPoint = gotoPosition;
    }

    private void MoveSquad(bool isHeld)
    {
        // Only a reset moves the stored time. If an order at 10 seconds resets, those at 10.25 and
        // 10.5 do not, and one at 10.75 does.
        var resetPathFlag = Clock.Time > lastStartSoldierMoveCommandTime + resetPathTimeCooldown;
        if (resetPathFlag)
            lastStartSoldierMoveCommandTime = Clock.Time;

        var squad = CharacterSoldierGroup.FindSoldiers();
        var wait = 0f;
        // The first soldier gets an angle too but does not use it: he goes to the touched point
        // itself, the others to the ring around it.
        foreach (var (i, angle) in Ring.LooseAngles(squad.Length).Index())
        {
            if (squad[i].Get<CharacterSoldier>() is not { } soldier)
                continue;

            // The result of ExitCover scales the delay: 2 gives 2 * 0.35 = 0.7 seconds. One
            // soldier with a delay is enough to refuse further orders.
            wait = soldier.ExitCover() * waitTimeGetUpFactor;
            canTakeNextCommand &= wait <= 0;
            var target = i == 0 ? gotoPosition : gotoPosition + Ring.Offset(angle, randomPositionDistanceFromClick);
            // Each soldier starts after his own delay. Only an order that resets the path and is
            // no repeat goes without waiting for the path.
            Run(WaitToStartMoving(wait, soldier, target, resetPathFlag, waitsForPath: !resetPathFlag || isHeld));
        }

        if (!canTakeNextCommand)
            DoNotTakeCommand(wait);
    }

    /// <summary>
    /// Run under its own name so that DoNotTakeCommand can cancel it; otherwise an older wait could
    /// reopen the squad too early.
    /// </summary>
    private IEnumerator<Wait> WaitToResetCanTakeNextCommand(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canTakeNextCommand = true;
    }
}
