/*
 * Runs the map menu and decides when the tactical overlay, a Map found by its tag, may draw.
 * OnStart loads the picture and the texts. ShowAllElements slides the panel in, and its callback
 * lets ShowIndicators measure the picture and activate the overlay on it. The options, the store
 * and the popup about missing points pause the overlay; closing the options resumes it through
 * SetMapActive, and a closing popup lays it anew through OnPopUpClose. The buttons share one
 * cooldown in real time, nextPossibleMapActionTime.
 */
using System.Globalization;
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>The map menu: the level's picture under the tactical overlay, the objectives, and the intel pack.</summary>
public sealed partial class InGameMapMenu : InGamePanel
{
    private const string MapPathPrefix = "Maps/map_";

    private static readonly Color disableColor = Color.Grey;

    /// <summary>The map picture. Its collider gives the overlay its rectangle.</summary>
    public Renderer mapTextureTransform = null!;

    /// <summary>The parent of the first is the intel-pack button.</summary>
    public Label intelPackText = null!, intelPackPrice = null!;

    /// <summary>After raising a popup the buttons ignore clicks for this many real seconds.</summary>
    public float mapErrorCooldown = 1;

    /// <summary>
    /// Stays -1 in a scene without LevelSettings, which then gets no campaign picture or title.
    /// </summary>
    private int levelNumber = -1;
    private float nextPossibleMapActionTime;
    /// <summary>
    /// Keeps ShowIndicators from measuring the picture while the panel is still moving, since a
    /// closing popup or a reshaped screen can call it at any moment.
    /// </summary>
    private bool hasSlidIn;

    private static Map? TacticalMap => Scene.Find<Map>(Tags.Features);

    private bool IsCoolingDown => Clock.RealTime < nextPossibleMapActionTime;

    /// <summary>A popup's YES opens the store through the HQ store, even while the map is showing.</summary>
    private RealMoneyMenuNew? RealMoneyMenu => OwnRealMoneyMenu ?? Hud.pauseMenu?.OwnRealMoneyMenu;

    public bool isRealMoneyShowing() => RealMoneyMenu?.Owner.Active == true;

    public void ShowAllElements(bool useAnimation)
    {
        Panel.Show(useAnimation ? elementsHideTime : 0, ShowDelay, () =>
        {
            hasSlidIn = true;
            ShowIndicators();
        });
        UpdateCPamount();
        UpdateMedalamount();
        ShowIntelPackPurchasedIconIfNeeded();
        UpdatePrimaryAndBonusIfCompleted();
    }

    public void HideAllElements(bool useAnimation)
    {
        // Cleared before the panel starts to leave, so that a popup closing meanwhile cannot lay
        // the overlay again.
        hasSlidIn = false;
        Panel.Hide(useAnimation ? elementsHideTime : 0);
        HideOptionsLite();
        TacticalMap?.DeactivateMap();
    }

    /// <summary>Lays the overlay over the picture, if the menu is in view. It draws as soon as nothing covers the map.</summary>
    public void ShowIndicators()
    {
        if (!hasSlidIn || TacticalMap is not { } map || CameraSelector.GetOrtho() is not { } renderCam)
            return;

        var bounds = mapTextureTransform.Owner.Require<Collider>().Bounds;
        var area = Rect.Between(renderCam.WorldToScreen(bounds.Min).XY, renderCam.WorldToScreen(bounds.Max).XY);
        // WorldToScreen counts pixels from the bottom, the overlay from the top. On a screen 1080
        // high, a picture from 200 to 900 gets the offset 1080 - 900 = 180 and the height 700.
        map.ActivateMap(area.X, Screen.Height - area.Max.Y, area.Width, area.Height);
        // ActivateMap has just switched drawing on, so whatever covers the picture has to be
        // checked after it. A popup that is already being removed no longer counts.
        if (isRealMoneyShowing() || optionsLiteLogic.IsOpen || PopupFactory.Visible is { isRemoveStarted: false })
            map.SetMapInactive();
    }

    public void CloseMapButton()
    {
        // When there is a store menu, the click goes back in that one and leaves the map open,
        // even during the cooldown.
        if (RealMoneyMenu is { } realMoney)
            realMoney.BackAction();
        else if (!IsCoolingDown)
        {
            StopBackAnimation();
            HideOptionsLite();
            Hud.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
        }
    }

    public void IntelPackButton()
    {
        if (IsCoolingDown || isBootCampLevel)
            return;

        if (UseCommandPoints.buyItem(ItemName.Intelpack, true))
        {
            GrantIntelPack();
            UpdateCPamount();
            ShowIntelPackPurchasedIconIfNeeded();
        }
        else
        {
            ShowNotEnoughCPPopup();
            nextPossibleMapActionTime = Clock.RealTime + mapErrorCooldown;
        }
    }

    public void IntelPackInfoButton()
    {
        if (IsCoolingDown)
            return;

        // Deactivating goes further than SetMapInactive: SetMapActive alone cannot bring the
        // overlay back, only a new ActivateMap, which ShowIndicators calls when a popup closes.
        TacticalMap?.DeactivateMap();
        nextPossibleMapActionTime = Clock.RealTime + mapErrorCooldown;
        InGameMenuNew.ShowItemInfo(ItemName.Intelpack);
    }

    public void OpenOptions()
    {
        if (IsCoolingDown)
            return;

        if (optionsLiteLogic.IsOpen)
            HideOptionsLite();
        else
        {
            optionsLiteLogic.Toggle();
            TacticalMap?.SetMapInactive();
        }
    }

    public void OpenRealMoney()
    {
        if (!IsCoolingDown)
            ShowRealMoneyMenu();
    }

    /// <summary>
    /// A closing popup lays the overlay again. OnDisable must take the same handler off, or the
    /// static event would go on calling a disabled menu.
    /// </summary>
    protected override void OnEnable() => MenuProperties.OnPopUpClose += ShowIndicators;

    /// <summary>The picture moved on the screen, and the overlay with it.</summary>
    protected override void OnScreenReshaped() => ShowIndicators();

    protected override void OnDisable() => MenuProperties.OnPopUpClose -= ShowIndicators;

    protected override void OnStart()
    {
        if (LevelSettings.Find() is { } settings)
        {
            levelNumber = settings.levelNumber;
            levelEndModes = PrimaryMissions.GetLevelPrimaryMissions(levelNumber);
            secondaryLevelEndModes = SecondaryMissions.GetLevelSecondaryMissions(levelNumber);
        }

        // The picture comes first because LoadMapTexture also sets isBootCampLevel, which both
        // text methods read.
        LoadMapTexture();
        LocalizeTexts();
        UpdatePrimaryAndBonus();
        intelPackPrice.Text = Functions.GetSpaceToCPAmount(PriceOf(ItemName.Intelpack));
    }

    /// <summary>The picture of a campaign level's map.</summary>
    public static string MapPath(int level) => MapPathPrefix + "level" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of the map of a scene outside the campaign, named without underscores: "Maps/map_bootcamp".</summary>
    public static string MapPath(string scene) => MapPathPrefix + scene.Replace("_", "", StringComparison.Ordinal);

    private void LoadMapTexture()
    {
        // These two levels keep the picture that the renderer already has.
        if (levelNumber is 4 or 12)
            return;

        isBootCampLevel = Scene.Name == GameSettings.bootCampSceneName;
        if (isBootCampLevel)
        {
            DisableIntelPackButton();
            RemoveRealMoneyButton();
        }

        // Level 7 asks for "Maps/map_level7". If nothing is loaded, the renderer keeps its present
        // texture.
        if ((isBootCampLevel || levelNumber >= 0)
            && Assets.Load<Texture>(isBootCampLevel ? MapPath(Scene.Name) : MapPath(levelNumber)) is { } picture)
        {
            mapTextureTransform.Material.Texture = picture;
        }
    }

    private void ShowIntelPackPurchasedIconIfNeeded()
    {
        // Goes by the inventory, so a pack owned before the menu was opened disables the button
        // just as a new purchase does.
        intelPackPurchased.Enabled = PlayerInventory.DoesPlayerHave(ItemName.Intelpack);
        if (intelPackPurchased.Enabled)
            DisableIntelPackButton();
    }

    private void DisableIntelPackButton()
    {
        var button = intelPackText.Owner.Parent!.Require<Button>();
        button.SetState(ControlState.Disabled);
        button.Color = disableColor;
    }

    private static void ShowNotEnoughCPPopup()
    {
        TacticalMap?.SetMapInactive();
        OfferMoreCommandPoints();
    }

    private void ShowRealMoneyMenu()
    {
        // Closing the options switches the overlay's drawing on, so SetMapInactive has to follow
        // it, or the symbols would be drawn over the store.
        HideOptionsLite();
        TacticalMap?.SetMapInactive();
        ToggleRealMoneyMenu();
    }

    private void HideOptionsLite()
    {
        // Without this return, a call with the options closed would go on to SetMapActive and
        // resume an overlay that something else had paused.
        if (!optionsLiteLogic.IsOpen)
            return;

        optionsLiteLogic.Close();
        // False skips the overlay's own check for an open store.
        TacticalMap?.SetMapActive(false);
    }
}
