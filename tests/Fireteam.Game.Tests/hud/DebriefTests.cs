/*
 * Checks what follows the end of a level: pay, progress, stars, promotions, losses, resurrection
 * and the choice of the next scene. Nearly everything goes through Finish, which opens a bare
 * level, writes its result into static classes, lets the caller's action adjust that and only then
 * creates the debrief. The tests read back either the debrief's labels or the stored data after a
 * restart. xUnit builds a new instance for each case, so a case has its own GameRun, which Dispose
 * ends.
 */
namespace Fireteam.Game.Tests;

public sealed class DebriefTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A win on the furthest level moves both numbers on: 3 gives 4, and 7 gives 9, passing over 8.
    /// A replay (level 3 with progress 10), level 31 and a loss leave them as they were. The loss
    /// pays 20 000 less than a win.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 46_000, 4, 4)]
    [InlineData(7, 7, true, 46_000, 9, 9)]
    [InlineData(3, 10, true, 46_000, 3, 10)]
    [InlineData(31, 31, true, 46_000, 31, 31)]
    [InlineData(3, 3, false, 26_000, 3, 3)]
    public void PaysRecordsAndSavesAtOnce(int level, int progress, bool isWon, int paid, int next, int progressAfter)
    {
        // Finish sets campaignProgress to the level first, so this action is what turns the third
        // case into a replay.
        Finish(level, isWon, () => MenuProperties.campaignProgress = progress);
        // Only one frame has run and the count-up has not begun, so whatever is read after the
        // restart was stored at once.
        run.Restart();
        MainScreenLogic.StartGame();

        Assert.Equal(paid, CommandPoints.GetCommandPoints());
        Assert.Equal((next, progressAfter), (MenuProperties.nextLevel, MenuProperties.campaignProgress));
        // Stars are indexed from zero, so level 3 is entry 2.
        Assert.Equal(isWon ? 2 : 0, MenuProperties.GetLevelStars(level - 1));
        Assert.Equal("Reyes", Assert.Single(SoldierStorage.livingSoldiers).name);
        Assert.Equal("Okafor", Assert.Single(SoldierStorage.deadSoldiers).name);
    }

    [Fact]
    public void CountsUpLightsTheStarsAndThenPromotes()
    {
        // With the first-time bonus already collected, a win pays 26 000 instead of 46 000 and the
        // level success line stays at 0.
        var debrief = Finish(1, true, () => MenuProperties.isFirstTimeBonusCollected[0] = true);
        var badge = debrief.soldier1Bar.Child("Rank")!.Require<Sprite>();
        // At 0.6 s the count has not reached the bonus line and the badge still shows the old
        // rank.
        run.Wait(0.6f);
        Assert.Equal("0", debrief.bonusMissionScoreText.Text);
        Assert.Same(RankTextureFetcher.GetTexture(SoldierStorage.SoldierRanks.Rookie), badge.Texture);

        run.Wait(4);
        Assert.Equal(("0", "26 000"), (debrief.levelSuccessScoreText.Text, debrief.missionTotalScoreText.Text));
        // Two stars were earned, so the second bullet is lit and the third is not.
        Assert.Equal((ControlState.Normal, ControlState.Disabled), (debrief.bullet2.State, debrief.bullet3.State));
        Assert.Same(RankTextureFetcher.GetTexture(SoldierStorage.SoldierRanks.Private), badge.Texture);
        // The squad has two soldiers, so the third bar is scaled away.
        Assert.Equal(Vector3.Zero, debrief.soldier3Bar.LocalScale);
    }

    [Fact]
    public void TheSquadIsNamedInCapitalsAsOnTheSquadScreen()
    {
        var debrief = Finish(1, true, () => { });

        // The bars keep the order of activeSoldiers, and the dead Okafor has one too.
        var names = new[] { debrief.soldier1Bar, debrief.soldier2Bar }.Select(bar => bar.Child("SoldierNameText")!);
        Assert.Equal(["REYES", "OKAFOR"], names.Select(name => name.Require<Label>().Text));
    }

    [Fact]
    public void AResurrectionCostsOneMedalHoweverOftenItIsConfirmed()
    {
        var debrief = Finish(1, true, () => DogTags.AddDogTags(5));
        run.Wait(1);
        run.Click(debrief.soldier2Bar.Child("ButtonResurrect")!);
        Assert.Contains("Okafor", PopupFactory.Visible!.textGO.Text);

        // The point is taken while the popup is up, so that the second click lands on the same
        // spot even if the popup has closed.
        var yes = GameRun.ScreenPointOf(PopupFactory.Visible.button1Highlight)!.Value;
        run.Click(yes);
        run.Click(yes);
        // Calling the method directly skips the popup, so the single charge (5 medals to 4) cannot
        // depend on the popup being gone.
        debrief.ResurrectSelectedSoldier();
        run.Restart();
        MainScreenLogic.StartGame();

        Assert.Equal(4, DogTags.GetDogTags());
        Assert.Equal(["Okafor", "Reyes"], SoldierStorage.livingSoldiers.Select(soldier => soldier.name).Order());
        Assert.Empty(SoldierStorage.deadSoldiers);
    }

    /// <summary>
    /// A chapter intro follows only a win and only if it was not shown before; otherwise the menu
    /// comes next. The shown flag is set for entry 1, the one that level 7 depends on.
    /// </summary>
    [Theory]
    [InlineData(7, true, false, "chapter2_intro")]
    [InlineData(7, true, true, "MainMenuNew")]
    [InlineData(7, false, false, "MainMenuNew")]
    [InlineData(31, true, false, "chapter5_intro")]
    public void ForwardFinishesTheCountAndChoosesTheNextScene(int level, bool isWon, bool wasIntroShown, string next)
    {
        var debrief = Finish(level, isWon, () => MenuProperties.isChapterIntroShown[1] = wasIntroShown);
        // The bonus line still reads 0 at this moment, as the count-up test shows, so the 6 000
        // below comes from the button.
        run.Wait(0.6f);
        run.Click("ButtonForward");
        Assert.Equal("6 000", debrief.bonusMissionScoreText.Text);

        run.WaitUntil(() => Scene.Name == SceneNames.Loading, 0.3f);
        Assert.Equal(next, MenuProperties.nextLevelStr);
    }

    [Fact]
    public void LevelZeroHasEmptyTables()
    {
        Assert.Empty(SecondaryMissions.GetLevelSecondaryMissions(0));
        Assert.Empty(SecondaryMissions.GetLevelSecondaryMissionTexts(0));
        run.OpenBareHud(level: 0).MapButtonClicked();
        SquadLogic.UpdateSoldierData();
        Assert.Empty(SoldierStorage.activeSoldiers);
        // No assertion follows: the test passes if a second of frames runs without an exception
        // reaching it.
        run.Wait(1);
    }

    /// <summary>Ends a level with one main and one bonus objective met, a promoted soldier and a dead one.</summary>
    private InGameDebrief Finish(int level, bool isWon, Action prepare)
    {
        run.OpenBareHud(level).ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);
        // Progress equal to the level makes it the furthest one reached, unless prepare says
        // otherwise.
        MenuProperties.nextLevel = MenuProperties.campaignProgress = level;
        (LevelStatics.isMissionPlayedSuccessfully, LevelStatics.levelStars) = (isWon, 2);
        (LevelStatics.successfulPrimaryMissionCount, LevelStatics.successfulSecondaryMissionCount) = (1, 1);
        SoldierStorage.activeSoldiers =
            [new() { id = 1, name = "Reyes", xp = 2500 }, new() { id = 2, name = "Okafor", isDead = true }];
        // One starting rank for each soldier, all at the enum's zero value, so that Reyes's 2500
        // xp amounts to a promotion.
        LevelStatics.soldierRanksInLevelStart = new SoldierStorage.SoldierRanks[2];
        // Runs after the defaults, so its values win, and before the debrief exists, so the
        // debrief sees them.
        prepare();

        var debrief = DebriefScreen.Template.Create().Require<InGameDebrief>();
        run.Step();
        return debrief;
    }
}
