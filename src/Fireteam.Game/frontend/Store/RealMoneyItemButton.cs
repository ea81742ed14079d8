namespace Fireteam.Game;

/// <summary>The buy button of one pack in the store.</summary>
public class RealMoneyItemButton : Component
{
    public ItemBase.ItemName itemId;
    public RealMoneyMenuNew logic = null!;

    public void Click() => logic.StartPurchase(itemId);
}
