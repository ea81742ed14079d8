/*
 * Keeps the special-weapon buttons in step with the player's inventory and selects the ammunition
 * when one is clicked. OnFrame calls UpdateAmmunition while the game is not paused; it polls the
 * inventory and redraws a button only when its count differs from the one last shown.
 */
namespace Fireteam.Game;

public sealed partial class InGameButtonsNew
{
    public const int MAX_SHOWN_AMMO = 99;

    public Button grenadeButton = null!, bazookaButton = null!, airstrikeButton = null!;
    public Label grenadeAmmoAmount = null!, bazookaAmmoAmount = null!, airstrikeAmmoAmount = null!;
    public Renderer grenadeAmmoSquare = null!, bazookaAmmoSquare = null!, airstrikeAmmoSquare = null!;

    /// <summary>The counts last shown.</summary>
    private int grenadeammoAmount, bazookaammoAmount, airstrikeammoAmount;

    /// <summary>
    /// Without a SoldierShoot in the level the click does nothing.
    /// </summary>
    public void GranadeButtonClicked() => soldierShoot?.activeAmmunition = Ammunition.AmmunitionType.Grenade;

    public void BazookaButtonClicked() => soldierShoot?.activeAmmunition = Ammunition.AmmunitionType.Bazooka;

    public void AirStrikeButtonClicked() => soldierShoot?.activeAmmunition = Ammunition.AmmunitionType.AirStrike;

    private void DisableWeapons()
    {
        // Drawing zero matches the initial value of the remembered counts, so the first poll
        // redraws just the weapons that the player has.
        ShowAmmunition(0, grenadeButton, grenadeAmmoAmount, grenadeAmmoSquare);
        ShowAmmunition(0, bazookaButton, bazookaAmmoAmount, bazookaAmmoSquare);
        ShowAmmunition(0, airstrikeButton, airstrikeAmmoAmount, airstrikeAmmoSquare);
    }

    private void UpdateAmmunition()
    {
        if (HasChanged(ItemBase.ItemName.Grenade, ref grenadeammoAmount))
            ShowAmmunition(grenadeammoAmount, grenadeButton, grenadeAmmoAmount, grenadeAmmoSquare);
        if (HasChanged(ItemBase.ItemName.Bazooka, ref bazookaammoAmount))
            ShowAmmunition(bazookaammoAmount, bazookaButton, bazookaAmmoAmount, bazookaAmmoSquare);
        if (HasChanged(ItemBase.ItemName.AirStrike, ref airstrikeammoAmount))
            ShowAmmunition(airstrikeammoAmount, airstrikeButton, airstrikeAmmoAmount, airstrikeAmmoSquare);
    }

    /// <summary>
    /// Overwrites shown even as it compares, so a change is reported once and the caller must draw
    /// it straight away.
    /// </summary>
    private static bool HasChanged(ItemBase.ItemName item, ref int shown)
    {
        int before = shown;
        shown = PlayerInventory.GetAmount(item);
        return shown != before;
    }

    private static void ShowAmmunition(int count, Button button, Label label, Renderer badge)
    {
        button.SetState(count > 0 ? ControlState.Normal : ControlState.Disabled);
        // A count of 120 reads 99 and a negative one reads 0; only the text is limited, not the
        // remembered count.
        label.Text = Math.Clamp(count, 0, MAX_SHOWN_AMMO).ToString();
        badge.Enabled = count > 0;
    }
}
