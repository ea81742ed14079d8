/*
 * Draws buttons that change progress, money and saves directly. OnFrame calls DrawDeveloperPanel
 * while showDebugButtons and showReset are both set, and the options buttons switch the latter.
 * Resetting takes two presses, with canReset remembering the first between frames.
 */
namespace Fireteam.Game;

public partial class TopBarLogic
{
    /// <summary>Never set in a shipped scene.</summary>
    public bool showDebugButtons;
    public bool showReset;
    public bool canReset;

    /// <summary>
    /// Row 1 in column 2 lands at x 400, y 210.
    /// </summary>
    private static bool DeveloperButton(int row, string text, int column = 0) =>
        DebugPanel.Button(new Rect(20 + 190 * column, 160 + 50 * row, 180, 40), text);

    private static void UnlockUpTo(int level)
    {
        MenuProperties.campaignProgress = level;
        Scene.Load(GameSettings.mainMenuSceneName);
    }

    private void DrawDeveloperPanel()
    {
        DrawResetButtons();
        // The first level of the last operation: with four operations of eight levels, 3 * 8 + 1 =
        // 25.
        if (DeveloperButton(1, "Unlock OP 1,2,3"))
            UnlockUpTo((MenuProperties.OperationCount - 1) * MenuProperties.LevelsPerOperation + 1);
        if (DeveloperButton(2, "Unlock levels"))
            UnlockUpTo(MenuProperties.LastCampaignLevel);
        if (DeveloperButton(3, "Increase"))
            MenuProperties.campaignProgress++;
        if (DeveloperButton(4, "save"))
            SaveSystem.Save(useCloud: true);
        if (DeveloperButton(5, "CP"))
            CommandPoints.AddCommandPoints(1_000_000);
        if (DeveloperButton(6, "Medal"))
            DogTags.AddDogTags(2);
    }

    private void DrawResetButtons()
    {
        canReset |= DeveloperButton(0, canReset ? "Reset?" : "Reset");
        if (!canReset)
            return;

        bool isConfirmed = DeveloperButton(0, "Yes", column: 1);
        // The No button is asked first because asking also draws it; the other way round it would
        // be skipped in the frame that confirms.
        canReset = !DeveloperButton(0, "No", column: 2) && !isConfirmed;
        if (isConfirmed)
            MenuReset.ResetBothFiles();
    }
}
