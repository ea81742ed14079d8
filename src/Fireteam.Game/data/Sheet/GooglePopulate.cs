/*
 * Reads the rows of the airstrike, bazooka and grenade from the sheet's "items" section and
 * replaces those items in the inventory and the shop. CSVvalueGetter calls Populate after it has
 * taken a sheet, and the private overload then handles one weapon at a time through AddItem. A
 * weapon without usable numbers is skipped, and the others still go ahead.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>Applies the tuning sheet to the three special weapons.</summary>
public static class GooglePopulate
{
    private const string Section = "items";

    public static void Populate()
    {
        Populate("airstrike", ItemName.AirStrike);
        Populate("bazooka", ItemName.Bazooka);
        Populate("grenade", ItemName.Grenade);
    }

    /// <summary>Puts an item into the inventory and the catalogue, in place of the one of that name.</summary>
    public static void AddItem(
        ItemName name, ItemCategory category, bool consumable, int max, int current, string descId,
        int cps, int medals, bool locked, bool available, string link)
    {
        PlayerInventory.AddItem(name, new ItemBase(name, category, consumable, max, current, descId));
        var entry = new ShopItem(name, category, consumable, max, current, descId, cps, medals, locked, available, link);
        int index = ShopInventory.FindItem(name);
        if (index < 0)
        {
            ShopInventory.AddItem(entry);
            return;
        }

        // The sheet has no texts.
        entry.SetDescriptionId(ShopInventory.list[index].descriptionId);
        // Replacing at the same index keeps the item's place in the shop list.
        ShopInventory.list[index] = entry;
    }

    private static void Populate(string row, ItemName name)
    {
        int max = CSVvalueGetter.GetInt(Section, row, "maxamount");
        int cps = CSVvalueGetter.GetInt(Section, row, "pricecp");
        int medals = CSVvalueGetter.GetInt(Section, row, "pricemedals");
        // A missing or unreadable cell comes back as -667, so this one test catches it along with
        // negative numbers. Zero is allowed.
        if (max < 0 || cps < 0 || medals < 0)
        {
            Log.Warning($"The tuning sheet has no usable numbers for {row}.");
            return;
        }

        bool consumable = CSVvalueGetter.GetBool(Section, row, "consumable");
        bool locked = CSVvalueGetter.GetBool(Section, row, "locked");
        AddItem(name, ItemCategory.SpecialWeapon, consumable, max, 0, "fill later", cps, medals, locked, true, "");
    }
}
