namespace Fireteam.Game;

/// <summary>The campaign's progress, and what the menus remember from one scene to the next.</summary>
public static class MenuProperties
{
    public const int MAXLEVELCOUNT = 32;
    public const int OperationCount = 4;
    public const int LevelsPerOperation = MAXLEVELCOUNT / OperationCount;

    /// <summary>The last mission of the campaign; the level after it is a zombie level.</summary>
    public const int LastCampaignLevel = MAXLEVELCOUNT - 1;

    /// <summary>The level to play next; 0 is the boot camp.</summary>
    public static int nextLevel;

    /// <summary>The scene that the loading screen leads to.</summary>
    public static string nextLevelStr = "";
    public static bool nextMissionIsZombie;
    public static bool isNextMissionTutorial;
    public static bool isSingleMission;
    public static int lastDifficultSelection = 1;

    /// <summary>The highest level that is open.</summary>
    public static int campaignProgress;
    public static int replayCounter;
    public static bool isTutorialAccomplished;
    public static bool isOutroShown;
    public static bool didLastMissionFail;
    public static bool lastLevelSucceed;

    /// <summary>The best difficulty won, by level number less one.</summary>
    public static int[] levelStars = new int[MAXLEVELCOUNT];
    public static bool[] isFirstTimeBonusCollected = new bool[MAXLEVELCOUNT];
    public static bool[] isChapterIntroShown = new bool[OperationCount];

    /// <summary>By level number, the boot camp included.</summary>
    public static bool[] isUnlockAnimationShow = new bool[MAXLEVELCOUNT + 1];

    /// <summary>The operation that the world map is to slide to when it next opens, or 0.</summary>
    public static int chapterChange;

    public static bool mainMenuLoaded;
    public static Stack<string> menuStack = [];
    public static bool[] isItemNew = new bool[256];
    public static RealMoneyMenuNew.RealMoneyState realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.MainPage;
    public static bool isAuthenticatedInGoogle;
    public static bool IABrelease = true;

    public static bool isRatingDone;
    public static int levelSuccessForRating;

    /// <summary>When the daily gift was last checked, in ticks of the local clock.</summary>
    public static long lastFreeMoneyTime;
    public static int freeMoneyCounter;

    public static bool isFirstCPAndMedalReceived;
    public static bool isFirstCPAndMedalPopupShown;
    public static bool isFirstTimeShopCartButtonPressed;
    public static bool isFirstTimeRealMenuPurchased;
    public static bool isFirstTimeRealMenuShown;
    public static bool isFirstTimeInGameShopPurchased;
    public static bool isFirstTimeDifficultySelection;
    public static bool isFirstTimeBeforeGameShopPurchased;
    public static bool isFirstShareSheetFacebookPostDone;
    public static bool isFirstShareSheetTwitterPostDone;
    public static bool isFirstTimeMenuLoaded;
    public static bool isHQButtonPressedAfterBlink;

    // Seconds played.
    public static float singleMissionTotalTime;
    public static float campaignTotalTime;
    public static float zombieTotalTime;
    public static float menuTotalTime;

    /// <summary>Raised whenever a popup has closed.</summary>
    public static event Action? OnPopUpClose;

    /// <summary>Every operation ends with a zombie level.</summary>
    public static bool IsZombieLevel(int level) => level != 0 && level % LevelsPerOperation == 0;

    /// <summary>The operation, from 0, whose page of the map holds a level; the boot camp's is the first.</summary>
    public static int OperationOf(int level) => Math.Clamp((level - 1) / LevelsPerOperation, 0, OperationCount - 1);

    /// <summary>Whether the squad drives in this level, with no seat for a specialist.</summary>
    public static bool IsDrivingLevel(int level) => level is 4 or 12 or 29;

    public static void PopUpClose() => OnPopUpClose?.Invoke();

    public static int GetLevelStars(int levelIndex) => levelStars[levelIndex];

    /// <summary>Records a win, unless the level has been won on a higher difficulty.</summary>
    public static void SetLevelStars(int levelIndex, int stars)
    {
        if (levelIndex is >= 0 and < MAXLEVELCOUNT)
            levelStars[levelIndex] = Math.Max(levelStars[levelIndex], stars);
    }

    public static int[] SaveLevelStars() => levelStars;
    public static void LoadLevelStars(int[] stored) => Functions.CopyWhatFits(stored, levelStars);
    public static void ResetLevelStars() => Array.Clear(levelStars);
    public static bool[] SaveFirstTimeBonusCollected() => isFirstTimeBonusCollected;
    public static void LoadFirstTimeBonusCollected(bool[] stored) => Functions.CopyWhatFits(stored, isFirstTimeBonusCollected);
    public static void ResetFirstTimeBonusCollected() => Array.Clear(isFirstTimeBonusCollected);
    public static bool[] SaveShownUnlockAnimations() => isUnlockAnimationShow;
    public static void LoadShownUnlockAnimations(bool[] stored) => Functions.CopyWhatFits(stored, isUnlockAnimationShow);
    public static void ResetShownUnlockAnimations() => Array.Clear(isUnlockAnimationShow);
    public static void ResetIsChapterIntroShown() => Array.Clear(isChapterIntroShown);

    /// <summary>Starts the campaign over. One-time gifts and hints, the outro and the play times are not repeated.</summary>
    public static void Reset()
    {
        ResetLevelStars();
        ResetIsChapterIntroShown();
        ResetFirstTimeBonusCollected();
        ResetShownUnlockAnimations();
        nextLevel = 0;
        campaignProgress = 0;
        replayCounter = 0;
        isTutorialAccomplished = false;
        levelSuccessForRating = 0;
        isRatingDone = false;
        lastDifficultSelection = 1;
        lastFreeMoneyTime = 0;
        freeMoneyCounter = 0;
        isHQButtonPressedAfterBlink = false;
    }

    public static void pushMenu() => pushMenu(Scene.Name);
    public static void pushMenu(string sceneName) => menuStack.Push(sceneName);
    public static void clearStack() => menuStack.Clear();

    /// <summary>Returns to the last menu pushed, if any, behind the loading overlay.</summary>
    public static void popMenu(float depth)
    {
        if (menuStack.TryPop(out string? sceneName))
            LevelLoad.Find()?.Load(sceneName, depth);
    }

    /// <summary>Returns to the last menu pushed, if any, at once.</summary>
    public static void popMenu()
    {
        if (menuStack.TryPop(out string? sceneName))
            Scene.Load(sceneName);
    }

    /// <summary>Does nothing: <see cref="NewButtonAgent"/> decides what is new.</summary>
    public static void SetNewItems()
    {
    }
}
