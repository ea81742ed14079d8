/*
 * Polls the touches each frame and turns a finished gesture into at most one order. OnFrame first
 * asks TakesOrders, then looks for a downward swipe, which goes to OrderCover, and only then for a
 * tap, which HandleShooting passes to the special weapon or to ShootNormalWeapon. The lock they
 * share is canTakeNextCommand: sending soldiers into or out of cover clears it, and
 * WaitToResetCanTakeNextCommand raises it again.
 */
namespace Fireteam.Game;

/// <summary>
/// The fire command: turns the player's touches into orders to fire, to take cover and to use a special weapon.
/// </summary>
public partial class SoldierShoot : Component
{
    private const float CoverLockSeconds = 0.5f;

    /// <summary>
    /// Soldiers are included because a tap on one shows the squad's health. The ray for a special
    /// weapon is cast without this mask, so it can also land on open ground.
    /// </summary>
    private static readonly LayerMask TargetLayers =
        LayerMask.Of(Layers.RaycastColliders, Layers.DestructibleBuildings, Layers.EnemyVehicles, Layers.Soldiers);

    public bool useSoldierShoot = true;

    /// <summary>False while soldiers dive into cover or get up from it.</summary>
    public bool canTakeNextCommand = true;
    public Template? multiplierTextPrefab;
    public bool instantiateMultiplierText;

    private SoldierMove? soldierMoveScript;
    private bool isBootCampLevel;
    private bool isBootCampNextTaskDone;

    private bool TakesOrders => LevelStatics.isLevelGameOn && !PauseGame.gamePaused && canTakeNextCommand && useSoldierShoot;

    public void DoNotTakeCommand(float seconds)
    {
        canTakeNextCommand = false;
        Run(WaitToResetCanTakeNextCommand(seconds));
    }

    protected override void OnStart()
    {
        isBootCampLevel = Scene.Name == GameSettings.bootCampSceneName;
        soldierMoveScript = Scene.Find<SoldierMove>(Tags.Features);
        activeAmmunition = NextOwnedAfter(Ammunition.AmmunitionType.None);
        SetUpMeter();
        SetUpYells();
        SetUpAirStrikeMarkers();
        if (instantiateMultiplierText)
            multiplierTextPrefab?.Create();
    }

    protected override void OnFrame()
    {
        if (!TakesOrders || !LevelStatics.myMainCamera.Exists())
        {
            // An interrupted drag is ended here, which disarms the weapon and lets the soldiers
            // move again.
            if (drawMeter)
                ResetMeterValues();
            return;
        }

        if (activeAmmunition == Ammunition.AmmunitionType.None)
            ChangeActiveAmmunition();

        // While a special weapon is armed the swipe is not even checked, as dragging the marker
        // downwards could pass for one. The check comes before HandleShooting so that the end of a
        // swipe is not also taken for a tap.
        if (!shootSpecialWeapon && SwipeDetector.CheckSwipe() == SwipeDetector.SwipeDirection.Down)
        {
            OrderCover();
            return;
        }

        var lockSeconds = HandleShooting(LevelStatics.myMainCamera);
        // OrderSquad clears the flag when a soldier must leave cover. Without this routine it
        // would stay false, and OnFrame would return at the top from then on.
        if (!canTakeNextCommand)
            Run(WaitToResetCanTakeNextCommand(lockSeconds));

        // Has to follow HandleShooting: UpdateMeter disarms the weapon once the touch is over, and
        // the release would then no longer fire it.
        UpdateMeter();
        UpdateYellCooldown();
    }

    /// <summary>Acts on a finished tap, and returns how long no further order may be given.</summary>
    private float HandleShooting(Camera camera)
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Ended, Position: var point }])
            return 0;

        var lockSeconds = 0f;
        if (shootSpecialWeapon && !GameSettings.IsSpecialWeaponShootCancelPosition(point.X, point.Y))
        {
            if (Physics.Cast(camera.ScreenRay(point), out var spot, GameSettings.clickHitAccuracy))
                ShootSpecialWeapon(spot);
        }
        else if (GameSettings.IsAllowableTouchPosition(point.X, point.Y) && CastForTarget(camera, point, out var hit))
        {
            lockSeconds = ShootNormalWeapon(hit);
        }

        ResetMeterValues();
        return lockSeconds;
    }

    /// <summary>What a tap at that point of the screen would order the squad to fire at, if anything.</summary>
    public static SceneObject? TargetAt(Camera camera, Vector2 point) =>
        CastForTarget(camera, point, out var hit) ? FireOrder.For(hit.Collider)?.Target : null;

    private static bool CastForTarget(Camera camera, Vector2 point, out RayHit hit) =>
        Physics.Cast(camera.ScreenRay(point), out hit, GameSettings.clickHitAccuracy, TargetLayers);

    private void OrderCover()
    {
        var anybodyDived = false;
        foreach (var soldier in CharacterSoldierGroup.FindSoldiers())
        {
            if (soldier.Get<CharacterBase>() is { isCover: false } character)
            {
                character.TakeCover();
                anybodyDived = true;
            }
        }

        // A swipe when everybody is already in cover causes no lock and no yell.
        if (!anybodyDived)
            return;

        ReportCoverLesson();
        soldierMoveScript?.DoNotTakeNextTouch();
        soldierMoveScript?.DoNotTakeCommand(CoverLockSeconds);
        DoNotTakeCommand(CoverLockSeconds);
        PlayCoverYell();
    }

    private void ReportCoverLesson()
    {
        // The flag is set only once the lesson on cover is the current task, so diving earlier
        // does not use it up, and later dives do not skip further tasks.
        if (!isBootCampLevel || isBootCampNextTaskDone
            || BootCamp.Find() is not { tutorialTask: BootCamp.TutorialTasks.DuckCover } camp)
            return;

        isBootCampNextTaskDone = true;
        camp.NextTask();
    }

    private IEnumerator<Wait> WaitToResetCanTakeNextCommand(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canTakeNextCommand = true;
    }
}
