/*
 * Plays the zombie mode through its screens and checks the debrief, the pause menus, the
 * leaderboard and the way out to the main menu. All but the test of hidden things open Level8,
 * wait on the state of the wave controller or on the static LevelStatics flags, then click buttons
 * by name and answer popups by caption. Score, high scores and command points are read from
 * statics, so a test that checks pay notes the purse first and compares with it later. The debrief
 * may be read only once isLevelStarted has fallen.
 */
namespace Fireteam.Game.Tests;

public sealed class ZombieMenuTests : ZombieTest
{
    /// <summary>
    /// Searched for at each use, so after a replay or a scene load it gives the debrief of the
    /// present scene, not a stale one.
    /// </summary>
    private static ZombieDebrief Debrief => Scene.FindComponent<ZombieDebrief>()!;

    [Fact]
    public void EachDefeatCountsUpAndPaysAndTheRecordOutlivesARestart()
    {
        Open();
        var purse = CommandPoints.GetCommandPoints();
        // Half of 12345 is 6172.5 but 6150 is paid, so the award is rounded to a coarser step;
        // half of 9000 is 4500 as it stands. The lower score must come second, to show that the
        // record stays at 12 345 and its mark goes off.
        foreach (var (score, shown, award, isRecord) in new[] { (12345, "12 345", 6150, true), (9000, "9 000", 4500, false) })
        {
            if (!isRecord)
            {
                Press("FG/ReplayButton");
                Answer("YES");
            }

            Run.WaitUntil(() => Level.isWaveStarted);
            ZombieScore.AddScore(score);
            Kill(Soldier);
            Run.WaitUntil(() => !LevelStatics.isLevelStarted);
            // The count has only just begun, at no more than six in a hundred: 740 of 12345. Below
            // a thousand the text has no space in it, so int.Parse can read it.
            Assert.InRange(int.Parse(Debrief.score.Text), 1, score * 0.06);

            // One ticker takes at least sixteen ticks; two would be done by now.
            Run.Wait(1.05f);
            Assert.NotEqual(shown, Debrief.score.Text);
            Run.Wait(2);
            Assert.Equal((shown, "12 345", isRecord), (Debrief.score.Text, Debrief.highScore.Text, Debrief.crossImage.Enabled));
            Assert.False(Debrief.counterAudio!.IsPlaying);
            // Adds the award to the expected purse within the check, so the second round starts
            // from 6150 more.
            Assert.Equal(purse += award, CommandPoints.GetCommandPoints());
            // Only a record brings up a popup, and it has to be closed before the buttons beneath
            // it can be used.
            if (isRecord)
                Answer("OK");
        }

        Press("ExitButton");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        Run.Restart();
        Run.PrepareLevel("Level8");
        Assert.Equal(purse, CommandPoints.GetCommandPoints());
        // The run of 9000 leaves no trace: it neither replaces the record nor fills one of the
        // other three entries.
        Assert.Equal([12345, 0, 0, 0], ZombieScore.highScore);
    }

    [Fact]
    public void ADefeatPlayedWithThePointerPaysHalfItsScoreAndItsRecordOutlivesARestart()
    {
        Run.OpenLevel("Level8").WaitForPlay();
        var purse = CommandPoints.GetCommandPoints();
        // The first pilot plays until wave three so that there is a score to pay for; the idle one
        // then gives no input and lets the soldier fall.
        new LevelPilot(Run) { Until = () => Level.waveIndex >= 3 }.Play();
        Assert.Equal(Outcome.Lost, new LevelPilot(Run) { IsIdle = true }.Play().Result);
        var score = ZombieScore.score;
        // The expected sum comes from AwardFor itself, so this test shows that the award is paid
        // and kept. Its rate is pinned by the fixed figures of the test above.
        var paid = purse + ZombieDebrief.AwardFor(score);
        Run.WaitUntil(() => !LevelStatics.isLevelStarted);
        Run.Wait(3);

        // Without a floor under the score, a run that earned nothing would pass with an unchanged
        // purse.
        Assert.InRange(score, 1000, long.MaxValue);
        Assert.Equal(paid, CommandPoints.GetCommandPoints());
        Answer("OK");
        Press("ExitButton");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        Run.Restart();
        Run.PrepareLevel("Level8");
        Assert.Equal((score, paid), (ZombieScore.highScore[0], CommandPoints.GetCommandPoints()));
    }

    [Fact]
    public void ASmallScoreStillCountsUpToTheEnd()
    {
        Open();
        var purse = CommandPoints.GetCommandPoints();
        Run.WaitUntil(() => Level.isWaveStarted);

        // Three and six in a hundred of ten are both nothing, so the count must step by one.
        ZombieScore.AddScore(10);
        Kill(Soldier);
        Run.WaitUntil(() => !LevelStatics.isLevelStarted);
        Run.Wait(2);
        // Half of ten is five, which the rounding of the award brings down to nothing, so the
        // purse must not move either.
        Assert.Equal(("10", "0"), (Debrief.score.Text, Debrief.cpAward.Text));
        Assert.False(Debrief.counterAudio!.IsPlaying);
        Assert.Equal(purse, CommandPoints.GetCommandPoints());
    }

    [Fact]
    public void EscapeClosesTheLeaderboardOverTheDebrief()
    {
        LoseARun();
        Press("LeaderboardButton");
        Press("ExitButton");
        // The press on ExitButton must not take the leaderboard away; that is left to Escape.
        Assert.NotNull(Scene.FindComponent<RecordScreen>());

        Run.Press(Key.Escape);
        Assert.Null(Scene.FindComponent<RecordScreen>());
        // Escape is used up by the leaderboard and must not open a pause as well.
        Assert.False(PauseGame.gamePaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThingsOfTheOtherModeAreHiddenOnceAndForAll(bool isZombie)
    {
        // The mode is set before the things spawn and turned round two steps later. They must
        // still show the first value, which proves that they read it once and do not follow it.
        MenuProperties.nextMissionIsZombie = isZombie;
        Component[] parts =
        [
            new HideInNormalMode(), new HideInZombieMode(), new RemoveInZombieMode(),
            new ZombieLoadTextureChange { zombieTexture = Texture.White },
        ];
        var things = Array.ConvertAll(parts, part => new SceneObject("Thing").With(new Sprite(null, 1, 1), part).Spawn());
        Run.Step(2);
        MenuProperties.nextMissionIsZombie = !isZombie;
        Run.Step(2);

        // Each entry is worded to be true just when its part has acted as in zombie mode, so all
        // four must equal isZombie: shown, scaled to nothing, removed, and given a texture where
        // there was none.
        bool[] changed =
        [
            things[0].LocalScale.X > 0, things[1].LocalScale.X == 0, !things[2].Exists(),
            things[3].Require<Sprite>().Texture is not null,
        ];
        Assert.All(changed, isChanged => Assert.Equal(isZombie, isChanged));
    }

    [Fact]
    public void ThePauseMenuShowsTheRunAndAnAbortPaysNothing()
    {
        Open();
        Run.WaitUntil(() => Level.waveIndex == 1);
        var (menu, purse) = (Scene.FindComponent<ZombiePauseMenuNew>()!, CommandPoints.GetCommandPoints());
        ZombieScore.AddScore(125000);
        Press("ZombiePauseButton");
        Assert.Equal(("WAVE: 1", "125 000"), (menu.waveText.Text, menu.scoreAmountText.Text));

        Press("AbortButton");
        Answer("NO");
        Run.Wait(1);
        // NO only takes the question away. The game stays paused until BackButton is pressed.
        Assert.True(PauseGame.gamePaused);
        Press("BackButton");
        Assert.False(PauseGame.gamePaused);

        Press("ZombiePauseButton");
        Press("AbortButton");
        Answer("YES");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        // The 125000 points would be worth 62500 if they were paid, so an unchanged purse and an
        // empty record show that the abort skips the debrief's bookkeeping.
        Assert.Equal((purse, 0), (CommandPoints.GetCommandPoints(), ZombieScore.highScore[0]));
        // These flags are static and outlive the level's scene, so they are checked after the main
        // menu has come.
        Assert.False(LevelStatics.isLevelGameOn || LevelStatics.isLevelStarted);
    }

    [Fact]
    public void NoPauseTakenBetweenAnAbortAndTheMenusReachesTheMenus()
    {
        Open();
        Run.WaitUntil(() => Level.waveIndex == 1);
        Press("ZombiePauseButton");

        // Escape in the frame in which the abort is asked for closes the menu under the question.
        Run.Wait(1);
        // The click is spelled out as hold, step and release so that Escape follows with no wait
        // in between. The second that Press would have waited is spent beforehand.
        Run.MoveMouse(GameRun.ScreenPointOf(Scene.FindNamed("AbortButton")!)!.Value);
        Run.Hold(Key.MouseLeft);
        Run.Step(2);
        Run.Release(Key.MouseLeft);
        Run.Press(Key.Escape);
        Assert.Equal((InGameButtonsNew.InGameButtonState.ButtonsOnly, false), (InGameButtonsNew.Find()!.GetCurrentState(),
            PauseGame.gamePaused));

        Answer("YES");
        Run.Press(Key.Escape);
        // Once the abort is confirmed the level's buttons are gone, and Escape must not set
        // gamePaused, which is static and would go along into the menus.
        Assert.Equal((InGameButtonsNew.InGameButtonState.ShowNothing, false), (InGameButtonsNew.Find()!.GetCurrentState(),
            PauseGame.gamePaused));
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
        MenuChecks.AssertTheMapHasComeIn(Run);
    }

    [Fact]
    public void AClickInTheFirstFrameOfALevelMeetsNoExitOfTheHiddenDebrief()
    {
        LoseARun();
        Run.Wait(1);
        // Noted while the debrief is up and at rest, since the click below must land on this very
        // spot in the next level.
        var exit = GameRun.ScreenPointOf(Scene.FindNamed("ExitButton")!)!.Value;

        Run.PrepareLevel("Level8");
        // Loads the scene directly and steps once, because waiting for play would miss the first
        // frame. A click that reached the exit would start another load.
        Scene.Load("Level8");
        Run.Step();
        Run.MoveMouse(exit);
        Run.Press(Key.MouseLeft);
        Assert.False(Scene.IsLoading);
    }

    [Fact]
    public void TheStandAlonePausePanelShowsTheRunAndGoesWithTheReplayThatItAsksFor()
    {
        Open();
        Run.WaitUntil(() => Level.waveIndex == 1);
        ZombieScore.AddScore(125000);
        ZombieScore.SetHighScore(2500000);
        var panel = new SceneObject("Panel") { Tag = Tags.ZombiePauseMenu };
        // Made in the order in which the texts are compared below. The panel's fields are filled
        // before it spawns.
        Label[] labels = [.. new[] { "Score", "HighScore", "Wave" }.Select(name => panel.AddChild(name).Add(new Label()))];
        panel.Add(new ZombiePauseMenu
        {
            scoreTextGO = labels[0].Owner,
            highScoreTextGo = labels[1].Owner,
            waveTextGO = labels[2].Owner,
        });
        panel.Spawn();
        Run.Step();
        Assert.Equal(["125000", "2500000", TextManager.GetText("ZOMBIE_WAVE") + ": 1"], labels.Select(label => label.Text));

        // Called directly, as this bare panel has no buttons. The replay begins only after YES,
        // and must take the panel along with the score.
        panel.Require<ZombiePauseMenu>().Replay();
        Answer("YES");
        Run.Step(2);

        Assert.Equal((false, 0), (panel.Exists(), ZombieScore.score));
    }

    /// <summary>Loses the first wave, and waits for the debrief.</summary>
    private void LoseARun()
    {
        Open();
        Run.WaitUntil(() => Level.isWaveStarted);
        Kill(Soldier);
        Run.WaitUntil(() => !LevelStatics.isLevelStarted);
    }
}
