/*
 * Counts the specialists, uniforms and upgrades that the player's current command points and dog
 * tags could pay for. Each item is held against the whole balance, so a count of three does not
 * mean that all three could be bought together. Specialists are judged by price alone; uniforms
 * and upgrades must also be unbought.
 */
using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

/// <summary>Counts what the player can afford in each section of the squad screen, with either currency.</summary>
public class AvaibleItemsCounter
{
    /// <summary>The specialists, cheapest first.</summary>
    public static readonly ItemType[] specialistList =
    [
        ItemType.grenadier, ItemType.airborne, ItemType.medic, ItemType.machineGunner, ItemType.flamer, ItemType.deltaForce,
        ItemType.gatlingGunner,
    ];

    public int CalculateSpecialists() =>
        specialistList.Select(SpecialistsLogic.GetShopItem).Select(ShopInventory.GetItem).Count(IsAffordable);

    public int CalculateUniforms() =>
        ShopInventory.GetItemsOfCategory(ItemBase.ItemCategory.Uniforms).Count(IsOnSaleAndAffordable);

    /// <summary>
    /// A track with no next level yields null and is not counted, so each track adds one at most.
    /// </summary>
    public int CalculateUpgrades() => PlayerUpgrades.Tracks.Select(PlayerUpgrades.GetNextLevelItem).Count(IsOnSaleAndAffordable);

    private static bool IsAffordable(ShopItem item) =>
        item.CanPlayerAfford(CommandPoints.GetCommandPoints(), DogTags.GetDogTags());

    private static bool IsOnSaleAndAffordable(ShopItem? item) => item is not null && !item.IsBought() && IsAffordable(item);
}
