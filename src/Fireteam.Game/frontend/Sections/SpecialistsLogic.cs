/*
 * Lets the player look through the specialists and hire one. A list button calls SelectItem, which
 * moves the mark, swaps the model and renews the price and texts; the inherited buy buttons then
 * take ItemOnOffer, collect the price and call Grant. All of it hangs on selectedItem, whose place
 * in the specialist list also picks the model and the list entry.
 */
using static Fireteam.Game.ItemBase;
using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

/// <summary>The section that hires one specialist for the coming level.</summary>
public class SpecialistsLogic : TurntableSection
{
    private const float WingsHeight = 160;

    /// <summary>
    /// The models, in the order of <see cref="AvaibleItemsCounter.specialistList"/>, as are the list's entries.
    /// </summary>
    public SceneObject[] typeImages = [];
    public SceneObject priceInfo = null!;
    public ItemType selectedItem = ItemType.grenadier;

    private Vector3 itemImageOrginalPos;

    protected override SceneObject activeTransform => typeImages[PlaceOf(selectedItem)];

    /// <summary>
    /// No limit: every object tagged as a light goes out when the section leaves.
    /// </summary>
    protected override int LightsSwitchedOff => int.MaxValue;

    /// <summary>
    /// With the squad full there is nothing on offer, so the buy buttons do nothing and do not
    /// suggest the store either.
    /// </summary>
    protected override ShopItem? ItemOnOffer =>
        PlayerPurchasedStuff.IsSpecialistsFull() ? null : ShopInventory.GetItem(GetShopItem(selectedItem));

    /// <summary>The catalogue's name for a kind of specialist.</summary>
    public static ItemName GetShopItem(ItemType kind) => kind switch
    {
        ItemType.deltaForce => ItemName.DeltaForceSoldier,
        ItemType.medic => ItemName.MedicSoldier,
        ItemType.machineGunner => ItemName.MachineGunnerSoldier,
        ItemType.airborne => ItemName.AirborneSoldier,
        ItemType.flamer => ItemName.FlamerSoldier,
        ItemType.gatlingGunner => ItemName.GatlingGunnerSoldier,
        _ => ItemName.GrenadierSoldier,
    };

    public void SelectItem(ItemType kind)
    {
        // Set while the models are changing places, so a quick second click is dropped.
        if (lockButtons)
            return;

        NewButtonAgent.RemoveItem(GetShopItem(kind));
        Mark(PlaceOf(kind));
        // Must run before selectedItem changes, because activeTransform still has to give the
        // outgoing model. Choosing the same kind again skips the animation and only renews the
        // texts.
        if (kind != selectedItem)
            ChangeItemImage(kind);
        selectedItem = kind;
        ChangeItem();
    }

    protected override void OnStart()
    {
        // The first model's place serves as the rest position for all of them, so the array must
        // not be empty.
        itemImageOrginalPos = typeImages[0].LocalPosition;
        selectedItem = ItemType.grenadier;
        ChangeItem();
    }

    protected override void OnReady()
    {
        Mark(0);
        AnimateIn();
    }

    // Not saved here: the hire is saved with the squad.
    protected override void Grant(ShopItem item, bool withMedals)
    {
        BuyNotificator.specialistBoughtInGame++;
        Squad.GetSpecialist(selectedItem);
    }

    /// <summary>
    /// A kind that is not in the list counts as the first entry instead of giving -1, which would
    /// break the array lookup.
    /// </summary>
    private static int PlaceOf(ItemType kind) => Math.Max(0, Array.IndexOf(AvaibleItemsCounter.specialistList, kind));

    /// <summary>
    /// The key comes from the enum member's name: machineGunner gives "..._MACHINEGUNNER". Renaming
    /// a member therefore changes the text it looks for. The mark {1} in a text becomes a line
    /// break.
    /// </summary>
    private static string TextOf(string keyPrefix, ItemType kind) =>
        TextManager.GetLines(keyPrefix + kind.ToString().ToUpperInvariant()).Replace("{1}", "\n");

    private void ChangeItem()
    {
        priceInfo.Active = true;
        ShowPrices(priceInfo, ShopInventory.GetItem(GetShopItem(selectedItem)));
        itemName.Text = TextOf("BRIEFING_STORE_ITEM_TOPIC_", selectedItem);
        // The description panel needs SlideSeconds to swing out and as long to return, so the text
        // changes at the turning point, out of sight.
        After(SlideSeconds, () => itemDesc.Text = TextOf("BRIEFING_STORE_ITEM_DESCRIPTION_", selectedItem));
    }

    private void ChangeItemImage(ItemType kind)
    {
        Swap(activeTransform, typeImages[PlaceOf(kind)], itemImageOrginalPos, itemImageOrginalPos + Vector3.Up * WingsHeight);
        SwingDescription();
        LockButtonsFor(0.22f);
    }
}
