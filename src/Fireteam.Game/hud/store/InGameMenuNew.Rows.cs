/*
 * Holds the catalogue of supplies and the link between each supply and its controls on the panel.
 * Supplies sets the order in which the other parts of the class walk through the goods, and
 * Leaflets gives the picture and text keys for popups. SetRow stores a row's controls in named
 * fields, and RowOf reads them back for the cart, the prices and the button states. A new supply
 * needs an entry in Supplies, one in Leaflets, and an arm in both switches.
 */
using static Fireteam.Game.ItemBase;
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

public sealed partial class InGameMenuNew
{
    /// <summary>What the store sells, in the order in which a cart is bought.</summary>
    public static readonly IReadOnlyList<ItemName> Supplies =
    [
        ItemName.AirStrike, ItemName.Bazooka, ItemName.Grenade, ItemName.Medipack, ItemName.Intelpack, ItemName.Paratrooper,
        ItemName.SpeedBoost,
    ];

    /// <summary>
    /// Looked up by indexer, so a supply without an entry throws as soon as a popup needs it. Air
    /// strikes, bazookas and grenades have no refusal key, because IsAllowedBuy sets no limit on
    /// them.
    /// </summary>
    private static readonly Dictionary<ItemName, Leaflet> Leaflets = new()
    {
        [ItemName.AirStrike] = new(PopupImage.AirStrike, "AIRSTRIKE", "INGAME_SHOP_AIRSTRIKE_DESCRIPTION"),
        [ItemName.Bazooka] = new(PopupImage.Bazooka, "BAZOOKA", "INGAME_SHOP_BAZOOKA_DESCRIPTION"),
        [ItemName.Grenade] = new(PopupImage.Grenade, "GRENADE", "INGAME_SHOP_GRENADE_DESCRIPTION"),
        [ItemName.Medipack] =
            new(PopupImage.Medipack, "MEDIPACK", "INGAME_SHOP_MEDIPACK_DESCRIPTION", "INGAME_SHOP_SORRY_MEDIPACK"),
        [ItemName.Intelpack] =
            new(PopupImage.IntelPack, "INTEL_PACK", "INGAME_SHOP_INTEL_PACK_DESCRIPTION", "INGAME_SHOP_SORRY_INTELPACK"),
        [ItemName.Paratrooper] =
            new(PopupImage.Airborne, "PARATROOPER", "INGAME_SHOP_PARATROOPER_DESCRIPTION", "INGAME_SHOP_SORRY_PARATROOPER"),
        [ItemName.SpeedBoost] =
            new(PopupImage.SpeedBoost, "SPEED_BOOST", "INGAME_SHOP_SPEED_DESCRIPTION", "INGAME_SHOP_SORRY_SPEED"),
    };

    /// <summary>
    /// The row labels have to be bound before OnStart, which writes a price into each row.
    /// </summary>
    public Label airstrikeNumberText = null!, airstrikePrice = null!;
    public Label bazookaNumberText = null!, bazookaPrice = null!;
    public Label grenadeNumberText = null!, grenadePrice = null!;
    public Label medipackNumberText = null!, medipackPrice = null!;
    public Label intelpackNumberText = null!, intelpackPrice = null!;
    public Label paratrooperNumberText = null!, paratrooperPrice = null!;
    public Label speedboostNumberText = null!, speedboostPrice = null!;
    /// <summary>
    /// SetCount switches these with the count, so a row at 0 offers nothing to take out.
    /// </summary>
    public Button airstrikeMinusButton = null!, bazookaMinusButton = null!, grenadeMinusButton = null!;
    public Button medipackMinusButton = null!, intelpackMinusButton = null!;
    public Button paratrooperMinusButton = null!, speedboostMinusButton = null!;

    /// <summary>The picture and text keys that describe a supply.</summary>
    public static Leaflet LeafletOf(ItemName item) => Leaflets[item];

    /// <summary>
    /// Needs no store instance, since it reads the static catalogue; the info buttons call it on
    /// the type.
    /// </summary>
    public static void ShowItemInfo(ItemName item) =>
        PopupFactory.Tell(Leaflets[item].Image, Leaflets[item].Title, Leaflets[item].Description);

    /// <summary>Binds the controls of one supply. The count's parent is the button that adds one.</summary>
    public void SetRow(ItemName item, (Label Count, Button Minus, Label Price) row) => _ = item switch
    {
        ItemName.AirStrike => (airstrikeNumberText, airstrikeMinusButton, airstrikePrice) = row,
        ItemName.Bazooka => (bazookaNumberText, bazookaMinusButton, bazookaPrice) = row,
        ItemName.Grenade => (grenadeNumberText, grenadeMinusButton, grenadePrice) = row,
        ItemName.Medipack => (medipackNumberText, medipackMinusButton, medipackPrice) = row,
        ItemName.Intelpack => (intelpackNumberText, intelpackMinusButton, intelpackPrice) = row,
        ItemName.Paratrooper => (paratrooperNumberText, paratrooperMinusButton, paratrooperPrice) = row,
        _ => (speedboostNumberText, speedboostMinusButton, speedboostPrice) = row,
    };

    /// <summary>
    /// The counterpart of SetRow, with the same fields in the same order; change both together. The
    /// last arm takes any item without an arm of its own, so a new supply left out here would write
    /// its count and price into the speed boost's row.
    /// </summary>
    private (Label Count, Button Minus, Label Price) RowOf(ItemName item) => item switch
    {
        ItemName.AirStrike => (airstrikeNumberText, airstrikeMinusButton, airstrikePrice),
        ItemName.Bazooka => (bazookaNumberText, bazookaMinusButton, bazookaPrice),
        ItemName.Grenade => (grenadeNumberText, grenadeMinusButton, grenadePrice),
        ItemName.Medipack => (medipackNumberText, medipackMinusButton, medipackPrice),
        ItemName.Intelpack => (intelpackNumberText, intelpackMinusButton, intelpackPrice),
        ItemName.Paratrooper => (paratrooperNumberText, paratrooperMinusButton, paratrooperPrice),
        _ => (speedboostNumberText, speedboostMinusButton, speedboostPrice),
    };

    /// <summary>
    /// Climbs from the count label to its parent to find the button. Moving the label elsewhere in
    /// the tree would break the disabling of rows, and the boot camp's re-enabling of the bazooka.
    /// </summary>
    private Button ButtonOf(ItemName item) => RowOf(item).Count.Owner.Parent!.Require<Button>();

    /// <summary>A supply's picture, and the keys of its name, its description and the reason why no more can be had.</summary>
    public sealed record Leaflet(PopupImage Image, string Title, string Description, string Refusal = "");
}
