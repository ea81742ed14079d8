/*
 * Runs the store panel from start to close. OnStart finds the support components, fills in texts
 * and prices, and greys out the item buttons where buying is closed. ShowAllElements begins each
 * visit with an empty cart and fresh balances, while HideAllElements resets the Buy button and the
 * total. CloseHqButton is the way out for both the back button and a finished purchase, and it
 * passes control to the HUD's state. The boot camp flag set in OnStart also steers the cart's
 * rules.
 */
using static Fireteam.Game.ItemBase;
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>The HQ store: the in-level shop for supplies, and the campaign's pause menu.</summary>
public sealed partial class InGameMenuNew : InGamePanel
{
    private static readonly Color disableColor = new(0.3f, 0.3f, 0.3f);

    public Button buyButtonGO = null!;
    public Label hqStoreText = null!, ammunitionText = null!, suppliesText = null!;
    public Label totalText = null!, buyText = null!, abortText = null!, totalPriceText = null!;
    public Renderer bazookaHighLight = null!, buyHighLight = null!;

    /// <summary>
    /// In boot camp OnStart replaces this with the bazooka button's own colour, which
    /// BootCampEnableButtons later puts back.
    /// </summary>
    private Color normalColor = Color.White;
    /// <summary>
    /// Passed by reference to StartPulse and StopPulse, one flag for each highlight.
    /// </summary>
    private bool isBazookaHighLightOn, isBuyHighLightOn;

    public void ShowAllElements(bool useAnimation)
    {
        // The Buy button is already off at this point, through OnStart or the last
        // HideAllElements, which matches the empty cart.
        EmptyCart();
        UpdateCPamount();
        UpdateMedalamount();
        intelPackPurchased.Enabled = PlayerInventory.DoesPlayerHave(ItemName.Intelpack);
        Panel.Show(useAnimation ? elementsHideTime : 0, ShowDelay);
    }

    public void HideAllElements(bool useAnimation)
    {
        // A duration of 0 hides the panel without animation.
        Panel.Hide(useAnimation ? elementsHideTime : 0);
        SetBuyButton(false);
        totalPriceText.Text = "0";
        optionsLiteLogic.Close();
    }

    /// <summary>The back button and the back keys. An open real-money store takes them first.</summary>
    public void CloseHqButton()
    {
        // Returning here keeps the store open and the cart filled, so leaving from the real-money
        // menu takes a second press.
        if (OwnRealMoneyMenu is { } realMoney)
        {
            realMoney.BackAction();
            return;
        }

        StopBazookaAnimation();
        StopBuyAnimation();
        StopBackAnimation();
        EmptyCart();
        Hud.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
    }

    /// <summary>
    /// Only asks the question; the action type given to the popup stands for the abort itself.
    /// </summary>
    public void ShowAbortDialog() =>
        PopupFactory.Ask(PopupImage.Basic, "ABORT_WARNING", "ABORT_DESCRIPTION", ButtonActionType.AbortMission);

    public void OpenOptions() => optionsLiteLogic.Toggle();

    public void OpenRealMoney() => ShowRealMoneyMenu();

    public void ShowRealMoneyMenu()
    {
        // Closes the options first, so that they don't stay open together with the real-money
        // menu.
        optionsLiteLogic.Close();
        ToggleRealMoneyMenu();
    }

    /// <summary>Lets the recruit buy bazookas, and nothing else.</summary>
    public void BootCampEnableButtons()
    {
        // Undoes for one button what DisableItemButtons did to the whole row of supplies: both its
        // state and its tint.
        var button = ButtonOf(ItemName.Bazooka);
        button.SetState(ControlState.Normal);
        button.Color = normalColor;
    }

    public void StartBazookaAnimation() => bazookaHighLight.StartPulse(ref isBazookaHighLightOn);

    public void StopBazookaAnimation() => bazookaHighLight.StopPulse(ref isBazookaHighLightOn);

    public void StartBuyAnimation() => buyHighLight.StartPulse(ref isBuyHighLightOn);

    public void StopBuyAnimation() => buyHighLight.StopPulse(ref isBuyHighLightOn);

    protected override void OnStart()
    {
        SetBuyButton(false);
        // Either may be missing from the level. IsAllowedBuy then refuses paratroopers.
        paraHandle = Scene.Find<Paratroopers>(Tags.Features);
        airsHandle = Scene.Find<Airsupport>(Tags.Features);
        LocalizeTexts();
        foreach (var item in Supplies)
            RowOf(item).Price.Text = Functions.GetSpaceToCPAmount(PriceOf(item));

        isBootCampLevel = Scene.Name == GameSettings.bootCampSceneName;
        if (isBootCampLevel)
        {
            // The colour must be read before DisableItemButtons greys the button, or the recruit
            // would get back a button that works but looks disabled.
            normalColor = ButtonOf(ItemName.Bazooka).Color;
            RemoveRealMoneyButton();
        }

        if (isBootCampLevel || InGameButtonsNew.IsStoreClosedScene)
            DisableItemButtons();
    }

    private void LocalizeTexts()
    {
        // The pointer before the two section headings is dropped when CJK fonts are needed.
        string pointer = CjkFonts.AreNeeded ? "" : ">>";
        hqStoreText.Text = TextManager.GetUpperText("INGAME_STORE_HEADER");
        ammunitionText.Text = pointer + TextManager.GetUpperText("INGAME_STORE_AMMUNITION");
        suppliesText.Text = pointer + TextManager.GetUpperText("INGAME_STORE_SUPPLIES");
        totalText.Text = TextManager.GetUpperText("INGAME_STORE_TOTAL") + ":";
        buyText.Text = TextManager.GetUpperText("INGAME_SHOP_BUY");
        abortText.Text = TextManager.GetUpperText("ABORT_MISSION");
    }

    private void DisableItemButtons()
    {
        foreach (var button in Supplies.Select(ButtonOf))
        {
            button.SetState(ControlState.Disabled);
            button.Color = disableColor;
        }
    }

    private void SetBuyButton(bool isEnabled)
    {
        // State and tint change together, and the caption takes the button's colour, so a disabled
        // Buy button also looks disabled.
        buyButtonGO.SetState(isEnabled ? ControlState.Normal : ControlState.Disabled);
        buyButtonGO.Color = buyText.Color = isEnabled ? Color.White : disableColor;
    }
}
