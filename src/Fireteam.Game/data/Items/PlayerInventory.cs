/*
 * Keeps one record per item name and tells how much of each the player holds. BuildRecords fills
 * the dictionary once, when the class is initialised, and the other methods then change those
 * records in place. Some categories are saved as plain bool arrays without names, so a record's
 * position within its category is the save format, and Load must meet the order that Save saw.
 * Reading or changing the amount of a name that has no record throws KeyNotFoundException.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>What the player owns: special weapons for the running level, and uniforms and unlocks for good.</summary>
public static class PlayerInventory
{
    /// <summary>The records of each category stand in the order in which they are saved.</summary>
    public static OrderedDictionary<ItemName, ItemBase> dict = BuildRecords();

    public static ItemBase GetItem(ItemName checkItem) => dict[checkItem];
    public static bool DoesPlayerHave(ItemName itemName) => dict[itemName].IsAmountMoreThanZero();
    public static int GetAmount(ItemName itemName) => dict[itemName].GetAmount();
    public static void AddAmount(ItemName itemName, int amount) => dict[itemName].IncreaseAmount(amount);
    public static void RemoveAmount(ItemName itemName, int amount) => AddAmount(itemName, -amount);
    public static void IncreaseAmountByOne(ItemName itemName) => AddAmount(itemName, 1);
    public static void DecreaseAmountByOne(ItemName itemName) => AddAmount(itemName, -1);
    /// <summary>
    /// Replaces an existing record in its place, or appends a new one, which then comes last in its
    /// category's saved array.
    /// </summary>
    public static void AddItem(ItemName itemName, ItemBase addItem) => dict[itemName] = addItem;
    public static void ClearList() => dict.Clear();
    public static bool HasItems() => dict.Count > 0;

    /// <summary>
    /// The array is new but holds the live records, which is why Load and Reset can change amounts
    /// through it.
    /// </summary>
    public static ItemBase[] GetItemsOfCategory(ItemCategory category) =>
        [.. dict.Values.Where(item => item.itemCategory == category)];

    public static string[] GetItemNamesOfCategory(ItemCategory category) =>
        [.. GetItemsOfCategory(category).Select(item => item.GetItemNameAsString())];

    /// <summary>Takes away what only lasts for one level.</summary>
    public static void ResetMissionItemsToDefault()
    {
        dict[ItemName.Intelpack].SetAmountToZero();
        Reset(ItemCategory.SpecialWeapon);
        Reset(ItemCategory.Specialist);
    }

    public static bool[] SaveUniforms() => Save(ItemCategory.Uniforms);
    public static void LoadUniforms(bool[] uniformData) => Load(ItemCategory.Uniforms, uniformData);
    public static void ResetUniforms() => Reset(ItemCategory.Uniforms);
    public static bool[] SaveZombieLevels() => Save(ItemCategory.ZombieLevel);
    public static void LoadZombieLevels(bool[] zombieLevelData) => Load(ItemCategory.ZombieLevel, zombieLevelData);
    public static void ResetZombieLevels() => Reset(ItemCategory.ZombieLevel);
    public static bool[] SaveSpecialistUnlocks() => Save(ItemCategory.SpecialistUnlock);
    public static void LoadSpecialistUnlocks(bool[] unlockData) => Load(ItemCategory.SpecialistUnlock, unlockData);

    public static void ResetSpecialistUnlocks()
    {
        Reset(ItemCategory.SpecialistUnlock);
        // Everyone owns this unlock from the start, so it is granted again after the whole
        // category has been zeroed; the other order would lose it.
        dict[ItemName.GrenadierSoldierUnlock].SetAmountToMax();
    }

    public static void DebugPrint()
    {
        foreach (ItemBase item in dict.Values)
            Log.Info(item.ToString());
    }

    private static bool[] Save(ItemCategory category) =>
        [.. GetItemsOfCategory(category).Select(item => item.IsAmountMoreThanZero())];

    // Loading only ever adds, so what everyone starts with stays owned whatever the file says.
    private static void Load(ItemCategory category, bool[] stored)
    {
        // Zip stops at the shorter side, so a save with fewer entries leaves the later records
        // alone: [true, false, true] for the zombie levels fills the first and third and does not
        // touch the second or fourth.
        foreach ((ItemBase item, bool owned) in GetItemsOfCategory(category).Zip(stored))
        {
            if (owned)
                item.SetAmountToMax();
        }
    }

    private static void Reset(ItemCategory category) =>
        Array.ForEach(GetItemsOfCategory(category), item => item.SetAmountToZero());

    private static OrderedDictionary<ItemName, ItemBase> BuildRecords()
    {
        OrderedDictionary<ItemName, ItemBase> records = [];
        // The order of these calls, and of the names within a range, fixes the saved positions.
        // New names belong after the existing ones of their category, or older saves would be read
        // into the wrong records.
        Add(ItemCategory.SpecialWeapon, ItemName.AirStrike, ItemName.Grenade);
        Add(ItemCategory.MissionItem, ItemName.Intelpack, ItemName.Intelpack);
        Add(ItemCategory.Specialist, ItemName.DeltaForceSoldier, ItemName.FlamerSoldier);
        Add(ItemCategory.Specialist, ItemName.GatlingGunnerSoldier, ItemName.GatlingGunnerSoldier);
        Add(ItemCategory.Uniforms, ItemName.Uniform01, ItemName.Uniform30);
        Add(ItemCategory.ZombieLevel, ItemName.ZombieLevel1, ItemName.ZombieLevel3);
        Add(ItemCategory.ZombieLevel, ItemName.ZombieLevel4, ItemName.ZombieLevel4);
        Add(ItemCategory.SpecialistUnlock, ItemName.DeltaForceSoldierUnlock, ItemName.GatlingGunnerSoldierUnlock);
        records[ItemName.Uniform01].SetAmountToMax();
        records[ItemName.GrenadierSoldierUnlock].SetAmountToMax();
        return records;

        void Add(ItemCategory category, ItemName first, ItemName last)
        {
            bool consumable = category == ItemCategory.SpecialWeapon;
            // Both ends are included, so each enum value between them gets a record. A name
            // covered twice would make Add throw and the class fail to initialise.
            for (ItemName name = first; name <= last; name++)
                records.Add(name, new ItemBase(name, category, consumable, consumable ? 999 : 1, 0));
        }
    }
}
