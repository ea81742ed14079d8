/*
 * Walks through the menus once per language and compares three titles with text built from
 * TextManager: a map page, the menu's options and a level's options. Each case has a GameRun of
 * its own, because the locale is given when the run is created.
 */
namespace Fireteam.Game.Tests;

/// <summary>The frames round the titles of the map's pages and of both options panels, in every language.</summary>
public sealed class TitleFrameTests
{
    /// <summary>
    /// The two options panels are listed separately because they can differ: zh_TW has no plus
    /// signs in the menu but has them in a level.
    /// </summary>
    [Theory]
    [InlineData("en_US", "+", "+"), InlineData("fr_FR", "+", "+"), InlineData("de_DE", "+", "+"), InlineData("it_IT", "+", "+")]
    [InlineData("es_ES", "+", "+"), InlineData("pt_BR", "+", "+"), InlineData("zh_CN", "", ""), InlineData("zh_TW", "", "+")]
    [InlineData("ja_JP", "", "+"), InlineData("ko_KR", "", "+")]
    public void EachTitleStandsInTheFrameOfItsLanguageAndFitsItsPlace(string locale, string menuFrame, string levelFrame)
    {
        using var run = new GameRun(new RunOptions { Locale = locale });
        MainScreenLogic.StartGame();
        (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (12, 12);
        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
        Click(run, "NextPage");
        var bar = Scene.FindComponent<TopBarLogic>()!;
        // The page title stands in square brackets whatever the language.
        AssertTitle($"[{TextManager.GetText("OPRATION_NAME_3")}]", bar.mapScreenLogic.worldName);

        Click(run, "Options");
        AssertTitle($"{menuFrame}{TextManager.GetUpperText("OPTIONS")}{menuFrame}", bar.optionsLogic!.optionsText);

        run.OpenLevel("Level3", "size: 200 200\narrival: {on-foot: 100 80}").WaitForPlay();
        Click(run, "HqButton");
        Click(run, "OptionsButton");
        AssertTitle($"{levelFrame}{TextManager.GetUpperText("OPTIONS")}{levelFrame}",
            Scene.FindComponent<OptionsLiteLogic>()!.optionsText);
    }

    private static void Click(GameRun run, string name)
    {
        run.Click(name);
        run.Wait(1.6f);
    }

    /// <summary>
    /// Text and fit are compared together, so a failure shows both.
    /// </summary>
    private static void AssertTitle(string expected, Label title) =>
        Assert.Equal((expected, false), (title.Text, title.Overflows));
}
