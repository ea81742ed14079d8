namespace Fireteam.Game;

/// <summary>Something that can be bought, owned, hired or unlocked, and how many there are of it.</summary>
public partial class ItemBase(
    ItemBase.ItemName name, ItemBase.ItemCategory category, bool consumable, int max, int current, string descId = "NoUse")
{
    public ItemName itenName = name;
    public ItemCategory itemCategory = category;
    public bool isConsumable = consumable;
    public int maxAmount = max;

    /// <summary>In the inventory, what the player owns; in the catalogue, what is in stock.</summary>
    public int amount = current;
    public string descriptionId = descId;

    public ItemName GetItemName() => itenName;
    public ItemCategory GetItemCategory() => itemCategory;
    public string GetItemNameAsString() => itenName.ToString();
    public string GetItemCategoryAsString() => itemCategory.ToString();
    public bool IsConsumable() => isConsumable;
    public int GetMaxAmount() => maxAmount;
    public int GetAmount() => amount;
    public bool IsAmountMoreThanZero() => amount > 0;
    public void SetAmountToZero() => amount = 0;
    public void SetAmountToMax() => amount = maxAmount;
    public string GetDescription() => TextManager.GetText(descriptionId);
    public void SetDescriptionId(string newDescriptionId) => descriptionId = newDescriptionId;

    /// <summary>Changes the amount, up or down, within 0 and the maximum.</summary>
    public void IncreaseAmount(int increase)
    {
        amount = Functions.AddSaturating(amount, increase);
        if (amount > maxAmount)
        {
            Log.Info($"max amount reached with {itenName}");
            amount = maxAmount;
        }

        if (amount < 0)
        {
            Log.Info($"amount is below zero with {itenName}");
            amount = 0;
        }
    }

    public override string ToString() =>
        $"Item: {itenName} category: {itemCategory} consumable: {isConsumable} maxAmount: {maxAmount} amount: {amount}"
        + $" description id: {descriptionId}";
}
