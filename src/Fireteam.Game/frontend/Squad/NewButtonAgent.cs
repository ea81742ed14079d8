using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>Which items are marked as new, until the player has looked at them.</summary>
public static class NewButtonAgent
{
    public static List<ItemName> list = [];
    public static List<ItemName> viewedList = [];

    /// <summary>Goes up with every change, so that badges know to look again.</summary>
    public static int contentVersion;

    /// <summary>Marks the latest additions. Must run before the save file is loaded.</summary>
    public static void Init() => InsertItem(ItemName.GatlingGunnerSoldier);

    public static void InsertItem(ItemName item)
    {
        if (list.Contains(item))
            return;
        Log.Info($"add {item}");
        list.Add(item);
        contentVersion++;
    }

    /// <summary>The player has seen an item.</summary>
    public static void RemoveItem(ItemName item)
    {
        if (!list.Remove(item))
            return;
        Log.Info($"Remove {item}");
        if (!viewedList.Contains(item))
            viewedList.Add(item);
        contentVersion++;
    }

    public static ItemName[] GetShowedItemsArray() => [.. viewedList];

    public static void SetShowedItemsViaArray(ItemName[] viewed)
    {
        viewedList = [.. viewed.Distinct()];
        Log.Info($"{string.Join(' ', viewedList)}, {viewedList.Count}");
        Array.ForEach(viewed, RemoveItem);
    }
}
