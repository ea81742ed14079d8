namespace Fireteam.Game;

/// <summary>The enemy's battle tank.</summary>
public sealed class Tank() : ArmedVehicle(TurretName, WreckedTurretName)
{
    public const string TurretName = "tank_turret";
    public const string WreckedTurretName = "tank_turret_destroyed";

    public override bool HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        var destroys = base.HitVehicle(hitForce, enemyTarget, damageType);
        if (destroys)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.TANK_HUNTER);
        return destroys;
    }
}
