/*
 * Draws the question, its warning and a row of buttons anew in each frame. A pressed button first
 * leaves the screen through Leaves, and then its reset or faked profile is carried out.
 */
namespace Fireteam.Game;

/// <summary>A developer screen that resets the profile, or fakes one that is some way into the campaign.</summary>
public class MenuReset : Component
{
    public static void ResetBothFiles()
    {
        SaveSystem.ResetBoth();
    }

    protected override void OnFrame()
    {
        DebugPanel.Box(new Rect(20, 20, 800, 40), TextManager.GetText("RESET_QUESTION"));
        DebugPanel.Box(new Rect(20, 60, 800, 40), TextManager.GetText("RESET_WARNING"));
        if (Leaves(0, "Yes"))
            ResetBothFiles();
        if (Leaves(1, "Unlock 10"))
            FakeProgress(10);
        if (Leaves(2, "Unlock 20"))
            FakeProgress(20);
        Leaves(3, "Back");
    }

    private static bool Leaves(int column, string text)
    {
        bool isPressed = DebugPanel.Button(new Rect(20 + 200 * column, 120, 180, 40), text);
        if (isPressed)
            MenuProperties.popMenu();
        return isPressed;
    }

    private static void FakeProgress(int levelsWon)
    {
        ResetBothFiles();
        // For 10 levels won, both values become 11 and indexes 0 to 9 get two stars each. The
        // reset has to come first, or it would wipe these values.
        MenuProperties.nextLevel = MenuProperties.campaignProgress = levelsWon + 1;
        for (int index = 0; index < levelsWon; index++)
            MenuProperties.SetLevelStars(index, 2);
        CommandPoints.AddCommandPoints(100_000);
        DogTags.AddDogTags(5);
        SaveSystem.SaveBoth(useCloud: true);
    }
}
