/*
 * Tells ArmedVehicle which children are the turret and its wrecked counterpart, and counts towards
 * the TANK_HUNTER achievement when the base reports that a hit destroys the tank.
 */
namespace Fireteam.Game;

/// <summary>The enemy's battle tank.</summary>
public sealed class Tank() : ArmedVehicle(WreckedTurretName)
{
    public const string TurretName = "tank_turret";
    public const string WreckedTurretName = "tank_turret_destroyed";

    private SceneObject? tankTurret;

    /// <summary>
    /// Looked up on first use and then kept; a failed search is repeated at the next read.
    /// </summary>
    protected override SceneObject? Turret => tankTurret ??= Owner.Child(TurretName);

    public override bool HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        var destroys = base.HitVehicle(hitForce, enemyTarget, damageType);
        if (destroys)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.TANK_HUNTER);
        return destroys;
    }
}
