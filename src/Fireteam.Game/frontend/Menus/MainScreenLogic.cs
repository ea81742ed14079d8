/*
 * Runs the title screen and, through OnStart, the work due whenever its scene starts. The first
 * start in a run loads the game's data in StartGame; later ones find mainMenuLoaded set and go
 * straight to the map. Both then continue with gifts, the campaign repair and waiting saves. After
 * that, buttons and the back key change screens through TopBarLogic, whose state decides whether
 * this screen reacts, while the 2D and 3D groups slide between shown and hidden positions.
 */
namespace Fireteam.Game;

/// <summary>The title screen. Its first start in a run also brings up everything that outlives a scene.</summary>
public class MainScreenLogic : Component
{
    private const int GiftCommandPoints = 10_000;
    private const int GiftMedals = 1;
    /// <summary>
    /// Counter values 1 to 29 each pay once. The check at 0 pays nothing, and at 30 the gifts end.
    /// </summary>
    private const int MaxDailyGifts = 29;

    private static readonly Vector3 Show2DPosition = new(0, 0, 666);

    public SceneObject topBar = null!;
    public TopBarLogic topBarLogic = null!;
    public SceneObject twoDElemenents = null!;
    public SceneObject threeDElemenents = null!;
    public Vector3 hide2DPosition = new(-370, 0, 666);
    public Vector3 hide3DPosition = new(-270, 0, 0);
    public float hideDuration;
    public float showDuration;
    public float menuPlayTime;

    /// <summary>
    /// Locked whenever the title slides in, so that the press that led back here does not also ask
    /// to quit.
    /// </summary>
    private readonly BackKey backKey = new();

    public static void AskToQuit() => PopupFactory.CreateTwoButton(PopupController.PopupImage.Basic,
        TextManager.GetText("QUIT_APPLICATION_HEADER"), TextManager.GetText("QUIT_APPLICATION_TEXT"),
        TextManager.GetText("CODE_CANCEL"), TextManager.GetText("CODE_EXIT"),
        PopupController.ButtonActionType.Close, PopupController.ButtonActionType.Exit, "");

    public void ForwardButton()
    {
        // SetState changes the state at once, so a second press during the slide stops here.
        if (topBarLogic.GetState() != TopBarLogic.TopBarState.MainScreen)
            return;

        Log.Info("ForwardButton pressed");
        topBarLogic.SetState(TopBarLogic.TopBarState.MapScreen);
        PlayerUpgrades.UpdateValues();
        topBarLogic.AnimateIn();
    }

    /// <summary>Makes way for the options panel, which the top bar opens.</summary>
    public void OptionsButton()
    {
        Log.Info("OptionsButton pressed");
        ResetToHiddenState();
        topBarLogic.SetState(TopBarLogic.TopBarState.Options);
    }

    public void ResetToHiddenState()
    {
        Hide2DObjects();
        Hide3DObjects();
    }

    public void Hide2DObjects()
    {
        Log.Info("Hide2DObjects");
        twoDElemenents.TweenMove(hide2DPosition, hideDuration);
    }

    public void Hide3DObjects() => threeDElemenents.TweenMove(hide3DPosition, hideDuration);

    public void Show3Dand2DObjects()
    {
        Show3DObjects();
        Show2DObjects();
    }

    public void Show2DObjects()
    {
        Log.Info("Show2DObjects");
        backKey.Lock();
        twoDElemenents.TweenMove(Show2DPosition, showDuration);
    }

    public void Show3DObjects()
    {
        backKey.Lock();
        threeDElemenents.TweenMove(Vector3.Zero, showDuration);
    }

    /// <summary>
    /// Sets the position without a tween, for a start in which the title must not be seen sliding
    /// away.
    /// </summary>
    public void StartHide2DObjects() => twoDElemenents.Position = hide2DPosition;

    public void StartHide3DObjects() => threeDElemenents.Position = hide3DPosition;

    protected override void OnStart()
    {
        LevelStatics.LeaveLevelBehind();
        topBarLogic = topBar.Require<TopBarLogic>();
        if (MenuProperties.mainMenuLoaded)
            SkipToMap();
        else
            StartGame();

        // From here on the steps run on both paths. On a first start they follow StartGame, so the
        // save has been loaded before gifts are added, and SaveWhatWaits comes after the changes.
        PlayerPurchasedStuff.GetSpecialistFromStorage();
        GiveStartingGift();
        GiveDailyGift();
        GameSettings.updateLookAtSkipCount = GameSettings.updateLookAtSkipCountHighIPhone;
        menuPlayTime = Clock.Time;
        RepairCampaign();
        SaveSystem.SaveWhatWaits();
        SaveFailureNotice.ShowIfDue();
    }

    protected override void OnFrame()
    {
        // Stands before the state check, so the cloud is served whichever screen is active.
        SaveSystem.googleCloud.Update();
        // The state is tested first because WasPressed locks the key when it hears it; on another
        // screen this key is left untouched.
        if (topBarLogic.GetState() != TopBarLogic.TopBarState.MainScreen || !backKey.WasPressed())
            return;

        Log.Info("escape MainScreenLogic");
        // An open popup uses up the press; only when there was none to dismiss does the quit
        // question appear.
        if (!PopupFactory.DismissVisible())
            AskToQuit();
    }

    /// <summary>
    /// Adds the time since OnStart set menuPlayTime, so the total grows by one stay per scene.
    /// </summary>
    protected override void OnDestroy() => MenuProperties.menuTotalTime += Clock.Time - menuPlayTime;

    /// <summary>Each step relies on the ones before it: loading a save needs the tables that it is loaded into.</summary>
    public static void StartGame()
    {
        PlayerUpgrades.LoadUpgrades();
        TextManager.LoadLanguage(LanguageDetect.getLanguageFileFromAutoDetect());
        IAPagent.Instance.Init();
        NewButtonAgent.Init();
        PlayerPurchasedStuff.Start();
        SaveSystem.TidyUnfinishedWrites();
        SaveSystem.Load(useCloud: false);
        SaveSystem.LoadSoldiers();
        LevelStatics.gameMode = GameSettings.GameMode.Mission;
        NamePool.init();
        RankPool.init();
        // Makes the next OnStart take SkipToMap, so this sequence is not repeated when the scene
        // is loaded again.
        MenuProperties.mainMenuLoaded = true;
        AchievementAgent.Init();
        AchievementAgent.AuthenticateUser();
    }

    private static void GiveStartingGift()
    {
        // Both conditions matter: the flag stops a second gift while nextLevel is still 1, and a
        // profile past that level gets none.
        if (MenuProperties.nextLevel != 1 || MenuProperties.isFirstCPAndMedalReceived)
            return;

        MenuProperties.isFirstCPAndMedalReceived = true;
        CommandPoints.AddCommandPoints(GiftCommandPoints);
        CommandPoints.AddPermanentCommandPoints(GiftCommandPoints);
        DogTags.AddDogTags(GiftMedals);
        DogTags.AddPermanentDogTags(GiftMedals);
    }

    private static void GiveDailyGift()
    {
        long now = Device.Now.Ticks;
        // Both times are cut to whole seconds before subtracting. The gift is due only after more
        // than 86,400 seconds, so exactly one day is still too early.
        long secondsPassed = now / TimeSpan.TicksPerSecond - MenuProperties.lastFreeMoneyTime / TimeSpan.TicksPerSecond;
        if (MenuProperties.freeMoneyCounter > MaxDailyGifts || secondsPassed <= TimeSpan.SecondsPerDay)
            return;

        // The first check only starts the clock.
        if (MenuProperties.freeMoneyCounter >= 1)
        {
            CommandPoints.AddCommandPoints(GiftCommandPoints);
            PopupFactory.Tell(
                PopupController.PopupImage.CommandPoint, "POPUP_FREE_COMMAND_POINTS_TITLE", "POPUP_FREE_COMMAND_POINTS_BODY");
        }

        // The clock restarts from now and not from when the gift fell due, so three days away
        // bring one gift, not three.
        MenuProperties.lastFreeMoneyTime = now;
        MenuProperties.freeMoneyCounter++;
    }

    /// <summary>Opens the last operation to a profile that finished the third before there was a fourth.</summary>
    private static void RepairCampaign()
    {
        // Progress moves from 23 to 25 only if level 23 has a star. Afterwards the first condition
        // fails, so running this at each start changes nothing more.
        if (MenuProperties.campaignProgress == 23 && MenuProperties.GetLevelStars(23) > 0)
            MenuProperties.campaignProgress = 25;
    }

    private void SkipToMap()
    {
        Log.Info("Start MenuProperties.mainMenuLoaded");
        StartHide2DObjects();
        StartHide3DObjects();
        // SetState would call ShowMap with fast off, so the state is stored plainly and the map
        // shown fast by hand.
        topBarLogic.SetStatePlain(TopBarLogic.TopBarState.MapScreen);
        topBarLogic.mapScreenLogic.ShowMap(fast: true);
        topBarLogic.AnimateIn();
    }
}
