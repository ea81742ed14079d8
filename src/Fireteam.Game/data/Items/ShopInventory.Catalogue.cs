/*
 * Builds the list of ShopItem entries that ShopInventory searches and sells from. BuildCatalogue
 * joins one group after another; each group method states only what differs between its items and
 * passes the rest through a small local function or straight to Entry, which creates the object.
 * Prices are pairs of command points and medals, where 0 means not sold for that currency, but a
 * store pack's pair is what it grants. All this runs once, while the class initialises its list,
 * so the store prefix and pack sizes are those read at that moment.
 */
using static Fireteam.Game.GameSettings;
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

public static partial class ShopInventory
{
    /// <summary>
    /// Constants are ready before the list's initialiser runs. A static field used by the builders
    /// would not be sure to be, as C# fixes no order of initialisers between the parts of a partial
    /// class.
    /// </summary>
    private const int Plenty = 999;
    private const string DefaultStorePrefix = "fireteam";
    private const string BriefingKey = "BRIEFING_STORE_ITEM_DESCRIPTION_";

    /// <summary>
    /// FindItem returns the first match, so an item name should appear in just one group; a second
    /// entry would never be found by name.
    /// </summary>
    private static List<ShopItem> BuildCatalogue() =>
        [.. Supplies(), .. Specialists(), .. UniformEntries(), .. Upgrades(), .. Packs(), .. ZombieLevels(), .. Unlocks()];

    private static ShopItem[] Supplies()
    {
        return
        [
            Supply(ItemName.AirStrike, ItemCategory.SpecialWeapon, Plenty, 7500, "AIRSTRIKE"),
            Supply(ItemName.Bazooka, ItemCategory.SpecialWeapon, Plenty, 5000, "BAZOOKA"),
            Supply(ItemName.Grenade, ItemCategory.SpecialWeapon, Plenty, 1500, "GRENADE"),
            Supply(ItemName.Medipack, ItemCategory.MissionItem, Plenty, 9000, "MEDIPACK"),
            Supply(ItemName.Intelpack, ItemCategory.MissionItem, 1, 5000, "INTEL_PACK"),
            Supply(ItemName.Paratrooper, ItemCategory.MissionItem, Plenty, 10_000, "PARATROOPER"),
            Supply(ItemName.SpeedBoost, ItemCategory.MissionItem, Plenty, 2000, "SPEED"),
        ];

        // Stock starts full. The intel pack's maximum of 1 makes it count as bought once sold,
        // until Restock refills it; the others have 999 to sell.
        static ShopItem Supply(ItemName name, ItemCategory category, int stock, int cp, string key) =>
            Entry(name, category, stock, stock, $"INGAME_SHOP_{key}_DESCRIPTION", (cp, 0));
    }

    private static ShopItem[] Specialists()
    {
        return
        [
            Specialist(ItemName.DeltaForceSoldier, 75_000, 3, "DELTAFORCE"),
            Specialist(ItemName.GrenadierSoldier, 25_000, 1, "GRENADIER"),
            Specialist(ItemName.MedicSoldier, 35_000, 1, "MEDIC"),
            Specialist(ItemName.AirborneSoldier, 30_000, 1, "AIRBORNE"),
            Specialist(ItemName.MachineGunnerSoldier, 50_000, 2, "MACHINEGUNNER"),
            Specialist(ItemName.FlamerSoldier, 55_000, 2, "FLAMER"),
            Specialist(ItemName.GatlingGunnerSoldier, 150_000, 5, "GATLINGGUNNER"),
        ];

        // Either price is enough on its own: the medic costs 35,000 command points or 1 medal.
        // Restock puts him back on sale.
        static ShopItem Specialist(ItemName name, int cp, int medals, string key) =>
            Entry(name, ItemCategory.Specialist, 1, 1, BriefingKey + key, (cp, medals));
    }

    private static IEnumerable<ShopItem> UniformEntries()
    {
        // From the first uniform on. Those past the end of this list are not for sale.
        (int, int)[] prices =
        [
            (0, 0), (10_000, 1), (50_000, 3), (100_000, 5), (250_000, 8), (500_000, 15), (250_000, 8), (100_000, 5),
            (250_000, 8), (25_000, 2), (50_000, 3), (250_000, 8), (25_000, 2), (100_000, 5), (500_000, 15), (50_000, 3),
        ];
        for (ItemName name = ItemName.Uniform01; name <= ItemName.Uniform30; name++)
        {
            // Relies on the uniforms being consecutive in ItemName, as the index picks both the
            // price and the number in the text key: Uniform02 has index 1, so 10,000 or 1 medal
            // and UNIFORM02.
            int index = name - ItemName.Uniform01;
            string key = $"{BriefingKey}UNIFORM{index + 1:00}";
            // There are 16 prices, so from Uniform17 on ElementAtOrDefault gives (0, 0), which
            // CanPlayerAfford refuses whatever is offered. The first uniform starts with a stock
            // of 0 out of 1 and so counts as bought.
            yield return Entry(name, ItemCategory.Uniforms, 1, index == 0 ? 0 : 1, key, prices.ElementAtOrDefault(index));
        }
    }

    private static ShopItem[] Upgrades()
    {
        (int, int)[] cheap = [(25_000, 0), (50_000, 1), (100_000, 2), (250_000, 3), (500_000, 5)];
        (int, int)[] middling = [(50_000, 1), (100_000, 2), (250_000, 3), (500_000, 5), (750_000, 7)];
        (int, int)[] dear = [(75_000, 2), (150_000, 3), (300_000, 4), (600_000, 6), (1_000_000, 8)];
        return
        [
            .. Track(ItemName.Armor1, 1, 1, dear),
            .. Track(ItemName.Barrel1, 5, 5, middling),
            .. Track(ItemName.Magazine1, 5, 5, dear),
            .. Track(ItemName.Muzzle1, 5, 0, middling),
            .. Track(ItemName.Boots1, 5, 0, cheap),
            .. Track(ItemName.Rank1, 5, 0, middling),
            .. Track(ItemName.Scope1, 5, 0, cheap),
        ];

        // The price at index i belongs to level i + 1. Each table needs exactly
        // PlayerUpgrades.VALUE_COUNT prices, and these names must match those that
        // PlayerUpgrades.GetItemBase computes: with scope level 2 reached, the next item is Scope1
        // + 2, at 100,000 or 2 medals.
        static IEnumerable<ShopItem> Track(ItemName first, int max, int stock, (int, int)[] prices) =>
            prices.Select((price, i) => Entry(first + i, ItemCategory.Upgrades, max, stock, BriefingKey + "ARMOR", price));
    }

    private static ShopItem[] Packs()
    {
        // A missing or empty setting falls back to the default. The prefix is part of each product
        // identifier, which FindItemViaDLC compares exactly.
        string prefix = Device.Setting("STOREPREFIX") is { Length: > 0 } configured ? configured : DefaultStorePrefix;
        return
        [
            Pack(ItemName.CpPackage1, "cp1", realMoneyMenuCommandPoints1, 0),
            Pack(ItemName.CpPackage2, "cp2", realMoneyMenuCommandPoints2, 0),
            Pack(ItemName.CpPackage3, "cp3", realMoneyMenuCommandPoints3, 0),
            Pack(ItemName.CpPackage4, "cp4", realMoneyMenuCommandPoints4, 0),
            Pack(ItemName.CpPackage5, "cp5", realMoneyMenuCommandPoints5, 0),
            Pack(ItemName.MedalsPackage1, "medal1", 0, realMoneyMenuMedals1),
            Pack(ItemName.MedalsPackage2, "medal2", 0, realMoneyMenuMedals2),
            Pack(ItemName.MedalsPackage3, "medal3", 0, realMoneyMenuMedals3),
            Pack(ItemName.MedalsPackage4, "medal4", 0, realMoneyMenuMedals4),
            Pack(ItemName.MedalsPackage5, "medal5", 0, realMoneyMenuMedals5),
            Pack(ItemName.RookiePack, "rookie", realMoneyMenuCommandPoints2, 5),
            Pack(ItemName.ValuePack, "value", realMoneyMenuCommandPoints4, realMoneyMenuMedals2),
        ];

        // With the default prefix, "rookie" becomes the product "fireteam.rookie" and the key
        // "REAL_MONEY_ROOKIE". The invariant upper case matters here, since a Turkish locale would
        // turn the i into a dotted capital and miss the key.
        ShopItem Pack(ItemName name, string product, int cp, int medals) => Entry(
            name, ItemCategory.PermanentBoosts, Plenty, Plenty, "REAL_MONEY_" + product.ToUpperInvariant(), (cp, medals),
            $"{prefix}.{product}");
    }

    private static ShopItem[] ZombieLevels() =>
    [
        Entry(ItemName.ZombieLevel1, ItemCategory.ZombieLevel, 1, 1, "ZOMBIE_LEVEL_1", (0, 5)),
        Entry(ItemName.ZombieLevel2, ItemCategory.ZombieLevel, 1, 1, "ZOMBIE_LEVEL_2", (0, 5)),
        Entry(ItemName.ZombieLevel3, ItemCategory.ZombieLevel, 1, 1, "ZOMBIE_LEVEL_3", (0, 5)),
        Entry(ItemName.ZombieLevel4, ItemCategory.ZombieLevel, 1, 1, "ZOMBIE_LEVEL_3", (0, 5)),
    ];

    private static ShopItem[] Unlocks()
    {
        return
        [
            Unlock(ItemName.DeltaForceSoldierUnlock, 5),
            Unlock(ItemName.GrenadierSoldierUnlock, 0),
            Unlock(ItemName.MedicSoldierUnlock, 2),
            Unlock(ItemName.AirborneSoldierUnlock, 1),
            Unlock(ItemName.MachineGunnerSoldierUnlock, 3),
            Unlock(ItemName.FlamerSoldierUnlock, 4),
            Unlock(ItemName.GatlingGunnerSoldierUnlock, 5),
        ];

        // Sold for medals only. A price of 0 marks the unlock that PlayerInventory grants to
        // everyone, so it starts with no stock and counts as bought.
        static ShopItem Unlock(ItemName name, int medals) =>
            Entry(name, ItemCategory.SpecialistUnlock, 1, medals > 0 ? 1 : 0, BriefingKey + "ARMOR", (0, medals));
    }

    /// <summary>
    /// Entries start unlocked, available and without a parent, so at first stock alone decides
    /// CanShopSell. Leaving the product empty is what keeps IsDLCItem false. Special weapons are
    /// the consumable ones, the same rule as in PlayerInventory.BuildRecords.
    /// </summary>
    private static ShopItem Entry(
        ItemName name, ItemCategory category, int max, int stock, string key, (int Cp, int Medals) price, string product = "") =>
        new(name, category, category == ItemCategory.SpecialWeapon, max, stock, key, price.Cp, price.Medals, false, true,
            product);
}
