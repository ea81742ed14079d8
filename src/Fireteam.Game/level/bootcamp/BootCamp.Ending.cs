/*
 * Ends the training in one of two ways. A soldier who enters the trigger once the landing zone is
 * open means success, and CheckSoldiers finding no soldier left means failure. Both go through
 * Finish, which stops play and schedules the notice and EndLevel. EndLevel clears what the
 * training handed out, records progress, saves and loads the next scene.
 */
namespace Fireteam.Game;

public sealed partial class BootCamp
{
    public const string SuccessTextKey = "NOTIFICATION_TUTORIAL_SUCCESS";
    public const string FailureTextKey = "NOTIFICATION_TUTORIAL_FAILED";

    public float waitToShowFailNotificationTime = 1.5f;
    public float waitToShowSuccessNotificationTime = 1.5f;
    public Template? levelEndLoseAudio;
    public Template? levelEndWinAudio;
    public Template? landingZonePrefab;
    public float landingZoneYOffset = 0.5f;
    public bool isLandingZoneActivated;

    /// <summary>Seconds from the end of the training to the next scene.</summary>
    public float levelEndTime = 10;

    private SceneObject? landingZone;
    private bool isLoadMainMenu;

    public bool IsLandingZoneActive() => isLandingZoneActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Soldier || !isLandingZoneActivated || !LevelStatics.isLevelGameOn)
            return;

        Say("TUTORIAL_END");
        AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.BOOT_CAMP);
        MenuProperties.isTutorialAccomplished = MenuProperties.lastLevelSucceed = true;
        StartSoldiersEndAnimation();
        Finish(SuccessTextKey, MissionNotices.SuccessTemplate, waitToShowSuccessNotificationTime);
    }

    private static void HideMapAndHQButtons() => LevelFinale.HideHud();

    /// <summary>
    /// The flag arms OnTriggerEnter. Until it is set, a soldier who walks into the trigger is
    /// ignored.
    /// </summary>
    private void ActivateLandingZone()
    {
        isLandingZoneActivated = true;
        landingZone = LandingZone.Open(landingZonePrefab, Owner, landingZoneYOffset);
        LandingZone.PointAt(landingZone?.Child(LandingZone.MarkerName));
    }

    private void StartSoldiersEndAnimation()
    {
        levelEndWinAudio?.Create();
        LandingZone.StopRings(landingZone);
        LevelFinale.Cheer(this);
    }

    /// <summary>
    /// Does not look at isLevelGameOn itself, so a call after play has stopped would schedule a
    /// second ending.
    /// </summary>
    private void CheckSoldiers()
    {
        if (Scene.Find(Tags.Soldier).Exists())
            return;

        HideHand();
        levelEndLoseAudio?.Create();
        Finish(FailureTextKey, MissionNotices.NegativeTemplate, waitToShowFailNotificationTime);
    }

    /// <summary>Stops play, which also keeps the level from ending a second time.</summary>
    private void Finish(string noticeKey, string noticeTemplate, float noticeDelay)
    {
        LevelStatics.isLevelGameOn = false;
        After(noticeDelay, () => MissionNotices.ShowOutcome(MissionNotices.OneAtATime, noticeKey, noticeTemplate));
        HideMapAndHQButtons();
        // Both delays count from this moment, not one after the other. With the defaults the
        // notice comes after 1.5 seconds and the scene changes 8.5 seconds later.
        After(levelEndTime, EndLevel);
    }

    private void EndLevel()
    {
        LevelStatics.ResetLevelStatics();
        CommandPoints.ResetBootCampCommandPoints();
        DogTags.ResetBootCampDogTags();
        PlayerInventory.ResetMissionItemsToDefault();
        PlayerPurchasedStuff.clearSpendables();
        tutorialFinish = true;
        // Only lifts a player who has no progress yet. Someone who repeats the training with
        // progress 3 keeps it, and nextLevel as well.
        if (MenuProperties.isTutorialAccomplished && MenuProperties.campaignProgress < 1)
            MenuProperties.nextLevel = MenuProperties.campaignProgress = 1;

        // Comes after the resets and the progress, so that the state saved is the one after the
        // training.
        SaveSystem.Save(true);
        LevelFinale.StopSquadAnimations();
        MenuProperties.nextLevelStr = ChooseNextScene();
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>
    /// The first success leads to the intro of chapter 1 and marks it as shown. A failure, a later
    /// success or isLoadMainMenu leads to the main menu.
    /// </summary>
    private string ChooseNextScene()
    {
        if (isLoadMainMenu || !MenuProperties.isTutorialAccomplished || MenuProperties.isChapterIntroShown[0])
            return GameSettings.mainMenuSceneName;

        MenuProperties.isChapterIntroShown[0] = true;
        return SceneNames.ChapterIntro(1);
    }
}
