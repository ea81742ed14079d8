/*
 * Keeps the current menu screen in currentState and carries out the moves between screens. Buttons
 * end in SetState, which stores the new state and shows its screen; the caller hides the one being
 * left. The options panel is a layer rather than a screen: OpenOptions remembers what lies below
 * in lastState, and closing returns there. The store is tracked apart from the states, by
 * realMoneyMenu alone.
 */
namespace Fireteam.Game;

/// <summary>The bar across the top of the menus, and the state machine that says which of their screens is active.</summary>
public partial class TopBarLogic : Component
{
    /// <summary>The screens of the main-menu scene.</summary>
    public enum TopBarState
    {
        MainScreen,
        MapScreen,
        SquadScreen,
        Options,
        Loading,
    }

    private const float BackLockSeconds = 0.5f;

    private static readonly Vector3 StorePosition = new(0, 0, 30);

    public MainScreenLogic mainScreenLogic = null!;
    public MapScreenLogic mapScreenLogic = null!;
    public SquadLogic squadLogic = null!;
    public TopBarState currentState;

    /// <summary>The screen under the options panel.</summary>
    public TopBarState lastState;
    /// <summary>
    /// Present only while the panel is open, and tested for that by the back, options and shop
    /// buttons.
    /// </summary>
    public OptionsLogic? optionsLogic;
    public RealMoneyMenuNew? realMoneyMenu;
    public bool backButtonLocked;

    public TopBarState GetState() => currentState;

    /// <summary>Stores a state without showing or hiding anything.</summary>
    public void SetStatePlain(TopBarState state) => currentState = state;

    public bool IsRealMoneyMenuActive() => realMoneyMenu.Exists();

    /// <summary>Switches to a screen. One that only had the options over it is left as it is.</summary>
    public void SetState(TopBarState state)
    {
        // Kept before it is overwritten, because the cases below must tell a return from the
        // options from a real change of screen.
        TopBarState oldState = currentState;
        currentState = state;
        switch (state)
        {
            case TopBarState.MainScreen:
                Log.Info($"Menu changed to{state}");
                // No check for the options here: the title is slid away when they open over it, so
                // it has to be shown again on return.
                mapScreenLogic.camera3D.Active = true;
                mainScreenLogic.Show3Dand2DObjects();
                break;
            case TopBarState.MapScreen:
                Log.Info($"Menu changed to{state}");
                if (oldState != TopBarState.Options)
                    mapScreenLogic.ShowMap(fast: false);
                break;
            case TopBarState.SquadScreen:
                Log.Info($"Menu changed to{state} - {oldState}");
                if (oldState != TopBarState.Options)
                    EnterSquadScreen();
                break;
            case TopBarState.Options:
                // OpenOptions creates the panel; this state has nothing to show by itself.
                break;
            case TopBarState.Loading:
                Log.Info($"Menu changed to{state}");
                Scene.Load(SceneNames.Loading);
                break;
            default:
                Log.Info("no back button code for this state!");
                break;
        }
    }

    public void BackButton()
    {
        if (backButtonLocked)
            return;
        // Locked before the press is handled, so a double tap goes back one screen and not two.
        backButtonLocked = true;
        After(BackLockSeconds, () => backButtonLocked = false);

        // With the panel open, back closes it and leaves the screen below where it was.
        if (optionsLogic.Exists())
        {
            OptionsButton();
            return;
        }

        Log.Info(currentState == TopBarState.Options ? "no back button code for this state!" : $"Back pressed in{currentState}");
        if (currentState == TopBarState.MapScreen)
        {
            // The title must be active before SetState starts sliding its objects in.
            mainScreenLogic.Owner.Active = true;
            SetState(TopBarState.MainScreen);
            mapScreenLogic.ResetToHiddenState();
            AnimateOut();
        }
        else if (currentState == TopBarState.SquadScreen && squadLogic.BackButton())
        {
            // Reached only when the squad screen's own BackButton returned true; otherwise the
            // press ends there and the state stays.
            SetState(TopBarState.MapScreen);
            squadLogic.ResetToHiddenState(didMissionStart: false);
        }
    }

    /// <summary>Opens the options over the map or the squad, or closes them.</summary>
    public void OptionsButton()
    {
        // The title has its own button, TitleOptionsButton, since it must be hidden first. When
        // the panel is open over the title the state is Options, so closing gets past this check.
        if (currentState == TopBarState.MainScreen)
            return;

        // Follows the panel, open or closed, and so lets the developer panel appear only along
        // with it.
        showReset = !showReset;
        if (!optionsLogic.Exists())
        {
            OpenOptions(currentState);
            return;
        }

        // Over the map, for example, lastState is MapScreen and the old state is Options, so
        // SetState leaves the map as it is. Over the title it slides the title back in.
        SetState(lastState);
        optionsLogic.ResetToHiddenState();
        optionsLogic = null;
    }

    /// <summary>The title screen's options button. Closing the panel brings the title back.</summary>
    public void TitleOptionsButton()
    {
        if (currentState != TopBarState.MainScreen)
            return;

        showReset = true;
        // Hides the title's objects before the panel is created; OpenOptions then records
        // MainScreen as the screen to return to.
        mainScreenLogic.OptionsButton();
        OpenOptions(TopBarState.MainScreen);
    }

    /// <summary>Opens the store, or closes it.</summary>
    public void ShopButton()
    {
        // Closing the options first restores the screen below, so the store does not open with the
        // panel still up.
        if (optionsLogic.Exists())
            OptionsButton();

        Log.Info(currentState == TopBarState.Loading ? "no Shop button code for this state!" : $"Shop pressed in{currentState}");
        MenuProperties.isFirstTimeShopCartButtonPressed = true;
        if (realMoneyMenu.Exists())
        {
            realMoneyMenu.Close();
            realMoneyMenu = null;
        }
        else
        {
            realMoneyMenu = RealMoneyMenuNew.OpenAt(StorePosition);
        }
    }

    private void OpenOptions(TopBarState screenBelow)
    {
        optionsLogic = Assets.Load<Template>(OptionsLogic.Path)?.Create().Get<OptionsLogic>();
        lastState = screenBelow;
        // Assigned directly, as SetState would do nothing more for this state.
        currentState = TopBarState.Options;
    }

    private void EnterSquadScreen()
    {
        mainScreenLogic.Hide2DObjects();
        squadLogic.ReInitSquadMenuData();
        squadLogic.Show3Dand2DObjects();
    }
}
