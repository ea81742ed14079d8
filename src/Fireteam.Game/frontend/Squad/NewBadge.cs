namespace Fireteam.Game;

/// <summary>Shows a marker on a button while its item, or any item of its category, is new.</summary>
public class NewBadge : Component
{
    /// <summary>None makes the badge stand for <see cref="category"/>.</summary>
    public ItemBase.ItemName name = ItemBase.ItemName.None;
    public ItemBase.ItemCategory category;
    public SceneObject visualObject = null!;
    public int contentVersion;
    public bool lastVisible;

    protected override void OnFrame()
    {
        if (contentVersion != NewButtonAgent.contentVersion)
        {
            contentVersion = NewButtonAgent.contentVersion;
            lastVisible = NewButtonAgent.list.Exists(StandsFor);
        }

        visualObject.Active = lastVisible;
    }

    private bool StandsFor(ItemBase.ItemName item) =>
        name == ItemBase.ItemName.None ? ShopInventory.GetItem(item).GetItemCategory() == category : item == name;
}
