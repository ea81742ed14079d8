/*
 * Controls a run of a zombie level from its start to the debrief. OnStart settles the area count
 * and calls StartZombie, which clears the field, resets the shared state and schedules the
 * messages and the first wave. OnFrame then drives RunWave while the game is on, isEnded is false
 * and isWaveStarted is true. When no soldier is left, CheckSoldiers sets isEnded and schedules the
 * defeat notice and EndLevel, which opens the debrief. Replay and AbandonMission can cut a run
 * short, and both book its play time.
 */
namespace Fireteam.Game;

/// <summary>Runs a zombie level: endless waves, areas that open behind gates, supplies, and the defeat that ends it.</summary>
public sealed partial class ZombieEndCheck : Component
{
    private const float StartMessageDelay = 0.7f;
    private const float StartMessageSpacing = 12;
    private const float FirstWaveDelay = 7;
    private const float PlayClockDelay = 0.5f;
    private const float LoaderDepth = 200;

    /// <summary>
    /// The order sets the number that CurrentZombieLevel returns: Level16 is 2, and a scene that is
    /// not listed gives -1 + 1 = 0.
    /// </summary>
    private static readonly (string Scene, int AreaCount)[] Levels =
        [("Level8", 2), ("Level16", 3), ("Level24", 4), ("Level32", 4)];

    private static readonly string[] Leftovers =
    [
        Tags.Notification, Tags.Enemy, Tags.DeadEnemy, Tags.Animal, Tags.Soldier, Tags.WoundedSoldier,
        Tags.DropIntel, Tags.Grenade, Tags.Bazooka, Tags.ArtilleryAmmo, Tags.ParticleCanDestroy,
    ];

    public Template? levelEndLoseAudio;
    public Template? levelLoader;

    /// <summary>A replay starts the level again in place, instead of loading its scene anew.</summary>
    public bool useFastReplay = true;

    public int areaCount = 4;
    public float cooldown = 1;
    public float waitToShowFailNotificationTime = 1.5f;
    public bool isEnded;

    private SceneObject? features;
    private float cooldownCounter;
    /// <summary>
    /// The clock time at which play began, or null while there is no time to book.
    /// </summary>
    private float? levelPlayTime;

    /// <summary>1 to 4 in the four zombie levels, 0 anywhere else.</summary>
    public static int CurrentZombieLevel => Array.FindIndex(Levels, level => level.Scene == Scene.Name) + 1;

    private static InGameButtonsNew? Hud => InGameButtonsNew.Find();

    /// <summary>The running zombie level's controller.</summary>
    public static ZombieEndCheck? Find() => Scene.Find<ZombieEndCheck>(Tags.LevelEnd);

    /// <summary>Starts the level, or starts it again from any state.</summary>
    public void StartZombie()
    {
        // Has to come first: a WaitToStartNextWave left from the last run would raise the new
        // run's waveIndex and spawn into it.
        CancelRoutines();
        ClearField();
        ResetLevelState();
        Scene.Find(Tags.InGameButtons)?.GetInTree<CommandPointsBarInGameButtons>()?.SetCommandPoints(0);
        (isEnded, cooldownCounter, levelPlayTime) = (false, cooldown, null);
        ResetWaves();
        ResetGates();
        RestartSwapPoints();
        Scene.Find<ZombieSpawnSoldiersToStart>(Tags.SoldierStartPoint)?.MyStart();

        After(StartMessageDelay, ShowStartMessages);
        CreateSpawnEffects();
        // The wave is announced after 7 seconds and begins SpawnDelay later, at 10.5.
        // CheckSoldiers does not run before that, which gives the starting soldier time to appear;
        // a check on a field without one would count as a defeat.
        Run(WaitToStartNextWave(FirstWaveDelay));
        After(PlayClockDelay, () => levelPlayTime = Clock.Time);

        // ClearField has run by now, so on the first start it finds features null and skips the
        // bullets and the air strike indicators. A fast replay uses the object found here the time
        // before.
        features = Scene.Find(Tags.Features);
        FindEnemySpawnPoints();
        RestartDrops();
        ZombieScore.ResetScore();
        LevelStatics.isLevelStarted = true;
    }

    /// <summary>Plays the level again. The time of the run that is given up counts towards the lifetime play time.</summary>
    public void Replay()
    {
        // Has to precede StartZombie, which sets levelPlayTime to null and would lose the time.
        BookPlayTime();
        if (useFastReplay)
        {
            foreach (var point in AllSwapPoints)
                point.ResetSwapPoint();
            StartZombie();
            return;
        }

        features?.Get<SoldierMove>()?.DoNotTakeNextTouch();
        PauseGame.Unpause();
        MenuProperties.nextMissionIsZombie = true;
        // A missing template and a created object without a LevelLoad both fall back to the plain
        // scene load.
        if (levelLoader?.Create().Get<LevelLoad>() is { } loader)
            loader.Load(Scene.Name, LoaderDepth);
        else
            Scene.Load(Scene.Name);
    }

    /// <summary>Ends the run without a debrief. Play must stop here: the boot camp may come next, and resets nothing.</summary>
    public void AbandonMission()
    {
        // Also drops the next wave, or the EndLevel that a defeat has already scheduled.
        CancelRoutines();
        (isEnded, LevelStatics.isLevelGameOn, LevelStatics.isLevelStarted) = (true, false, false);
        BookPlayTime();
    }

    /// <summary>Opens the debrief. There is no winning against the dead, so the outcome changes nothing.</summary>
    public void EndLevel(bool isSuccess)
    {
        // Resetting waveIndex and the score is left to StartZombie, because the debrief launched
        // below still reads both.
        ResetLevelState();
        PlayerPurchasedStuff.clearSpendables();
        BookPlayTime();
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Get<Animator>()?.Stop();
        Scene.Find(Tags.InGameButtons)?.Child("ZombieDebriefDialog/FG/UpdateScores")?.Get<ZombieDebrief>()?.Launch();
    }

    /// <summary>
    /// The flag is only ever switched on here, so a value set by a menu survives. It is set in
    /// OnCreate because components such as HideInNormalMode read it in their OnStart.
    /// </summary>
    protected override void OnCreate() =>
        MenuProperties.nextMissionIsZombie |= Scene.Name.Contains("Zombie")
            || Levels.Any(level => Scene.Name.Contains(level.Scene));

    protected override void OnStart()
    {
        // Without a matching level the field keeps the value it already has.
        areaCount = Levels.Where(level => Scene.Name.Contains(level.Scene)).Select(level => level.AreaCount)
            .FirstOrDefault(areaCount);
        StartZombie();
    }

    protected override void OnFrame()
    {
        if (LevelStatics.isLevelGameOn && !isEnded && isWaveStarted)
            RunWave();
        // Stands outside the condition above so that the delay also runs down in the breaks
        // between waves.
        waveDelayIfAirDropArrived = MathF.Max(0, waveDelayIfAirDropArrived - Clock.FrameTime);
    }

    /// <summary>The camera outlives the run: without it the squad of a replay would take no orders.</summary>
    private static void ResetLevelState()
    {
        var camera = LevelStatics.myMainCamera;
        LevelStatics.ResetLevelStatics();
        LevelStatics.myMainCamera = camera;
        PlayerInventory.ResetMissionItemsToDefault();
    }

    private static void Announce(string text) => MissionNotices.Queue(MissionNotices.OneAtATime, text,
        GameSettings.notificationMissionFailOrSuccessTime, MissionNotices.HeadingX, MissionNotices.UsualY, "zombiewhite");

    /// <summary>The tagged points of one area, which they carry in their names.</summary>
    private static bool IsInArea(SceneObject point, int area) => point.Name.Contains($"area{area}");

    /// <summary>
    /// With areaIndex 1 this takes the points named area0 or area1. A point is listed once even if
    /// several areas match.
    /// </summary>
    private List<SceneObject> FindInOpenAreas(string tag) =>
        [.. Scene.FindAll(tag).Where(point => Enumerable.Range(0, areaIndex + 1).Any(area => IsInArea(point, area)))];

    private void ClearField()
    {
        NotificationManagerNew.ClearAllQueues();
        Scene.FindNamed("ZombiePauseButton")?.Get<Button>()?.SetState(ControlState.Normal);
        foreach (var leftover in Leftovers.SelectMany(tag => Scene.FindAll(tag)))
            leftover.Destroy();
        // The tag may sit on a child, so the parent goes too; a box without a parent is destroyed
        // itself.
        foreach (var box in Scene.FindAll(Tags.Ammunition))
            (box.Parent ?? box).Destroy();

        // A crate released in this very frame has no item yet to be found by.
        foreach (var crate in Scene.FindComponents<Airdrop>())
            crate.Owner.Destroy();

        // Bullets are pooled, so they go back to their storage instead of being destroyed.
        if (features?.Get<BulletStorage>() is { } pools)
        {
            foreach (var bullet in Scene.FindAll(Tags.EnemyBullet).Concat(Scene.FindAll(Tags.SoldierBullet)))
                pools.SetBulletToStorage(bullet);
        }

        features?.Get<SoldierShoot>()?.MoveAirStrikeHitPositionIndicatorsQuicklyAway();
        CameraExtensions.LevelCamera?.Get<DecalSystem>()?.ResetDecals();
    }

    private static void ShowStartMessages()
    {
        // The heading takes this height and each mission text goes 12 below the one before,
        // because Show lowers the shared y after queueing.
        var y = MissionNotices.UnderLetterbox(CameraExtensions.GetCameraInStart()?.aspectRatio ?? Screen.Aspect + 1);
        Show("INGAME_DEBRIEF_MAIN_MISSION", MissionNotices.HeadingX, "missionobjectivesez");
        foreach (var key in PrimaryMissions.GetLevelPrimaryMissionTexts(LevelSettings.CurrentLevel))
            Show(key, MissionNotices.LineX, "missionstarttextez");

        void Show(string key, float x, string template)
        {
            MissionNotices.Queue(
                MissionNotices.SameTime, TextManager.GetUpperText(key), GameSettings.notificationMissionStartVisibleTime,
                    x, y, template);
            y -= StartMessageSpacing;
        }
    }

    private void BookPlayTime()
    {
        // The subtraction binds tighter than ??, so a null start adds 0. Clearing the start
        // afterwards keeps a second call, such as a Replay after EndLevel, from booking the same
        // run twice.
        MenuProperties.zombieTotalTime += Clock.Time - levelPlayTime ?? 0;
        levelPlayTime = null;
    }

    private void CheckSoldiers()
    {
        // Soldiers tagged as wounded do not count: a squad with only wounded left has lost, and
        // SendZombiesToFeed then uses them as bait.
        if (Scene.Find(Tags.Soldier).Exists() || Scene.Find(Tags.SoldierParatrooper).Exists())
            return;

        Hud?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);
        levelEndLoseAudio?.Create();
        LevelStatics.isLevelGameOn = false;
        SendZombiesToFeed();
        LevelFinale.StopBarracks();
        // An air drop delay still running postpones the notice and the debrief by the same amount,
        // which keeps their spacing.
        After(waitToShowFailNotificationTime + waveDelayIfAirDropArrived, ShowDefeat);
        isEnded = MenuProperties.didLastMissionFail = true;
        After(GameSettings.destroyTimeAfterDeathWaitMedi + waveDelayIfAirDropArrived, () => EndLevel(isSuccess: false));
    }

    private static void ShowDefeat() =>
        MissionNotices.Queue(MissionNotices.FinalMessage, TextManager.GetUpperText("ZOMBIE_DEFEAT"),
        GameSettings.notificationMissionFailOrSuccessTime, MissionNotices.LineX, MissionNotices.UsualY,
            MissionNotices.NegativeTemplate);

    private static void SendZombiesToFeed()
    {
        var bodies = Scene.FindAll(Tags.WoundedSoldier);
        // Dice.Pick needs at least one body to choose from.
        if (bodies.IsEmpty)
            return;

        foreach (var enemy in Scene.FindAll(Tags.Enemy))
            enemy.Get<CharacterEnemyCharge>()?.FeedZombie(Dice.Pick(bodies));
    }
}
