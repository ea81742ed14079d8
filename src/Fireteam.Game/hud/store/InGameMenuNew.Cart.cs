/*
 * Keeps the store's shopping cart and turns it into deliveries. SelectItem and DeselectItem change
 * counts through SetCount, then refresh the total and the Buy button; no points are spent until
 * BuySelectedItem. That method has PayForCart pay unit by unit, which hands over intel packs and
 * paratroopers at once, and then sends all other paid units in one combined crate. Closing the
 * store empties the cart, so whatever reads the counts has to come before it.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

public sealed partial class InGameMenuNew
{
    public AudioClip? planeFlybyAudio, soundCashier;
    public float planeFlybyVolume = 1;

    /// <summary>
    /// Each supply has an entry from the start, so the indexer finds it even at a count of 0. An
    /// item missing from Supplies would throw.
    /// </summary>
    private readonly OrderedDictionary<ItemName, int> shoppingCart = new(Supplies.Select(item => KeyValuePair.Create(item, 0)));
    private Paratroopers? paraHandle;
    private Airsupport? airsHandle;
    /// <summary>
    /// Lets a purchase of several bazookas move the tutorial on by one task, not by one for each
    /// unit.
    /// </summary>
    private bool isBootCampNextTaskDone;

    /// <summary>
    /// Worked out anew on each read: two units at 30 and one at 50 give 110.
    /// </summary>
    private int CartTotal => shoppingCart.Sum(line => line.Value * PriceOf(line.Key));

    private bool IsBazookaLesson => isBootCampLevel && BootCamp.Find()?.tutorialTask == BootCamp.TutorialTasks.BuyBazookas;

    public void SelectItem(ItemName item)
    {
        if (!IsAllowedBuy(item))
            return;

        // The new unit is counted in. With 100 points and 80 in the cart, an item at 20 still fits
        // and one at 21 does not.
        if (CommandPoints.GetCommandPoints() < CartTotal + PriceOf(item))
        {
            ShowNotEnoughCPPopup();
            return;
        }

        if (item == ItemName.Bazooka)
        {
            // In the bazooka lesson the highlight moves on from the bazooka to the Buy button.
            StopBazookaAnimation();
            if (IsBazookaLesson)
                StartBuyAnimation();
        }

        SetCount(item, shoppingCart[item] + 1);
        ShowTotal();
        SetBuyButton(true);
    }

    public void DeselectItem(ItemName item)
    {
        SetCount(item, Math.Max(0, shoppingCart[item] - 1));
        ShowTotal();
        if (CartTotal <= 0)
            SetBuyButton(false);
    }

    /// <summary>Whether one more may go into the cart. If not, a popup says why.</summary>
    public bool IsAllowedBuy(ItemName item)
    {
        int inCart = shoppingCart[item];
        // Paratroopers need a living squad with room left. With a maximum of 6 and a squad of 4,
        // the first is allowed (4 + 0 < 6), the second too (4 + 1), and the third is refused (4 +
        // 2). A missing Paratroopers component also refuses.
        bool isAllowed = item switch
        {
            ItemName.Medipack or ItemName.SpeedBoost => inCart == 0,
            ItemName.Intelpack => inCart == 0 && ShopInventory.IsItemBuyable(item),
            ItemName.Paratrooper =>
                paraHandle?.GetSoldierCount() is > 0 and int squad && squad + inCart < paraHandle.maxSoldierCount,
            _ => true,
        };

        if (!isAllowed)
            PopupFactory.Tell(Leaflets[item].Image, "INGAME_SHOP_SORRY", Leaflets[item].Refusal);
        return isAllowed;
    }

    public void ShowNotEnoughCPPopup()
    {
        if (!isBootCampLevel)
            OfferMoreCommandPoints();
    }

    /// <summary>Pays for the cart, calls in its crate and paratroopers, and closes the store.</summary>
    public void BuySelectedItem()
    {
        // With no soldier in the scene nothing is paid for, but the store still closes.
        var bought = Scene.Find(Tags.Soldier) == null ? [] : PayForCart();
        // Counts paid units by kind, so two grenades and a medipack become one drop with Grenade 2
        // and Medipack 1.
        var crate = bought.Where(TravelsByCrate).CountBy(item => item).ToDictionary();
        if (crate.Count > 0)
        {
            airsHandle!.CallCombinationDrop(crate);
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.AIR_SUPPORT);
        }

        // An intel pack arrives without a plane, so a purchase of nothing else stays free of the
        // fly-by sound.
        if (bought.Any(item => item != ItemName.Intelpack) && GameSettings.audioEffectVolume > 0)
            EffectSounds.PlayOnce(planeFlybyAudio, planeFlybyVolume);

        if (bought.Count > 0)
        {
            MenuProperties.isFirstTimeInGameShopPurchased |= !isBootCampLevel;
            EffectSounds.PlayOnce(soundCashier);
        }

        // Reads the paratrooper count from the cart, so it must stay ahead of CloseHqButton, which
        // sets the counts to 0.
        if (crate.Count > 0 && shoppingCart[ItemName.Paratrooper] == 0)
        {
            foreach (var soldier in Scene.FindAll(Tags.Soldier))
                soldier.Get<CharacterBase>()?.isMoving = false;
        }

        CloseHqButton();
    }

    private static bool TravelsByCrate(ItemName item) => item is not (ItemName.Intelpack or ItemName.Paratrooper);

    /// <summary>Buys unit by unit, delivers what needs no crate, and lists the units that were paid for.</summary>
    private List<ItemName> PayForCart()
    {
        // Paratroopers jump from above the crate, if there is one.
        int firstHeight = shoppingCart.Any(line => line.Value > 0 && TravelsByCrate(line.Key)) ? 1 : 0;
        List<ItemName> bought = [];
        foreach (var item in Supplies)
        {
            for (int unit = 0; unit < shoppingCart[item]; unit++)
            {
                // A unit that can't be paid for is skipped alone; the loop still tries the rest of
                // the cart.
                if (!UseCommandPoints.buyItem(item, true))
                    continue;

                bought.Add(item);
                // Each paratrooper of a purchase gets a height of his own: three get 1, 2 and 3
                // with a crate, or 0, 1 and 2 without one.
                Deliver(item, firstHeight + unit);
            }
        }

        return bought;
    }

    /// <summary>
    /// Supplies without a branch here are delivered by the crate that BuySelectedItem calls in.
    /// </summary>
    private void Deliver(ItemName item, int heightFactor)
    {
        if (item == ItemName.Intelpack)
            GrantIntelPack();
        else if (item == ItemName.Paratrooper)
            paraHandle!.CallParatrooper(heightFactor);
        else if (item == ItemName.Bazooka && IsBazookaLesson && !isBootCampNextTaskDone)
        {
            isBootCampNextTaskDone = true;
            BootCamp.Find()?.NextTask();
        }
    }

    private void EmptyCart()
    {
        // Going through SetCount resets the labels and minus buttons as well. The total and the
        // Buy button are left alone; HideAllElements resets those.
        foreach (var item in Supplies)
            SetCount(item, 0);
    }

    /// <summary>
    /// Changes the count, its label and the minus button together, so that the row shows what the
    /// cart holds. At 0 the minus button is switched off.
    /// </summary>
    private void SetCount(ItemName item, int count)
    {
        shoppingCart[item] = count;
        var (label, minus, _) = RowOf(item);
        label.Text = count.ToString();
        minus.Enabled = count > 0;
        minus.SetState(count > 0 ? ControlState.Normal : ControlState.Disabled);
    }

    private void ShowTotal() => totalPriceText.Text = Functions.GetSpaceToCPAmount(CartTotal);
}
