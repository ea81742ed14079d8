namespace Fireteam.Game;

/// <summary>Puts one more of a supply into the cart.</summary>
public sealed class InGameMenuItemButtonNew : Component
{
    public ItemBase.ItemName itemName;
    public InGameMenuNew InGameMenu = null!;

    public void Clicked() => InGameMenu.SelectItem(itemName);
}
