namespace Fireteam.Game;

/// <summary>Paying with CP inside a level. The caller delivers the goods.</summary>
public static class UseCommandPoints
{
    public static int getPrice(ItemBase.ItemName itemToCheck) => ShopInventory.GetItem(itemToCheck).itemPrice.cpPrice;

    public static bool enougCP(ItemBase.ItemName itemToCheck) => CommandPoints.GetCommandPoints() >= getPrice(itemToCheck);

    /// <summary>Takes the item's price, if the player has it.</summary>
    public static bool buyItem(ItemBase.ItemName item, bool isInGamePurchase)
    {
        if (!enougCP(item))
            return false;
        CommandPoints.ReduceCommandPoints(getPrice(item));
        return true;
    }
}
