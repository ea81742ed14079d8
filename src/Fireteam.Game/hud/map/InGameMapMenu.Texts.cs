/*
 * Fills the map menu's labels and tracks the state of the two objectives. OnStart calls
 * LocalizeTexts for the captions and the title, then UpdatePrimaryAndBonus, which may blank the
 * bonus heading that was just written, so the order matters. UpdatePrimaryAndBonusIfCompleted runs
 * on every ShowAllElements and only dims what is done. OnStart sets levelNumber and the mission
 * arrays before any of these read them.
 */
using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Game;

public sealed partial class InGameMapMenu
{
    private const float DoneAlpha = 0.5f;

    public Label missionNumberText = null!, missionNameText = null!;
    public Label mainObjectiveText = null!, bonusObjectiveText = null!;

    /// <summary>Each has a child "Indicator", the symbol of its marker.</summary>
    public Label firstMainObjectiveText = null!, firstBonusObjectiveText = null!;

    public Label legendText = null!, enemyVehicleText = null!, enemyBuildingText = null!, enemySoldierText = null!;
    public Label yourTeamText = null!, prisonerText = null!, extractionText = null!, collectibleText = null!;

    /// <summary>
    /// Both arrays stay empty in a scene without LevelSettings, where the list patterns on them
    /// simply do not match.
    /// </summary>
    private LevelEndModes[] levelEndModes = [];
    private SecondaryLevelEndModes[] secondaryLevelEndModes = [];
    /// <summary>
    /// Looked up at the first showing and then kept. While none is found, each further showing
    /// looks again.
    /// </summary>
    private LevelEndCheck? levelEndCheck;

    private void LocalizeTexts()
    {
        (Label, string)[] captions =
        [
            (mainObjectiveText, "INGAME_DEBRIEF_MAIN_MISSION"),
            (bonusObjectiveText, "INGAME_DEBRIEF_BONUS_MISSION"),
            (legendText, "MAP_LEGEND"),
            (enemyVehicleText, "MAP_EXPLANATION_VEHICLE"),
            (enemyBuildingText, "MAP_EXPLANATION_BUILDING"),
            (enemySoldierText, "MAP_EXPLANATION_ENEMY"),
            (yourTeamText, "MAP_EXPLANATION_YOUR_TEAM"),
            (prisonerText,
                levelEndModes.Contains(LevelEndModes.Bodyguard) ? "MAP_EXPLANATION_JOURNALIST" : "MAP_EXPLANATION_PRISONER"),
            (extractionText, "MAP_EXPLANATION_EXTRACTION"),
            (collectibleText, "MAP_EXPLANATION_COLLECTABLES"),
            (intelPackText, "INTEL_PACK"),
        ];
        foreach (var (label, key) in captions)
            label.Text = TextManager.GetUpperText(key);
        CjkFonts.LowerChildrenIfNeeded(firstMainObjectiveText);
        CjkFonts.LowerChildrenIfNeeded(firstBonusObjectiveText);

        // If levelNumber is still -1 outside the boot camp, neither branch runs and both labels
        // keep the text they have.
        if (isBootCampLevel)
            (missionNumberText.Text, missionNameText.Text) = ("", TextManager.GetUpperText("LEVEL_0_TITLE"));
        else if (levelNumber >= 0)
        {
            // The quotient counts from 0 but the CHAPTER keys from 1. If LevelsPerOperation were
            // 12, level 17 would read as chapter 2, mission 5.
            var (chapter, mission) = Math.DivRem(levelNumber, MenuProperties.LevelsPerOperation);
            missionNumberText.Text =
                $"{TextManager.GetUpperText($"CHAPTER_{chapter + 1}")}: {TextManager.GetUpperText("MISSION")} {mission}";
            missionNameText.Text = TextManager.GetUpperText($"LEVEL_{levelNumber}_TITLE");
        }
    }

    private void UpdatePrimaryAndBonus()
    {
        if (levelNumber < 1)
            return;

        // No branch below gives the bonus line a marker symbol, so it is hidden before they part.
        HideIndicator(firstBonusObjectiveText);
        if (isBootCampLevel)
        {
            firstMainObjectiveText.Text = TextManager.GetText("MAP_SCREEN_TUTORIAL_COMPLETE");
            firstBonusObjectiveText.Text = bonusObjectiveText.Text = "";
            return;
        }

        // As the world map lists them, and as the boot camp's objective reads here.
        if (GetLevelPrimaryMissionTexts(levelNumber) is [var main, ..])
        {
            // The next test reads levelEndModes[0] without a check of its own, so a level that has
            // a primary text needs at least one mode too.
            firstMainObjectiveText.Text = TextManager.GetText(main);
            if (!PrimaryMissions.DoWeShowMarker(levelEndModes[0]))
                HideIndicator(firstMainObjectiveText);
        }

        // The text is tested first, so the mode at index 0 is read only for a level with a bonus
        // text. Without a bonus the heading is blanked as well, or it would stand over an empty
        // line.
        if (GetLevelSecondaryMissionTexts(levelNumber) is [var bonus, ..]
            && secondaryLevelEndModes[0] != SecondaryLevelEndModes.NONE)
            firstBonusObjectiveText.Text = TextManager.GetText(bonus);
        else
            firstBonusObjectiveText.Text = bonusObjectiveText.Text = "";
    }

    private void UpdatePrimaryAndBonusIfCompleted()
    {
        levelEndCheck ??= LevelEndCheck.Find();
        if (levelEndCheck == null)
            return;

        // A first objective of reaching the extraction point is not dimmed here, whatever its
        // state.
        if (levelEndModes is [not LevelEndModes.GoToExtractionPoint and var main, ..]
            && levelEndCheck.IsLevelEndModeCompleted(main))
            firstMainObjectiveText.Material.Opacity = DoneAlpha;
        if (secondaryLevelEndModes is [var bonus, ..] && levelEndCheck.IsSecondaryLevelEndModeCompleted(bonus))
            firstBonusObjectiveText.Material.Opacity = DoneAlpha;
    }

    private static void HideIndicator(Label objective) => objective.Owner.Child("Indicator")!.Require<Renderer>().Enabled = false;
}
