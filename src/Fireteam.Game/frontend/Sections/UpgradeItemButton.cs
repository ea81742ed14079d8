namespace Fireteam.Game;

/// <summary>One entry in the list of upgrades.</summary>
public class UpgradeItemButton : Component
{
    public PlayerUpgrades.Type itemId;
    public UpgradeLogic logic = null!;

    public void Click() => logic.SelectItem(itemId);
}
