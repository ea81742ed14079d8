namespace Fireteam.Game;

/// <summary>A vehicle with a turret, which wakes when the hull is hit and keeps its bearing on the wreck.</summary>
public abstract class ArmedVehicle(string wreckedTurretName) : VehicleBase
{
    protected abstract SceneObject? Turret { get; }

    public override bool HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        if (Turret?.Get<TurretBase>() is { isShooting: false } turretBase)
            turretBase.WakeUpTurret(enemyTarget);
        return base.HitVehicle(hitForce, enemyTarget, damageType);
    }

    protected override void DressWreck(SceneObject wreck)
    {
        if (Turret is { } turret)
            wreck.Child(wreckedTurretName)?.Rotation = turret.Rotation;
    }
}
