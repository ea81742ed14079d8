namespace Fireteam.Game;

/// <summary>The volume of an enemy vehicle that runs over friend and foe while it moves.</summary>
public sealed class VehicleKillZone : Component
{
    private const float HitForce = 100;

    public bool isActive;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive)
            VehicleRules.RunOver(Owner, other.Owner, HitForce);
    }
}
