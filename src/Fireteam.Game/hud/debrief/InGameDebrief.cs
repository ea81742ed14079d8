using static Fireteam.Game.MenuProperties;

namespace Fireteam.Game;

/// <summary>The end of a campaign level. It pays, records and saves everything at once, and only then shows it.</summary>
public sealed partial class InGameDebrief : Component
{
    private const float LeaveDelay = 0.2f;

    public int mainMissionScore, bonusMissionScore, levelSuccessScore, camoBonusScore, missionTotalScore;

    private int levelNumber;

    /// <summary>The squad as it stood at the end, kept after it has gone back to the roster.</summary>
    private SoldierStorage.SoldierData[] soldierDatas = [];

    private SoldierStorage.SoldierRanks[] oldRanks = [];

    private static bool IsWon => LevelStatics.isMissionPlayedSuccessfully;

    protected override void OnStart()
    {
        levelNumber = LevelSettings.CurrentLevel;
        UpdateAllText();
        CalculateScores();
        (soldierDatas, oldRanks) = (SoldierStorage.activeSoldiers, LevelStatics.soldierRanksInLevelStart);
        PreparePresentation();
        PlayerPurchasedStuff.clearSpendables();
        HideAllElements();
        Run(ShowAfterStart());

        CleanSoldiers();
        AddScoreToPlayer(missionTotalScore);
        PlayerInventory.ResetMissionItemsToDefault();
        ShopInventory.Restock();
        if (IsWon)
            RecordSuccess();
        BuyNotificator.EndOfLevel();
        SaveSystem.SaveBoth(true);
    }

    /// <summary>Objectives that were met are paid even when the mission was lost.</summary>
    private void CalculateScores()
    {
        mainMissionScore = GameSettings.GetCommandPointsValue(CommandPoints.CommandPointsType.PrimaryMission)
            * LevelStatics.successfulPrimaryMissionCount;
        bonusMissionScore = GameSettings.GetCommandPointsValue(CommandPoints.CommandPointsType.SecondaryMission)
            * LevelStatics.successfulSecondaryMissionCount;

        if (IsWon && nextLevel > 0 && !isFirstTimeBonusCollected[nextLevel - 1])
        {
            isFirstTimeBonusCollected[nextLevel - 1] = true;
            levelSuccessScore = 2 * GameSettings.firstTimeBonus;
        }

        camoBonusScore = IsWon ? 2 * GameSettings.camoCommandPointsBonusValue : 0;
        missionTotalScore = mainMissionScore + bonusMissionScore + levelSuccessScore + camoBonusScore;
    }

    private static void AddScoreToPlayer(int amount) => CommandPoints.AddCommandPoints(amount);

    private static void CleanSoldiers() => SoldierStorage.MoveActiveSoldiersToLiving();

    private void RecordSuccess()
    {
        if (levelNumber > 0)
            SetLevelStars(levelNumber - 1, LevelStatics.levelStars);
        if (nextLevel >= campaignProgress)
            (nextLevel, campaignProgress) = (nextLevel + 1, campaignProgress + 1);

        // Zombie levels are opened separately, and are never the next level of the campaign.
        if (campaignProgress % LevelsPerOperation == 0)
            (nextLevel, campaignProgress) = (nextLevel + 1, campaignProgress + 1);
        if (nextLevel > LastCampaignLevel)
            nextLevel = campaignProgress = LastCampaignLevel;
        levelSuccessForRating++;
    }

    private static IEnumerator<Wait> StartLevelLoad()
    {
        yield return Wait.RealSeconds(LeaveDelay);
        // Winning the last mission of an operation finishes it: the zombie level after it stands open anyway.
        int operationsDone = IsWon && SceneNames.NumberOf(Scene.Name) is { } level && IsZombieLevel(level + 1)
            ? (level + 1) / LevelsPerOperation : 0;
        if (operationsDone == OperationCount && !isOutroShown)
        {
            isOutroShown = true;
            LoadChapterIntro(operationsDone + 1);
        }
        else if (operationsDone is > 0 and < OperationCount && !isChapterIntroShown[operationsDone])
        {
            isChapterIntroShown[operationsDone] = true;
            chapterChange = operationsDone + 1;
            LoadChapterIntro(chapterChange);
        }
        else
            LoadBriefing();
    }

    private static void LoadChapterIntro(int chapter) => LeaveFor(SceneNames.ChapterIntro(chapter));

    private static void LoadBriefing() => LeaveFor(GameSettings.mainMenuSceneName);

    private static void LeaveFor(string sceneName)
    {
        nextLevelStr = sceneName;
        Scene.Load(SceneNames.Loading);
    }
}
