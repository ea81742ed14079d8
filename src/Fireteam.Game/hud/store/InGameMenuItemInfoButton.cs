namespace Fireteam.Game;

/// <summary>Shows what a supply does.</summary>
public sealed class InGameMenuItemInfoButton : Component
{
    public ItemBase.ItemName itemName;

    public void Clicked() => InGameMenuNew.ShowItemInfo(itemName);
}
