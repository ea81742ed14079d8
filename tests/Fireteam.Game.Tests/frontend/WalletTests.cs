namespace Fireteam.Game.Tests;

public sealed class WalletTests
{
    [Theory, InlineData(4f / 3), InlineData(16f / 9)]
    public void TheBalancesOfTheMenusShowTheMostThatTheWalletsHold(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        MainScreenLogic.StartGame();
        (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (2, 2);
        (CommandPoints.commandPoints, DogTags.dogTags) = (int.MaxValue, int.MaxValue);
        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);
        Layout.AssertWalletsShow(int.MaxValue);

        run.Click("Shop");
        run.Wait(1.6f);
        Layout.AssertWalletsShow(int.MaxValue);
    }
}
