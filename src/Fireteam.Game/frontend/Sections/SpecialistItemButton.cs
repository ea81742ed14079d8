namespace Fireteam.Game;

/// <summary>One entry in the list of specialists.</summary>
public class SpecialistItemButton : Component
{
    public PlayerPurchasedStuff.ItemType itemId;
    public SpecialistsLogic logic = null!;

    public void Click() => logic.SelectItem(itemId);
}
