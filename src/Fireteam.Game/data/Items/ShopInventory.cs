using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>The catalogue of everything that can be bought or unlocked.</summary>
public static partial class ShopInventory
{
    public static List<ShopItem> list = BuildCatalogue();

    public static void AddItem(ShopItem addItem) => list.Add(addItem);
    public static void ClearList() => list.Clear();
    public static bool HasItems() => list.Count > 0;

    /// <summary>The index of an item's entry, or -1.</summary>
    public static int FindItem(ItemName searchItem)
    {
        // A plain loop, as the HQ store asks for prices every frame.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].itenName == searchItem)
                return i;
        }

        return -1;
    }

    /// <summary>The index of a store product's entry, or -1.</summary>
    public static int FindItemViaDLC(string DLClink) => list.FindIndex(item => item.IsDLCItem() && item.DLClink == DLClink);

    public static ShopItem GetItem(ItemName checkItem) => FindItem(checkItem) is var index and >= 0
        ? list[index]
        : throw new KeyNotFoundException($"The catalogue has no {checkItem}.");

    /// <summary>The entry of a store product, or nothing when we do not sell it.</summary>
    public static ShopItem? GetItemViaDLC(string DLClink) => list.ElementAtOrDefault(FindItemViaDLC(DLClink));

    public static ShopItem[] GetAllItems() => [.. list];
    public static ShopItem[] GetItemsOfCategory(ItemCategory category) => [.. list.Where(item => item.itemCategory == category)];

    public static string[] GetItemNamesOfCategory(ItemCategory category) =>
        [.. GetItemsOfCategory(category).Select(item => item.GetItemNameAsString())];

    public static string[] GetIAPstrings() => [.. list.Where(item => item.IsDLCItem()).Select(item => item.DLClink)];
    public static bool IsItemBuyable(ItemName checkItem) => CanShopSell(checkItem);
    public static bool CanShopSell(ItemName checkItem) =>
        GetItem(checkItem) is { isAvailable: true, isLocked: false, amount: > 0 };
    public static bool IsItemBought(ItemName checkItem) => GetItem(checkItem).IsBought();
    public static bool IsItemLocked(ItemName checkItem) => GetItem(checkItem).IsLocked();
    public static bool IsItemAvailable(ItemName checkItem) => GetItem(checkItem).IsAvailable();
    public static bool IsParentLocked(ItemName checkItem) => ParentOf(checkItem) is { isLocked: true };
    public static bool IsParentAvailable(ItemName checkItem) => ParentOf(checkItem) is { isAvailable: true };
    public static bool CanPlayerAfford(ItemName checkItem, int cps, int medals) =>
        GetItem(checkItem).CanPlayerAfford(cps, medals);
    public static void SetToSoldOut(ItemName checkItem) => GetItem(checkItem).SetAmountToZero();
    public static void RestockNonConsumable(ItemName checkItem) => GetItem(checkItem).SetAmountToMax();

    /// <summary>Puts what is sold once a level back on sale.</summary>
    public static void Restock() => list.ForEach(item => item.Restock());

    /// <summary>Moves one of an item from the stock to the player. The caller takes the money.</summary>
    public static void BuyItem(ItemName buyItem)
    {
        GetItem(buyItem).IncreaseAmount(-1);
        PlayerInventory.IncreaseAmountByOne(buyItem);
    }

    /// <summary>Marks the uniforms among these records as sold or for sale. The first uniform is never for sale.</summary>
    public static void UpdateViaPlayerInventory(ItemBase[] playerInventory)
    {
        foreach (ItemBase record in playerInventory)
        {
            if (record.itenName is >= ItemName.Uniform02 and <= ItemName.Uniform30)
                CheckIfItemIsBought(record, record.itenName);
        }
    }

    public static void CheckIfItemIsBought(ItemBase record, ItemName name)
    {
        if (record.itenName != name)
            return;

        if (record.IsAmountMoreThanZero())
            SetToSoldOut(name);
        else
            RestockNonConsumable(name);
    }

    public static void DebugPrint() => list.ForEach(item => Log.Info(item.ToString()));

    private static ShopItem? ParentOf(ItemName checkItem) =>
        GetItem(checkItem) is { doesHaveParent: true } item ? GetItem(item.parentItem) : null;
}
