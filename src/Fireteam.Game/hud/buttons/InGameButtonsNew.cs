/*
 * Runs the level's HUD as a state machine that decides whether the buttons, the map, the HQ store,
 * the zombie pause menu or nothing is on screen. ChangeStateTo leaves the old state and enters the
 * new one; entering a menu pauses the game and leaving it unpauses. Button clicks and a move to
 * the background go through it, while the back keys first close whatever lies on top. OnStart must
 * run before any change of state, because it records the resting places that hiding and showing
 * work from.
 */
namespace Fireteam.Game;

/// <summary>The in-level HUD. Everything shows or hides it by asking for a state; an open menu pauses the game.</summary>
public sealed partial class InGameButtonsNew : Component
{
    public enum InGameButtonState
    {
        /// <summary>
        /// As the first value this is the initial state, and OnStart makes it true by hiding
        /// everything without animation.
        /// </summary>
        ShowNothing,
        ButtonsOnly,
        MapMenu,

        /// <summary>The HQ store.</summary>
        PauseMenu,
        ZombiePauseMenu,
    }

    /// <summary>The back keys act at most once in this many real seconds.</summary>
    private const float _delay = 0.5f;

    private const float HiddenMarkerScale = 0.0001f;
    private static readonly Color DrivingMapColor = new(0.2f, 0.2f, 0.2f);

    /// <summary>The HQ store and the map menu. Zombie levels have neither.</summary>
    public InGameMenuNew? pauseMenu;

    public InGameMapMenu? mapMenu;
    public SceneObject markersParent = null!;

    private InGameButtonState currentState;
    /// <summary>
    /// A point in real time, not a length: the back keys are ignored until the clock reaches it.
    /// </summary>
    private float _currentDelay;
    private bool isTutorial;
    private SoldierShoot? soldierShoot;
    private SoldierMove? soldierMove;

    /// <summary>Whether the squad rides a vehicle in this level, where the map and the store are of no use.</summary>
    public static bool IsDrivingScene => SceneNames.NumberOf(Scene.Name) is { } level && MenuProperties.IsDrivingLevel(level);

    /// <summary>Whether the squad rides the truck or flies the gunship here, so that nothing in the HQ store has a user.</summary>
    public static bool IsStoreClosedScene => IsDrivingScene || IsFlownScene;

    private static bool IsFlownScene => Scene.Find<SpawnSoldiersToStart>(Tags.SoldierStartPoint)?.comeToFieldType
        == SpawnSoldiersToStart.ComeToFieldType.ControlledHelicopter;

    /// <summary>
    /// The missing HQ store is what marks a zombie level, so a campaign level without pauseMenu
    /// assigned would be run as one.
    /// </summary>
    private bool IsZombieLevel => pauseMenu == null;

    /// <summary>
    /// The scale is the only record of whether the markers show; any value other than exactly one
    /// counts as hidden.
    /// </summary>
    private bool AreMapMarkersShown => markersParent.LocalScale == Vector3.One;

    private ZombiePauseMenuNew ZombieMenu => Owner.Child(ScreenParts.ZombiePauseMenu)!.Require<ZombiePauseMenuNew>();

    public static InGameButtonsNew? Find() => Scene.Find(Tags.InGameButtons)?.GetInTree<InGameButtonsNew>();

    public InGameButtonState GetCurrentState() => currentState;

    public void ChangeStateTo(InGameButtonState newState)
    {
        // Asking for the current state changes nothing, so a menu is not shown, nor the game
        // paused, a second time.
        if (newState == currentState)
            return;

        // Leaving comes first: going straight from one menu to another unpauses and then pauses,
        // so the game ends up paused. In the other order it would run behind the open menu.
        Leave(currentState);
        Enter(newState);
        // Set last, so code called from Leave or Enter still reads the old state from
        // GetCurrentState.
        currentState = newState;
    }

    public void HqButtonClicked()
    {
        if (currentState != InGameButtonState.ButtonsOnly)
            return;

        // Keeps a back key pressed within the next half second from closing the store that is just
        // sliding in.
        _currentDelay = Clock.RealTime + _delay;
        if (isTutorial && BootCamp.Find()?.tutorialTask == BootCamp.TutorialTasks.BuyBazookas)
            pauseMenu!.StartBazookaAnimation();
        Owner.GetInTree<HQReminder>()?.CheckAndDestroyHightlight();
        ChangeStateTo(InGameButtonState.PauseMenu);
    }

    public void MapButtonClicked()
    {
        if (currentState != InGameButtonState.ButtonsOnly)
            return;

        _currentDelay = Clock.RealTime + _delay;
        if (isTutorial && BootCamp.Find()?.tutorialTask == BootCamp.TutorialTasks.Map)
            mapMenu!.StartBackAnimation();
        ChangeStateTo(InGameButtonState.MapMenu);
    }

    public void ZombiePauseButtonClicked()
    {
        if (currentState == InGameButtonState.ButtonsOnly)
            ChangeStateTo(InGameButtonState.ZombiePauseMenu);
    }

    public void HideMapMarkers()
    {
        markersParent.LocalScale = new Vector3(HiddenMarkerScale);
        // A hide asked for by other code must not be undone when the clock retires.
        // UpdateMissionTimerTime therefore sets this flag after its call to this method, not
        // before.
        areMarkersHiddenByClock = false;
    }

    public void ShowMapMarkers() => markersParent.LocalScale = Vector3.One;

    /// <summary>The boot camp's text box, which from now on hides and shows with the buttons.</summary>
    public void SetTutorialTextBox(SceneObject textBox)
    {
        (isTutorial, tutorialTextBox) = (true, new SlidingPanel(textBox, hidePos));
        // A box handed over while the buttons are away is hidden at once, and slides in with them
        // later.
        if (currentState != InGameButtonState.ButtonsOnly)
            tutorialTextBox.Hide(0);
    }

    protected override void OnStart()
    {
        soldierShoot = Scene.Find<SoldierShoot>(Tags.Features);
        // Measured while the buttons still stand in their places; HideAllButtons below shifts
        // them, and the weapons' zone is taken from their positions on screen.
        SetButtonDeadZones();
        if (!IsZombieLevel)
        {
            if (IsDrivingScene)
            {
                mapButton!.SetState(ControlState.Disabled);
                mapButton.Color = DrivingMapColor;
            }

            // Must precede HideAllButtons, which sends the clock to the hiding place recorded
            // here.
            RecordClockPositions();
        }

        // Fills the list that HideAllButtons goes through; called later, it would record the
        // shifted positions as the resting ones.
        RecordButtonPositions();
        CollectCornerPanels();
        HideAllButtons(false);
        if (IsZombieLevel)
            ZombieMenu.HideAllElements(false);
        mapMenu?.HideAllElements(false);
        pauseMenu?.HideAllElements(false);

        DisableWeapons();
        soldierMove = Scene.Find<SoldierMove>(Tags.Features);
        levelMusic = LevelMusic.Find();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime >= _currentDelay && (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Space)))
            GoBack();
        // Ammunition bought in the store, where the game is paused, appears on the buttons in the
        // first frame after it closes.
        if (!PauseGame.gamePaused)
            UpdateAmmunition();
    }

    protected override void OnScreenReshaped() => MoveDeadZones();

    protected override void OnBackground(bool isInBackground)
    {
        // A level that is being left would hand its paused clock on to the menus.
        if (isInBackground && !Scene.IsLoading)
            OpenPauseMenu();
    }

    /// <summary>
    /// Both click handlers act only from ButtonsOnly, so this does nothing while a menu is open or
    /// the HUD is hidden.
    /// </summary>
    private void OpenPauseMenu()
    {
        if (IsZombieLevel)
            ZombiePauseButtonClicked();
        else
            HqButtonClicked();
    }

    private void GoBack()
    {
        Log.Info("escape InGameButtonsNew");
        _currentDelay = Clock.RealTime + _delay;
        // One press closes one layer: a popup first, then the record screen, then the open menu.
        // Only with none of these and the game running does it open the pause menu.
        if (PopupFactory.DismissVisible())
        {
            // Another popup may be visible after the dismissal, so the map's indicators wait until
            // none is left.
            if (PopupFactory.Visible == null)
                mapMenu?.ShowIndicators();
        }
        else if (Scene.FindComponent<RecordScreen>() is { } records)
            records.Close();
        else if (!PauseGame.gamePaused)
            OpenPauseMenu();
        else if (IsZombieLevel)
            ZombieMenu.BackButton();
        else if (currentState == InGameButtonState.MapMenu)
            mapMenu!.CloseMapButton();
        else if (currentState == InGameButtonState.PauseMenu)
            pauseMenu!.CloseHqButton();
    }

    private void Leave(InGameButtonState state)
    {
        // The menus break out to the shared unpausing below; the other two states return, since
        // they never paused the game.
        switch (state)
        {
            case InGameButtonState.ShowNothing:
                return;
            case InGameButtonState.ButtonsOnly:
                HideAllButtons(true);
                return;
            case InGameButtonState.MapMenu:
                FinishMapLesson();
                mapMenu!.HideAllElements(true);
                break;
            case InGameButtonState.PauseMenu:
                pauseMenu!.HideAllElements(true);
                break;
            case InGameButtonState.ZombiePauseMenu:
                ZombieMenu.HideAllElements(true);
                break;
        }

        // The click that closed the menu must not also move the squad.
        soldierMove?.DoNotTakeNextTouch();
        PauseGame.Unpause();
    }

    private void Enter(InGameButtonState state)
    {
        switch (state)
        {
            case InGameButtonState.ShowNothing:
                return;
            case InGameButtonState.ButtonsOnly:
                ShowAllButtons();
                return;
            case InGameButtonState.MapMenu:
                mapMenu!.ShowAllElements(true);
                break;
            case InGameButtonState.PauseMenu:
                pauseMenu!.ShowAllElements(true);
                break;
            case InGameButtonState.ZombiePauseMenu:
                ZombieMenu.ShowAllElements(true);
                break;
        }

        // Reached only by the menus, after their elements have been told to show.
        PauseGame.Pause();
    }

    private static void FinishMapLesson()
    {
        if (!BootCamp.IsCurrentScene || BootCamp.Find() is not { } bootCamp)
            return;

        bootCamp.ShowTextAndBackground();
        // The text comes back each time the map closes, but the task advances only during the map
        // lesson, so looking at the map later skips no task.
        if (bootCamp.tutorialTask == BootCamp.TutorialTasks.Map)
            bootCamp.NextTask();
    }
}
