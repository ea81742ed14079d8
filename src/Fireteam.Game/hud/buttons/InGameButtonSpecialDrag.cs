/*
 * Listens to the Button on its own object and, on a drag with exactly one pointer down, selects
 * ammoType and then starts the aiming meter.
 */
namespace Fireteam.Game;

/// <summary>Starts aiming a special weapon when the player drags from its button.</summary>
public sealed class InGameButtonSpecialDrag : Component
{
    public Ammunition.AmmunitionType ammoType;

    private SoldierShoot? soldierShoot;

    protected override void OnStart()
    {
        Owner.Require<Button>().Input += Hear;
        soldierShoot = Scene.Find<SoldierShoot>(Tags.Features);
    }

    /// <summary>
    /// Tolerates a button that is already gone, unlike OnStart, which requires one.
    /// </summary>
    protected override void OnDestroy() => Get<Button>()?.Input -= Hear;

    private void Hear(PointerEvent news)
    {
        if (news.Kind != PointerEventKind.Drag || Pointer.Count() != 1 || soldierShoot == null)
            return;

        soldierShoot.activeAmmunition = ammoType;
        soldierShoot.StartMeterDrawing();
    }
}
