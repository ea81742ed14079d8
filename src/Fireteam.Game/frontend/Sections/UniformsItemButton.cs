namespace Fireteam.Game;

/// <summary>One entry in the list of uniforms.</summary>
public class UniformsItemButton : Component
{
    public PlayerPurchasedStuff.ItemType itemId;
    public UniformsScript logic = null!;

    public void Click() => logic.SelectItem(itemId);
}
