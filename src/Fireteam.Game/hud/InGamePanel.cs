/*
 * Gives the in-level menus a common base: the balance labels, a sliding panel, the options and
 * real-money overlays, and shared steps around buying. A derived panel must sit directly under the
 * HUD's object, because Hud looks the HUD up on the parent. Panel is built on first use, so a
 * hidePos assigned after that has no effect on the slide.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>What the HQ store and the map menu share: the slide, the two balances, and the overlays they can open.</summary>
public abstract class InGamePanel : Component
{
    public const float elementsHideTime = 0.35f;
    protected const float ShowDelay = 0.1f;

    private const string RealMoneyButtonPath = "TopBar/RealMoneyButtonParent/RealMoneyButton";
    private static readonly Vector3 RealMoneyPosition = new(0, 0, -1470);

    public Label cpAmountText = null!, medalAmountText = null!;
    public Renderer intelPackPurchased = null!, backHighLight = null!;
    public Vector3 hidePos = new(0, -250, 0);

    protected readonly OptionsOverlaySlot optionsLiteLogic = new();
    protected bool isBootCampLevel;

    private RealMoneyMenuNew? realMoneyMenu;
    private bool isBackHighLightOn;

    /// <summary>The real-money store that this panel has opened, while it lasts.</summary>
    public RealMoneyMenuNew? OwnRealMoneyMenu => realMoneyMenu.OrNull();

    protected SlidingPanel Panel => field ??= new SlidingPanel(Owner, hidePos);

    protected InGameButtonsNew Hud => Owner.Parent!.Require<InGameButtonsNew>();

    public void UpdateCPamount() => cpAmountText.Text = Functions.GetSpaceToCPAmount(CommandPoints.GetCommandPoints());

    public void UpdateMedalamount() => medalAmountText.Text = DogTags.GetDogTags().ToString();

    /// <summary>
    /// The flag goes by ref, so a call made while the frame already pulses returns at once and no
    /// second chain of fades starts.
    /// </summary>
    public void StartBackAnimation() => backHighLight.StartPulse(ref isBackHighLightOn);

    public void StopBackAnimation() => backHighLight.StopPulse(ref isBackHighLightOn);

    protected static int PriceOf(ItemBase.ItemName item) => ShopInventory.GetItem(item).GetPrice().cpPrice;

    /// <summary>Hands over an intel pack that has been paid for.</summary>
    protected static void GrantIntelPack()
    {
        // A level without a Map still gets the pack counted and marked as sold out.
        Scene.Find<Map>(Tags.Features)?.SetShowAllEnemies();
        PlayerInventory.IncreaseAmountByOne(ItemBase.ItemName.Intelpack);
        ShopInventory.SetToSoldOut(ItemBase.ItemName.Intelpack);
    }

    protected static void OfferMoreCommandPoints()
    {
        // Stored before the popup is asked for, since the popup receives only an action, which
        // does not say which page to open.
        MenuProperties.realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.CpPage;
        PopupFactory.Ask(PopupImage.CommandPoint, "POPUP_NO_CP_TITLE", "POPUP_NO_CP_BODY", ButtonActionType.OpenRealMoneyMenu);
    }

    protected void RemoveRealMoneyButton() => Owner.Child(RealMoneyButtonPath)?.Destroy();

    protected void ToggleRealMoneyMenu()
    {
        // A menu that has gone in some other way no longer exists, so the next call opens a new
        // one.
        if (realMoneyMenu.Exists())
        {
            realMoneyMenu.Close();
            realMoneyMenu = null;
        }
        else
            realMoneyMenu = RealMoneyMenuNew.OpenAt(RealMoneyPosition);
    }
}
