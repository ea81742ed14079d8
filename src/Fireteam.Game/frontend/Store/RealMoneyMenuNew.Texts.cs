/*
 * Fills the store with text, pictures, amounts and prices. Refill chooses the featured packs and
 * then writes everything that depends on them or on the player's balance; it runs at the start and
 * again from the purchase callback. LocalizeTexts writes the headings and pack names once, after
 * the first Refill.
 */
using static Fireteam.Game.ItemBase;
using static Fireteam.Game.TextManager;

namespace Fireteam.Game;

public partial class RealMoneyMenuNew
{
    public Material rookiePackMaterial = null!;
    public Material valuePackMaterial = null!;
    /// <summary>
    /// A placeholder until Refill runs. Reading Packs earlier would put this item's name and price
    /// on the featured block.
    /// </summary>
    public ItemName firstItem = ItemName.Armor1;
    public ItemName secondItem = ItemName.Armor1;
    public string priceErrorString = "---";

    private static void Feature(Renderer icon, Material picture, float pictureHeight)
    {
        // The width is fixed at 12.8 and the height comes from the caller, so each picture can
        // keep its own proportions.
        icon.SharedMaterial = picture;
        icon.Owner.LocalScale = new Vector3(12.8f, pictureHeight, 1);
    }

    private void LocalizeTexts()
    {
        storeTopic.Text = GetUpperText("REAL_MONEY_STORE");
        firstBlockGetIt.Text = secondBlockGetIt.Text = GetUpperText("SHOP_GETIT");
        commandPointsMainPage.Text = commandPointsCpPage.Text = GetUpperText("REAL_MONEY_CP");
        medalsMainPage.Text = medalsMedalsPage.Text = GetUpperText("REAL_MONEY_MEDALS");
        specialsMainPage.Text = specialsSpecialsPage.Text = GetUpperText("REAL_MONEY_SPECIALS");
        foreach (var pack in Packs)
            pack.Name.Text = ShopInventory.GetItem(pack.Item).GetDescription().InCapitals();
    }

    private void Refill()
    {
        (firstItem, secondItem) = (ItemName.RookiePack, ItemName.ValuePack);
        Feature(firstBlockIcon, rookiePackMaterial, 10.07874f);
        Feature(secondBlockIcon, valuePackMaterial, 12.8f);
        firstBlockDescription.Enabled = secondBlockDescription.Enabled = false;
        firstBlockPurchased.Enabled = secondBlockPurchased.Enabled = false;
        AdjustCPandMedals();
        AdjustRealPrices();
        UpdateCPandMedals();
    }

    /// <summary>
    /// Writes what each pack contains, whereas UpdateCPandMedals writes what the player owns.
    /// </summary>
    private void AdjustCPandMedals()
    {
        foreach (var pack in Packs)
        {
            (int commandPoints, int medals) = ShopInventory.GetItem(pack.Item).GetPrice();
            pack.CommandPoints?.Text = Functions.GetSpaceToCPAmount(commandPoints);
            pack.Medals?.Text = $"{medals}";
        }
    }

    private void AdjustRealPrices()
    {
        // Without a fetched product list, every pack shows priceErrorString instead of a price.
        bool hasPrices = IAPagent.Instance.DidProductListFetchSucceed();
        foreach (var pack in Packs)
            pack.Price.Text = hasPrices ? IAPagent.Instance.GetPrice(pack.Item) : priceErrorString;
    }

    /// <summary>
    /// Also called by OnFrame when a purchase ends, so it touches just the two balance labels.
    /// </summary>
    private void UpdateCPandMedals()
    {
        cpCount.Text = Functions.GetSpaceToCPAmount(CommandPoints.GetCommandPoints());
        medalCount.Text = $"{DogTags.GetDogTags()}";
    }
}
