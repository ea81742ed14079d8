namespace Fireteam.Game.Tests;

/// <summary>The newcomer's autopilot in the shipped first level, seeded as <c>./dev autoplay --human</c> seeds it.</summary>
public class NewcomerPlayTests
{
    /// <summary>The second seed once went round the first level for good, back to a place it could not reach.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WinsTheFirstLevelOnOneStarWithNothingBought(int seed)
    {
        using var run = new GameRun(new RunOptions { Seed = seed });
        run.OpenLevel("Level1");

        var result = new HumanPilot(run, seed).Play();

        Assert.Equal(Outcome.Won, result.Result);
        Assert.Equal(0, result.Errors);
    }

    /// <summary>
    /// Only the lessons' own signs lead through the boot camp: the glowing spots and targets, the hand's gestures and
    /// the store's pulsing buttons. Once the newcomer read none of them and went round the drill square for good.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TakesEveryLessonOfTheBootCampFromWhatTheScreenShows(int seed)
    {
        using var run = new GameRun(new RunOptions { Seed = seed });
        run.OpenLevel(GameSettings.bootCampSceneName);

        var result = new HumanPilot(run, seed).Play();

        Assert.Equal(Outcome.Won, result.Result);
        Assert.Equal(0, result.Errors);
    }
}
