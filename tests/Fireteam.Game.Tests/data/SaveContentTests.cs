/*
 * Checks what a save file keeps and how a damaged or odd one is read. The tests change the static
 * game state, save, and call Restart, after which everything they read comes from the files;
 * RestartWith instead starts from a file with the given keys, types and values. The main save and
 * the soldiers are written separately, so some tests depend on which is saved first. SetAside must
 * stay empty where a file is still usable.
 */
using static Fireteam.Game.PlayerPurchasedStuff;

namespace Fireteam.Game.Tests;

public class SaveContentTests : SaveTest
{
    [Fact]
    public void ProgressSurvivesARestart()
    {
        CommandPoints.AddCommandPoints(12_345);
        MenuProperties.SetLevelStars(30, 3);
        MenuProperties.isUnlockAnimationShow[32] = true;
        DogTags.AddDogTagToIsCollected(31, 2);
        PlayerUpgrades.SetLevel(PlayerUpgrades.Type.Armor, 2);
        ShopInventory.BuyItem(ItemBase.ItemName.Uniform08);
        ShopInventory.BuyItem(ItemBase.ItemName.ZombieLevel4);
        Uniforms.SetUniform(Uniforms.UniformTypes.UNIFORM08);
        PermanentStatistics.superiorEnemyKillCount = 9;
        GameSettings.MuteMusic();
        SaveSystem.Save(useCloud: true);
        Restart();

        // The wallet is still whole after two items, because BuyItem records the ownership without
        // charging for it.
        Assert.Equal((12_345, 3, true),
            (CommandPoints.GetCommandPoints(), MenuProperties.GetLevelStars(30), MenuProperties.isUnlockAnimationShow[32]));
        Assert.Equal((true, 1), (DogTags.IsCollectedDogTag(31, 2), DogTags.GetCollectedDogTagsCount()));
        Assert.Equal((18, 0.5f), (GameSettings.upgradeAddedHitPoints, GameSettings.camoObserveDistanceFactor));
        Assert.True(ShopInventory.IsItemBought(ItemBase.ItemName.Uniform08));
        Assert.Equal([false, false, false, true], PlayerInventory.SaveZombieLevels());
        // Index 35 is the place of superiorEnemyKillCount in the saved array, so the order of that
        // array must not change.
        Assert.Equal(9, PermanentStatistics.SaveOldValues()[35]);
        Assert.Equal(0, GameSettings.audioMusicVolumeInGameMenu);
    }

    /// <summary>
    /// A wrong type, a level out of range and NaN each fall back to the default of that key alone:
    /// NaN gives the volume 0.7, while the sound dog_tags value of 4 is loaded.
    /// </summary>
    [Fact]
    public void AnUnusableValueCountsAsMissingAndTheRestLoads()
    {
        RestartWith(
            ("command_points", "xsd:boolean", "true"), ("next_level", "xsd:int", "33"), ("campaign_progress", "xsd:int", "-1"),
            ("audio_effect_volume", "xsd:float", "NaN"), ("shown_new_badges", "ArrayOfInt", "<int>104</int>"),
                ("dog_tags", "xsd:int", "4"));

        Assert.Equal((0, 0, 0), (CommandPoints.GetCommandPoints(), MenuProperties.nextLevel, MenuProperties.campaignProgress));
        Assert.Equal((0.7f, 4), (GameSettings.audioEffectVolume, DogTags.GetDogTags()));
        Assert.Single(NewButtonAgent.list);
        Assert.Contains(run.Lines, line => line.Message == "Key next_level is not found from dictionary!");
        Assert.Empty(SetAside);
    }

    /// <summary>
    /// Unlike an unusable value, a count of the right type is moved to the nearest limit: -5000
    /// becomes 0 and level 9 becomes 5. Three saved levels fill the first three of seven places,
    /// and the rest stay 0.
    /// </summary>
    [Fact]
    public void CountsAndLevelsOutOfRangeAreReadAsTheNearestThatCanBe()
    {
        RestartWith(("command_points", "xsd:int", "-5000"), ("permanent_command_points", "xsd:int", "-1"),
            ("dog_tags", "xsd:int", "-3"), ("permanent_dog_tags", "xsd:int", "4"),
            ("upgrade_levels", "ArrayOfInt", "<int>-3</int><int>9</int><int>2</int>"));

        Assert.Equal((0, 0), (CommandPoints.GetCommandPoints(), CommandPoints.GetPermanentCommandPoints()));
        Assert.Equal((0, 4), (DogTags.GetDogTags(), DogTags.GetPermanentDogTags()));
        Assert.Equal([0, 5, 2, 0, 0, 0, 0], PlayerUpgrades.GetAllUpgradeLevels());
        Assert.Equal((0f, 45f), (GameSettings.upgradeAddedShootingHitDamage, GameSettings.upgradeAddedHitPoints));
        // The key is the second word of the warning. An array gives one warning even with two bad
        // values, and permanent_dog_tags gives none, as 4 is in range.
        Assert.Equal(
            ["command_points", "permanent_command_points", "dog_tags", "upgrade_levels"],
            run.Lines.Where(line => line.Level == LogLevel.Warning && line.Message.Contains("which is read as"))
                .Select(line => line.Message.Split(' ')[1]));

        SaveSystem.Save(useCloud: false);
        // The corrected values are what the next save writes, so the bad ones do not return.
        Assert.Equal((0, 0), ((int)SaveSystem._dict["command_points"], (int)SaveSystem._dict["dog_tags"]));
        Assert.Equal([0, 5, 2, 0, 0, 0, 0], (int[])SaveSystem._dict["upgrade_levels"]);
    }

    /// <summary>
    /// The lengths cover an empty array, short ones and one longer than the game's own. Stored
    /// arrays must keep the game's length, or code that indexes them would run past the end.
    /// </summary>
    [Theory, InlineData(0), InlineData(1), InlineData(3), InlineData(700)]
    public void ArraysOfAnyLengthFillWhatFits(int length)
    {
        // The names and lengths are taken from the running game, so a new array in the save is
        // tested without a change here. The purchases are filled separately, with 99.
        Dictionary<string, Array> arrays = SaveSystem._dict.Where(entry =>
            entry.Value is int[] or bool[] or long[] && entry.Key != "purchase_stuff")
            .ToDictionary(entry => entry.Key, entry => (Array)entry.Value);
        RestartWith(
        [
            .. arrays.Select(entry => entry.Value switch
            {
                int[] => Filled(entry.Key, "ArrayOfInt", "<int>1</int>"),
                long[] => Filled(entry.Key, "ArrayOfLong", "<long>1</long>"),
                _ => Filled(entry.Key, "ArrayOfBoolean", "<boolean>true</boolean>"),
            }),
            Filled("purchase_stuff", "ArrayOfInt", "<int>99</int>"),
            Filled("dog_tags_collected", "ArrayOfArrayOfBoolean", "<ArrayOfBoolean xsi:nil=\"true\"/>"),
        ]);
        SaveSystem.Save(useCloud: false);

        Assert.Empty(SetAside);
        foreach ((string key, Array original) in arrays)
        {
            var stored = (Array)SaveSystem._dict[key];
            Assert.Equal((key, original.Length), (key, stored.Length));
            // Take stops at the end of the array, so with 700 elements every place is checked.
            Assert.All(stored.Cast<object>().Take(length), value => Assert.True(Convert.ToInt32(value) > 0, key));
        }

        (string, string, string) Filled(string key, string type, string element) =>
            (key, type, string.Concat(Enumerable.Repeat(element, length)));
    }

    [Fact]
    public void AResetLeavesNoSquadAndNoBonusesButKeepsWhatWasPaidFor()
    {
        run.PrepareLevel("Level3");
        PlayerUpgrades.SetAllUpgradeLevels([5, 5, 5, 5, 5, 5, 5]);
        CommandPoints.AddCommandPoints(900);
        CommandPoints.AddPermanentCommandPoints(200);
        MenuProperties.isOutroShown = true;

        // The wallet falls back to the permanent 200 and the other 900 are lost. The bonuses are
        // read before the restart, since a reset has to clear them in memory too.
        MenuReset.ResetBothFiles();

        Assert.Equal(0, SoldierStorage.GetRectruitedSoldierCount());
        Assert.Equal((0f, 0f), (GameSettings.upgradeAddedHitPoints, GameSettings.upgradeAddedSpeed));
        Restart();
        Assert.Equal((200, 0, true), (CommandPoints.GetCommandPoints(), MenuProperties.nextLevel, MenuProperties.isOutroShown));
    }

    [Fact]
    public void APaidRankReachesARosterThatWasSavedBeforeIt()
    {
        // The roster is saved before the rank is bought, so its file knows nothing of it; loading
        // has to raise the soldier to 6000 experience and from 30 to 36 hit points.
        SoldierStorage.AddLivingSoldier(new() { id = 1, name = "Archer", hp = 30 });
        SaveSystem.SaveSoldiers(useCloud: false);
        PlayerUpgrades.SetLevel(PlayerUpgrades.Type.Rank, 2);
        SaveSystem.Save(useCloud: false);
        Restart();

        Assert.Equal((6000f, 36f), (SoldierStorage.livingSoldiers[0].xp, SoldierStorage.livingSoldiers[0].hp));
    }

    [Fact]
    public void LoadingAgainNeitherHiresTwiceNorGrowsTheViewedList()
    {
        AddItem(ItemType.medic);
        NewButtonAgent.RemoveItem(ItemBase.ItemName.GatlingGunnerSoldier);
        // Each round loads twice, once in Restart and once more on top of a loaded game, so
        // anything that loading adds instead of replacing would show as a count above 1.
        for (int start = 0; start < 2; start++)
        {
            SaveSystem.Save(useCloud: false);
            Restart();
            SaveSystem.Load(useCloud: false);
        }

        Assert.Equal((1, 1), (GetItemCount(ItemType.medic), specialistCount));
        Assert.Equal((0, 1), (NewButtonAgent.list.Count, NewButtonAgent.viewedList.Count));
    }

    [Fact]
    public void ASaveInTheBootCampStoresTheRealWallets()
    {
        CommandPoints.AddCommandPoints(50);
        DogTags.AddDogTags(2);
        run.OpenLevel(GameSettings.bootCampSceneName);
        CommandPoints.AddCommandPoints(25_000);
        DogTags.AddDogTags(7);
        // The boot camp starts with empty wallets of its own: the sums are exactly what was added
        // here, without the earlier 50 and 2.
        Assert.Equal((25_000, 7), (CommandPoints.GetCommandPoints(), DogTags.GetDogTags()));

        SaveSystem.Save(useCloud: false);
        Restart();
        // The save has to write the wallets from before the boot camp, or its practice money would
        // become real.
        Assert.Equal((50, 2), (CommandPoints.GetCommandPoints(), DogTags.GetDogTags()));
    }
}
