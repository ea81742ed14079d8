/*
 * Exercises the developers' panels: upgrade values from a sheet, the log on the screen and the
 * listener that repeats log lines.
 */
namespace Fireteam.Game.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void TheUpgradePanelAppliesTheChosenRankOfTheCachedSheet()
    {
        using var run = new GameRun();
        // The cache is written before the panel exists, so that the panel finds this sheet. The
        // clicks choose armor and its second rank, hence 7.5 and not 4.5.
        TextDownloader.WriteCacheToFile("1,today\n<upgrades>,,\nname,rank1 (float),rank2 (float)\narmor,4.5,7.5");
        new SceneObject("Panel").Spawn().Add<UpgradeValueTest>();
        run.WaitUntil(CSVvalueGetter.IsFetchAndParseDone);

        run.Click(new Vector2(240, Screen.Height - 260));
        run.Click(new Vector2(80, Screen.Height - 60));

        Assert.Equal((7.5f, 0), (GameSettings.upgradeAddedHitPoints, GameSettings.upgradeAddedAccuracy));
    }

    [Fact]
    public void TheLogPanelComesWhenAskedForAndShowsTheNewestLines()
    {
        using var run = new GameRun();
        for (var line = 1; line <= 150; line++)
            ScreenLogger.Instance!._Log($"{line}");

        var shown = ScreenLogger.Instance!.textDebug!.Text.Split('\n');
        // The newest line comes first, and the oldest of the 150 are no longer shown.
        Assert.Equal(("150", 102), (shown[0], shown.Length));
    }

    [Fact]
    public void TheListenerRepeatsALineOnce()
    {
        using var run = new GameRun();
        new SceneObject("Listener").Spawn().Add<ExceptionLogger>();
        Log.Warning("M");

        // The repeat is itself a log line, so a listener that did not skip its own output would go
        // on without end.
        Assert.Equal(["M", "game Warning , M , "], run.Lines.Select(line => line.Message));
    }
}
