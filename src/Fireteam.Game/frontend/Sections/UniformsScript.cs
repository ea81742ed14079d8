/*
 * Previews uniforms on two soldier models that trade places, so the one named by activeSoldierA is
 * always the one on show. SelectItem switches models, dresses the arriving one and refreshes name
 * and prices at once, while the description text waits for SlideSeconds. Browsing changes only
 * activeUniform; the worn uniform changes in EquipUniform, which Grant also calls after a
 * purchase. ItemOnOffer is null once the uniform on show is bought, and the buttons and the right
 * to equip both hang on that.
 */
using static Fireteam.Game.Uniforms;

namespace Fireteam.Game;

/// <summary>The section that previews, sells and puts on uniforms.</summary>
public class UniformsScript : TurntableSection
{
    /// <summary>Two models take turns, so that one can leave in the old uniform as the other arrives in the new.</summary>
    public SceneObject soldierA = null!;
    public SceneObject soldierB = null!;
    public SceneObject PriceInfo = null!;
    public SceneObject EquipButton = null!;
    public SceneObject AllReadySelected = null!;
    public UniformTypes activeUniform;

    private Vector3 posUp;
    private Vector3 posCenter;
    private bool activeSoldierA = true;

    protected override SceneObject activeTransform => activeSoldier;

    protected override int EntriesAnimated => 6;

    protected override int LightsSwitchedOff => 1;

    protected override ShopItem? ItemOnOffer =>
        ShopInventory.GetItem(UniformTypeToShopItem(activeUniform)) is var item && item.IsBought() ? null : item;

    private SceneObject activeSoldier => activeSoldierA ? soldierA : soldierB;

    /// <summary>
    /// Text keys count from one, so the uniform with value 0 reads UNIFORM_NAME_1 and
    /// UNIFORM_DESC_1.
    /// </summary>
    private int Number => (int)activeUniform + 1;

    public void SelectItem(PlayerPurchasedStuff.ItemType item)
    {
        if (lockButtons || ItemTypeToUniformType(item) == activeUniform)
            return;

        // Must be read before the flag flips, because activeSoldier is worked out from the flag
        // and would then name the arriving model.
        SceneObject leaving = activeSoldier;
        activeSoldierA = !activeSoldierA;
        activeUniform = ItemTypeToUniformType(item);
        Swap(leaving, activeSoldier, posCenter, posUp);
        SwingDescription();
        LockButtonsFor(SlideSeconds);
        MarkActiveUniform();
        ShowUniform();
        After(SlideSeconds, Describe);
    }

    public void EquipUniform()
    {
        if (ItemOnOffer is not null)
            return;
        SetUniform(activeUniform);
        Squad.UpdateUniforms();
    }

    /// <summary>
    /// The two models' starting places double as the stage and the wings, so soldierA has to start
    /// in the centre and soldierB out of sight.
    /// </summary>
    protected override void OnStart()
    {
        (posCenter, posUp) = (soldierA.LocalPosition, soldierB.LocalPosition);
        activeUniform = GetUniform();
        AllReadySelected.Child("price")?.Get<Label>()?.Text = TextManager.GetUpperText("UNIFORM_SELECTED");
        ShowUniform();
        Describe();
    }

    protected override void OnReady()
    {
        MarkActiveUniform();
        AnimateIn();
    }

    protected override void Grant(ShopItem item, bool withMedals)
    {
        // The purchase comes first, because EquipUniform returns early while the item is still on
        // offer.
        ShopInventory.BuyItem(item.GetItemName());
        EquipUniform();
        ShowPriceWindow();
        SaveSystem.Save(useCloud: true);
    }

    private void MarkActiveUniform() =>
        Mark(IndexOf<UniformsItemButton>(button => button.itemId == UniformTypeToItemType(activeUniform)));

    private void Describe() => itemDesc.Text = TextManager.GetLines($"UNIFORM_DESC_{Number}");

    private void ShowUniform()
    {
        itemName.Text = TextManager.GetText($"UNIFORM_NAME_{Number}");
        SoldierLook.SetUniform(activeSoldier, GetUniformTexture(activeUniform));
        ShowPriceWindow();
    }

    /// <summary>
    /// Exactly one of the three objects ends up active: the price if unbought, the equip button if
    /// bought but not worn, the notice if worn.
    /// </summary>
    private void ShowPriceWindow()
    {
        ShopItem? forSale = ItemOnOffer;
        bool isWorn = activeUniform == GetUniform();
        PriceInfo.Active = forSale is not null;
        EquipButton.Active = forSale is null && !isWorn;
        AllReadySelected.Active = forSale is null && isWorn;
        if (forSale is not null)
            ShowPrices(PriceInfo, forSale);
    }
}
