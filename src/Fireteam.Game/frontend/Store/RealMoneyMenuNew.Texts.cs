using static Fireteam.Game.ItemBase;
using static Fireteam.Game.TextManager;

namespace Fireteam.Game;

public partial class RealMoneyMenuNew
{
    /// <summary>The labels of one pack. It lacks the amount of a currency that it does not hold.</summary>
    public record PackLabels(ItemName Item, Label Name, Label Price, Label? CommandPoints = null, Label? Medals = null);

    /// <summary>The parts that only the two featured packs of the main page have.</summary>
    public record FeaturedBlock(Renderer Description, Label GetIt, Renderer Icon, Renderer Purchased);

    public Label storeTopic = null!;
    public Label cpCount = null!;
    public Label medalCount = null!;
    public Label commandPointsMainPage = null!;
    public Label medalsMainPage = null!;
    public Label specialsMainPage = null!;
    public Label commandPointsCpPage = null!;
    public Label medalsMedalsPage = null!;
    public Label specialsSpecialsPage = null!;

    /// <summary>Every pack on every page, the featured ones included.</summary>
    public List<PackLabels> packs = [];
    public FeaturedBlock firstBlock = null!;
    public FeaturedBlock secondBlock = null!;
    public Material rookiePackMaterial = null!;
    public Material valuePackMaterial = null!;
    public ItemName firstItem = ItemName.Armor1;
    public ItemName secondItem = ItemName.Armor1;
    public string priceErrorString = "---";

    private static void Feature(FeaturedBlock block, Material picture, float pictureHeight)
    {
        block.Description.Enabled = block.Purchased.Enabled = false;
        block.Icon.SharedMaterial = picture;
        block.Icon.Owner.LocalScale = new Vector3(12.8f, pictureHeight, 1);
    }

    private void LocalizeTexts()
    {
        storeTopic.Text = GetUpperText("REAL_MONEY_STORE");
        firstBlock.GetIt.Text = secondBlock.GetIt.Text = GetUpperText("SHOP_GETIT");
        commandPointsMainPage.Text = commandPointsCpPage.Text = GetUpperText("REAL_MONEY_CP");
        medalsMainPage.Text = medalsMedalsPage.Text = GetUpperText("REAL_MONEY_MEDALS");
        specialsMainPage.Text = specialsSpecialsPage.Text = GetUpperText("REAL_MONEY_SPECIALS");
        foreach (PackLabels pack in packs)
            pack.Name.Text = ShopInventory.GetItem(pack.Item).GetDescription().ToUpperInvariant();
    }

    private void Refill()
    {
        (firstItem, secondItem) = (ItemName.RookiePack, ItemName.ValuePack);
        Feature(firstBlock, rookiePackMaterial, 10.07874f);
        Feature(secondBlock, valuePackMaterial, 12.8f);
        AdjustCPandMedals();
        AdjustRealPrices();
        UpdateCPandMedals();
    }

    private void AdjustCPandMedals()
    {
        foreach (PackLabels pack in packs)
        {
            (int commandPoints, int medals) = ShopInventory.GetItem(pack.Item).GetPrice();
            pack.CommandPoints?.Text = Functions.GetSpaceToCPAmount(commandPoints);
            pack.Medals?.Text = $"{medals}";
        }
    }

    private void AdjustRealPrices()
    {
        bool hasPrices = IAPagent.Instance.DidProductListFetchSucceed();
        foreach (PackLabels pack in packs)
            pack.Price.Text = hasPrices ? IAPagent.Instance.GetPrice(pack.Item) : priceErrorString;
    }

    private void UpdateCPandMedals()
    {
        cpCount.Text = Functions.GetSpaceToCPAmount(CommandPoints.GetCommandPoints());
        medalCount.Text = $"{DogTags.GetDogTags()}";
    }
}
