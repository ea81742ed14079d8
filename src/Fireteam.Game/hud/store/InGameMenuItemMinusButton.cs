namespace Fireteam.Game;

/// <summary>Takes one of a supply out of the cart.</summary>
public sealed class InGameMenuItemMinusButton : Component
{
    public ItemBase.ItemName itemName;
    public InGameMenuNew InGameMenu = null!;

    public void Clicked() => InGameMenu.DeselectItem(itemName);
}
