using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Game;

/// <summary>
/// The world map: choosing a level and its difficulty. It stays active while hidden, and answers the back key on every
/// screen but the title.
/// </summary>
public partial class MapScreenLogic : Component
{
    private const float SideSlideDistance = 100;
    private const float SideSlideSeconds = 0.2f;
    private const float MapFollowsSideAfter = 0.23f;

    public SceneObject topBar = null!;
    public SceneObject mapSlide = null!;
    public SceneObject camera3D = null!;
    public SceneObject DefaultSide = null!;
    public Button[] difficultyButtons = [];
    public SceneObject activeParticle = null!;
    public Template? LevelUnlockParticle;
    public Template? ZombieUnlockParticle;
    public Template? ZombieSmokeParticle;
    public AudioSource? levelOpenSound;
    public AudioSource? zombieOpenSound;
    public Vector3 hidePosition = new(0, 270, 200);
    public float hideDuration = 0.3f;
    public float showDuration = 0.3f;

    public int currentMission;
    public int currentWorld;

    /// <summary>0 easy to 2 hard.</summary>
    public int selectedDifficultyLevel;
    public bool isLevelSelected;
    public bool isForwardPressed;
    public bool isLoaded;
    public Vector3 orginalSlidePos;

    /// <summary>The screen's size in interface units when the sides' place was taken.</summary>
    private Vector2? sidesPlacedOn;

    private readonly BackKey backKey = new();

    public TopBarLogic TopBar => field ??= topBar.Require<TopBarLogic>();

    public bool IsShowing => TopBar.GetState() == TopBarState.MapScreen;

    /// <summary>Whether the page and the selection may change: the map is showing, with nothing open over it.</summary>
    public bool IsInFront => IsShowing && !infoWindow.Active && !MenuOverlays.IsAnyOpen;

    private MapSlider Slider => field ??= mapSlide.Require<MapSlider>();

    private SceneObject ZombieSide => ZombieOpen.Parent!;

    public int GetCurrentWorld() => currentWorld;
    public int GetCurrentMission() => currentMission;
    public void ActivateButtons() => isLevelSelected = true;
    public void Difficulty1() => ChooseDifficulty(0);
    public void Difficulty2() => ChooseDifficulty(1);
    public void Difficulty3() => ChooseDifficulty(2);
    public void OpenAchievements() => AchievementAgent.ShowAchievements();
    public void OpenLeaderboardZombie() =>
        AchievementAgent.ShowLeaderboards(MenuProperties.nextLevel / MenuProperties.LevelsPerOperation);
    public void DisableMainMenu() => TopBar.mainScreenLogic.Owner.Active = false;
    public void ResetToHiddenState() => HideObjects();

    public void PreviousPage()
    {
        if (IsInFront)
            Slider.ChangeSlideToLeft();
    }

    public void NextPage()
    {
        if (IsInFront)
            Slider.ChangeSlideToRight();
    }

    /// <summary>Brings the map down, or puts it there at once.</summary>
    public void ShowMap(bool fast)
    {
        if (fast)
            camera3D.Active = false;
        ShowObjects(fast);
    }

    /// <summary>
    /// Goes on with the selected level: to the squad screen, or straight to loading where there is no squad to pick.
    /// </summary>
    public void ForwardButton()
    {
        if (isForwardPressed || !IsShowing)
            return;
        isForwardPressed = true;
        if (!isLevelSelected)
            return;

        CancelRoutines(nameof(ChapterChangeSlide));
        MenuProperties.nextMissionIsZombie = MenuProperties.IsZombieLevel(currentMission);
        if (MenuProperties.nextMissionIsZombie)
        {
            LaunchAtOnce("SideZombie/Open/ArrowForward");
        }
        else if (currentMission == 0)
        {
            MenuProperties.nextLevelStr = GameSettings.bootCampSceneName;
            LaunchAtOnce("Side/NonLocked/ArrowForward");
        }
        else
        {
            GoToSquad();
        }
    }

    protected override void OnStart()
    {
        infoWindowPos = infoWindowHiddenPos = infoWindow.Position;
        orginalSlidePos = DefaultSide.LocalPosition;
        sidesPlacedOn = ScreenMeasures.InterfaceSize();
        Owner.Position = hidePosition;
        ShowBonusObjectives(true);
    }

    /// <summary>The sides stand at the screen's edge, and so does the place that they slide from.</summary>
    protected override void OnScreenReshaped()
    {
        if (sidesPlacedOn is not { } before || ScreenMeasures.InterfaceSize() is not { } now
            || DefaultSide.Get<ScreenPlacement>() is not { } placement)
            return;

        var map = DefaultSide.Parent!;
        orginalSlidePos += map.ToLocal(map.Position + placement.EdgeMove(before, now)) - map.ToLocal(map.Position);
        sidesPlacedOn = now;
    }

    protected override void OnFrame()
    {
        if (!isLoaded || (currentMission != 0 && currentMission != MenuProperties.nextLevel))
            Load();
        difficultyButtons[selectedDifficultyLevel].SetState(ControlState.Active);
        FadeInfoWindow();

        if (TopBar.GetState() != TopBarState.MainScreen && backKey.WasPressed())
            GoBack();
        if (BackKey.IsCommand(Key.Q))
            PreviousPage();
        if (BackKey.IsCommand(Key.E))
            NextPage();
    }

    private void Load()
    {
        Log.Info($"MapScreenLogic->Load  currentMission={MenuProperties.nextLevel}");
        isLoaded = true;
        currentMission = MenuProperties.nextLevel;
        MenuProperties.isNextMissionTutorial = false;

        // An open briefing keeps the level it was opened on.
        if (!isInfoWindowOpen)
            Select(currentMission);

        SelectCorrectMapPageViaLevelNumber();
        MenuProperties.lastDifficultSelection = 0;
        MarkDifficulty(0);
        Slider.ChangeSlide(Slider.activeSlide, fast: true);
        CollectInfoWindowParts();
    }

    private void GoBack()
    {
        Log.Info("escape MapScreenLogic");
        if (MenuOverlays.GoBack())
            return;

        if (isInfoWindowOpen)
            OpenInfo();
        else
            TopBar.BackButton();
    }

    private void ChooseDifficulty(int difficulty)
    {
        MenuProperties.isFirstTimeDifficultySelection = true;
        MarkDifficulty(difficulty);
    }

    private void MarkDifficulty(int difficulty)
    {
        selectedDifficultyLevel = difficulty;
        for (int i = 0; i < difficultyButtons.Length; i++)
            difficultyButtons[i].SetState(i == difficulty ? ControlState.Active : ControlState.Normal);
    }

    private void GoToSquad()
    {
        HideObjects();

        // Choosing the squad resets the level's state, so the difficulty has to come after it.
        TopBar.SetState(TopBarState.SquadScreen);
        backKey.Lock();
        LevelStatics.levelStars = selectedDifficultyLevel + 1;
        MenuProperties.lastDifficultSelection = selectedDifficultyLevel;
    }

    private void LaunchAtOnce(string arrowPath)
    {
        PlayerPurchasedStuff.PutSpecialistToStorage();
        TopBar.SetState(TopBarState.Loading);
        Owner.Child(arrowPath)?.Get<ButtonAnimations>()?.DoNotDestroyBlueGlow();
    }

    private void ShowObjects(bool fast)
    {
        backKey.Lock();
        Log.Info($"MapScreenLogic->ShowObjects({fast})");
        infoWindow.LocalPosition = infoWindowHiddenPos - hidePosition.WithY(0);
        Owner.StopTweens();
        Owner.TweenMove(hidePosition.WithX(0).WithY(0), fast ? 0 : showDuration).Linear().Then(CoverScene);
        SlideSides(SideSlideDistance, 0, fast ? 0 : showDuration + 0.03f);
        isForwardPressed = false;
        SelectCorrectMapPageViaLevelNumber();
    }

    /// <summary>Once the map fills the screen there is no need to draw what is behind it.</summary>
    private void CoverScene()
    {
        camera3D.Active = false;
        DisableMainMenu();
    }

    private void HideObjects()
    {
        CancelRoutines(nameof(ChapterChangeSlide));
        if (infoWindow.Active)
            HideInfoWindow(fast: true);

        // Leaving while the map is still coming down: the title must not stay behind the squad.
        if (Owner.IsTweening() && IsShowing)
            DisableMainMenu();
        Owner.StopTweens();
        Owner.TweenMove(hidePosition, hideDuration).Linear().Delayed(MapFollowsSideAfter);
        SlideSides(0, SideSlideDistance, 0);
    }

    private void SlideSides(float fromX, float toX, float delay)
    {
        foreach (SceneObject side in (ReadOnlySpan<SceneObject>)[DefaultSide, ZombieSide])
        {
            side.StopTweens();
            side.LocalPosition = orginalSlidePos + Vector3.Right * (side.Active ? fromX : toX);
            if (side.Active)
                side.TweenLocalMove(orginalSlidePos + Vector3.Right * toX, SideSlideSeconds).Linear().Delayed(delay);
        }
    }
}
