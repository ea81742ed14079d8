/*
 * Decides which level is selected and fills the panels to match. A click comes in through
 * SetCurrentMission and a page turn through SlideChanged, which asks LevelToOffer for a level;
 * both end in Select, unless the page is locked. Select sets currentMission, and ChangeLevel
 * copies it to nextLevel, the value that the rest of the menu reads. After a finished chapter,
 * ChapterChangeSlide turns the pages by itself.
 */
using static Fireteam.Game.MenuProperties;
using static Fireteam.Game.TextManager;

namespace Fireteam.Game;

public partial class MapScreenLogic
{
    private const float ChapterChangePause = 1.2f;
    private const float DotSeconds = 0.3f;
    private const float UnlitDotScale = 0.0001f;

    public Label missionName = null!;
    public Label missionObjectiveTitle = null!;
    public Label missionObjectiveText = null!;
    public Label missionDescriptionText = null!;
    public Label primaryObjectivesList = null!;
    public Label secondaryObjectivesList = null!;
    public Label bonusObjectivesText = null!;
    public Label worldName = null!;
    public SceneObject[] pageIndicator = [];
    public SceneObject DifficultySection = null!;
    public SceneObject NonLockedSection = null!;
    public SceneObject? lockedSign;
    public Label ZombieMissionName = null!;
    public Label ZombieMissionDesc = null!;
    public Label ZombieHiscore = null!;

    /// <summary>The content of the zombie levels' side panel, which is its parent.</summary>
    public SceneObject ZombieOpen = null!;
    public bool firstTimePageIndicator = true;

    /// <summary>Zombie levels can be played at any time; the others once the campaign has reached them.</summary>
    public static bool IsLevelOpen(int level) => level <= campaignProgress || IsZombieLevel(level);

    /// <summary>The player picks a level. A locked one is ignored, and so is any while something covers the map.</summary>
    public void SetCurrentMission(int level)
    {
        if (IsLevelOpen(level) && IsInFront)
            Select(level);
    }

    /// <summary>Makes a level the next one and fills the panels with its texts.</summary>
    public void ChangeLevel(int level)
    {
        // Comes before the texts because it picks the zombie score slot ahead of the high score
        // being read below.
        CheckZombieUI();
        NonLockedSection.Active = true;
        lockedSign?.Active = false;
        // Hidden for level 0 and for multiples of LevelsPerOperation.
        DifficultySection.Active = level % LevelsPerOperation != 0;
        isNextMissionTutorial = level == 0;

        string title = GetUpperText($"LEVEL_{level}_TITLE");
        string briefing = GetText($"LEVEL_{level}_BRIEFING");
        missionObjectiveTitle.Text = GetText("MAIN_OBJECTIVES");
        missionObjectiveText.Text = title;
        missionDescriptionText.Text = briefing.InCapitals();
        // The tutorial leaves nextLevel and nextLevelStr as they were; ForwardButton sets the
        // scene name for level 0 itself.
        if (level == 0)
        {
            missionName.Text = title;
            primaryObjectivesList.Text = GetUpperText("MAP_SCREEN_TUTORIAL_COMPLETE");
            ShowBonusObjectives(false);
            return;
        }

        // Reads currentMission, not the argument, so Select must set it first. Keeping the two
        // equal also stops OnFrame from loading the screen again.
        nextLevel = currentMission;
        nextLevelStr = SceneNames.Level(currentMission);
        missionName.Text = $"{currentMission % LevelsPerOperation}. {title}";
        ZombieMissionName.Text = title;
        ZombieMissionDesc.Text = briefing;
        ZombieHiscore.Text = Functions.GetSpaceToCPAmount(ZombieScore.GetHighScore());
        ListObjectives(level);
    }

    /// <summary>The slider has turned to a page: names it, and selects the level on it that is most likely wanted.</summary>
    public void SlideChanged(int slide, int lastSlide)
    {
        currentWorld = slide;
        // The first call goes through even when the slide has not changed, or the page would start
        // without a name and a lit dot.
        if (slide == lastSlide && !firstTimePageIndicator)
            return;

        // Has to precede LevelToOffer, which reads nextLevel.
        if (campaignProgress == 0)
            nextLevel = currentMission = 0;
        firstTimePageIndicator = false;
        LightPageDot(slide);
        worldName.Text = $"[{GetText($"OPRATION_NAME_{slide + 1}")}]";

        // A zombie level offered on a page that the campaign has not reached is open all the same.
        int level = LevelToOffer(slide);
        // With ten levels per operation, page 1 is locked up to a progress of 10 and opens at 11.
        // Returning here leaves the previous selection in place.
        if (level != 0 && slide * LevelsPerOperation >= campaignProgress && !IsZombieLevel(level))
        {
            ShowLockedPage();
            return;
        }

        missionObjectiveTitle.Text = GetText("MAIN_OBJECTIVES");
        // An open briefing keeps its level while the page changes.
        if (!isInfoWindowOpen)
            Select(level);
    }

    /// <summary>
    /// Examples with ten levels per operation. If nextLevel is a zombie level, page 1 offers 20;
    /// this is tested first because 20 / 10 would point to page 2. If nextLevel is 13 and progress
    /// 24, page 1 offers 13, page 0 offers 9 as the last before its multiple of ten, and page 2
    /// offers 24. With a progress of 20, page 2 offers 21.
    /// </summary>
    private static int LevelToOffer(int page)
    {
        int first = page * LevelsPerOperation;
        if (IsZombieLevel(nextLevel))
            return first + LevelsPerOperation;
        if (page == nextLevel / LevelsPerOperation)
            return nextLevel;
        if (page < (nextLevel - 1) / LevelsPerOperation && campaignProgress >= nextLevel)
            return first + LevelsPerOperation - 1;

        // Never the page's "level 0", which is the last level of the page before.
        return first + Math.Max(1, campaignProgress % LevelsPerOperation);
    }

    private static string AsList(IEnumerable<string> keys) => string.Concat(keys.Select(key => GetText(key) + "\n"));

    private void Select(int level)
    {
        // Must be set before ChangeLevel, which works from this field for the side panel,
        // nextLevel and the mission number.
        currentMission = level;
        ChangeLevel(level);
        isLevelSelected = true;
    }

    private void ListObjectives(int level)
    {
        primaryObjectivesList.Text = AsList(PrimaryMissions.GetLevelPrimaryMissionTexts(level));
        // A level without bonus objectives has a list whose single entry is NONE.
        bool hasBonus = SecondaryMissions.GetLevelSecondaryMissions(level) is not [SecondaryMissions.SecondaryLevelEndModes.NONE];
        ShowBonusObjectives(hasBonus);
        secondaryObjectivesList.Text = hasBonus ? AsList(SecondaryMissions.GetLevelSecondaryMissionTexts(level)) : "";
    }

    private void ShowBonusObjectives(bool isShown) => bonusObjectivesText.Enabled = secondaryObjectivesList.Enabled = isShown;

    private void CheckZombieUI()
    {
        bool isZombie = IsZombieLevel(currentMission);
        ZombieSide.Active = ZombieOpen.Active = isZombie;
        DefaultSide.Active = !isZombie;
        if (isZombie)
            ZombieScore.SetSlot(currentMission / LevelsPerOperation);
    }

    /// <summary>
    /// The default side is forced on because a zombie level may have been showing. ChangeLevel
    /// undoes the locked look at the next selection.
    /// </summary>
    private void ShowLockedPage()
    {
        ZombieSide.Active = false;
        DefaultSide.Active = true;
        NonLockedSection.Active = false;
        lockedSign?.Active = true;
        missionName.Text = GetText("SPECIALIST_LOCKED");
        missionObjectiveTitle.Text = GetText("WORLD_LOCKED");
    }

    private void LightPageDot(int page)
    {
        for (int i = 0; i < pageIndicator.Length; i++)
        {
            // All dots restart from nothing, so the lit one grows anew on each page change.
            pageIndicator[i].LocalScale = Vector3.Zero;
            pageIndicator[i].TweenScale(i == page ? 1 : UnlitDotScale, DotSeconds).Eased(Ease.CubicOut);
        }
    }

    private void SelectCorrectMapPageViaLevelNumber()
    {
        Log.Info("MapScreenLogic->SelectCorrectMapPageViaLevelNumber");
        // The routine is run under its name so that ForwardButton and HideObjects can cancel it
        // when the map is left.
        if (chapterChange > 0)
            Run(ChapterChangeSlide(), nameof(ChapterChangeSlide));
        else
            Slider.ChangeSlideForce(OperationOf(nextLevel));
    }

    /// <summary>Shows the operation that was just finished, then turns to the new one.</summary>
    private IEnumerator<Wait> ChapterChangeSlide()
    {
        Log.Info("ChapterChangeSlide");
        // A chapterChange of 3 shows page 1 and then turns to page 2; a value of 1 is held at page
        // 0. It is read before being cleared, and cleared at once so that the turn plays a single
        // time.
        int finishedPage = Math.Max(0, chapterChange - 2);
        chapterChange = 0;
        Slider.ChangeSlideForce(finishedPage);
        yield return Wait.Seconds(ChapterChangePause);

        // A page turned behind an open window would change the selection unseen, so the routine
        // waits for the map to be in front.
        while (!IsInFront)
            yield return Wait.NextFrame;
        // If the player has turned the page in the meantime, his choice stands.
        if (Slider.activeSlide == finishedPage)
            Slider.ChangeSlideToRight();
    }
}
