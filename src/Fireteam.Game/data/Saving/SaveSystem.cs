namespace Fireteam.Game;

/// <summary>
/// The two save files: the main one and the soldiers'. Callers decide when to save. Nothing is saved on quit, because the
/// soldier file does not hold a squad that is out on a mission.
/// </summary>
public static partial class SaveSystem
{
    public static SerializableDictionary _dict = [];
    public static SerializableDictionary _dictSoldier = [];

    /// <summary>The direction of a walk over the keys: true stores the game's values, false restores them.</summary>
    public static bool saveOperation;
    public static bool gameLoaded;
    public static GoogleCloud googleCloud = new();

    public static GoogleCloud GetGoogleCloudInstance() => googleCloud;
    public static void ClearDictionary() => _dict.Clear();
    public static void ClearSoldierDictionary() => _dictSoldier.Clear();

    public static void Save(bool useCloud)
    {
        if (!CatchesUp(GetCurrentSaveFileName(), useCloud, IsSquadInBarracks))
            WriteFile(GetCurrentSaveFileName(), StoreMain(), saveSlotNumber, useCloud);
    }

    /// <summary>
    /// Keeps the sound and music switches the moment they change. Only their two keys are written over the last saved
    /// state, so that a switch flipped in the middle of a mission saves nothing else of it.
    /// </summary>
    public static void SaveVolumes()
    {
        if (!gameLoaded || CatchesUp(GetCurrentSaveFileName(), useCloud: false,
            IsSquadInBarracks && !LevelStatics.isLevelStarted))
            return;

        SerializableDictionary lastSaved = _dict;
        _dict = [];
        saveOperation = true;
        WalkVolumes();
        foreach (var (key, value) in _dict)
            lastSaved[key] = value;
        _dict = lastSaved;
        WriteFile(GetCurrentSaveFileName(), _dict.Write(), saveSlotNumber, useCloud: false);
    }

    /// <summary>Writes the barracks and the graveyard. Return the squad to them first, or it is lost.</summary>
    public static void SaveSoldiers(bool useCloud)
    {
        if (!CatchesUp(GetCurrentSoldiersSaveFileName(), useCloud, IsSquadInBarracks))
            WriteFile(GetCurrentSoldiersSaveFileName(), StoreSoldiers(), soldiersSaveSlotNumber, useCloud);
    }

    /// <summary>
    /// <see cref="Save"/> and <see cref="SaveSoldiers"/> in one: what a mission did to the campaign and to the soldiers
    /// is then never kept without the other.
    /// </summary>
    public static void SaveBoth(bool useCloud) => WriteBothFiles(StoreMain(), StoreSoldiers(), useCloud);

    /// <summary>
    /// Saves both files where a save of one had to wait for the squad to be back in the barracks, or for a level to end.
    /// The menus call this as they open, for a level that ends without a save of its own, as an aborted boot camp does.
    /// </summary>
    public static void SaveWhatWaits()
    {
        if (changeWaits && IsSquadInBarracks)
            SaveBoth(useCloud: true);
    }

    /// <summary>Restores the main file. When there is none to read, one is written from the values in memory.</summary>
    public static void Load(bool useCloud)
    {
        gameLoaded = false;
        ClearDictionary();
        Log.Info($"UseCloud: {useCloud}, IsAuthenticated {AchievementAgent.IsAuthenticated()}, busy {GoogleCloud.busy}");
        if (!TryRestoreMain())
        {
            Log.Info($"Save file {Storage.PathOf(GetCurrentSaveFileName())} doesn't exist! No file loading done.");
            Save(useCloud: true);
            RestoreMain(_dict);
        }

        gameLoaded = true;
    }

    public static void LoadSoldiers()
    {
        ClearSoldierDictionary();
        if (TryRead(GetCurrentSoldiersSaveFileName()) is not { } stored)
        {
            Log.Info($"Soldier save file {Storage.PathOf(GetCurrentSoldiersSaveFileName())} doesn't exist! No file loading done.");
            return;
        }

        _dictSoldier = stored;
        saveOperation = false;
        DoSoldierDataOperations();

        // A Rank level is saved as it is bought, but the roster only later.
        SoldierStorage.SetPromotionsIfNeeded();
    }

    /// <summary>Replaces the main file with the cloud's copy and loads it.</summary>
    public static void OverWriteSave(byte[]? envelope)
    {
        if (!TryAdopt(GetCurrentSaveFileName(), envelope))
            return;
        Log.Info("OverWriteSave");
        AfterLoadFromGoogleCloud();
    }

    /// <summary>Replaces the soldier file with the cloud's copy and loads it.</summary>
    public static void OverWriteSoldiersSave(byte[]? envelope)
    {
        if (TryAdopt(GetCurrentSoldiersSaveFileName(), envelope))
            AfterLoadSoldiersFromGoogleCloud();
    }

    public static void AfterLoadFromGoogleCloud()
    {
        TryRestoreMain();
        Log.Info("AfterLoadFromGoogleCloud");
        googleCloud.LoadState(soldiersSaveSlotNumber);
    }

    public static void AfterLoadSoldiersFromGoogleCloud()
    {
        LoadSoldiers();
        gameLoaded = true;
    }

    /// <summary>
    /// Starts a new game, keeping what was paid for with real money. Follow it with <see cref="ResetSoldiers"/>, or use
    /// <see cref="ResetBoth"/>.
    /// </summary>
    public static void Reset()
    {
        ResetProgress();
        Save(useCloud: false);
    }

    /// <summary>Empties the roster, the squad included, so that ids start from 1 again.</summary>
    public static void ResetSoldiers()
    {
        ResetRoster();
        SaveSoldiers(useCloud: false);
        GameSettings.faceIdCurrent = 1;
    }

    /// <summary><see cref="Reset"/> and <see cref="ResetSoldiers"/>, with both files replaced together.</summary>
    public static void ResetBoth()
    {
        ResetProgress();
        ResetRoster();
        WriteBothFiles(StoreMain(), StoreSoldiers(), useCloud: false);
        GameSettings.faceIdCurrent = 1;
    }

    private static MemoryStream StoreMain()
    {
        ClearDictionary();
        saveOperation = true;
        DoDataOperations();
        return _dict.Write();
    }

    private static MemoryStream StoreSoldiers()
    {
        ClearSoldierDictionary();
        saveOperation = true;
        DoSoldierDataOperations();
        return _dictSoldier.Write();
    }

    private static void ResetProgress()
    {
        MenuProperties.Reset();
        CommandPoints.ResetCommandPointsToPermanentLevel();
        BuyNotificator.Reset();
        PlayerPurchasedStuff.ClearAll();
        AchievementAgent.ResetData();
        DogTags.ResetDogTagsToPermanentLevel();
        DogTags.ResetIsCollectedDogTag();
        Intels.ResetIsCollectedIntel();
        WMDs.ResetIsCollectedWmd();
        Snowmans.ResetIsCollectedSnowman();
        ZuduroCombatQuotes.ResetIsCollectedZuduroCombatQuote();
        ZuduroCombatQuotes.ResetIsPostedFacebookZuduroCombatQuote();
        ZuduroCombatQuotes.ResetIsPostedTwitterZuduroCombatQuote();
        PermanentStatistics.Reset();
        PlayerUpgrades.ResetAllUpgradeLevels();
        PlayerUpgrades.UpdateValues();
        Uniforms.SetUniform(Uniforms.UniformTypes.UNIFORM01);
        PlayerInventory.ResetUniforms();
        PlayerInventory.ResetZombieLevels();
        PlayerInventory.ResetSpecialistUnlocks();
        RefreshUniformStock();
        ZombieScore.ResetHighScores();
    }

    private static void ResetRoster()
    {
        SoldierStorage.SetLivingSoldierList([]);
        SoldierStorage.SetDeadSoldierList([]);
        SoldierStorage.EmptyActiveSoldiers();
        NamePool.init();
    }

    private static bool TryRestoreMain()
    {
        if (TryRead(GetCurrentSaveFileName()) is not { } stored)
            return false;
        RestoreMain(stored);
        return true;
    }

    private static void RestoreMain(SerializableDictionary stored)
    {
        _dict = stored;
        saveOperation = false;
        DoDataOperations();

        // The volume under in-level menus has no key of its own.
        if (GameSettings.IsMusicMuted())
            GameSettings.MuteMusic();
    }

    private static void RefreshUniformStock() =>
        ShopInventory.UpdateViaPlayerInventory(PlayerInventory.GetItemsOfCategory(ItemBase.ItemCategory.Uniforms));
}
