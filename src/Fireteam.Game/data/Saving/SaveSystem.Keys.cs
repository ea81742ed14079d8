/*
 * Maps the game's state to named entries in the two save dictionaries, with one list of steps for
 * both storing and restoring. StoreMain and StoreSoldiers set saveOperation to true and walk an
 * emptied dictionary; RestoreMain and LoadSoldiers set it to false and walk one read from a file.
 * The direction and the dictionary must therefore be in place before a walk starts. KeysStoredBy
 * also runs both walks to learn which keys a file must hold, and a journal's draft that lacks one
 * of them is rejected.
 */
namespace Fireteam.Game;

// The keys and their order are the file format. Add new ones at the end.
public static partial class SaveSystem
{
    /// <summary>Walks the main file's keys in the direction of <see cref="saveOperation"/>.</summary>
    public static void DoDataOperations()
    {
        // At start-up, KeysStoredBy can run this walk in the store direction before a file is
        // loaded, when a journal was left behind. The getters must therefore work on the values
        // the game starts with and change nothing, and a step must store its key whatever the
        // value is.
        WalkCampaign();
        WalkFirstTimes();
        WalkRecords();
        WalkPurchasesAndSettings();
    }

    /// <summary>Walks the soldier file's keys in the direction of <see cref="saveOperation"/>.</summary>
    public static void DoSoldierDataOperations()
    {
        // The soldier helpers use _dictSoldier, where LoadStoreVariable uses _dict. With the wrong
        // one, StoreSoldiers would write the file without the key, yet SoldierKeys would still
        // demand it, since KeysStoredBy joins the keys of both dictionaries, and OfItsKind would
        // reject the soldier draft.
        LoadStoreSoldierVariable("face_id", ref GameSettings.faceIdCurrent);
        LoadStoreSoldierVariableWithFunctions("living_soldiers",
            SoldierStorage.GetLivingSoldierArray, SoldierStorage.SetLivingSoldierListViaArray);
        LoadStoreSoldierVariableWithFunctions("dead_soldiers",
            SoldierStorage.GetDeadSoldierArray, SoldierStorage.SetDeadSoldierListViaArray);
    }

    private static void WalkCampaign()
    {
        // A clamp gets only the key, so it works on the stored value and has to come before the
        // step that hands that value to the game. On a store the dictionary starts empty, with
        // nothing under the key yet.
        ClampStored("command_points");
        LoadStoreVariable("command_points", ref CommandPoints.commandPoints);
        LoadStoreVariable("earned_command_points", ref CommandPoints.earnedCommandPoints);
        ClampStored("permanent_command_points");
        // Stored apart from command_points because ResetProgress takes the points back to this
        // level when a new game starts.
        LoadStoreVariableWithFunctions("permanent_command_points",
            CommandPoints.GetPermanentCommandPoints, CommandPoints.SetPermanentCommandPoints);
        LoadStoreLevelNumber("next_level", ref MenuProperties.nextLevel);
        LoadStoreLevelNumber("campaign_progress", ref MenuProperties.campaignProgress);
        LoadStoreVariable("tutorial_accomplished", ref MenuProperties.isTutorialAccomplished);
        LoadStoreVariable("rating_done", ref MenuProperties.isRatingDone);
        LoadStoreVariable("replay_counter", ref MenuProperties.replayCounter);
        LoadStoreArray("level_stars", MenuProperties.SaveLevelStars, MenuProperties.LoadLevelStars);
        LoadStoreVariable("single_mission_total_time", ref MenuProperties.singleMissionTotalTime);
        LoadStoreVariable("campaign_total_time", ref MenuProperties.campaignTotalTime);
        LoadStoreVariable("zombie_total_time", ref MenuProperties.zombieTotalTime);
        LoadStoreVariable("menu_total_time", ref MenuProperties.menuTotalTime);
        LoadStoreVariable("last_free_money_time", ref MenuProperties.lastFreeMoneyTime);
        LoadStoreVariable("free_money_counter", ref MenuProperties.freeMoneyCounter);
        // A restore swaps in another array instead of filling the old one, so code that held on to
        // the old array would no longer see changes.
        LoadStoreArray("chapter_intro_shown",
            () => MenuProperties.isChapterIntroShown, stored => MenuProperties.isChapterIntroShown = stored);
        LoadStoreVariable("outro_shown", ref MenuProperties.isOutroShown);
        LoadStoreVariable("last_difficulty_selection", ref MenuProperties.lastDifficultSelection);
    }

    private static void WalkFirstTimes()
    {
        LoadStoreVariable("is_first_cp_and_medal_received", ref MenuProperties.isFirstCPAndMedalReceived);
        LoadStoreVariable("is_first_cp_and_medal_popup_shown", ref MenuProperties.isFirstCPAndMedalPopupShown);
        LoadStoreVariable("is_first_time_shop_cart_button_pressed", ref MenuProperties.isFirstTimeShopCartButtonPressed);
        LoadStoreVariable("is_first_time_real_menu_purchased", ref MenuProperties.isFirstTimeRealMenuPurchased);
        LoadStoreVariable("is_first_time_real_menu_shown", ref MenuProperties.isFirstTimeRealMenuShown);
        LoadStoreVariable("is_first_time_in_game_shop_purchased", ref MenuProperties.isFirstTimeInGameShopPurchased);
        LoadStoreVariable("is_first_time_difficulty_selection", ref MenuProperties.isFirstTimeDifficultySelection);
        LoadStoreVariable("is_first_time_before_game_shop_purchased", ref MenuProperties.isFirstTimeBeforeGameShopPurchased);
        LoadStoreVariable("is_first_share_sheet_facebook_post_done", ref MenuProperties.isFirstShareSheetFacebookPostDone);
        LoadStoreVariable("is_first_share_sheet_twitter_post_done", ref MenuProperties.isFirstShareSheetTwitterPostDone);
        LoadStoreVariable("is_first_time_menu_loaded", ref MenuProperties.isFirstTimeMenuLoaded);
        // The odd spelling is part of the format: a renamed key would not be found in existing
        // files.
        LoadStoreArray("unlockEffectsShown",
            MenuProperties.SaveShownUnlockAnimations, MenuProperties.LoadShownUnlockAnimations);
        LoadStoreVariable("is_hq_button_pressed_after_blink", ref MenuProperties.isHQButtonPressedAfterBlink);
    }

    private static void WalkRecords()
    {
        ClampStored("dog_tags");
        LoadStoreVariable("dog_tags", ref DogTags.dogTags);
        ClampStored("permanent_dog_tags");
        LoadStoreVariableWithFunctions("permanent_dog_tags", DogTags.GetPermanentDogTags, DogTags.SetPermanentDogTags);
        LoadStoreArray("achievements", AchievementAgent.GetData, AchievementAgent.SetData);
        LoadStoreVariable("user_declined_social_game_login", ref AchievementAgent.declinedSocialGameLogin);
        LoadStoreVariable("user_accepted_social_game_login", ref AchievementAgent.acceptedSocialGameLogin);
        // ResetProgress clears these collections one by one. A new one needs a reset there too, or
        // a new game would store the old game's finds.
        LoadStoreArray("intels_collected", Intels.GetAllIsCollectedIntel, Intels.SetAllIsCollectedIntel);
        LoadStoreArray("wmds_collected", WMDs.GetAllIsCollectedWmd, WMDs.SetAllIsCollectedWmd);
        LoadStoreArray("snowmans_collected", Snowmans.GetAllIsCollectedSnowman, Snowmans.SetAllIsCollectedSnowman);
        LoadStoreArray("zuduro_combat_quotes_collected",
            ZuduroCombatQuotes.GetAllIsCollectedZuduroCombatQuote, ZuduroCombatQuotes.SetAllIsCollectedZuduroCombatQuote);
        LoadStoreArray("zuduro_combat_quotes_posted_facebook",
            ZuduroCombatQuotes.GetAllIsPostedFacebookZuduroCombatQuote,
            ZuduroCombatQuotes.SetAllIsPostedFacebookZuduroCombatQuote);
        LoadStoreArray("zuduro_combat_quotes_posted_twitter",
            ZuduroCombatQuotes.GetAllIsPostedTwitterZuduroCombatQuote,
            ZuduroCombatQuotes.SetAllIsPostedTwitterZuduroCombatQuote);
        LoadStoreVariableWithFunctions("old_statistics", PermanentStatistics.SaveOldValues, PermanentStatistics.LoadOldValues);
        LoadStoreVariable("walking_distance", ref PermanentStatistics.walkingDistance);
        LoadStoreVariable("bullets_shot", ref PermanentStatistics.bulletsShot);
        LoadStoreVariable("bullets_hit", ref PermanentStatistics.bulletsHitToEnemies);
    }

    /// <summary>
    /// SaveVolumes runs this alone, into an empty dictionary, and copies the result over the last
    /// saved state. Any key added here would be saved in mid-mission as well.
    /// </summary>
    private static void WalkVolumes()
    {
        LoadStoreVariable("audio_effect_volume", ref GameSettings.audioEffectVolume);
        LoadStoreVariable("audio_music_volume", ref GameSettings.audioMusicVolume);
    }

    /// <summary>
    /// Runs last, so a new main key belongs after dog_tags_collected; at the end of an earlier walk
    /// it would land in the middle of the order.
    /// </summary>
    private static void WalkPurchasesAndSettings()
    {
        ClampStored("upgrade_levels", top: PlayerUpgrades.VALUE_COUNT);
        LoadStoreVariableWithFunctions("upgrade_levels",
            PlayerUpgrades.GetAllUpgradeLevels, PlayerUpgrades.SetAllUpgradeLevels);

        // Restoring these counts puts uniforms on, so the chosen one has to come after them.
        LoadStoreVariableWithFunctions("purchase_stuff",
            PlayerPurchasedStuff.GetPlayerPurchasedStuffAsIntArray, PlayerPurchasedStuff.SetPlayerPurchasedStuffViaIntArray);
        // The uniform is stored as its enum number, so renumbering UniformTypes would change the
        // choice in existing saves.
        LoadStoreVariableWithFunctions("selected_uniform", () => (int)Uniforms.GetUniform(), Uniforms.SetUniform);
        LoadStoreArray("bought_uniforms", PlayerInventory.SaveUniforms, PlayerInventory.LoadUniforms);
        // Not tied to a key, so it runs on a store too. It passes the inventory's uniforms to the
        // shop and must follow bought_uniforms, or a restore would leave the shop with the stock
        // from before it.
        RefreshUniformStock();
        LoadStoreArray("buy_notifications", BuyNotificator.Save, BuyNotificator.Load);
        LoadStoreArray("buy_notifications_specialist", BuyNotificator.SaveSpecialist, BuyNotificator.LoadSpecialist);
        LoadStoreArray("bought_zombieLevels", PlayerInventory.SaveZombieLevels, PlayerInventory.LoadZombieLevels);
        LoadStoreArray("first_time_bonuses",
            MenuProperties.SaveFirstTimeBonusCollected, MenuProperties.LoadFirstTimeBonusCollected);
        // The same field already went through WalkCampaign as rating_done. A store writes one
        // value under both keys; on a restore the later one wins, so true there and false here
        // ends as false.
        LoadStoreVariable("rate_is_done", ref MenuProperties.isRatingDone);
        LoadStoreVariable("rate_count_of_success", ref MenuProperties.levelSuccessForRating);
        WalkVolumes();
        LoadStoreArray("specialist_unlocks", PlayerInventory.SaveSpecialistUnlocks, PlayerInventory.LoadSpecialistUnlocks);
        LoadStoreArray("zombie_high_scores", () => ZombieScore.highScore, stored => ZombieScore.highScore = stored);
        LoadStoreVariableWithFunctions("specialist_storage",
            PlayerPurchasedStuff.SaveSpecialistFromStorage, PlayerPurchasedStuff.LoadSpecialistFromStorage);
        LoadStoreVariableWithFunctions("shown_new_badges",
            NewButtonAgent.GetShowedItemsArray, NewButtonAgent.SetShowedItemsViaArray);
        LoadStoreVariable("is_authenticated_in_google", ref MenuProperties.isAuthenticatedInGoogle);
        LoadStoreVariableWithFunctions("dog_tags_collected", DogTags.GetAllIsCollectedDogTag, DogTags.SetAllIsCollectedDogTag);
    }
}
