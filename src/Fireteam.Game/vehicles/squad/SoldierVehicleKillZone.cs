namespace Fireteam.Game;

/// <summary>The volume under the squad's truck that kills what it drives over.</summary>
public sealed class SoldierVehicleKillZone : Component
{
    private const float HitForce = 1000;

    private SoldierTechnical? vehicle;

    protected override void OnStart() => vehicle = Owner.Parent?.Get<SoldierTechnical>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (vehicle is not { isMoving: true })
            return;

        VehicleRules.RunOver(Owner, other.Owner, HitForce);
        other.Get<ExplosiveBarrel>()?.HitBarrel(HitForce, CountAreaDamage.DamageType.VehicleKillZone);
    }
}
