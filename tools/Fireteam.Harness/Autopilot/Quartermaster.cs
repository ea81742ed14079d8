/*
 * Works out what the squad is short of and buys it by pressing the HUD's own buttons. Restock
 * turns the needs into a cart, and Buy opens the store, presses a row for each item and then the
 * buy button. Both use the time of the last order, which Buy sets and Restock checks to space its
 * orders out.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Harness;

/// <summary>Buys in the HQ store, with the CP that the player has.</summary>
internal sealed class Quartermaster(GameRun run, Hands hands)
{
    private const float SecondsBetweenOrders = 25;
    private const float NeedyFitness = 0.45f;

    /// <summary>
    /// Negative infinity lets the first order through without a wait.
    /// </summary>
    private float lastOrderTime = float.NegativeInfinity;
    private int fullStrength;

    /// <summary>Orders what the squad lacks and can pay for. False if there was nothing.</summary>
    public bool Restock()
    {
        // Noted before the early return, so that the largest squad is remembered even when nothing
        // may be ordered.
        fullStrength = Math.Max(fullStrength, Field.Squad.Count);
        if (!Field.IsOnFoot || MenuProperties.nextMissionIsZombie || Clock.Time - lastOrderTime < SecondsBetweenOrders)
            return false;

        var (purse, cart) = (CommandPoints.GetCommandPoints(), new List<ItemName>());
        foreach (var item in Needs())
        {
            // An item that costs too much still takes the purse below zero, so the needs after it
            // are passed over too: with 100 CP and prices of 150 and 20, the cart stays empty.
            if ((purse -= ShopInventory.GetItem(item)!.itemPrice.cpPrice) >= 0)
                cart.Add(item);
        }

        return cart.Count > 0 && Buy(cart);
    }

    public bool Buy(List<ItemName> cart)
    {
        if (InGameButtonsNew.Find() is not { pauseMenu: { } store } hud || !hands.TryPress(hud.hqButton))
            return false;

        lastOrderTime = Clock.Time;
        run.Wait(0.5f);
        foreach (var item in cart)
            hands.TryPress(Scene.FindComponents<InGameMenuItemButtonNew>().Single(row => row.itemName == item).Clicked);
        hands.TryPress(store.buyButtonGO);
        return true;
    }

    private IEnumerable<ItemName> Needs()
    {
        if (Field.Squad.Count + Scene.FindAll(Tags.SoldierParatrooper).Length < fullStrength)
            yield return ItemName.Paratrooper;
        if (Field.Fitness < NeedyFitness)
            yield return ItemName.Medipack;
        if (PlayerInventory.GetAmount(ItemName.Bazooka) == 0 && Field.Tagged(Tags.Tank).Any(tank => Field.DistanceTo(tank.Position) < 130))
            yield return ItemName.Bazooka;
    }
}
