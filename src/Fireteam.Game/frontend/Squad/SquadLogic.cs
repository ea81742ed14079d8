namespace Fireteam.Game;

/// <summary>The squad screen: picks the soldiers for a campaign level, offers the three shops and launches the level.</summary>
public partial class SquadLogic : Component
{
    private static readonly Vector3 Show2DPosition = new(0, 0, 220);

    public SceneObject topBar = null!;
    public SceneObject twoDeeElements = null!;
    public SceneObject threeDeeElements = null!;
    public SceneObject camera3D = null!;
    public SceneObject? CameraIcon;
    public Button SpecialistButton = null!;

    /// <summary>How much the player can afford of upgrades, uniforms and specialists.</summary>
    public SceneObject[] avaibilityBadges = [];
    public Vector3 hide2DPosition = new(0, 200, 0);
    public Vector3 hide2DBottomPosition = new(0, -40, 220);
    public Vector3 hide3DPosition = new(-350, 0, 0);
    public float hideDuration = 0.75f;
    public float showDuration = 0.75f;
    public bool specialistDisabled;

    private readonly AvaibleItemsCounter avaibleCounter = new();
    private TopBarLogic topBarLogic = null!;

    // The buttons can still be hit while they slide away, when the squad has already gone back to the barracks.
    private bool IsShowing => topBarLogic.GetState() == TopBarLogic.TopBarState.SquadScreen;

    /// <summary>Shows a count on a badge, or hides the badge when there is nothing to count.</summary>
    public static void SetupAvaibilityBadge(SceneObject badge, int amount)
    {
        badge.Active = amount > 0;
        badge.Child("text")?.Get<Label>()?.Text = $"{amount}";
    }

    /// <summary>Takes the squad for the next level from the barracks and lines it up.</summary>
    public void ReInitSquadMenuData()
    {
        threeDeeElements.StopTweens();
        threeDeeElements.Position = Vector3.Zero;
        UpdateSoldierData();
        Update3DSoldiers();
    }

    public void Show3Dand2DObjects()
    {
        if (IsGiftNoticeDue())
            After(PopupFactory.popupDelay, ShowGiftNotice);
        BuyNotificator.CheckForPush(isSpecialistSelectionVisible);
        Show2DObjects();
        threeDeeElements.TweenMove(Vector3.Zero, showDuration);
    }

    /// <summary>Closes the open section. True when there was none, and the screen itself may be left.</summary>
    public bool BackButton()
    {
        if (OpenSection is not { } section)
            return true;
        Toggle(section);
        return false;
    }

    /// <summary>Leaves the screen. Unless a mission starts, the squad goes back to the barracks and all is saved.</summary>
    public void ResetToHiddenState(bool didMissionStart)
    {
        CancelRoutines(nameof(Show2DObjects));
        if (OpenSection is { } section)
            Close(section);
        DeleteCurrent3DSoldiers();
        Hide2DObjects();
        Hide3DObjects();
        if (didMissionStart)
            return;

        SoldierStorage.MoveActiveSoldiersToLiving();
        Run(WaitToSave());
    }

    public void ForwardButton()
    {
        if (!IsShowing)
            return;
        Log.Info("ForwardButton pressed");
        LevelStatics.SetSoldierRanksInLevelStart();
        topBarLogic.SetState(TopBarLogic.TopBarState.Loading);
    }

    public void CameraButton() => CameraSelector.GetPerspective()?.Owner.Add<TakeScreenshotFromCamera>();

    public void AppearanceButton() => Log.Info("AppearanceButton pressed");

    public void DisableSpecialistButton(bool isDisabled)
    {
        specialistDisabled = isDisabled;
        SpecialistButton.SetState(isDisabled ? ControlState.Disabled : ControlState.Normal);
    }

    public void StartHide2DObjects() => twoDeeElements.Position = hide2DBottomPosition;
    public void StartHide3DObjects() => threeDeeElements.Position = hide3DPosition;
    public void Hide2DObjects() => twoDeeElements.TweenMove(hide2DBottomPosition, hideDuration);
    public void Hide3DObjects() => threeDeeElements.TweenMove(hide3DPosition, hideDuration);

    protected override void OnStart()
    {
        CameraIcon?.Active = false;
        topBarLogic = topBar.Require<TopBarLogic>();
        StartHide2DObjects();
    }

    private static bool IsGiftNoticeDue() => MenuProperties.nextLevel == 1 && !MenuProperties.isFirstCPAndMedalPopupShown;

    private static void ShowGiftNotice()
    {
        if (!IsGiftNoticeDue())
            return;
        MenuProperties.isFirstCPAndMedalPopupShown = true;
        PopupFactory.CreateSingleButton(
            PopupController.PopupImage.Congratulations, TextManager.GetText("POPUP_FREE_HIGH_COMMAND"),
                TextManager.GetText("OK"));
    }

    private static IEnumerator<Wait> WaitToSave()
    {
        // The player may have picked a squad again while we waited, and the soldier file would then lose it.
        while (GoogleCloud.busy || SoldierStorage.activeSoldiers.Length > 0)
            yield return Wait.NextFrame;
        SaveSystem.SaveBoth(useCloud: true);
    }

    /// <summary>Picks the squad for the next level, recruiting where the roster runs out.</summary>
    public static void UpdateSoldierData()
    {
        Log.Info("UpdateSoldiersData");
        int recruited = SoldierStorage.GetRectruitedSoldierCount();
        int size = SoldiersGlobalData.soldierCountInLevel.ElementAtOrDefault(MenuProperties.nextLevel - 1);
        var squad = new SoldierStorage.SoldierData[size];
        foreach (ref SoldierStorage.SoldierData soldier in squad.AsSpan())
        {
            soldier = SoldierStorage.GetLivingSoldierCount() > 0 ? SoldierStorage.GetLivingSoldier() : Recruit(recruited++);

            // Names follow the language, so a veteran's is looked up again.
            soldier.name = NamePool.getName(soldier.id - 1);
        }

        SoldierStorage.activeSoldiers = squad;
        LevelStatics.ResetLevelStatics();
    }

    private static SoldierStorage.SoldierData Recruit(int index)
    {
        var recruit = new SoldierStorage.SoldierData
        {
            id = index + 1,
            faceId = index % GameSettings.faceIdMax + 1,
            xp = SoldierStorage.GetRankXPValue(PlayerPurchasedStuff.GetRecruitLevel()),
        };
        return SoldierStorage.SetDataValuesRelatedToRank(ref recruit);
    }

    private void Show2DObjects()
    {
        camera3D.Active = true;
        DisableSpecialistButton(PlayerPurchasedStuff.IsSpecialistsFull()
            || MenuProperties.IsDrivingLevel(MenuProperties.nextLevel));
        twoDeeElements.TweenMove(Show2DPosition, showDuration);
        SetupAvaibilityBadge(avaibilityBadges[0], avaibleCounter.CalculateUpgrades());
        SetupAvaibilityBadge(avaibilityBadges[1], avaibleCounter.CalculateUniforms());
        SetupAvaibilityBadge(avaibilityBadges[2], specialistDisabled ? 0 : avaibleCounter.CalculateSpecialists());

        SpecialistButton.Get<NewBadge>()?.Enabled = !specialistDisabled;
        if (specialistDisabled)
            SpecialistButton.Owner.Child("NewItem")?.Active = false;
        else
            NewButtonAgent.contentVersion++;
    }
}
