/*
 * Checks how balances are written in the top bar, the stores, the headquarters and the map menu of
 * a level. OpenMap puts amounts straight into the static wallets and then opens the menu, and each
 * test visits the places that show them. The amounts are not set again on the way, so they must
 * carry over into the level.
 */
namespace Fireteam.Game.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// A narrow and a wide screen, since the room for the longest number depends on the shape.
    /// </summary>
    [Theory, InlineData(4f / 3), InlineData(16f / 9)]
    public void TheBalancesOfTheMenusShowTheMostThatTheWalletsHold(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        OpenMap(run, int.MaxValue, int.MaxValue);
        Layout.AssertWalletsShow(int.MaxValue, medalsGrouped: true);

        Click(run, "Shop");
        Layout.AssertWalletsShow(int.MaxValue, within: Scene.FindComponent<RealMoneyMenuNew>()!.Owner);
    }

    [Fact]
    public void MedalsArePlainInTheStoresAndTheMapMenuAndInThreesOnlyInTheTopBar()
    {
        using var run = new GameRun();
        OpenMap(run, 1_234_567, 12_345);
        var bar = Scene.FindComponent<TopBarLogic>()!;
        // The top bar groups medals in threes; AssertShows expects the same 12345 without a space.
        Assert.Equal(("1 234 567", "12 345"), (bar.CPAmount.Text, bar.MedalAmount.Text));
        Click(run, "Shop");
        AssertShows(bar.realMoneyMenu!.cpCount, bar.realMoneyMenu.medalCount);

        run.OpenLevel("Level3", "size: 200 200\narrival: {on-foot: 100 80}").WaitForPlay();
        Click(run, "HqButton");
        var headquarters = Scene.FindComponent<InGameMenuNew>()!;
        AssertShows(headquarters.cpAmountText, headquarters.medalAmountText);

        // The headquarters must be closed before the map menu is opened from the level.
        run.Press(Key.Escape);
        Click(run, "MapButton");
        var mapMenu = Scene.FindComponent<InGameMapMenu>()!;
        AssertShows(mapMenu.cpAmountText, mapMenu.medalAmountText);
        run.Click(mapMenu.Owner.Child("TopBar/RealMoneyButtonParent/RealMoneyButton")!);
        run.Wait(1.6f);
        var store = Scene.FindComponent<RealMoneyMenuNew>()!;
        AssertShows(store.cpCount, store.medalCount);
    }

    private static void OpenMap(GameRun run, int commandPoints, int medals)
    {
        // The wallets are filled after the game has started and before the scene opens, so the
        // menu shows these amounts from the start.
        MainScreenLogic.StartGame();
        (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (2, 2);
        (CommandPoints.commandPoints, DogTags.dogTags) = (commandPoints, medals);
        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
    }

    /// <summary>
    /// The wait lets one menu give way to the next before anything is read or clicked.
    /// </summary>
    private static void Click(GameRun run, string name)
    {
        run.Click(name);
        run.Wait(1.6f);
    }

    private static void AssertShows(Label commandPoints, Label medals) =>
        Assert.Equal(("1 234 567", "12345"), (commandPoints.Text, medals.Text));
}
