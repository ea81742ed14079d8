namespace Fireteam.Game;

/// <summary>An entry of the catalogue: an item with its price and its stock.</summary>
public class ShopItem(
    ItemBase.ItemName name, ItemBase.ItemCategory category, bool consumable, int max, int current, string descId,
    int cps, int medals, bool locked, bool available, string link)
    : ItemBase(name, category, consumable, max, current, descId)
{
    /// <summary>A price in either currency; 0 means not for that one. For the store's packs it is what they grant.</summary>
    public readonly record struct ShopPrice(int cpPrice, int medalPrice);

    /// <summary>The store's product identifier; empty unless it is sold for real money.</summary>
    public string DLClink = link;
    public bool isAvailable = available;
    public bool isLocked = locked;
    public ShopPrice itemPrice = new(cps, medals);
    public ItemName parentItem;
    public bool doesHaveParent;

    public ShopPrice GetPrice() => itemPrice;
    public void SetPrice(int cp, int medal) => itemPrice = new ShopPrice(cp, medal);

    /// <summary>Whether either offer meets its price. To ask about one currency, offer 0 of the other.</summary>
    public bool CanPlayerAfford(int cps, int medals) =>
        (itemPrice.cpPrice > 0 && cps >= itemPrice.cpPrice) || (itemPrice.medalPrice > 0 && medals >= itemPrice.medalPrice);

    public bool IsDLCItem() => DLClink is { Length: > 1 };
    public string GetDLClink() => DLClink;
    public bool IsLocked() => isLocked;
    public void LockItem() => isLocked = true;
    public void UnlockItem() => isLocked = false;
    public bool IsAvailable() => isAvailable;
    public void MakeItemAvailable() => isAvailable = true;
    public void MakeItemUnavailable() => isAvailable = false;
    public bool HasParent() => doesHaveParent;
    public ItemName GetParent() => parentItem;
    public void SetParent(ItemName itemName) => (parentItem, doesHaveParent) = (itemName, true);
    public bool IsBought() => maxAmount == 1 && amount == 0;

    /// <summary>Puts what is sold once a level, the intel pack and the specialists, back on sale.</summary>
    public void Restock()
    {
        if (itenName == ItemName.Intelpack || itemCategory == ItemCategory.Specialist)
            SetAmountToMax();
    }

    public override string ToString() =>
        $"{base.ToString()} cpPrice: {itemPrice.cpPrice} medalPrice: {itemPrice.medalPrice} locked: {isLocked}"
        + $" available: {isAvailable} DLClink: {DLClink}";
}
