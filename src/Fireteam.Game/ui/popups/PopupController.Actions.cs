/*
 * Carries out the action behind each of the popup's three buttons. A click goes to DoButtonAction,
 * which lets NoteAnswer record the answer, then resets progress or, unless the popup is already
 * closing, calls Act. Act runs the actions that close the popup in their own way; for the others
 * it closes first and passes on to ActAfterClosing. Targets in the scene are looked up by name or
 * tag at the time of the press: those reached through ?. are skipped when absent, while those
 * marked with ! must be there.
 */
namespace Fireteam.Game;

public sealed partial class PopupController
{
    /// <summary>The setting that holds the address of the game's page in the app store.</summary>
    public const string StoreLinkSetting = "STORELINK";

    public void Button1Click() => DoButtonAction(button1Action);

    public void Button2Click() => DoButtonAction(button2Action);

    public void Button3Click() => DoButtonAction(button3Action);

    public void DoButtonAction(ButtonActionType action)
    {
        NoteAnswer(action);
        // Reset goes through even while the popup is closing; any other action then stops after
        // NoteAnswer, so a second press does not start it again.
        if (action == ButtonActionType.Reset)
            ResetProgress();
        else if (!isRemoveStarted)
            Act(action);
    }

    /// <summary>The part of an action that counts even on a popup that is already closing.</summary>
    private static void NoteAnswer(ButtonActionType action)
    {
        switch (action)
        {
            case ButtonActionType.Close or ButtonActionType.WatchVideoforCP:
                MenuProperties.realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.MainPage;
                break;
            case ButtonActionType.RatePositive or ButtonActionType.RateNever:
                MenuProperties.isRatingDone = true;
                break;
            case ButtonActionType.RateNegative:
                MenuProperties.levelSuccessForRating++;
                break;
        }
    }

    private void Act(ButtonActionType action)
    {
        switch (action)
        {
            case ButtonActionType.AbortMission:
                AbortMission();
                break;
            case ButtonActionType.ZombieReplay:
                ReplayZombieLevel();
                break;
            case ButtonActionType.OverWriteLocalData:
                SaveSystem.googleCloud.OverWriteLocalWithCloud();
                Close();
                break;
            case ButtonActionType.DoNotOverWriteLocalData:
                SaveSystem.Load(false);
                Close();
                break;
            default:
                // Closing only starts here: the action below runs in the same call, with
                // isRemoveStarted already set. An action that ActAfterClosing does not list just
                // closes the popup.
                Close();
                ActAfterClosing(action);
                break;
        }
    }

    private void ActAfterClosing(ButtonActionType action)
    {
        switch (action)
        {
            case ButtonActionType.OpenUrl:
                Device.OpenLink(urlToOpen);
                break;
            // In the main menu the shop opens from the top bar, in any other scene from the
            // in-game menu.
            case ButtonActionType.OpenRealMoneyMenu when Scene.Name == GameSettings.mainMenuSceneName:
                Named<TopBarLogic>(ScreenParts.TopBar)?.ShopButton();
                break;
            case ButtonActionType.OpenRealMoneyMenu:
                Scene.Find(Tags.InGameButtons)?.Child("InGameMenu")?.Get<InGameMenuNew>()?.OpenRealMoney();
                break;
            case ButtonActionType.ResurrectSoldier:
                Named<InGameDebrief>("InGameDebrief" + Template.CopySuffix)?.ResurrectSelectedSoldier();
                break;
            case ButtonActionType.OpenUpgrades:
                Named<SquadLogic>(ScreenParts.SquadScreen)?.GunButton();
                break;
            case ButtonActionType.OpenUniforms:
                Named<SquadLogic>(ScreenParts.SquadScreen)?.UniformButton();
                break;
            case ButtonActionType.OpenSpeacialists:
                Named<SquadLogic>(ScreenParts.SquadScreen)?.ArmorButton();
                break;
            case ButtonActionType.Exit:
                Log.Info("Exit from PopupController");
                Device.Quit();
                break;
            case ButtonActionType.LogInSocialGaming:
                (AchievementAgent.acceptedSocialGameLogin, AchievementAgent.declinedSocialGameLogin) = (true, false);
                AchievementAgent.AuthenticateUser();
                break;
            // Both flags end up false, so logging out is not recorded as declining.
            case ButtonActionType.LogOutSocialGaming:
                (AchievementAgent.acceptedSocialGameLogin, AchievementAgent.declinedSocialGameLogin) = (false, false);
                AchievementAgent.DeauthenticateUser();
                break;
            case ButtonActionType.RejectedSocialGamingPrompt:
                MenuProperties.realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.MainPage;
                AchievementAgent.RejectedAuthentication();
                break;
            case ButtonActionType.RatePositive:
                // Without a link in the settings no page opens, but the save still follows;
                // NoteAnswer has marked the rating as done by then.
                if (Device.Setting(StoreLinkSetting) is { Length: > 0 } link)
                    Device.OpenLink(link);
                SaveSystem.Save(true);
                break;
            case ButtonActionType.RateNegative or ButtonActionType.RateNever:
                SaveSystem.Save(true);
                break;
        }
    }

    private void Close() => Close(elementsHideTime);

    /// <summary>
    /// The flag is set before the coroutine starts, so a press during the wait gets no further than
    /// NoteAnswer, Reset excepted.
    /// </summary>
    private void Close(float waitTime)
    {
        isRemoveStarted = true;
        Run(HideAndRemoveAfterDelay(waitTime));
    }

    /// <summary>
    /// Goes straight to Remove, without the wait that Close brings.
    /// </summary>
    private void ResetProgress()
    {
        SaveSystem.ResetBoth();
        LoadMainMenu();
        Remove();
    }

    private void ReplayZombieLevel()
    {
        // The popup closes only when there is a debrief to replay; the HUD is hidden in either
        // case.
        if (Named<ZombieDebrief>("UpdateScores") is { } debrief)
        {
            debrief.Replay();
            Close();
        }

        HideHud();
    }

    private void AbortMission()
    {
        // Play is over in every kind of level: a menu that opened before the next scene would hand its pause on to it.
        HideHud();
        PauseGame.Unpause();
        // Boot camp returns before the failure is noted, so leaving it does not set
        // didLastMissionFail.
        if (isBootCampLevel)
        {
            AbortBootCamp();
            return;
        }

        MenuProperties.didLastMissionFail = true;
        if (MenuProperties.nextMissionIsZombie)
            AbortZombieLevel();
        else
            AbortCampaignLevel();
    }

    private void AbortBootCamp()
    {
        Scene.Find(Tags.TutorialHand)?.Destroy();
        LevelStatics.ResetLevelStatics();
        CommandPoints.ResetBootCampCommandPoints();
        DogTags.ResetBootCampDogTags();
        PlayerInventory.ResetMissionItemsToDefault();
        PlayerPurchasedStuff.clearSpendables();
        Close(0);
        LoadMainMenu();
    }

    private void AbortZombieLevel()
    {
        // The save comes before the mission items are reset and the spendables cleared, and
        // AbandonMission before the main menu is asked for.
        SaveSystem.Save(true);
        Scene.Find<ZombieEndCheck>(Tags.LevelEnd)!.AbandonMission();
        LoadMainMenu();
        PlayerInventory.ResetMissionItemsToDefault();
        PlayerPurchasedStuff.clearSpendables();
        Close(0);
    }

    private void AbortCampaignLevel()
    {
        // Skipped in a level without such a vehicle. Where there is one, it is marked dead before
        // AbortMission runs at the end; no scene is loaded from this method itself.
        Scene.Find<SoldierTechnical>(Tags.SoldierVehicle)?.isDead = true;
        Close();
        PlayerInventory.ResetMissionItemsToDefault();
        ShopInventory.Restock();
        Scene.Find<LevelEndCheck>(Tags.LevelEnd)!.AbortMission();
    }

    private static void HideHud() => InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);

    private static void LoadMainMenu() => Scene.Find<LevelLoad>(Tags.LevelLoader)!.LoadAs2D(GameSettings.mainMenuSceneName);

    /// <summary>
    /// Gives null both when no object has the name and when the object lacks the component, so
    /// callers must allow for it.
    /// </summary>
    private static T? Named<T>(string name) where T : Component => Scene.FindNamed(name)?.Get<T>();
}
