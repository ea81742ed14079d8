namespace Fireteam.Game.Tests;

/// <summary>
/// A save of both files that failed on the soldiers' draft, as on a full disk, and the folder that takes writes again at
/// once: what the player does next is saved as a pair, at once where the whole game may be saved, or else at the next
/// moment where it may.
/// </summary>
public sealed class SavesAfterAFailureTests : MenuTest
{
    private const string Main = "savedata_1", Soldiers = "soldierssavedata_1";

    [Fact]
    public void TheZombieDebriefSavesBothFilesWithItsAwardAndItsRecord()
    {
        (byte[] Main, byte[] Soldiers) old = FailASaveOfBoth();
        run.OpenLevel("Level8").WaitForPlay();
        run.WaitUntil(() => ZombieEndCheck.Find()!.isWaveStarted);
        int paid = CommandPoints.GetCommandPoints() + ZombieDebrief.AwardFor(12345);
        ZombieScore.AddScore(12345);
        AssertUnchanged(old);
        Kill(Scene.Find(Tags.Soldier)!);
        run.WaitUntil(() => !LevelStatics.isLevelStarted);
        run.Wait(1);

        AssertBothReplaced(old);
        Restart();
        Assert.Equal((paid, 2, 12345), (CommandPoints.GetCommandPoints(), GameSettings.faceIdCurrent, ZombieScore.highScore[0]));
    }

    [Fact]
    public void TheMapsSoundSwitchSavesBothFiles()
    {
        OpenMap(progress: 2);
        (byte[] Main, byte[] Soldiers) old = FailASaveOfBoth();
        Answer("OK");
        run.Wait(2);
        AssertUnchanged(old);

        Click("Options", "Sound");

        AssertTheSwitchIsKeptWithTheFailedSave(old);
    }

    [Fact]
    public void ASwitchFlippedInALevelWaitsForTheMenuAndIsSavedThere()
    {
        (byte[] Main, byte[] Soldiers) old = FailASaveOfBoth();
        run.OpenLevel(GameSettings.bootCampSceneName).WaitForPlay().Wait(1);
        Click("HqButton", "OptionsButton", "SoundButton");
        Assert.True(GameSettings.AreAudioEffectsMuted());
        AssertUnchanged(old);

        // Aborted, the boot camp saves nothing of its own: the menu saves what waits.
        Click("BackButton", "HqButton", "AbortButton");
        run.Click("Button1Highlight");
        run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 3);
        run.Wait(0.6f);

        AssertTheSwitchIsKeptWithTheFailedSave(old);
    }

    [Fact]
    public void AnUpgradeOnTheSquadScreenWaitsForTheMapAndIsSavedThereWithTheSquad()
    {
        OpenMap(progress: 2);
        (byte[] Main, byte[] Soldiers) old = FailASaveOfBoth();
        Answer("OK");
        CommandPoints.SetCommandPoints(100_000);
        Click("NonLocked/ArrowForward", "Upgrades", "Boots", "BuyButtonCP");
        Assert.Equal(1, PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Boots));
        Assert.NotEmpty(SoldierStorage.activeSoldiers);
        AssertUnchanged(old);

        Click("CloseSection");
        Press(Key.Escape);
        (int commandPoints, int soldiers) = (CommandPoints.GetCommandPoints(), SoldierStorage.GetLivingSoldierCount());

        AssertBothReplaced(old);
        Restart();
        Assert.Equal((1, commandPoints, soldiers), (PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Boots),
            CommandPoints.GetCommandPoints(), SoldierStorage.GetLivingSoldierCount()));
    }

    /// <summary>
    /// Saves both files at count 1, then fails a save of both at count 2 on the soldiers' draft and clears the way. Gives
    /// the pair that the files still hold.
    /// </summary>
    private (byte[] Main, byte[] Soldiers) FailASaveOfBoth()
    {
        if (!MenuProperties.mainMenuLoaded)
            MainScreenLogic.StartGame();
        (byte[] Main, byte[] Soldiers) old = SavedPair(1);
        string draft = Storage.PathOf(Soldiers + ".tmp");
        Directory.CreateDirectory(draft);
        Assert.NotEmpty(run.TakeErrors(() => SavedPair(2)));
        Directory.Delete(draft);
        AssertUnchanged(old);
        return old;
    }

    /// <summary>The two files after a save of both at this count of the CP and the face id.</summary>
    private static (byte[] Main, byte[] Soldiers) SavedPair(int count)
    {
        (CommandPoints.commandPoints, GameSettings.faceIdCurrent) = (count, count);
        SaveSystem.SaveBoth(useCloud: false);
        return (Storage.Read(Main), Storage.Read(Soldiers));
    }

    private static void AssertUnchanged((byte[] Main, byte[] Soldiers) old)
    {
        Assert.Equal(old.Main, Storage.Read(Main));
        Assert.Equal(old.Soldiers, Storage.Read(Soldiers));
    }

    /// <summary>Both files are new, and nothing of the save is left beside them.</summary>
    private void AssertBothReplaced((byte[] Main, byte[] Soldiers) old)
    {
        Assert.NotEqual(old.Main, Storage.Read(Main));
        Assert.NotEqual(old.Soldiers, Storage.Read(Soldiers));
        Assert.Equal([Main, Soldiers], Directory.GetFiles(run.DataFolder, "*save*").Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Both files are replaced, and after a restart the game has the sound switched off and the CP and face id of the save
    /// that failed, so that the pair was saved whole.
    /// </summary>
    private void AssertTheSwitchIsKeptWithTheFailedSave((byte[] Main, byte[] Soldiers) old)
    {
        AssertBothReplaced(old);
        Restart();
        Assert.Equal((2, 2, true), (CommandPoints.GetCommandPoints(), GameSettings.faceIdCurrent,
            GameSettings.AreAudioEffectsMuted()));
    }

    private void Restart()
    {
        run.Restart();
        MainScreenLogic.StartGame();
    }

    private static void Kill(SceneObject victim) => victim.Require<CharacterBase>().HitCharacter(
        1000, null, true, victim.Position, 0, 0, true, CountAreaDamage.DamageType.Bullet);
}
