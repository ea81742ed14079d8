/*
 * Tracks counts per kind in itemList, with lookup tables for class and name beside it that Start
 * fills. Purchases and loaded saves go through AddItem, which also refreshes promotions, the drop
 * bag and the worn uniform; the clearing methods write the counts directly and skip those effects.
 * After a level, clearSpendables empties what was bought for it, while uniforms stay. A specialist
 * who sits a level out is copied to specialistStorage first and given back by
 * GetSpecialistFromStorage later. specialistCount is kept by hand next to the counts, so code that
 * writes a specialist's count has to keep the two in step.
 */
namespace Fireteam.Game;

/// <summary>Counts what has been bought for the next level, above all the hired specialist.</summary>
public static partial class PlayerPurchasedStuff
{
    /// <summary>
    /// A new specialist has to be listed here as well as registered in Start, or storage will not
    /// see him. Should two have a count at once, the later in this order is the one remembered.
    /// </summary>
    private static readonly ItemType[] Specialists =
    [
        ItemType.deltaForce, ItemType.grenadier, ItemType.medic, ItemType.machineGunner, ItemType.airborne, ItemType.flamer,
        ItemType.gatlingGunner,
    ];

    /// <summary>
    /// These tables are empty until Start has run. Lookups by kind then answer with 0, an empty
    /// name or the class empty instead of throwing.
    /// </summary>
    public static List<ItemType> itemTypes = [];
    public static OrderedDictionary<ItemType, int> itemList = [];
    public static Dictionary<ItemType, ItemClass> itemClasses = [];
    public static Dictionary<ItemType, string> itemNames = [];
    public static Dictionary<string, ItemType> itemNamesInvert = [];
    public static bool isStarted;
    public static int specialistCount;

    /// <summary>The specialist who waits while the boot camp or a zombie level is played.</summary>
    public static ItemType specialistStorage = ItemType.empty;

    /// <summary>Registers the kinds. Must run before the save file is loaded.</summary>
    public static void Start()
    {
        if (isStarted)
            return;
        isStarted = true;

        AddNewItem(ItemType.empty, ItemClass.empty, "empty");
        AddNewItem(ItemType.deltaForce, ItemClass.specialist, "DeltaForceSpecialist");
        AddNewItem(ItemType.grenadier, ItemClass.specialist, "Grenadier");
        AddNewItem(ItemType.medic, ItemClass.specialist, "Medic");
        AddNewItem(ItemType.airborne, ItemClass.specialist, "AirborneSpecialist");
        AddNewItem(ItemType.machineGunner, ItemClass.specialist, "MachineGunner");
        AddNewItem(ItemType.flamer, ItemClass.specialist, "Flamer");
        AddNewItem(ItemType.gatlingGunner, ItemClass.specialist, "GatlingGunner");
        AddNewItem(ItemType.magazine, ItemClass.weaponUpgrade, "Magazine");
        AddNewItem(ItemType.scope, ItemClass.weaponUpgrade, "Scope");
        AddNewItem(ItemType.heavyBarrel, ItemClass.weaponUpgrade, "HeavyBarrel");
        AddNewItem(ItemType.lightArmor, ItemClass.armorUpgrade, "LightArmor");
        AddNewItem(ItemType.heavyArmor, ItemClass.armorUpgrade, "HeavyArmor");
        // The suffix is the distance from uniform01 plus one, in two digits: uniform02 is 15, and
        // 15 - 14 + 1 gives "Uniform02".
        for (ItemType uniform = ItemType.uniform01; uniform <= ItemType.uniform30; uniform++)
            AddNewItem(uniform, ItemClass.uniform, $"Uniform{uniform - ItemType.uniform01 + 1:00}");
        AddItem(ItemType.uniform01);
        specialistCount = 0;
    }

    public static void AddNewItem(ItemType type, ItemClass cls, string name)
    {
        // The first registration of a kind wins, and itemTypes grows only with it, so a repeated
        // call neither resets a count nor lists the kind twice. Registration order is also the
        // order of the saved pairs.
        if (itemList.TryAdd(type, 0))
            itemTypes.Add(type);
        itemClasses.TryAdd(type, cls);
        itemNames.TryAdd(type, name);
        itemNamesInvert.TryAdd(name, type);
    }

    /// <summary>Changes a kind's count, unless that would take it below 0. A uniform is put on as well.</summary>
    public static void AddItem(ItemType item, int count = 1)
    {
        // A kind that was not registered is ignored, and a change that would go below 0 is dropped
        // whole, not cut to 0: owning 1 and adding -2 leaves 1.
        if (itemList.TryGetValue(item, out int owned) && owned + count >= 0)
            itemList[item] = owned + count;
        // Saved pairs include kinds with a count of 0, and loading those must not mark the squad's
        // one place as taken.
        if (count > 0 && IsItemSpecialist(item))
            specialistCount++;

        // Both calls run even when the count was refused or is 0, so loading a save runs them once
        // per pair.
        SoldierStorage.SetPromotionsIfNeeded();
        DropManager.ResetShuffleBag();
        // Without the test for 0, loading would put on uniforms that the player does not own. Of
        // several owned ones, the last loaded ends up worn.
        if (count != 0 && GetItemClass(item) == ItemClass.uniform)
            Uniforms.SetUniform(Uniforms.ItemTypeToUniformType(item));
    }

    public static void RemoveItem(ItemType item) => AddItem(item, -1);

    /// <summary>Uses up one of a kind; false when there is none.</summary>
    public static bool UseItem(ItemType item)
    {
        if (!IsItemBought(item))
            return false;
        // Written directly and not through AddItem, so promotions, the drop bag and the worn
        // uniform stay as they are.
        itemList[item]--;
        if (IsItemSpecialist(item))
            specialistCount--;
        return true;
    }

    public static int GetItemCount(ItemType item) => itemList.GetValueOrDefault(item);
    public static bool IsItemBought(ItemType item) => GetItemCount(item) > 0;
    public static bool IsSpecialistBought(ItemType item) => IsItemBought(item);
    public static bool IsUpgradeBought(ItemType item) => IsItemBought(item);
    public static bool IsUpgradeBought(string name) => IsItemBought(GetItemTypeByName(name));
    /// <summary>
    /// An unregistered name yields ItemType.empty, the enum's 0, whose count is normally 0, so
    /// IsUpgradeBought answers false for it.
    /// </summary>
    public static ItemType GetItemTypeByName(string name) => itemNamesInvert.GetValueOrDefault(name);
    public static string GetItemName(ItemType item) => itemNames.GetValueOrDefault(item, "");
    public static ItemClass GetItemClass(ItemType item) => itemClasses.GetValueOrDefault(item);
    public static bool IsItemSpecialist(ItemType type) => GetItemClass(type) == ItemClass.specialist;

    // Every specialist can be hired from the first level on.
    public static bool isSpecialistUnlockLevelPassed(ItemType item) => true;
    public static bool isSpecialistUnlocked(ItemType item) => true;
    public static bool isSpecialistUnlocked(string name) => true;

    /// <summary>A squad has room for one specialist.</summary>
    public static bool IsSpecialistsFull() => specialistCount > 0;
    public static bool isSpecialistAvailable(ItemType item) => !IsItemBought(item) && !IsSpecialistsFull();
    public static bool isSpecialistAvailable(string name) => isSpecialistAvailable(GetItemTypeByName(name));
    public static bool isAvailable(ItemType item) => IsItemSpecialist(item) ? isSpecialistAvailable(item) : !IsItemBought(item);
    public static bool isAvailable(string name) => isAvailable(GetItemTypeByName(name));

    /// <summary>Remembers the hired specialist, so that a level he takes no part in does not use him up.</summary>
    public static void PutSpecialistToStorage() => specialistStorage = Specialists.LastOrDefault(IsItemBought, specialistStorage);

    /// <summary>Gives the remembered specialist back to the squad.</summary>
    public static void GetSpecialistFromStorage()
    {
        // The class test skips an empty store and also a loaded number that is no registered
        // specialist, since LoadSpecialistFromStorage casts without checking.
        if (IsItemSpecialist(specialistStorage))
        {
            // Set to 1, not raised by 1, so a specialist who was never cleared is not doubled. The
            // recount below then brings specialistCount back in line with the counts.
            itemList[specialistStorage] = 1;
            specialistCount = Specialists.Count(IsItemBought);
        }

        specialistStorage = ItemType.empty;
    }

    public static int SaveSpecialistFromStorage() => (int)specialistStorage;
    public static void LoadSpecialistFromStorage(int specialist) => specialistStorage = (ItemType)specialist;

    public static void clearSpecialsts()
    {
        Clear(ItemClass.specialist);
        specialistCount = 0;
    }

    public static void clearUpgrades()
    {
        Clear(ItemClass.weaponUpgrade);
        Clear(ItemClass.armorUpgrade);
    }

    public static void clearPermanents()
    {
        ClearUniforms();
        // ClearUniforms only changes counts, so the worn uniform has to be switched back
        // separately.
        Uniforms.SetUniform(Uniforms.UniformTypes.UNIFORM01);
    }

    /// <summary>Uses up what was bought for the level just played. A specialist who had no seat in it stays hired.</summary>
    public static void clearSpendables()
    {
        Log.Info($"current level: {MenuProperties.nextLevel}");
        // The level is read at the time of the call, so nextLevel must still hold the level that
        // was played.
        if (!MenuProperties.IsDrivingLevel(MenuProperties.nextLevel))
            clearSpecialsts();
        clearUpgrades();
    }

    /// <summary>
    /// Only the counts change here; no command points or medals move.
    /// </summary>
    public static void RefundSpendablesPurchases() => clearSpendables();

    public static void ClearAll()
    {
        clearSpendables();
        clearPermanents();
        specialistStorage = ItemType.empty;
    }

    public static OrderedDictionary<ItemType, int> GetPlayerPurchasedStuff() => itemList;

    /// <summary>The counts as they are saved: kind, count, kind, count.</summary>
    public static int[] GetPlayerPurchasedStuffAsIntArray() =>
        [.. itemList.SelectMany(pair => new[] { (int)pair.Key, pair.Value })];

    /// <summary>Adds saved counts to the starting ones, so that loading twice hires nobody twice.</summary>
    public static void SetPlayerPurchasedStuffViaIntArray(int[] newDict)
    {
        // Start must have run, or no kind is registered and AddItem ignores the counts. Clearing
        // comes first because AddItem adds to what is there.
        clearSpecialsts();
        clearUpgrades();
        ClearUniforms();
        // A last number without a partner is skipped: [3, 1, 6, 1, 9] gives one medic and one
        // scope, and the 9 is dropped.
        for (int i = 0; i + 1 < newDict.Length; i += 2)
            AddItem((ItemType)newDict[i], newDict[i + 1]);
    }

    public static float GetTrainingValue(UpgradeType upgradeType) =>
        upgradeType == UpgradeType.HitPoints ? GameSettings.trainingHitPoints : 0;

    /// <summary>
    /// The bonuses come from GameSettings, where PlayerUpgrades.UpdateValues puts them, so they are
    /// only as fresh as its last run. DamageReduction reads the armor track's bonus.
    /// </summary>
    public static float GetUpgradeValue(UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.RateOfFire => GameSettings.upgradeAddedRateOfFire,
        UpgradeType.ShootingRange => GameSettings.upgradeAddedShootingRange,
        UpgradeType.ShootingDamage => GameSettings.upgradeAddedShootingHitDamage,
        UpgradeType.DamageReduction => GameSettings.upgradeAddedHitPoints,
        UpgradeType.Speed => GameSettings.upgradeAddedSpeed,
        _ => 0,
    };

    /// <summary>The rank that recruits start at.</summary>
    public static SoldierStorage.SoldierRanks GetRecruitLevel() =>
        (SoldierStorage.SoldierRanks)PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Rank);

    private static void ClearUniforms()
    {
        Clear(ItemClass.uniform);
        // Before Start the key is missing, and writing it then would make the later TryAdd fail,
        // so uniform01 would never enter itemTypes and Clear would pass it over.
        if (itemList.ContainsKey(ItemType.uniform01))
            itemList[ItemType.uniform01] = 1;
    }

    private static void Clear(ItemClass cls)
    {
        // Walks itemTypes so that itemList is not being enumerated while its values are written.
        foreach (ItemType type in itemTypes.Where(type => GetItemClass(type) == cls))
            itemList[type] = 0;
    }
}
