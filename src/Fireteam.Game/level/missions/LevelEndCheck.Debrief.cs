using static Fireteam.Game.AchievementAgent;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    public const string DebriefPath = "Debriefs/InGameDebrief";

    private static readonly Dictionary<(string Scene, bool IsSuccess), AchievementType> EndAchievements = new()
    {
        [("Level1", false)] = AchievementType.ARE_YOU_TRYING,
        [("Level7", true)] = AchievementType.INTO_THE_FREY,
        [("Level15", true)] = AchievementType.OVER_THE_HILL,
        [("Level23", true)] = AchievementType.COMING_HOME,
    };

    /// <summary>Seconds from the decision to the debrief.</summary>
    public float levelEndTime;

    /// <summary>The debrief has taken over.</summary>
    public bool isLevelEndLaunched;

    /// <summary>The level whose title is logged with a replay thumbnail.</summary>
    public int nextLevelNumber;

    private float levelPlayTime;
    private bool isFlurryStarted;
    private bool isPlayTimeBooked;
    private string thumbnailPath = "";

    private bool IsReplayOfWonLevel => MenuProperties.isFirstTimeBonusCollected.IsFlagged((levelSettings?.levelNumber ?? 0) - 1);

    /// <summary>Told when a soldier dies. The reason is not recorded.</summary>
    public void AddDeathReasonToFlurry(string myKey) => StartFlurry();

    /// <summary>Told when a menu opens. The menu is not recorded.</summary>
    public void AddMenuUseToFlurry(string myKey) => StartFlurry();

    /// <summary>Told of a purchase during the level. Purchases are not recorded.</summary>
    public void AddInGameBoughtToFlurry(string myKey) { }

    /// <summary>Books the time played so far.</summary>
    public void AbandonMission() => SaveFlurryData();

    public void ThumbnailReadyAtFilePathDelegate(string filePath) => thumbnailPath = filePath;

    public void ThumbnailSuccess(Texture texture)
    {
        Log.Info($"Image loaded at {thumbnailPath} - level name: {TextManager.GetText($"LEVEL_{nextLevelNumber}_TITLE")}");
        Scene.FindNamed("ReplayThumbnail")?.Get<Renderer>()?.Material.Texture = texture;
    }

    public void ThumbnailError(string error) => Log.Info("Thumbnail loading failed: " + error);

    private IEnumerator<Wait> WaitToEndLevel(float seconds, bool isSuccess)
    {
        MenuProperties.lastLevelSucceed = isSuccess;
        if (EndAchievements.TryGetValue((Scene.Name, isSuccess), out var achievement))
            IncreaseAndCheck(achievement);
        if (!isSuccess)
            MenuProperties.didLastMissionFail = true;
        InGameButtonsNew.Find()?.HideMapMarkers();

        yield return Wait.Seconds(seconds);
        EndLevel(isSuccess);
    }

    private void EndLevel(bool isSuccess)
    {
        if (isLevelEndLaunched)
            return;

        isLevelEndLaunched = true;
        if (isSuccess)
        {
            LevelStatics.isMissionPlayedSuccessfully = true;
            SoldierStorage.AddXPToActiveSoldiers(GameSettings.levelEndXP);
            if (!IsReplayOfWonLevel)
                MenuProperties.replayCounter = 0;
        }

        LevelStatics.isLevelStarted = false;
        LevelStatics.AddStatisticsToPermanent();
        SaveFlurryData();
        LevelFinale.StopSquadAnimations();
        Assets.Load<Template>(DebriefPath)?.Create(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Starts the play clock, and counts the attempt at a level that has not been won yet.</summary>
    private void StartFlurry()
    {
        if (isFlurryStarted)
            return;

        isFlurryStarted = true;
        levelPlayTime = Clock.Time;
        if (!IsReplayOfWonLevel)
            MenuProperties.replayCounter++;
    }

    /// <summary>Adds the time played to the lifetime totals, once.</summary>
    private void SaveFlurryData()
    {
        if (isPlayTimeBooked)
            return;

        StartFlurry();
        isPlayTimeBooked = true;
        levelPlayTime = Clock.Time - levelPlayTime;
        if (IsReplayOfWonLevel)
            MenuProperties.singleMissionTotalTime += levelPlayTime;
        else
            MenuProperties.campaignTotalTime += levelPlayTime;
    }
}
