/*
 * Maps each upgrade item to its bonus, built once from five-level tracks and then read by item; a
 * name outside the tracks throws in GetUpgradeValue.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

/// <summary>The bonus of every upgrade level. A level replaces the one before it; they do not add up.</summary>
public static class UpgradeValues
{
    public static readonly Dictionary<ItemName, float> upgradeValues = new(
    [
        .. Track(ItemName.Barrel1, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f),
        .. Track(ItemName.Armor1, 9, 18, 27, 36, 45),
        .. Track(ItemName.Scope1, 0.4f, 0.8f, 1.2f, 1.6f, 2),
        .. Track(ItemName.Magazine1, 1, 2, 3, 4, 5),
        .. Track(ItemName.Muzzle1, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f),
        .. Track(ItemName.Boots1, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f),
        .. Track(ItemName.Rank1, 0, 0, 0, 0, 0),
    ]);

    public static float GetUpgradeValue(ItemName itemToCheck) => upgradeValues[itemToCheck];

    /// <summary>
    /// Numbers a track by enum arithmetic, so its levels must be consecutive in ItemName: Barrel1 +
    /// 2 gets 0.3. Overlapping tracks would repeat a key and make the dictionary's constructor
    /// throw.
    /// </summary>
    private static IEnumerable<KeyValuePair<ItemName, float>> Track(ItemName first, params float[] bonuses) =>
        bonuses.Select((bonus, index) => KeyValuePair.Create(first + index, bonus));
}
