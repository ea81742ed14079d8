/*
 * Handles prices and payment for the squad screen's shops. ShowPrices writes an item's two prices
 * and arranges the buy buttons for them. A click ends in Buy, which asks the section for its
 * ItemOnOffer, checks the chosen currency, takes the price and calls the section's Grant; if the
 * money is short, OfferStore asks about the store instead.
 */
using static Fireteam.Game.PopupController;
using static Fireteam.Game.RealMoneyMenuNew;

namespace Fireteam.Game;

public abstract partial class SquadSection
{
    private const float LoneMedalButtonRise = 21;
    private const float LoneCpButtonDrop = 6.13f;

    public Label cpAmount = null!;
    public Label medalAmount = null!;
    public AudioClip? soundCashier;

    /// <summary>
    /// The buttons' places in the template, unknown until the first ShowPrices.
    /// </summary>
    private Vector3? cpButtonPos;
    private Vector3? medalsButtonPos;

    /// <summary>What the buy buttons would buy, or nothing when they should do nothing.</summary>
    protected abstract ShopItem? ItemOnOffer { get; }

    public void BuySelectedCP() => Buy(withMedals: false);

    public void BuySelectedMedals() => Buy(withMedals: true);

    /// <summary>Hands over what has just been paid for.</summary>
    protected abstract void Grant(ShopItem item, bool withMedals);

    /// <summary>Writes an item's prices into a price panel, leaving out the button of a currency that cannot buy it.</summary>
    protected void ShowPrices(SceneObject panel, ShopItem item)
    {
        (int cp, int medals) = item.GetPrice();
        cpAmount.Text = Functions.GetSpaceToCPAmount(cp);
        medalAmount.Text = Functions.GetSpaceToCPAmount(medals);

        (SceneObject cpButton, SceneObject medalsButton) = (panel.Child("BuyButtonCP")!, panel.Child("BuyButtonMedals")!);
        // Kept from the first call only. Later calls shift from these places, not from the current
        // ones, so the shifts never add up.
        cpButtonPos ??= cpButton.LocalPosition;
        medalsButtonPos ??= medalsButton.LocalPosition;
        // A button left alone moves towards the gap of the missing one: an item without a medal
        // price lowers the CP button by 6.13, one without a CP price raises the medal button by
        // 21. With both prices, both stay put and the "or" text shows between them.
        cpButton.LocalPosition = cpButtonPos.Value + Vector3.Down * (medals == 0 ? LoneCpButtonDrop : 0);
        medalsButton.LocalPosition = medalsButtonPos.Value + Vector3.Up * (cp == 0 ? LoneMedalButtonRise : 0);
        cpButton.Active = cp != 0;
        medalsButton.Active = medals != 0;
        panel.Child("TextOR")?.Active = cp != 0 && medals != 0;
    }

    private static void OfferStore(bool forMedals)
    {
        // Chosen before the popup is raised, so that the store can open on the currency that was
        // short.
        MenuProperties.realMoneyPageToShow = forMedals ? RealMoneyState.MedalsPage : RealMoneyState.CpPage;
        if (forMedals)
            PopupFactory.Ask(PopupImage.Medal, "NOT_ENOUGH_MEDALS_TOPIC", "NOT_ENOUGH_MEDALS_DESC",
                ButtonActionType.OpenRealMoneyMenu);
        else
            PopupFactory.Ask(PopupImage.CommandPoint, "NOT_ENOUGH_CP_TOPIC", "NOT_ENOUGH_CP_DESC",
                ButtonActionType.OpenRealMoneyMenu);
    }

    private void Buy(bool withMedals)
    {
        // Clicks are ignored once the section is on its way out. The item is read once here, so
        // the one checked, paid for and granted is the same.
        if (isLeaving || ItemOnOffer is not { } item)
            return;

        // The other currency is passed as 0, so a price must be met by the chosen one alone.
        if (!item.CanPlayerAfford(withMedals ? 0 : CommandPoints.GetCommandPoints(), withMedals ? DogTags.GetDogTags() : 0))
        {
            OfferStore(withMedals);
            return;
        }

        // The price is taken before the item is granted, and only after the check above has
        // passed.
        if (withMedals)
            DogTags.ReduceDogTags(item.itemPrice.medalPrice);
        else
            CommandPoints.ReduceCommandPoints(item.itemPrice.cpPrice);
        MenuProperties.isFirstTimeBeforeGameShopPurchased = true;
        Grant(item, withMedals);
        EffectSounds.PlayOnce(soundCashier);
    }
}
