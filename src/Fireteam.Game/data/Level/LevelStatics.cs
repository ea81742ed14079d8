namespace Fireteam.Game;

/// <summary>The state of the level being played. The menus reset it before each level.</summary>
public static partial class LevelStatics
{
    public static GameSettings.GameMode gameMode = GameSettings.GameMode.SingleTesting;
    public static Camera? myMainCamera;

    /// <summary>Whether gameplay runs: false during the arrival, camera events and after the end.</summary>
    public static bool isLevelGameOn;
    public static bool isLevelStarted;
    public static bool isMissionPlayedSuccessfully;

    /// <summary>The CP earned in this level, after the multiplier and penalties.</summary>
    public static int tempCommandPoints;
    public static int tempZombiePoints;

    /// <summary>The difficulty: 1 easy to 3 hard, 0 until one is chosen.</summary>
    public static int levelStars;

    public static SceneObject? features;
    public static ShowCommandPoints? showCommandPoints;
    public static SoldierStorage.SoldierRanks[] soldierRanksInLevelStart = [];
    public static int[] savedSoldierIds = [];
    public static float multiplier = 1;
    public static int multiplierPoints;
    public static Multiplier? multiplierScript;
    public static int successfulPrimaryMissionCount;
    public static int successfulSecondaryMissionCount;

    /// <summary>The level camera's far distance, kept so that a camera event can put it back.</summary>
    public static float mainCameraClippinPlanesFar;

    /// <summary>Forgets the last level. The game mode and the level's services stay.</summary>
    public static void ResetLevelStatics()
    {
        myMainCamera = null;
        isLevelGameOn = isLevelStarted = isMissionPlayedSuccessfully = false;
        tempCommandPoints = tempZombiePoints = levelStars = 0;
        ResetCounters();
        soldierRanksInLevelStart = [];
        savedSoldierIds = [];
        multiplier = 1;
        multiplierPoints = 0;
        multiplierScript = null;
        successfulPrimaryMissionCount = successfulSecondaryMissionCount = 0;
        mainCameraClippinPlanesFar = 0;
    }

    /// <summary>
    /// Lets nothing of a level that has been left reach the scene that follows it: no pause, no time scale of its own, no play
    /// or start that goes on. A level that was left in any other state is named in the log.
    /// </summary>
    public static void LeaveLevelBehind()
    {
        if (PauseGame.gamePaused || Clock.Scale != 1 || isLevelGameOn || isLevelStarted)
        {
            Log.Warning($"{Scene.Name} opened on a level's leftovers: paused {PauseGame.gamePaused}, time scale {Clock.Scale}, "
                + $"play on {isLevelGameOn}, started {isLevelStarted}");
        }

        PauseGame.Forget();
        isLevelGameOn = isLevelStarted = false;
    }

    /// <summary>Finds the services of the level that has just started.</summary>
    public static void SetScripts()
    {
        features = Scene.Find(Tags.Features);
        if (features.Exists())
            showCommandPoints = features.Get<ShowCommandPoints>();
    }

    /// <summary>Notes each active soldier's rank, so that the debrief can tell who was promoted.</summary>
    public static void SetSoldierRanksInLevelStart() =>
        soldierRanksInLevelStart = [.. SoldierStorage.activeSoldiers.Select(soldier => SoldierStorage.GetRank(soldier.xp))];

    public static SoldierStorage.SoldierRanks[] GetSoldierRanksInLevelStart() => soldierRanksInLevelStart;
    public static void SetSavedSoldierIds(int[] ids) => savedSoldierIds = ids;
    public static bool IsSoldierSaved(int id) => savedSoldierIds.Contains(id);
    public static void SetLevelStars(int stars) => levelStars = stars;
    public static int GetLevelStars() => levelStars;
    public static int GetCommandPoints() => tempCommandPoints;
    public static float GetMultiplier() => multiplier;
    public static int GetMultiplierPoints() => multiplierPoints;
    public static void AddSuccessfulPrimaryMission() => successfulPrimaryMissionCount++;
    public static void AddSuccessfulSecondaryMission() => successfulSecondaryMissionCount++;
    public static int GetSuccessfulPrimaryMissionCount() => successfulPrimaryMissionCount;
    public static int GetSuccessfulSecondaryMissionCount() => successfulSecondaryMissionCount;
}
